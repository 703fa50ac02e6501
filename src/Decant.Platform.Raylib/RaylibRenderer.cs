using System.Numerics;
using System.Text;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform.Raylib;

/// <summary>
/// Keeps each frame's draws in a list and sends them straight to the window's back buffer, and only when
/// they differ from the picture already on screen: a still screen costs the graphics library nothing.
/// The back buffer is read only on a frame a screenshot asked for, before it is swapped.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int GlOne = 1;

    private readonly Dictionary<int, RlTexture> _textures = new();
    private readonly Dictionary<FontAsset, (Font Font, int Version)> _fonts = new(ReferenceEqualityComparer.Instance);
    private readonly StillLayer _still = new();
    private readonly LayerPicture _layerPicture = new();
    private RectangleF? _scissor;
    private bool _layerUsable = true;
    private byte[] _utf8 = new byte[256];
    private DrawList _frame = new();
    private DrawList _shown = new();
    private (int Width, int Height) _shownSize;
    private bool _hasShown;
    private bool _redrawAsked;
    private bool _inFrame;

    /// <summary>Raised once, when the first frame is on screen.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Frames sent to the graphics library.</summary>
    public long FramesPresented { get; private set; }

    /// <summary>How many times the still layer, the picture under the frames' moving parts, was painted.</summary>
    public int LayerPaints => _still.Paints;

    /// <summary>Frames drawn as a copy of the still layer with their moving parts over it.</summary>
    public long FramesOverLayer { get; private set; }

    /// <summary>Frames that matched the picture on screen and were not drawn again.</summary>
    public long FramesKept { get; private set; }

    /// <summary>
    /// The picture on screen as RGBA rows from the top, or null before the first frame: the last frame drawn is
    /// drawn once more and read back before it is shown, so no frame pays for reading unless a picture is asked for.
    /// </summary>
    public (int Width, int Height, byte[] Pixels)? ReadShown()
    {
        if (!_hasShown || _inFrame) return null;
        var size = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        return Present(_shown, previous: null, size, readBack: true);
    }

    /// <summary>
    /// Draws the next frame even if it shows nothing new. Without a compositor, a window uncovered by another
    /// keeps what was drawn over it until it is drawn again; it comes back to the front with the focus.
    /// The picture on screen is still known meanwhile, so a picture asked for before that redraw (an F12 pressed
    /// with the click that focused the window) still has a frame to read.
    /// </summary>
    public void Invalidate() => _redrawAsked = true;

    public void BeginFrame(Platform.Rendering.Color background)
    {
        _frame.Clear(background.WithAlpha(1f));
        _inFrame = true;
    }

    public void DrawSprite(in SpriteDraw draw)
    {
        if (!_inFrame || draw.Size.X == 0 || draw.Size.Y == 0) return;
        _frame.Add(draw);
    }

    public void DrawText(in TextDraw draw)
    {
        if (!_inFrame || string.IsNullOrEmpty(draw.Text) || draw.FontSize <= 0) return;
        _frame.Add(draw);
    }

    public void DrawQuad(in QuadDraw draw)
    {
        if (!_inFrame || draw.Texture.Width == 0 || draw.Texture.Height == 0) return;
        _frame.Add(draw);
    }

    public void BeginClip(RectangleF windowRect)
    {
        if (_inFrame) _frame.BeginClip(windowRect);
    }

    public void EndClip()
    {
        if (_inFrame) _frame.EndClip();
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        var size = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        var unchanged = _hasShown && !_redrawAsked && size == _shownSize && _frame.SameAs(_shown);
        // A minimised window shows nothing; drawing into it is wasted.
        if (unchanged || Raylib_cs.Raylib.IsWindowMinimized())
        {
            _still.FrameKept();
            FramesKept++;
            return;
        }
        Present(_frame, _hasShown ? _shown : null, size, readBack: false);
        (_frame, _shown) = (_shown, _frame);
        _shownSize = size;
        _hasShown = true;
        _redrawAsked = false;
        if (++FramesPresented == 1) FirstFrameShown?.Invoke();
    }

    private (int Width, int Height, byte[] Pixels)? Present(DrawList frame, DrawList? previous, (int Width, int Height) size, bool readBack)
    {
        var plan = _layerUsable ? _still.PlanFor(frame, previous, size.Width, size.Height, this) : StillLayer.Plan.Direct;
        if (plan == StillLayer.Plan.Repaint && !PaintLayer(_still.Layer, size))
        {
            // Without an off-screen picture every frame is drawn whole, as it always could be.
            _layerUsable = false;
            plan = StillLayer.Plan.Direct;
        }
        Raylib_cs.Raylib.BeginDrawing();
        if (plan == StillLayer.Plan.Direct)
        {
            Raylib_cs.Raylib.ClearBackground(ToNative(frame.Background));
            DrawAll(frame);
        }
        else
        {
            if (!readBack) FramesOverLayer++;
            _layerPicture.CopyToScreen(size.Width, size.Height);
            BeginBlending();
            var live = _still.Live;
            for (var i = 0; i < live.Count; i++) Draw(frame, live[i]);
            EndBlending();
        }
        var picture = readBack ? ReadBackBuffer(size.Width, size.Height) : null;
        // The library's own end of frame would also pace the loop and take its own F12 pictures into the
        // working folder; the backend paces, and the game's F12 writes to the pictures folder.
        Raylib_cs.Raylib.SwapScreenBuffer();
        return picture;
    }

    private void DrawAll(DrawList list)
    {
        BeginBlending();
        for (var i = 0; i < list.Count; i++) Draw(list, i);
        EndBlending();
    }

    private static void BeginBlending()
    {
        // Plain alpha blending would also scale the buffer's own alpha, leaving the frame partly
        // transparent wherever something translucent was drawn; keep it opaque instead.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, GlOne, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private void EndBlending()
    {
        if (_scissor != null) Raylib_cs.Raylib.EndScissorMode();
        _scissor = null;
        Raylib_cs.Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
    }

    private bool PaintLayer(DrawList layer, (int Width, int Height) size)
    {
        if (!_layerPicture.BeginPaint(size.Width, size.Height)) return false;
        Raylib_cs.Raylib.ClearBackground(ToNative(layer.Background));
        DrawAll(layer);
        _layerPicture.EndPaint();
        return true;
    }

    private void Draw(DrawList list, int index)
    {
        var clip = list.ClipAt(index);
        if (clip != _scissor)
        {
            if (clip is { } rect) ApplyClip(rect);
            else Raylib_cs.Raylib.EndScissorMode();
            _scissor = clip;
        }
        var item = list.ItemAt(index);
        switch (list.OpAt(index))
        {
            case DrawList.Op.Sprite: Draw(list.Sprites[item]); break;
            case DrawList.Op.Text: Draw(list.Texts[item]); break;
            default: Draw(list.Quads[item]); break;
        }
    }

    private static (int Width, int Height, byte[] Pixels)? ReadBackBuffer(int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        var data = Rlgl.ReadScreenPixels(width, height);
        if (data == null) return null;
        try
        {
            // Rows come flipped to run from the top, and opaque.
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(data, pixels.Length).CopyTo(pixels);
            return (width, height, pixels);
        }
        finally
        {
            Raylib_cs.Raylib.MemFree(data);
        }
    }

    private void Draw(in SpriteDraw draw)
    {
        var texture = TextureFor(draw.Texture);
        var source = new Rectangle(draw.Source.X, draw.Source.Y, draw.Source.Width, draw.Source.Height);
        var dest = new Rectangle(draw.Position.X, draw.Position.Y, draw.Size.X, draw.Size.Y);
        Raylib_cs.Raylib.DrawTexturePro(texture, source, dest, draw.Origin, draw.Rotation, ToNative(draw.Tint));
    }

    private void Draw(in TextDraw draw)
    {
        var font = FontFor(draw.Font);
        fixed (byte* text = Utf8(draw.Text))
        {
            Raylib_cs.Raylib.DrawTextPro(font, (sbyte*)text, draw.Position, draw.Origin, draw.Rotation, draw.FontSize,
                draw.Spacing, ToNative(draw.Color));
        }
    }

    private void Draw(in QuadDraw draw)
    {
        var texture = TextureFor(draw.Texture);
        var tint = ToNative(draw.Tint);
        // The batch culls back faces: corners must run the way the library's own quads do
        // (a negative shoelace sum with y down), whichever way the caller listed them.
        var reversed = Shoelace(draw.P0, draw.P1, draw.P2, draw.P3) > 0;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0, 0, 1);
        Corner(draw.P0, draw.Uv0, draw.Texture);
        if (reversed)
        {
            Corner(draw.P3, draw.Uv3, draw.Texture);
            Corner(draw.P2, draw.Uv2, draw.Texture);
            Corner(draw.P1, draw.Uv1, draw.Texture);
        }
        else
        {
            Corner(draw.P1, draw.Uv1, draw.Texture);
            Corner(draw.P2, draw.Uv2, draw.Texture);
            Corner(draw.P3, draw.Uv3, draw.Texture);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector2 position, Vector2 uv, Platform.Rendering.Texture texture)
    {
        Rlgl.TexCoord2f(uv.X / texture.Width, uv.Y / texture.Height);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    private static float Shoelace(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a.X * b.Y - b.X * a.Y + b.X * c.Y - c.X * b.Y + c.X * d.Y - d.X * c.Y + d.X * a.Y - a.X * d.Y;

    public Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return new Vector2(0, Math.Max(0, fontSize));
        var native = FontFor(font);
        fixed (byte* bytes = Utf8(text))
        {
            return Raylib_cs.Raylib.MeasureTextEx(native, (sbyte*)bytes, fontSize, spacing);
        }
    }

    public void Dispose()
    {
        _layerPicture.Dispose();
        foreach (var texture in _textures.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        _textures.Clear();
        foreach (var (font, _) in _fonts.Values) Unload(font);
        _fonts.Clear();
    }

    private RlTexture TextureFor(Platform.Rendering.Texture texture)
    {
        if (_textures.TryGetValue(texture.Id, out var uploaded)) return uploaded;
        if (!texture.HoldsPixels)
        {
            uploaded = UploadInBands(texture);
        }
        else
        {
            fixed (byte* pixels = texture.Pixels)
            {
                var image = new Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                uploaded = Raylib_cs.Raylib.LoadTextureFromImage(image);
            }
        }
        Raylib_cs.Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        _textures[texture.Id] = uploaded;
        return uploaded;
    }

    /// <summary>A texture whose pixels are not held in memory (the cached sprite sheet), sent a band of rows at a time.</summary>
    private static RlTexture UploadInBands(Platform.Rendering.Texture texture)
    {
        const int bandRows = 64;
        var format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, texture.Width, texture.Height, format, 1);
        var band = new byte[texture.Width * 4 * bandRows];
        for (var y = 0; y < texture.Height; y += bandRows)
        {
            var rows = Math.Min(bandRows, texture.Height - y);
            texture.ReadRows(y, band.AsSpan(0, rows * texture.Width * 4));
            fixed (byte* pixels = band)
            {
                Rlgl.UpdateTexture(id, 0, y, texture.Width, rows, format, pixels);
            }
        }
        return new RlTexture { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
    }

    /// <summary>The loaded font, loaded again when letters were added to the asset since (a new translation).</summary>
    private Font FontFor(FontAsset asset)
    {
        if (_fonts.TryGetValue(asset, out var cached))
        {
            if (cached.Version == asset.Version) return cached.Font;
            // Text already batched this frame still points at the old atlas.
            Rlgl.DrawRenderBatchActive();
            Unload(cached.Font);
        }
        var font = File.Exists(asset.Path) ? LoadFont(asset) : default;
        // A font the library cannot read must not take the window down; the built-in one keeps text legible.
        if (!Raylib_cs.Raylib.IsFontValid(font)) font = Raylib_cs.Raylib.GetFontDefault();
        else Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[asset] = (font, asset.Version);
        return font;
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib_cs.Raylib.GetFontDefault().Texture.Id) Raylib_cs.Raylib.UnloadFont(font);
    }

    private static Font LoadFont(FontAsset asset)
    {
        var codepoints = asset.Codepoints.Count > 0 ? asset.Codepoints.ToArray() : null;
        var size = Math.Max(1, asset.BaseSize);
        if (asset.Path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase)) return LoadCollectionFace(asset, size, codepoints);
        fixed (byte* path = Utf8Terminated(asset.Path))
        fixed (int* points = codepoints)
        {
            return Raylib_cs.Raylib.LoadFontEx((sbyte*)path, size, points, codepoints?.Length ?? 0);
        }
    }

    /// <summary>One face of a font collection: the library reads single fonts only, so the face is cut out first.</summary>
    private static Font LoadCollectionFace(FontAsset asset, int size, int[]? codepoints)
    {
        byte[] data;
        try
        {
            data = SfntFile.ExtractFace(File.ReadAllBytes(asset.Path), asset.FaceIndex);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return default;
        }
        fixed (byte* type = ".otf\0"u8)
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            return Raylib_cs.Raylib.LoadFontFromMemory((sbyte*)type, bytes, data.Length, size, points, codepoints?.Length ?? 0);
        }
    }

    /// <summary>The text as null-terminated UTF-8 in a buffer kept between frames, so drawing text allocates nothing.</summary>
    private byte[] Utf8(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        var written = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[written] = 0;
        return _utf8;
    }

    private static byte[] Utf8Terminated(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    private void ApplyClip(RectangleF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(clip.X + clip.Width) - x);
        var height = Math.Max(0, (int)MathF.Ceiling(clip.Y + clip.Height) - y);
        // The library counts clip rows from the bottom; a picture painted top row first counts them from the top.
        if (_layerPicture is { Painting: true, TopFirst: true })
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            return;
        }
        Raylib_cs.Raylib.BeginScissorMode(x, y, width, height);
    }

    private static RlColor ToNative(Platform.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));
}
