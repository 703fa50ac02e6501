using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Platform.Raylib;

/// <summary>
/// Sends recorded draws to the graphics library, into the window's back buffer or the still layer's picture:
/// sprites, text and free quads, each under its clip, blended so the buffer stays opaque.
/// </summary>
internal sealed unsafe class RaylibDrawer
{
    private const int GlOne = 1;

    private readonly RaylibTextureCache _textures;
    private readonly RaylibFontCache _fonts;
    private readonly ShapedTextDrawer _shaped;
    private readonly Utf8Text _utf8;
    private readonly LayerPicture _layerPicture;
    private RectangleF? _scissor;
    private bool _scissorSet;

    public RaylibDrawer(RaylibTextureCache textures, RaylibFontCache fonts, ShapedTextDrawer shaped, Utf8Text utf8, LayerPicture layerPicture)
    {
        _textures = textures;
        _fonts = fonts;
        _shaped = shaped;
        _utf8 = utf8;
        _layerPicture = layerPicture;
    }

    public void DrawAll(DrawList list)
    {
        BeginBlending();
        for (var i = 0; i < list.Count; i++) Draw(list, i);
        EndBlending();
    }

    public static void BeginBlending()
    {
        // Plain alpha blending would also scale the buffer's own alpha, leaving the frame partly
        // transparent wherever something translucent was drawn; keep it opaque instead.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, GlOne, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>
    /// A rectangle of the window that every draw is cut to, on top of its own clip (the part of a frame being drawn
    /// again), or null; set between <see cref="BeginBlending"/> and <see cref="EndBlending"/>.
    /// </summary>
    public PixelRect? Within { get; set; }

    public void EndBlending()
    {
        if (_scissorSet && (_scissor != null || Within != null)) Raylib_cs.Raylib.EndScissorMode();
        _scissor = null;
        _scissorSet = false;
        Raylib_cs.Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Draws draw <paramref name="index"/> of the list, between <see cref="BeginBlending"/> and <see cref="EndBlending"/>.</summary>
    public void Draw(DrawList list, int index)
    {
        var clip = list.ClipAt(index);
        if (!_scissorSet || clip != _scissor)
        {
            if (clip is { } rect) ApplyClip(rect);
            else if (Within is { } within) Scissor(within.X, within.Y, within.Width, within.Height);
            else Raylib_cs.Raylib.EndScissorMode();
            _scissor = clip;
            _scissorSet = true;
        }
        var item = list.ItemAt(index);
        switch (list.OpAt(index))
        {
            case DrawList.Op.Sprite: Draw(list.Sprites[item]); break;
            case DrawList.Op.Text: Draw(list.Texts[item]); break;
            default: Draw(list.Quads[item]); break;
        }
    }

    private void Draw(in SpriteDraw draw)
    {
        var texture = _textures.Get(draw.Texture);
        var source = new Rectangle(draw.Source.X, draw.Source.Y, draw.Source.Width, draw.Source.Height);
        var dest = new Rectangle(draw.Position.X, draw.Position.Y, draw.Size.X, draw.Size.Y);
        Raylib_cs.Raylib.DrawTexturePro(texture, source, dest, draw.Origin, draw.Rotation, ToNative(draw.Tint));
    }

    private void Draw(in TextDraw draw)
    {
        if (draw.Shaped != null)
        {
            _shaped.Draw(draw, ToNative(draw.Color));
            return;
        }
        var font = _fonts.Get(draw.Font);
        fixed (byte* text = _utf8.Of(draw.Text))
        {
            Raylib_cs.Raylib.DrawTextPro(font, (sbyte*)text, draw.Position, draw.Origin, draw.Rotation, draw.FontSize,
                draw.Spacing, ToNative(draw.Color));
        }
    }

    private void Draw(in QuadDraw draw)
    {
        var texture = _textures.Get(draw.Texture);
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

    private void ApplyClip(RectangleF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(clip.X + clip.Width) - x);
        var height = Math.Max(0, (int)MathF.Ceiling(clip.Y + clip.Height) - y);
        if (Within is { } within)
        {
            var right = Math.Min(x + width, within.X + within.Width);
            var bottom = Math.Min(y + height, within.Y + within.Height);
            x = Math.Max(x, within.X);
            y = Math.Max(y, within.Y);
            width = Math.Max(0, right - x);
            height = Math.Max(0, bottom - y);
        }
        Scissor(x, y, width, height);
    }

    private void Scissor(int x, int y, int width, int height)
    {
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

    public static RlColor ToNative(Platform.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));
}
