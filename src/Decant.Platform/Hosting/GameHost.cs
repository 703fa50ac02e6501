using System.Numerics;
using Platform.Input;
using Platform.Logging;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Ui;

namespace Platform.Hosting;

/// <summary>
/// The frame loop. Each <see cref="Frame"/>: advance the clock, read input, report a focus change,
/// route the pointer and keys to the UI, run Update on every active and enabled behaviour (project
/// root first, then the scene root, in hierarchy order), resume each behaviour's routines, run
/// LateUpdate, lay out the canvases for the screen, draw, and let the audio device advance.
/// A hook that throws ends alone: the error goes to <see cref="Faults"/> and the frame goes on, so the other
/// behaviours, the routines, the drawing and the backend's pacing happen in every frame.
/// Tests step it by hand; the desktop app calls it once per window frame.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly List<Behaviour> _behaviours = new(256);
    // What the behaviours were taken from: while no node changed and the roots are the same, they are the same.
    private long _collectedAt = -1;
    private Node? _collectedScene;
    // Application notifications take their own snapshot, so one sent from inside a frame (a click that
    // quits) cannot empty the frame's.
    private readonly List<Behaviour> _notified = new(256);
    private readonly PointerRouter _router = new();
    private readonly SceneRenderer _sceneRenderer = new();
    private bool _focused;
    private bool _paused;
    private bool _quitNotified;
    private bool _disposed;

    public GameHost(IPlatformBackend backend, World world, ILog log)
    {
        Backend = backend ?? throw new ArgumentNullException(nameof(backend));
        World = world ?? throw new ArgumentNullException(nameof(world));
        Log = log ?? throw new ArgumentNullException(nameof(log));
        Input = new SnapshotInput(InputSnapshot, WindowToWorld, () => _router.PressWasOnCanvas);
        Faults = new FrameFaults(log);
        _focused = backend.IsFocused;
    }

    /// <summary>The errors caught in hooks; the run's exit status reads them.</summary>
    public FrameFaults Faults { get; }

    public IPlatformBackend Backend { get; }
    public World World { get; }
    public FrameClock Clock { get; } = new();
    public InputSnapshot InputSnapshot { get; } = new();
    public IInput Input { get; }
    public ILog Log { get; }

    /// <summary>Draws the world; set its default font before the first frame.</summary>
    public SceneRenderer SceneRenderer => _sceneRenderer;

    /// <summary>Routes the pointer to the UI; tells whether this frame's press landed on it.</summary>
    public PointerRouter PointerRouter => _router;

    /// <summary>Set when the game asked to quit or the window was closed; the app ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public Vector2 ScreenSize => Backend.ScreenSize;

    public void Frame()
    {
        Clock.Advance(Backend.NextDeltaTime());
        InputSnapshot.BeginFrame();
        Backend.PollInput(InputSnapshot);
        if (Backend.CloseRequested) QuitRequested = true;
        if (Backend.IsFocused != _focused)
        {
            _focused = Backend.IsFocused;
            // A release outside the window never arrives: the press ends here, clicking nothing.
            if (!_focused) _router.CancelPress();
            NotifyFocus(_focused);
        }
        if (Backend.IsPaused != _paused)
        {
            _paused = Backend.IsPaused;
            NotifyPause(_paused);
        }

        // The frame's behaviours are taken before the input is routed: what a click makes (a window, a
        // whole scene opened from a button) gets its first hooks on the next frame, like anything made
        // during the hooks, and what a click destroys is skipped as destroyed.
        Collect();
        var screen = Backend.ScreenSize;
        try
        {
            CanvasLayout.Apply(World, screen);
            // Click handlers run in here.
            _router.Route(World, InputSnapshot, WindowToWorld(InputSnapshot.PointerPosition));
            Backend.ShowHandCursor(_router.Hovered != null);
        }
        catch (Exception e)
        {
            Faults.Report(e);
        }

        var dt = Clock.DeltaTime;
        for (var i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            try
            {
                if (b.IsActiveAndEnabled) b.Update(dt);
            }
            catch (Exception e)
            {
                Faults.Report(e);
            }
        }
        for (var i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            // Routines stop with their node's activity, not with the behaviour's own switch.
            if (b.Node.ActiveInHierarchy) b.Routines.Resume(dt, Faults);
        }
        for (var i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            try
            {
                if (b.IsActiveAndEnabled) b.LateUpdate(dt);
            }
            catch (Exception e)
            {
                Faults.Report(e);
            }
        }
        StartTrace.Mark("frame: hooks ran");

        try
        {
            CanvasLayout.Apply(World, screen);
            // The renderer ends its frame even when a node fails to draw, so the window presents and paces.
            _sceneRenderer.Draw(World, Backend.Renderer, screen, _router.OpenDropdown, _router.FocusedField, Clock.Time);
            StartTrace.Mark("frame: drawn");
        }
        catch (Exception e)
        {
            Faults.Report(e);
        }
        try
        {
            Backend.Audio.Update(dt);
        }
        catch (Exception e)
        {
            Faults.Report(e);
        }
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    /// <summary>Steps until <paramref name="condition"/> holds (checked before every frame and after the last); false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void NotifyFocus(bool focused) => Notify(focused, static (b, f) => b.OnApplicationFocus(f));

    public void NotifyPause(bool paused) => Notify(paused, static (b, p) => b.OnApplicationPause(p));

    /// <summary>Tells every behaviour the application is quitting; only the first call fans out.</summary>
    public void NotifyQuit()
    {
        if (_quitNotified) return;
        _quitNotified = true;
        Notify(false, static (b, _) => b.OnApplicationQuit());
    }

    // Each behaviour hears the notification on its own: one that fails must not keep the others from saving.
    private void Notify(bool value, Action<Behaviour, bool> hook)
    {
        Collect(_notified);
        for (var i = 0; i < _notified.Count; i++)
        {
            try
            {
                if (_notified[i].IsActiveAndEnabled) hook(_notified[i], value);
            }
            catch (Exception e)
            {
                Faults.Report(e);
            }
        }
        _notified.Clear();
    }

    /// <summary>World (y-up, bottom-left origin) to window pixels (y-down, top-left origin).</summary>
    public Vector2 WorldToWindow(Vector3 world) => new(world.X, Backend.ScreenSize.Y - world.Y);

    public Vector2 WindowToWorld(Vector2 window) => new(window.X, Backend.ScreenSize.Y - window.Y);

    /// <summary>Disposes the backend.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Backend.Dispose();
    }

    // A snapshot: behaviours added during this pass wait for the next frame; destroyed ones are skipped.
    // Every behaviour's routines follow the frame clock, so a routine started in a frame's hooks first
    // steps on the next frame and can read the frame's step, wherever it was started.
    private void Collect()
    {
        var version = Node.StructureVersion;
        if (version == _collectedAt && World.SceneRoot == _collectedScene) return;
        Collect(_behaviours);
        (_collectedAt, _collectedScene) = (version, World.SceneRoot);
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Routines.Clock ??= Clock;
    }

    private void Collect(List<Behaviour> into)
    {
        into.Clear();
        CollectFrom(World.ProjectRoot, into);
        CollectFrom(World.SceneRoot, into);
    }

    private static void CollectFrom(Node node, List<Behaviour> into)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) into.Add(b);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            CollectFrom(children[i], into);
    }
}
