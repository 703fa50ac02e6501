using System.Numerics;
using Platform.Audio;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>
/// Wraps a backend and adds taps of its own to the pointer the backend reports: each tap presses on one
/// frame and releases on the next, at a point in window pixels, so the game sees it exactly as a click.
/// Everything else is the wrapped backend's. The autoplay taps through it.
/// </summary>
public sealed class ScriptedTapsBackend : IPlatformBackend
{
    private readonly IPlatformBackend _inner;
    private readonly Queue<(bool Press, Vector2 At)> _steps = new();
    private bool _down;

    public ScriptedTapsBackend(IPlatformBackend inner) => _inner = inner ?? throw new ArgumentNullException(nameof(inner));

    public IPlatformBackend Inner => _inner;

    /// <summary>Pointer steps still to come; a tap is two.</summary>
    public int PendingSteps => _steps.Count;

    public Vector2 ScreenSize => _inner.ScreenSize;
    public bool CloseRequested => _inner.CloseRequested;
    public bool IsFocused => _inner.IsFocused;
    public bool IsPaused => _inner.IsPaused;
    public IRenderer Renderer => _inner.Renderer;
    public IAudioDevice Audio => _inner.Audio;

    /// <summary>A press on the next frame and a release on the one after, at <paramref name="window"/>.</summary>
    public void Tap(Vector2 window)
    {
        _steps.Enqueue((true, window));
        _steps.Enqueue((false, window));
    }

    public float NextDeltaTime() => _inner.NextDeltaTime();

    public void PollInput(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        _inner.PollInput(input);
        if (!_steps.TryDequeue(out var step)) return;
        input.PointerPosition = step.At;
        if (step.Press && !_down)
        {
            _down = true;
            input.PointerPressed = true;
        }
        else if (!step.Press && _down)
        {
            _down = false;
            input.PointerReleased = true;
        }
        input.PointerHeld = _down;
    }

    public bool SaveScreenshot(string path, out string? problem) => _inner.SaveScreenshot(path, out problem);

    public void Dispose() => _inner.Dispose();
}
