using System.Numerics;
using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// Keeps each frame's draws in a list and sends them straight to the window's back buffer, and only when
/// they differ from the picture already on screen: a still screen costs the graphics library nothing.
/// The back buffer is read only on a frame a screenshot asked for, before it is swapped.
/// <para>
/// The work is split by responsibility: <see cref="FrameDiff"/> tells a frame that shows nothing new,
/// <see cref="RaylibStillLayer"/> keeps the picture under a frame's moving parts, <see cref="RaylibDrawer"/>
/// sends draws to the library through <see cref="RaylibTextureCache"/> and <see cref="RaylibFontCache"/> (and
/// shaped lines through <see cref="ShapedTextDrawer"/>, glyph by glyph from the glyph atlas), and
/// <see cref="ScreenReadBack"/> reads a shown frame for a screenshot. This class puts them in order.
/// </para>
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private readonly RaylibTextureCache _textures = new();
    private readonly RaylibFontCache _fonts = new();
    private readonly Utf8Text _utf8 = new();
    private readonly RaylibStillLayer _still = new();
    private readonly FrameDiff _frames = new();
    private readonly ShapedTextDrawer _shaped = new();
    private readonly KeptBackBuffer _backBuffer = new();
    private readonly RaylibDrawer _drawer;
    private bool _inFrame;

    public RaylibRenderer() => _drawer = new RaylibDrawer(_textures, _fonts, _shaped, _utf8, _still.Picture);

    /// <summary>Glyphs of shaped text rasterised so far (a steady frame adds none).</summary>
    public int GlyphsRasterised => _shaped.Atlas.Rasterised;

    /// <summary>Raised once, when the first frame is on screen.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Frames sent to the graphics library.</summary>
    public long FramesPresented { get; private set; }

    /// <summary>How many times the still layer, the picture under the frames' moving parts, was painted.</summary>
    public int LayerPaints => _still.Paints;

    /// <summary>Frames drawn as a copy of the still layer with their moving parts over it.</summary>
    public long FramesOverLayer { get; private set; }

    /// <summary>Frames drawn over the still layer only where they differ from the frame before.</summary>
    public long FramesDamaged => _still.DamagedFrames;

    /// <summary>
    /// For tests: the next frame shown is also read back as it was drawn (only where it changed, when it was), into
    /// <see cref="LastReadBack"/>; a screenshot instead draws the frame whole again.
    /// </summary>
    internal bool ReadBackNextFrame { get; set; }

    internal (int Width, int Height, byte[] Pixels)? LastReadBack { get; private set; }

    /// <summary>Frames that matched the picture on screen and were not drawn again.</summary>
    public long FramesKept { get; private set; }

    /// <summary>
    /// The picture on screen as RGBA rows from the top, or null before the first frame: the last frame drawn is
    /// drawn once more and read back before it is shown, so no frame pays for reading unless a picture is asked for.
    /// </summary>
    public (int Width, int Height, byte[] Pixels)? ReadShown()
    {
        if (!_frames.HasShown || _inFrame) return null;
        var size = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        return Present(_frames.Shown, previous: null, size, readBack: true);
    }

    /// <summary>
    /// Draws the next frame even if it shows nothing new. Without a compositor, a window uncovered by another
    /// keeps what was drawn over it until it is drawn again; it comes back to the front with the focus.
    /// The picture on screen is still known meanwhile, so a picture asked for before that redraw (an F12 pressed
    /// with the click that focused the window) still has a frame to read.
    /// </summary>
    public void Invalidate() => _frames.AskRedraw();

    public void BeginFrame(Platform.Rendering.Color background)
    {
        _frames.Frame.Clear(background.WithAlpha(1f));
        _inFrame = true;
    }

    public void DrawSprite(in SpriteDraw draw)
    {
        if (!_inFrame || draw.Size.X == 0 || draw.Size.Y == 0) return;
        _frames.Frame.Add(draw);
    }

    public void DrawText(in TextDraw draw)
    {
        if (!_inFrame || string.IsNullOrEmpty(draw.Text) || draw.FontSize <= 0) return;
        _frames.Frame.Add(draw);
    }

    public void DrawQuad(in QuadDraw draw)
    {
        if (!_inFrame || draw.Texture.Width == 0 || draw.Texture.Height == 0) return;
        _frames.Frame.Add(draw);
    }

    public void BeginClip(RectangleF windowRect)
    {
        if (_inFrame) _frames.Frame.BeginClip(windowRect);
    }

    public void EndClip()
    {
        if (_inFrame) _frames.Frame.EndClip();
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        _inFrame = false;
        var size = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        // A minimised window shows nothing; drawing into it is wasted.
        if (_frames.Unchanged(size) || Raylib_cs.Raylib.IsWindowMinimized())
        {
            _still.FrameKept();
            FramesKept++;
            return;
        }
        var read = Present(_frames.Frame, _frames.HasShown ? _frames.Shown : null, size, readBack: false, readAsDrawn: ReadBackNextFrame);
        if (ReadBackNextFrame) (LastReadBack, ReadBackNextFrame) = (read, false);
        _frames.MarkShown(size);
        if (++FramesPresented == 1) FirstFrameShown?.Invoke();
    }

    private (int Width, int Height, byte[] Pixels)? Present(DrawList frame, DrawList? previous, (int Width, int Height) size, bool readBack,
        bool readAsDrawn = false)
    {
        var plan = _still.PlanFor(frame, previous, size, this, _drawer);
        Raylib_cs.Raylib.BeginDrawing();
        _backBuffer.BeforeDraw(size);
        var whole = true;
        if (plan == StillLayer.Plan.Direct)
        {
            Raylib_cs.Raylib.ClearBackground(RaylibDrawer.ToNative(frame.Background));
            _drawer.DrawAll(frame);
        }
        else
        {
            if (!readBack) FramesOverLayer++;
            // A picture read back is of the whole frame; the damage is only known against the frame before.
            whole = !_still.DrawOver(frame, size, _drawer, onlyChanged: !readBack && plan == StillLayer.Plan.Reuse && _backBuffer.IsKept(size));
        }
        if (whole) _backBuffer.AfterWholeDraw(size);
        var picture = readBack || readAsDrawn ? ScreenReadBack.Read(size.Width, size.Height) : null;
        // The library's own end of frame would also pace the loop and take its own F12 pictures into the
        // working folder; the backend paces, and the game's F12 writes to the pictures folder.
        Raylib_cs.Raylib.SwapScreenBuffer();
        return picture;
    }

    public Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return new Vector2(0, Math.Max(0, fontSize));
        // A script's font is never loaded by the library: its lines are measured as they are shaped.
        if (font.Shaper is { } shaper)
            return new Vector2(shaper.Shape(text, font, Platform.Text.Shaping.TextShaper.DirectionOf(text, font)).PixelWidth(fontSize, spacing), fontSize);
        var native = _fonts.Get(font);
        fixed (byte* bytes = _utf8.Of(text))
        {
            return Raylib_cs.Raylib.MeasureTextEx(native, (sbyte*)bytes, fontSize, spacing);
        }
    }

    public void Dispose()
    {
        _still.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
        _shaped.Dispose();
    }
}
