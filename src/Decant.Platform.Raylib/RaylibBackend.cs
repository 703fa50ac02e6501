using System.Numerics;
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>The desktop: a resizable window drawn with Raylib, mouse and keyboard input, and sound.</summary>
public sealed class RaylibBackend : IPlatformBackend
{
    // A stall (a dragged window, a debugger) must not fling every animation to its end in one step.
    private const float MaxDeltaTime = 1f / 3f;

    private readonly RaylibRenderer _renderer = new();
    private readonly RaylibAudioDevice? _nativeAudio;
    private readonly X11ButtonTaps? _taps = X11ButtonTaps.TryOpen();
    private readonly TapRecovery _tapRecovery = new();
    private bool _disposed;

    private RaylibBackend()
    {
        if (SoundProbe.MayHaveOutput()) Raylib_cs.Raylib.InitAudioDevice();
        if (Raylib_cs.Raylib.IsAudioDeviceReady())
        {
            _nativeAudio = new RaylibAudioDevice();
            Audio = _nativeAudio;
        }
        else
        {
            Audio = new SilentAudioDevice();
        }
    }

    /// <summary>
    /// Opens the window. Throws <see cref="DisplayUnavailableException"/> when there is no display to
    /// open it on; without a sound device the game plays silently.
    /// </summary>
    public static RaylibBackend Open(RaylibWindowSettings settings)
    {
        if (DisplayProbe.FindProblem(out var probe) is { } problem)
            throw new DisplayUnavailableException(problem);

        using (probe)
        {
            // Raylib warns about glyphs wider than the atlas cell and a missing sound device; neither is the player's concern.
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            Raylib_cs.Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        }
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            throw new DisplayUnavailableException($"decant: the display '{display}' refused the window. Run with --headless.");
        }

        Raylib_cs.Raylib.SetWindowMinSize(Math.Max(1, settings.Width / 4), Math.Max(1, settings.Height / 4));
        Raylib_cs.Raylib.SetTargetFPS(settings.TargetFps);
        // Escape is the game's back key, not a way out of the window.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        return new RaylibBackend();
    }

    public Vector2 ScreenSize => new(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib_cs.Raylib.WindowShouldClose();

    public bool IsFocused => Raylib_cs.Raylib.IsWindowFocused();

    public IRenderer Renderer => _renderer;

    public IAudioDevice Audio { get; }

    public float NextDeltaTime() => Math.Clamp(Raylib_cs.Raylib.GetFrameTime(), 0f, MaxDeltaTime);

    public void PollInput(InputSnapshot input) => RaylibInput.Poll(input, _taps, _tapRecovery);

    public bool SaveScreenshot(string path)
    {
        if (_disposed || _renderer.ReadLastFrame() is not { } frame) return false;
        try
        {
            PngWriter.Write(path, frame.Width, frame.Height, frame.Pixels);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _nativeAudio?.Dispose();
        _taps?.Dispose();
        _renderer.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }
}
