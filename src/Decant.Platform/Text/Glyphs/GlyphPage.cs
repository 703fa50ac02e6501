namespace Platform.Text.Glyphs;

/// <summary>
/// One square of the atlas. It holds no pixels: each glyph's bitmap goes to the backend once, as a
/// <see cref="GlyphUpload"/>, and lives on in the backend's texture of the page. A page made when the atlas
/// starts over is a new object, so a backend knows to begin its texture afresh.
/// </summary>
public sealed class GlyphPage(int size)
{
    public int Size { get; } = size;
}
