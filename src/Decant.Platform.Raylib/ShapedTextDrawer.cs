using System.Numerics;
using Platform.Rendering;
using Platform.Text.Glyphs;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.Raylib;

/// <summary>
/// Draws shaped lines glyph by glyph from the glyph atlas, whose pages it keeps as textures of the graphics
/// library: a page starts blank and each new glyph's bitmap is sent into it once (the pixels live only there).
/// Upright text is placed on whole pixels, so every glyph shows exactly as it was rasterised.
/// </summary>
internal sealed unsafe class ShapedTextDrawer : IDisposable
{
    private const int BandRows = 64;
    private const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
    private readonly GlyphAtlas _atlas = new();
    private readonly List<(GlyphPage? Page, Texture2D Texture)> _textures = new();
    private readonly GlyphUploader _uploader;
    private byte[] _upload = Array.Empty<byte>();

    public ShapedTextDrawer() => _uploader = Upload;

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

    /// <summary>A texture for each new page, then the glyphs rasterised since the last frame into theirs.</summary>
    private void Sync()
    {
        var pages = _atlas.Pages;
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (i == _textures.Count) _textures.Add((null, default));
            if (ReferenceEquals(_textures[i].Page, page)) continue;
            // Glyphs batched earlier in the frame still read the old texture.
            Rlgl.DrawRenderBatchActive();
            if (_textures[i].Page != null) Raylib_cs.Raylib.UnloadTexture(_textures[i].Texture);
            _textures[i] = (page, Blank(page.Size));
        }
        _atlas.TakeUploads(_uploader);
    }

    /// <summary>A page's texture, cleared: white, with no coverage.</summary>
    private Texture2D Blank(int size)
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, size, size, Format, 1), Width = size, Height = size, Mipmaps = 1, Format = Format };
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // A band of rows at a time, so clearing needs a small buffer, not a page of its own.
        var bytes = BandRows * size * 2;
        if (_upload.Length < bytes) _upload = new byte[bytes];
        for (var i = 0; i < bytes; i += 2) (_upload[i], _upload[i + 1]) = (255, 0);
        fixed (byte* pixels = _upload)
            for (var row = 0; row < size; row += BandRows)
                Rlgl.UpdateTexture(texture.Id, 0, row, size, Math.Min(BandRows, size - row), Format, pixels);
        return texture;
    }

    /// <summary>One new glyph into its page's texture: grey and alpha, white letters whose alpha is the coverage, tinted when drawn.</summary>
    private void Upload(in GlyphUpload glyph, ReadOnlySpan<byte> bitmap)
    {
        var index = 0;
        while (index < _textures.Count && !ReferenceEquals(_textures[index].Page, glyph.Page)) index++;
        if (index == _textures.Count) return;
        var bytes = bitmap.Length * 2;
        if (_upload.Length < bytes) _upload = new byte[bytes];
        for (var i = 0; i < bitmap.Length; i++)
        {
            _upload[i * 2] = 255;
            _upload[i * 2 + 1] = bitmap[i];
        }
        fixed (byte* pixels = _upload)
            Rlgl.UpdateTexture(_textures[index].Texture.Id, glyph.X, glyph.Y, glyph.Width, glyph.Height, Format, pixels);
    }

    public void Dispose()
    {
        foreach (var (page, texture) in _textures)
            if (page != null) Raylib_cs.Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
