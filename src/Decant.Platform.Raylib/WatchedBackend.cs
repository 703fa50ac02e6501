using System.Numerics;
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// A scripted run shown in a real window, so a developer can watch a scenario test play: the headless backend
/// still gives the clock (fixed steps), the scripted pointer and keys, the silent audio and the record of draws
/// the test reads, and every frame is also drawn in the window, paced to <c>framesPerSecond</c> (fewer than 60
/// plays it in slow motion). What the window's own mouse and keys do is ignored: the scenario drives the game.
/// </summary>
public sealed class WatchedBackend : IPlatformBackend, IScriptedBackend
{
    private readonly HeadlessBackend _scripted;
    private readonly RaylibBackend _window;
    private readonly string _title;
    private int _pendingBefore;

    private WatchedBackend(HeadlessBackend scripted, RaylibBackend window, string title)
    {
        _scripted = scripted;
        _window = window;
        _title = title;
        Renderer = new MirroredRenderer(scripted.RecordingRenderer, window.Renderer);
    }

    /// <summary>
    /// Opens a window the size of <paramref name="scripted"/>'s screen; throws <see cref="DisplayUnavailableException"/>
    /// without a display.
    /// </summary>
    public static WatchedBackend Open(HeadlessBackend scripted, int framesPerSecond, string title)
    {
        var size = scripted.ScreenSize;
        var window = RaylibBackend.Open(new RaylibWindowSettings
        {
            Width = (int)size.X,
            Height = (int)size.Y,
            Title = title,
            TargetFps = Math.Max(1, framesPerSecond),
        });
        return new WatchedBackend(scripted, window, title);
    }

    /// <summary>
    /// Whether the run stops before each scripted tap until the watcher presses Space (Enter runs on without
    /// stopping again; closing the window does too).
    /// </summary>
    public bool StepByStep { get; set; }

    public HeadlessBackend Scripted => _scripted;
    public Vector2 ScreenSize => _scripted.ScreenSize;
    public bool CloseRequested => _scripted.CloseRequested;
    public bool IsFocused => _scripted.IsFocused;
    public bool IsPaused => _scripted.IsPaused;
    public IRenderer Renderer { get; }
    public IAudioDevice Audio => _scripted.Audio;

    /// <summary>Waits for the window's frame (reading its events, so the desktop sees it answer), then one fixed step.</summary>
    public float NextDeltaTime()
    {
        // A scenario that resizes its screen resizes the window with it.
        var size = _scripted.ScreenSize;
        if (size != _window.ScreenSize) Raylib_cs.Raylib.SetWindowSize((int)size.X, (int)size.Y);
        _window.NextDeltaTime();
        // A tap the script just queued has not been seen yet: the window shows the table it will land on.
        var pending = _scripted.PendingPointerSteps;
        if (StepByStep && pending > 0 && _pendingBefore == 0) WaitForGoOn();
        _pendingBefore = pending;
        return _scripted.NextDeltaTime();
    }

    private void WaitForGoOn()
    {
        Raylib_cs.Raylib.SetWindowTitle(_title + " (Space: next tap, Enter: run on)");
        while (!Raylib_cs.Raylib.WindowShouldClose())
        {
            // Paced and reading the window's events, as any frame.
            _window.NextDeltaTime();
            if (Raylib_cs.Raylib.IsKeyPressed(Raylib_cs.KeyboardKey.Space)) break;
            if (!Raylib_cs.Raylib.IsKeyPressed(Raylib_cs.KeyboardKey.Enter)) continue;
            StepByStep = false;
            break;
        }
        if (Raylib_cs.Raylib.WindowShouldClose()) StepByStep = false;
        Raylib_cs.Raylib.SetWindowTitle(_title);
    }

    public void PollInput(InputSnapshot input) => _scripted.PollInput(input);

    public bool SaveScreenshot(string path, out string? problem) => _window.SaveScreenshot(path, out problem);

    public void Dispose()
    {
        _window.Dispose();
        _scripted.Dispose();
    }
}
