using Platform.Text;
using Platform.Text.Glyphs;
using Platform.Text.Shaping;

namespace Decant.Platform.Tests.Text.Glyphs;

public sealed class GlyphAtlasTests : IDisposable
{
    private readonly TextShaper _shaper;
    private readonly ShapingFace _face;

    public GlyphAtlasTests()
    {
        var fonts = FontLibrary.Locate();
        _shaper = new TextShaper(fonts.Default);
        _face = _shaper.Face(fonts.Default)!;
    }

    public void Dispose() => _shaper.Dispose();

    private uint Glyph(string letter) => Assert.Single(_shaper.Shape(letter, FontLibrary.Locate().Default, null).Glyphs).Glyph;

    [Theory]
    [InlineData(16f)]
    [InlineData(31.3f)]
    [InlineData(80f)]
    public void A_straight_letter_covers_exactly_its_area_solid_inside_and_empty_outside(float em)
    {
        // DejaVu Sans' capital I is a plain rectangle.
        var glyph = Glyph("I");
        Assert.True(_face.Bounds(glyph, out var l, out var b, out var r, out var t));
        var bitmap = Array.Empty<byte>();
        var (width, height, left, top) = new GlyphRasterizer().Rasterize(_face, glyph, em, ref bitmap);

        var area = (r - l) * (t - b) * em * em;
        var covered = bitmap.Take(width * height).Sum(v => v / 255.0);
        Assert.InRange(covered, area * 0.99 - 1, area * 1.01 + 1);
        // The pixel at the middle of the stem is solid, the margin is empty, and the box sits on the baseline.
        var cx = (int)((l + r) / 2 * em) - left;
        var cy = (int)(-(t + b) / 2 * em) - top;
        Assert.Equal(255, bitmap[cy * width + cx]);
        Assert.Equal(0, bitmap[0]);
        Assert.Equal((int)MathF.Floor(-t * em) - 1, top);
        Assert.True(top + height >= 0 && top + height <= 2);
    }

    [Fact]
    public void Curved_letters_are_closed_shapes_whose_counters_stay_empty()
    {
        var bitmap = Array.Empty<byte>();
        var (width, height, _, _) = new GlyphRasterizer().Rasterize(_face, Glyph("O"), 40f, ref bitmap);
        // The middle of the O is its counter; the middle of its left side is ink.
        Assert.Equal(0, bitmap[height / 2 * width + width / 2]);
        var row = bitmap.Skip(height / 2 * width).Take(width).ToArray();
        Assert.Contains(row, v => v == 255);
        // Every row ends empty: no edge leaks its area past the glyph.
        for (var y = 0; y < height; y++) Assert.Equal(0, bitmap[y * width + width - 1]);
    }

    [Fact]
    public void A_glyph_is_rasterised_once_per_size_and_a_steady_frame_only_looks_it_up()
    {
        var atlas = new GlyphAtlas();
        var a = Glyph("a");
        var first = atlas.Get(_face, a, 30f);
        var again = atlas.Get(_face, a, 30.05f);
        var larger = atlas.Get(_face, a, 31f);
        var space = atlas.Get(_face, Glyph(" "), 30f);

        Assert.Equal(first, again);
        Assert.NotEqual(first, larger);
        Assert.True(space.IsEmpty);
        Assert.Equal(3, atlas.Rasterised);
        Assert.True(larger.Width >= first.Width);
        // The two bitmaps do not overlap on their page, and each goes to the backend once, where its slot says.
        Assert.True(first.X + first.Width <= larger.X || larger.X + larger.Width <= first.X || first.Y + first.Height <= larger.Y);
        var page = Assert.Single(atlas.Pages);
        var uploads = Uploads(atlas);
        Assert.Equal(new[] { first, larger }.Select(s => (page, s.X, s.Y, s.Width, s.Height)),
            uploads.Select(u => (u.Glyph.Page, u.Glyph.X, u.Glyph.Y, u.Glyph.Width, u.Glyph.Height)));
        Assert.All(uploads, u => Assert.Contains(u.Bitmap, v => v == 255));
        Assert.Empty(Uploads(atlas));
    }

    private static List<(GlyphUpload Glyph, byte[] Bitmap)> Uploads(GlyphAtlas atlas)
    {
        var uploads = new List<(GlyphUpload, byte[])>();
        atlas.TakeUploads((in GlyphUpload glyph, ReadOnlySpan<byte> bitmap) => uploads.Add((glyph, bitmap.ToArray())));
        return uploads;
    }

    [Fact]
    public void A_full_atlas_starts_over_instead_of_growing_without_end()
    {
        var atlas = new GlyphAtlas(maxPages: 1);
        var glyph = Glyph("W");
        var generation = atlas.Generation;
        // Large sizes fill the one page quickly.
        for (var size = 200f; size < 400f; size += 2f) atlas.Get(_face, glyph, size);

        Assert.True(atlas.Generation > generation);
        var page = Assert.Single(atlas.Pages);
        var slot = atlas.Get(_face, glyph, 398f);
        Assert.Equal(slot, atlas.Get(_face, glyph, 398f));
        // Only glyphs of the page in use wait for the backend: those of the dropped pages are gone with them.
        var uploads = Uploads(atlas);
        Assert.NotEmpty(uploads);
        Assert.All(uploads, u => Assert.Same(page, u.Glyph.Page));
    }
}
