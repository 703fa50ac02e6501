namespace Platform.Text.Shaping;

/// <summary>
/// One font file opened for shaping and outlines. <see cref="Id"/> tells faces apart in the glyph cache;
/// metrics are in em (font units over units per em).
/// </summary>
public sealed class ShapingFace : IDisposable
{
    private readonly HarfBuzzSharp.Blob _blob;
    private readonly HarfBuzzSharp.Face _face;

    internal ShapingFace(int id, string path, int faceIndex)
    {
        Id = id;
        Path = path;
        _blob = HarfBuzzSharp.Blob.FromFile(path);
        _face = new HarfBuzzSharp.Face(_blob, faceIndex);
        Font = new HarfBuzzSharp.Font(_face);
        UnitsPerEm = Math.Max(1, _face.UnitsPerEm);
        Font.SetScale(UnitsPerEm, UnitsPerEm);
        if (Font.TryGetHorizontalFontExtents(out var extents))
        {
            Ascender = extents.Ascender / (float)UnitsPerEm;
            Descender = -extents.Descender / (float)UnitsPerEm;
        }
    }

    public int Id { get; }
    public string Path { get; }
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in em.</summary>
    public float Ascender { get; }

    /// <summary>Depth below the baseline, in em (positive).</summary>
    public float Descender { get; }

    internal HarfBuzzSharp.Font Font { get; }

    public bool Has(int codepoint) => Font.TryGetGlyph(codepoint, out var glyph) && glyph != 0;

    /// <summary>The glyph's box in em, y up: left, bottom, right, top; false for an empty glyph (a space).</summary>
    public bool Bounds(uint glyph, out float left, out float bottom, out float right, out float top)
    {
        left = bottom = right = top = 0;
        if (!Font.TryGetGlyphExtents(glyph, out var e) || e.Width == 0 || e.Height == 0) return false;
        var u = (float)UnitsPerEm;
        left = e.XBearing / u;
        top = e.YBearing / u;
        right = (e.XBearing + e.Width) / u;
        bottom = (e.YBearing + e.Height) / u;
        return true;
    }

    public void Outline(uint glyph, IOutlineSink sink) => HarfBuzzOutline.Draw(Font, glyph, sink);

    public void Dispose()
    {
        Font.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }
}
