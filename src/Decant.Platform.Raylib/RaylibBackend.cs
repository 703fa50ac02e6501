using System.Numerics;
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Logging;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// The desktop: a resizable window drawn with Raylib, mouse and keyboard input, and sound. The backend
/// paces the frames itself (the library's own pacing busy-waits part of every frame) and reads the
/// window's state from it: minimised is the application's pause.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    // A stall (a dragged window, a debugger) must not fling every animation to its end in one step.
    private const float MaxDeltaTime = 1f / 3f;

    private readonly RaylibRenderer _renderer = new();
    private readonly RaylibAudioDevice? _nativeAudio;
    private readonly X11ButtonTaps? _taps = X11ButtonTaps.TryOpen();
    private readonly TapRecovery _tapRecovery = new();
    private readonly FramePacer? _pacer; // none when unpaced
    private readonly float _unpacedStep;
    private readonly ILog? _log;
    private readonly RaylibWindowState _windowState;
    private bool _wasFocused = true;
    private bool _pictureAsked;
    private bool _handCursor;

    // For the window benchmark: with DECANT_STATS set, the frames drawn, the CPU time and the bytes allocated so far,
    // on the main thread and on all (less what these lines themselves allocate), once a second.
    private readonly bool _printStats = Environment.GetEnvironmentVariable("DECANT_STATS") != null;
    private long _statsOwnBytes;
    private readonly System.Diagnostics.Stopwatch _statsClock = System.Diagnostics.Stopwatch.StartNew();
    private double _nextStats = 1;
    private bool _disposed;

    private RaylibBackend(int targetFps, bool unpaced, ILog? log, RaylibWindowState windowState)
    {
        _pacer = unpaced ? null : new FramePacer(targetFps);
        _unpacedStep = 1f / Math.Max(1, targetFps);
        _log = log;
        _windowState = windowState;
        _renderer.FirstFrameShown += () =>
        {
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            _log?.Info($"first frame on screen {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after the start");
            if (StartTrace.IsOn)
            {
                StartTrace.Mark("first frame shown");
                Console.Error.Write(StartTrace.Report());
            }
            // Painted once the first frame is on screen: the window system shows the icon a moment later, the player
            // the game a moment sooner.
            RaylibWindowIcon.Apply();
        };
        StartTrace.Mark("audio device: opening");
        if (SoundProbe.MayHaveOutput()) Raylib_cs.Raylib.InitAudioDevice();
        StartTrace.Mark("audio device: open");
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
    /// open it on; without a sound device the game plays silently. F12 pictures are reported to <paramref name="log"/>.
    /// </summary>
    public static RaylibBackend Open(RaylibWindowSettings settings, ILog? log = null)
    {
        if (DisplayProbe.FindProblem(out var probe) is { } problem)
            throw new DisplayUnavailableException(problem);

        using (probe)
        {
            // Raylib warns about glyphs wider than the atlas cell and a missing sound device; neither is the player's concern.
            Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            // No multisampling: every edge comes anti-aliased in the generated sprites already. The loop goes on
            // while minimised, so timers and saves keep their time; nothing is drawn then.
            Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            StartTrace.Mark("window: opening");
            Raylib_cs.Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
            StartTrace.Mark("window: open");
        }
        X11Errors.Install();
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            throw new DisplayUnavailableException($"decant: the display '{display}' refused the window. Run with --headless.");
        }

        Raylib_cs.Raylib.SetWindowMinSize(Math.Max(1, settings.Width / 4), Math.Max(1, settings.Height / 4));
        // Escape is the game's back key, not a way out of the window.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        return new RaylibBackend(settings.TargetFps, settings.Unpaced, log, new RaylibWindowState(settings.Placement));
    }

    public Vector2 ScreenSize => new(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib_cs.Raylib.WindowShouldClose() || WindowLost != null;

    // A minimised window holds no focus, whatever the window system last said; the game saves on losing it.
    public bool IsFocused => Raylib_cs.Raylib.IsWindowFocused() && !Raylib_cs.Raylib.IsWindowMinimized();

    public bool IsPaused => Raylib_cs.Raylib.IsWindowMinimized();

    /// <summary>Why the window went away under the game (destroyed, or its display gone), or null while it is there.</summary>
    public string? WindowLost => _disposed ? null : X11Errors.Lost;

    /// <summary>
    /// Called when the connection to the display breaks, just before the process ends (the X library ends it
    /// when its handler returns): the one moment left to save.
    /// </summary>
    public static Action? DisplayGone
    {
        get => X11Errors.ConnectionBroken;
        set => X11Errors.ConnectionBroken = value;
    }

    public IRenderer Renderer => _renderer;

    /// <summary>The window's size, position and state now, to be kept for the next run.</summary>
    public WindowPlacement Placement => _windowState.Current;

    public IAudioDevice Audio { get; }

    /// <summary>Waits for the frame's turn, then reads the window's events; the seconds since the last frame.</summary>
    public float NextDeltaTime()
    {
        var seconds = _pacer?.WaitForNextFrame() ?? _unpacedStep;
        Raylib_cs.Raylib.PollInputEvents();
        if (IsFocused != _wasFocused)
        {
            _wasFocused = !_wasFocused;
            _renderer.Invalidate();
        }
        if (_printStats && _statsClock.Elapsed.TotalSeconds >= _nextStats) PrintStats();
        return Math.Clamp(seconds, 0f, MaxDeltaTime);
    }

    private void PrintStats()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var allThreads = GC.GetTotalAllocatedBytes(precise: true);
        _nextStats += 1;
        var heap = GC.GetGCMemoryInfo();
        using (var self = System.Diagnostics.Process.GetCurrentProcess())
            Console.Error.WriteLine(FormattableString.Invariant(
                $"stats frames={_renderer.FramesPresented} cpu_ms={self.TotalProcessorTime.TotalMilliseconds:F0} layer_paints={_renderer.LayerPaints} damaged={_renderer.FramesDamaged} alloc_bytes={allocated - _statsOwnBytes} alloc_all_bytes={allThreads - _statsOwnBytes} gen0={GC.CollectionCount(0)} heap_bytes={GC.GetTotalMemory(false)} gc_committed={heap.TotalCommittedBytes}"));
        _statsOwnBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    public bool SetClipboardText(string text)
    {
        if (_disposed) return false;
        Raylib_cs.Raylib.SetClipboardText(text);
        return true;
    }

    public void ShowHandCursor(bool hand)
    {
        if (hand == _handCursor || _disposed) return;
        _handCursor = hand;
        Raylib_cs.Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    public void PollInput(InputSnapshot input)
    {
        RaylibInput.Poll(input, _taps, _tapRecovery);
        _windowState.Track();
        if (FullscreenAsked(input)) _windowState.ToggleFullscreen();
        // From the key queue, so a quick tap counts; asked for before the first frame is on screen (just after
        // the start), the picture waits for that frame.
        if (Has(input.KeysPressed, Key.F12)) _pictureAsked = true;
        if (_pictureAsked && _renderer.ReadShown() is { } shot)
        {
            _pictureAsked = false;
            UserPicture.Save(shot.Width, shot.Height, shot.Pixels, _log);
        }
    }

    // F11, or Alt+Enter; the Enter then belongs to the window, not to a dialog of the game.
    private static bool FullscreenAsked(InputSnapshot input)
    {
        if (Has(input.KeysPressed, Key.F11)) return true;
        // A quick chord can go down and up between two frames: its Alt then shows only as pressed.
        var alt = Has(input.KeysHeld, Key.LeftAlt) || Has(input.KeysHeld, Key.RightAlt)
                  || Has(input.KeysPressed, Key.LeftAlt) || Has(input.KeysPressed, Key.RightAlt);
        if (!alt || !Has(input.KeysPressed, Key.Enter)) return false;
        for (var i = input.KeysPressed.Count - 1; i >= 0; i--)
            if (input.KeysPressed[i] == Key.Enter) input.KeysPressed.RemoveAt(i);
        return true;
    }

    private static bool Has(List<Key> keys, Key key)
    {
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return true;
        return false;
    }

    public bool SaveScreenshot(string path, out string? problem)
    {
        problem = null;
        if (_disposed || _renderer.ReadShown() is not { } frame)
        {
            problem = "there is no frame on screen to take.";
            return false;
        }
        try
        {
            PngWriter.Write(path, frame.Width, frame.Height, frame.Pixels);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _log?.Info($"frames: {_renderer.FramesPresented} drawn ({_renderer.FramesOverLayer} of them over the still layer, painted {_renderer.LayerPaints} times), {_renderer.FramesKept} kept as they were on screen");
        _nativeAudio?.Dispose();
        _taps?.Dispose();
        _renderer.Dispose();
        X11Errors.Closing = true;
        Raylib_cs.Raylib.CloseWindow();
    }
}
