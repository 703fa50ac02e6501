namespace Platform.Text.Glyphs;

/// <summary>Copies one glyph's bitmap into the backend's texture of its page.</summary>
public delegate void GlyphUploader(in GlyphUpload glyph, ReadOnlySpan<byte> bitmap);
