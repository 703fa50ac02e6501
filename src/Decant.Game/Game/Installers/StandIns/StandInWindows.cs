using Game.Common.UI;

namespace Game.Installers.StandIns;

/// <summary>
/// Keeps the stack of window types that were asked for, until the window system comes: nothing is drawn,
/// but whoever asks which window is on top gets a true answer.
/// </summary>
public sealed class StandInWindows : IUiController, IWindowsStack
{
    private readonly List<IWindow> _open = new();

    public int Count => _open.Count;

    public IWindow? Peek() => _open.Count == 0 ? null : _open[^1];

    public void Show(EWindowType windowType) => _open.Add(new Window(windowType));

    public void Hide(EWindowType windowType)
    {
        var index = _open.FindLastIndex(w => w.Type == windowType);
        if (index >= 0) _open.RemoveAt(index);
    }

    private sealed class Window : IWindow
    {
        public Window(EWindowType type) => Type = type;

        public EWindowType Type { get; }
    }
}
