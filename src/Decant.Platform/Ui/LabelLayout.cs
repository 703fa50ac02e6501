using System.Numerics;
using Platform.Rendering;
using Platform.Text.Shaping;

namespace Platform.Ui;

/// <summary>
/// The broken lines of a label at its fitted font size. Rebuilt only when the text, the font, the
/// size or the rectangle changes, so a steady frame measures and allocates nothing. Lines in a font with a
/// shaper are shaped here, once, and drawn from <see cref="Shaped"/>.
/// </summary>
internal sealed class LabelLayout
{
    private const float ShrinkStep = 0.92f;
    private const float MinimumShrink = 0.25f;

    private string? _text;
    private FontAsset? _font;
    private int _fontVersion;
    private float _fontSize, _lineSpacing;
    private bool _wrap, _autoSize;
    private Vector2 _box;

    public List<string> Lines { get; } = new();
    public List<float> Widths { get; } = new();

    /// <summary>Each line shaped, for a font with a shaper; null entries otherwise.</summary>
    public List<ShapedLine?> Shaped { get; } = new();

    /// <summary>The font size after shrinking to fit, in the label's local units.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * _lineSpacing;

    /// <summary>Height of all lines: one font size for the first line, a line height for each further one.</summary>
    public float TotalHeight => Lines.Count == 0 ? 0 : FontSize + (Lines.Count - 1) * LineHeight;

    public void Update(Label label, FontAsset font, Vector2 box, IRenderer renderer)
    {
        if (ReferenceEquals(_text, label.Text) && _font == font && _fontVersion == font.Version && _fontSize == label.FontSize && _box == box
            && _wrap == label.Wrap && _autoSize == label.AutoSize && _lineSpacing == label.LineSpacing)
            return;
        // The library's fonts hold only the letters shown so far: a new one joins before the text is measured.
        if (font.Shaper == null) font.AddCodepoints(Platform.Text.GameCodepoints.Of(label.Text));
        _text = label.Text;
        _font = font;
        _fontVersion = font.Version;
        _fontSize = label.FontSize;
        _box = box;
        _wrap = label.Wrap;
        _autoSize = label.AutoSize;
        _lineSpacing = label.LineSpacing;

        var size = label.FontSize;
        Break(size, renderer);
        if (!_autoSize) return;
        var floor = label.FontSize * MinimumShrink;
        while (!Fits(box) && size * ShrinkStep >= floor)
        {
            size *= ShrinkStep;
            Break(size, renderer);
        }
    }

    private bool Fits(Vector2 box)
    {
        if (TotalHeight > box.Y + 0.01f) return false;
        foreach (var w in Widths)
            if (w > box.X + 0.01f) return false;
        return true;
    }

    private void Break(float size, IRenderer renderer)
    {
        FontSize = size;
        Lines.Clear();
        Widths.Clear();
        Shaped.Clear();
        var text = _text ?? "";
        if (text.Length == 0) return;
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!_wrap || paragraph.Length == 0)
            {
                Add(paragraph, size, renderer);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                // Chinese and Japanese write without spaces: a line may break between their characters.
                var pieces = LineBreaks.Pieces(word);
                for (var i = 0; i < pieces.Count; i++)
                {
                    var piece = pieces[i];
                    var candidate = line.Length == 0 ? piece : line + (i == 0 ? " " : "") + piece;
                    if (line.Length > 0 && Measure(candidate, size, renderer) > _box.X)
                    {
                        Add(line, size, renderer);
                        line = piece;
                    }
                    else
                    {
                        line = candidate;
                    }
                }
            }
            Add(line, size, renderer);
        }
    }

    private void Add(string line, float size, IRenderer renderer)
    {
        line = Spaced(line);
        Lines.Add(line);
        var shaped = Shape(line);
        Shaped.Add(shaped);
        Widths.Add(shaped != null ? shaped.PixelWidth(size, SceneRenderer.LetterSpacing(size)) : Measure(line, size, renderer));
    }

    private float Measure(string text, float size, IRenderer renderer)
    {
        if (text.Length == 0) return 0;
        if (Shape(Spaced(text)) is { } shaped) return shaped.PixelWidth(size, SceneRenderer.LetterSpacing(size));
        return renderer.MeasureText(_font!, Spaced(text), size, SceneRenderer.LetterSpacing(size)).X;
    }

    private ShapedLine? Shape(string line) =>
        _font!.Shaper is { } shaper && line.Length > 0 ? shaper.Shape(line, _font, TextShaper.DirectionOf(line, _font)) : null;

    // A no-break space only keeps two words on one line; fonts loaded for drawing have no glyph for it.
    private static string Spaced(string text) => text.Replace('\u00A0', ' ');
}
