using System.Numerics;
using System.Text;
using Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform.Raylib;

/// <summary>
/// Draws each frame into an off-screen target the size of the window and then presents it, so the
/// last frame stays readable for screenshots after the buffers have been swapped.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int GlOne = 1;
    private readonly Dictionary<int, RlTexture> _textures = new();
    private readonly Dictionary<FontAsset, (Font Font, int Version)> _fonts = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<RectangleF> _clips = new();
    private byte[] _utf8 = new byte[256];
    private RenderTexture2D _target;
    private bool _inFrame;

    /// <summary>True once a whole frame has been drawn into the target.</summary>
    public bool HasFrame { get; private set; }

    public void BeginFrame(Platform.Rendering.Color background)
    {
        EnsureTarget(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.BeginTextureMode(_target);
        Raylib_cs.Raylib.ClearBackground(ToNative(background.WithAlpha(1f)));
        // Plain alpha blending would also scale the target's own alpha, leaving the frame partly
        // transparent wherever something translucent was drawn; keep the target opaque instead.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, GlOne, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _inFrame = true;
    }

    public void DrawSprite(in SpriteDraw draw)
    {
        if (!_inFrame || draw.Size.X == 0 || draw.Size.Y == 0) return;
        var texture = TextureFor(draw.Texture);
        var source = new Rectangle(draw.Source.X, draw.Source.Y, draw.Source.Width, draw.Source.Height);
        var dest = new Rectangle(draw.Position.X, draw.Position.Y, draw.Size.X, draw.Size.Y);
        Raylib_cs.Raylib.DrawTexturePro(texture, source, dest, draw.Origin, draw.Rotation, ToNative(draw.Tint));
    }

    public void DrawText(in TextDraw draw)
    {
        if (!_inFrame || string.IsNullOrEmpty(draw.Text) || draw.FontSize <= 0) return;
        var font = FontFor(draw.Font);
        fixed (byte* text = Utf8(draw.Text))
        {
            Raylib_cs.Raylib.DrawTextPro(font, (sbyte*)text, draw.Position, draw.Origin, draw.Rotation, draw.FontSize,
                draw.Spacing, ToNative(draw.Color));
        }
    }

    public void DrawQuad(in QuadDraw draw)
    {
        if (!_inFrame || draw.Texture.Width == 0 || draw.Texture.Height == 0) return;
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

    public void BeginClip(RectangleF windowRect)
    {
        var clip = _clips.Count > 0 ? Intersect(_clips.Peek(), windowRect) : windowRect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void EndClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
        else Raylib_cs.Raylib.EndScissorMode();
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        if (_clips.Count > 0)
        {
            _clips.Clear();
            Raylib_cs.Raylib.EndScissorMode();
        }
        Raylib_cs.Raylib.EndBlendMode();
        Raylib_cs.Raylib.EndTextureMode();
        Raylib_cs.Raylib.ClearBackground(RlColor.Black);
        var size = new Rectangle(0, 0, _target.Texture.Width, _target.Texture.Height);
        // Render targets are stored bottom-up.
        var flipped = size with { Height = -size.Height };
        Raylib_cs.Raylib.DrawTexturePro(_target.Texture, flipped, size, Vector2.Zero, 0, RlColor.White);
        Raylib_cs.Raylib.EndDrawing();
        HasFrame = true;
    }

    /// <summary>The last presented frame as RGBA rows from the top; null before the first frame.</summary>
    public (int Width, int Height, byte[] Pixels)? ReadLastFrame()
    {
        if (!HasFrame || _inFrame) return null;
        var image = Raylib_cs.Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
            Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib_cs.Raylib.ImageFlipVertical(ref image);
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return (image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        _textures.Clear();
        foreach (var (font, _) in _fonts.Values) Unload(font);
        _fonts.Clear();
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    private void EnsureTarget(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = Raylib_cs.Raylib.LoadRenderTexture(width, height);
        Raylib_cs.Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        HasFrame = false;
    }

    private RlTexture TextureFor(Platform.Rendering.Texture texture)
    {
        if (_textures.TryGetValue(texture.Id, out var uploaded)) return uploaded;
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
        Raylib_cs.Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        _textures[texture.Id] = uploaded;
        return uploaded;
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
        fixed (byte* path = Utf8Terminated(asset.Path))
        fixed (int* points = codepoints)
        {
            return Raylib_cs.Raylib.LoadFontEx((sbyte*)path, size, points, codepoints?.Length ?? 0);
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

    private static void ApplyClip(RectangleF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(clip.X + clip.Width) - x);
        var height = Math.Max(0, (int)MathF.Ceiling(clip.Y + clip.Height) - y);
        Raylib_cs.Raylib.BeginScissorMode(x, y, width, height);
    }

    private static RectangleF Intersect(RectangleF a, RectangleF b)
    {
        var left = Math.Max(a.X, b.X);
        var top = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectangleF(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static RlColor ToNative(Platform.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));
}
