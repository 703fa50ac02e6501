namespace Platform.Text.Glyphs;

/// <summary>A glyph's bitmap for the backend to copy into its page's texture at (X, Y): one coverage byte a pixel, rows from the top.</summary>
public readonly record struct GlyphUpload(GlyphPage Page, int X, int Y, int Width, int Height, int Offset);
