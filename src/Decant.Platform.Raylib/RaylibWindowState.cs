using Platform.Hosting;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// The window's placement as the player leaves it: restored at the start where it fits the screens,
/// followed every frame, and full screen toggled on request. Full screen is the borderless kind, a window
/// the size of its screen, so the desktop's resolution and the other screens stay as they are.
/// </summary>
internal sealed class RaylibWindowState
{
    // Asking where the window is waits for an answer from the display; its size the library knows. Where it
    // stands is asked about twice a second while it is followed, and again whenever the placement is read.
    private const int FramesPerPosition = 30;

    private int _framesToPosition;
    private int _x;
    private int _y;
    private int _width;
    private int _height;

    public RaylibWindowState(WindowPlacement? saved)
    {
        var fitted = saved?.FitTo(Screens());
        if (fitted == null) ScaleForDensity();
        else
        {
            Raylib_cs.Raylib.SetWindowSize(fitted.Width, fitted.Height);
            if (fitted is { X: { } x, Y: { } y }) Raylib_cs.Raylib.SetWindowPosition(x, y);
        }
        RememberNormal();
        if (fitted is { Maximized: true } && fitted is not { Fullscreen: true }) Raylib_cs.Raylib.MaximizeWindow();
        if (fitted is { Fullscreen: true }) ToggleFullscreen();
    }

    public static bool IsFullscreen => Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The placement to keep for the next run.</summary>
    public WindowPlacement Current
    {
        get
        {
            Track(positionNow: true);
            return new WindowPlacement
            {
                X = _x,
                Y = _y,
                Width = _width,
                Height = _height,
                Maximized = Raylib_cs.Raylib.IsWindowMaximized(),
                Fullscreen = IsFullscreen,
            };
        }
    }

    /// <summary>Follows the window while it is in its normal state, so leaving the others goes back there.</summary>
    public void Track() => Track(positionNow: false);

    public void ToggleFullscreen()
    {
        if (!IsFullscreen) Track(positionNow: true);
        Raylib_cs.Raylib.ToggleBorderlessWindowed();
    }

    private void Track(bool positionNow)
    {
        if (IsFullscreen || Raylib_cs.Raylib.IsWindowMaximized() || Raylib_cs.Raylib.IsWindowMinimized()) return;
        _width = Raylib_cs.Raylib.GetScreenWidth();
        _height = Raylib_cs.Raylib.GetScreenHeight();
        if (!positionNow && --_framesToPosition > 0) return;
        RememberNormal();
    }

    // X11 windows are in device pixels: on a dense screen a new window grows by the desktop's scale, so the
    // layout is drawn at that many more pixels, text and sprites included, instead of being a postage stamp.
    private static void ScaleForDensity()
    {
        var scale = Raylib_cs.Raylib.GetWindowScaleDPI().Y;
        if (scale < 1.25f) return;
        var monitor = Raylib_cs.Raylib.GetCurrentMonitor();
        var limit = Raylib_cs.Raylib.GetMonitorHeight(monitor) * 0.9f / Raylib_cs.Raylib.GetScreenHeight();
        var factor = MathF.Min(scale, MathF.Max(1f, limit));
        Raylib_cs.Raylib.SetWindowSize((int)(Raylib_cs.Raylib.GetScreenWidth() * factor), (int)(Raylib_cs.Raylib.GetScreenHeight() * factor));
    }

    private void RememberNormal()
    {
        _framesToPosition = FramesPerPosition;
        var position = Raylib_cs.Raylib.GetWindowPosition();
        _x = (int)position.X;
        _y = (int)position.Y;
        _width = Raylib_cs.Raylib.GetScreenWidth();
        _height = Raylib_cs.Raylib.GetScreenHeight();
    }

    private static ScreenArea[] Screens()
    {
        var count = Raylib_cs.Raylib.GetMonitorCount();
        var screens = new ScreenArea[count];
        for (var i = 0; i < count; i++)
        {
            var at = Raylib_cs.Raylib.GetMonitorPosition(i);
            screens[i] = new ScreenArea((int)at.X, (int)at.Y, Raylib_cs.Raylib.GetMonitorWidth(i), Raylib_cs.Raylib.GetMonitorHeight(i));
        }
        return screens;
    }
}
