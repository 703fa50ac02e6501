namespace Platform.Text.Glyphs;

/// <summary>Where a rasterised glyph lies in the atlas, and where its bitmap's top-left sits from the pen (y down).</summary>
public readonly record struct GlyphSlot(int Page, int X, int Y, int Width, int Height, int Left, int Top)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
