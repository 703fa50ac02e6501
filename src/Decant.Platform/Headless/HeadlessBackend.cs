using System.Numerics;
using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Headless;

/// <summary>
/// A backend without a window: a fixed 1/60 s step, scripted input, a renderer that records and an
/// audio device that plays silently. Pointer steps (press, move, release) are queued and applied one per
/// frame in order; keys and typed text arrive together on the next frame.
/// </summary>
public sealed class HeadlessBackend : IPlatformBackend, IScriptedBackend
{
    public const float Step = 1f / 60f;

    private readonly Queue<PointerStep> _pointer = new();
    private readonly List<Key> _keys = new();
    private readonly List<Key> _held = new();
    private readonly List<char> _chars = new();
    private Vector2 _position;
    private bool _down;

    public HeadlessBackend(int width = 540, int height = 960)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The screen needs a positive size.");
        ScreenSize = new Vector2(width, height);
        RecordingRenderer.WindowSize = (width, height);
    }

    public Vector2 ScreenSize { get; private set; }
    public bool CloseRequested { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }

    public RecordingRenderer RecordingRenderer { get; } = new();
    HeadlessBackend IScriptedBackend.Scripted => this;
    public SilentAudioDevice SilentAudio { get; } = new();
    public IRenderer Renderer => RecordingRenderer;
    public IAudioDevice Audio => SilentAudio;

    /// <summary>Pointer steps still waiting for a frame.</summary>
    public int PendingPointerSteps => _pointer.Count;

    public float NextDeltaTime() => Step;

    public void PressAt(Vector2 window) => _pointer.Enqueue(new PointerStep(PointerAction.Press, window));
    public void MoveTo(Vector2 window) => _pointer.Enqueue(new PointerStep(PointerAction.Move, window));
    public void ReleaseAt(Vector2 window) => _pointer.Enqueue(new PointerStep(PointerAction.Release, window));

    /// <summary>Press on the next frame, release on the one after, at the same place.</summary>
    public void Click(Vector2 window)
    {
        PressAt(window);
        ReleaseAt(window);
    }

    public void PressKey(Key key) => _keys.Add(key);

    /// <summary>Whether the pointer was last asked to show as a hand.</summary>
    public bool HandCursor { get; private set; }

    public void ShowHandCursor(bool hand) => HandCursor = hand;

    /// <summary>The text last put on the clipboard, or null.</summary>
    public string? Clipboard { get; private set; }

    public bool SetClipboardText(string text)
    {
        Clipboard = text;
        return true;
    }

    /// <summary>Keeps a key held from the next frame until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        if (!_held.Contains(key)) _held.Add(key);
        _keys.Add(key);
    }

    public void ReleaseKey(Key key) => _held.Remove(key);

    public void TypeText(string text) => _chars.AddRange(text);

    public void SetFocus(bool focused) => IsFocused = focused;

    /// <summary>As a window being minimised (true) or restored (false).</summary>
    public void SetPaused(bool paused) => IsPaused = paused;

    public void RequestClose() => CloseRequested = true;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The screen needs a positive size.");
        ScreenSize = new Vector2(width, height);
        RecordingRenderer.WindowSize = (width, height);
    }

    public void PollInput(InputSnapshot input)
    {
        input.BeginFrame();
        if (_pointer.TryDequeue(out var step))
        {
            _position = step.Position;
            switch (step.Action)
            {
                case PointerAction.Press when !_down:
                    _down = true;
                    input.PointerPressed = true;
                    break;
                case PointerAction.Release when _down:
                    _down = false;
                    input.PointerReleased = true;
                    break;
            }
        }
        input.PointerPosition = _position;
        input.PointerHeld = _down;
        input.KeysPressed.AddRange(_keys);
        input.KeysHeld.AddRange(_held);
        foreach (var k in _keys)
            if (!input.KeysHeld.Contains(k)) input.KeysHeld.Add(k);
        input.Characters.AddRange(_chars);
        _keys.Clear();
        _chars.Clear();
    }

    /// <summary>Never writes a file: there is no picture to save.</summary>
    public bool SaveScreenshot(string path, out string? problem)
    {
        problem = "a run without a window has no picture to take.";
        return false;
    }

    public void Dispose() { }

    private enum PointerAction { Press, Move, Release }

    private readonly record struct PointerStep(PointerAction Action, Vector2 Position);
}
