namespace Platform.Text.Shaping;

/// <summary>
/// One glyph of a shaped line: the face and glyph index to draw, its pen position in em from the line's left
/// end and baseline (y up), and how many letter spacings stand before it.
/// </summary>
public readonly record struct ShapedGlyph(ShapingFace Face, uint Glyph, float X, float Y, int Spacings);
