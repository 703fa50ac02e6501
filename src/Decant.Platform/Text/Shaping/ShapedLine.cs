namespace Platform.Text.Shaping;

/// <summary>
/// A line shaped once when its text changed, in visual order (left to right), in em of the line's font size.
/// Every shaped line follows the default font's line box, so a script drawn in its own font sits on the same
/// baseline and at the same size as the Latin text beside it.
/// </summary>
public sealed class ShapedLine
{
    internal ShapedLine(string text, ShapedGlyph[] glyphs, float width, int spacings, float lineHeight, float ascender, bool rightToLeft)
    {
        Text = text;
        Glyphs = glyphs;
        Width = width;
        Spacings = spacings;
        LineHeight = lineHeight;
        Ascender = ascender;
        RightToLeft = rightToLeft;
    }

    public string Text { get; }
    public IReadOnlyList<ShapedGlyph> Glyphs { get; }

    /// <summary>Sum of the advances, in em.</summary>
    public float Width { get; }

    /// <summary>Letter spacings in the line (between clusters of scripts whose letters do not join).</summary>
    public int Spacings { get; }

    /// <summary>The default font's ascender plus descender in em: a font size of this many em is one line.</summary>
    public float LineHeight { get; }

    /// <summary>The default font's ascender in em: the baseline's distance below the line's top.</summary>
    public float Ascender { get; }

    /// <summary>Whether the paragraph runs right to left.</summary>
    public bool RightToLeft { get; }

    /// <summary>Pixels per em at a font size (the height of a line box, as the library's own fonts measure it).</summary>
    public float EmPixels(float fontSize) => fontSize / LineHeight;

    /// <summary>The drawn width at a font size and letter spacing, in pixels.</summary>
    public float PixelWidth(float fontSize, float spacing) => Width * EmPixels(fontSize) + Spacings * spacing;
}
