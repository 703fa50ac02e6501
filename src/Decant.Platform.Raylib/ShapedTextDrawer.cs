using System.Numerics;
using Platform.Rendering;
using Platform.Text.Glyphs;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.Raylib;

/// <summary>
/// Draws shaped lines glyph by glyph from the glyph atlas, whose pages it keeps as textures of the graphics
/// library: a page is sent whole once and afterwards only the rows that new glyphs filled. Upright text is
/// placed on whole pixels, so every glyph shows exactly as it was rasterised.
/// </summary>
internal sealed unsafe class ShapedTextDrawer : IDisposable
{
    private const int BandRows = 64;
    private readonly GlyphAtlas _atlas = new();
    private readonly List<(GlyphPage? Page, Texture2D Texture)> _textures = new();
    private byte[] _upload = Array.Empty<byte>();

    public GlyphAtlas Atlas => _atlas;

    public void Draw(in TextDraw draw, RlColor tint)
    {
        var line = draw.Shaped!;
        var em = line.EmPixels(draw.FontSize);
        var glyphs = line.Glyphs;
        // First every glyph in the atlas, then the pages up to date, then the draws.
        for (var i = 0; i < glyphs.Count; i++) _atlas.Get(glyphs[i].Face, glyphs[i].Glyph, em);
        Sync();
        var baseline = line.Ascender * em;
        var upright = draw.Rotation == 0f;
        var corner = draw.Position - draw.Origin;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var slot = _atlas.Get(glyph.Face, glyph.Glyph, em);
            if (slot.IsEmpty) continue;
            var pen = new Vector2(glyph.X * em + glyph.Spacings * draw.Spacing, baseline - glyph.Y * em);
            var texture = _textures[slot.Page].Texture;
            var source = new Rectangle(slot.X, slot.Y, slot.Width, slot.Height);
            if (upright)
            {
                var x = MathF.Round(corner.X + pen.X) + slot.Left;
                var y = MathF.Round(corner.Y + pen.Y) + slot.Top;
                Raylib_cs.Raylib.DrawTexturePro(texture, source, new Rectangle(x, y, slot.Width, slot.Height), Vector2.Zero, 0f, tint);
            }
            else
            {
                var offset = draw.Origin - pen - new Vector2(slot.Left, slot.Top);
                Raylib_cs.Raylib.DrawTexturePro(texture, source, new Rectangle(draw.Position.X, draw.Position.Y, slot.Width, slot.Height),
                    offset, draw.Rotation, tint);
            }
        }
    }

    /// <summary>Sends new pages whole and the changed rows of the others.</summary>
    private void Sync()
    {
        var pages = _atlas.Pages;
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (i == _textures.Count) _textures.Add((null, default));
            if (!ReferenceEquals(_textures[i].Page, page))
            {
                // Glyphs batched earlier in the frame still read the old texture.
                Rlgl.DrawRenderBatchActive();
                if (_textures[i].Page != null) Raylib_cs.Raylib.UnloadTexture(_textures[i].Texture);
                page.TakeDirtyRows();
                _textures[i] = (page, Upload(i, page, 0, page.Size, create: true));
                continue;
            }
            var (from, to) = page.TakeDirtyRows();
            if (to > from) Upload(i, page, from, to, create: false);
        }
    }

    private Texture2D Upload(int index, GlyphPage page, int fromRow, int toRow, bool create)
    {
        const PixelFormat format = PixelFormat.UncompressedGrayAlpha;
        var size = page.Size;
        var texture = create ? default : _textures[index].Texture;
        if (create)
        {
            texture = new Texture2D { Id = Rlgl.LoadTexture(null, size, size, format, 1), Width = size, Height = size, Mipmaps = 1, Format = format };
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
        // A band of rows at a time, so the conversion needs a small buffer, not a second page.
        if (_upload.Length < BandRows * size * 2) _upload = new byte[BandRows * size * 2];
        var coverage = page.Coverage;
        for (var band = fromRow; band < toRow; band += BandRows)
        {
            var rows = Math.Min(BandRows, toRow - band);
            var start = band * size;
            // Grey and alpha: white letters whose alpha is the coverage, tinted when drawn.
            for (var i = 0; i < rows * size; i++)
            {
                _upload[i * 2] = 255;
                _upload[i * 2 + 1] = coverage[start + i];
            }
            fixed (byte* pixels = _upload) Rlgl.UpdateTexture(texture.Id, 0, band, size, rows, format, pixels);
        }
        return texture;
    }

    public void Dispose()
    {
        foreach (var (page, texture) in _textures)
            if (page != null) Raylib_cs.Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
