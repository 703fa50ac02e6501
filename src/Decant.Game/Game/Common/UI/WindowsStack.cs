using Platform.Logging;

namespace Game.Common.UI;

/// <summary>
/// The open windows, drawn under the windows canvas in the order they opened. One window may stand twice
/// when it is shown while already open; each pop removes one entry.
/// </summary>
public sealed class WindowsStack : IWindowsStack
{
    private readonly IWindowsPool _windowsPool;
    private readonly ICanvas _canvas;
    private readonly ILog _log;
    private readonly LinkedList<IWindow> _list = new();

    public WindowsStack(IWindowsPool windowsPool, ICanvasProvider canvasProvider, ILog log)
    {
        _windowsPool = windowsPool;
        _canvas = canvasProvider.Get(ECanvasSort.Windows);
        _log = log;
    }

    public int Count => _list.Count;

    public IWindow? Peek() => _list.First?.Value;

    public IWindow Push(EWindowType windowType)
    {
        var top = Peek();
        if (top != null)
        {
            top.Block();
            if (top.Type == windowType) _log.Error($"Warning: You are trying to reopen the window {windowType}");
        }
        var window = _windowsPool.Get(windowType);
        // Attaching appends it as the canvas's last child, so it draws above the windows already open.
        window.Attach(_canvas.Parent);
        _list.AddFirst(window);
        return window;
    }

    public IWindow? Get(EWindowType windowType)
    {
        for (var node = _list.First; node != null; node = node.Next)
            if (node.Value.Type == windowType) return node.Value;
        return null;
    }

    public IWindow Pop(EWindowType windowType)
    {
        if (_list.Count == 0) throw new ArgumentOutOfRangeException(nameof(windowType), "The windows stack is empty.");
        var window = Get(windowType)
            ?? throw new InvalidOperationException($"The window {windowType} is not on the windows stack.");
        _list.Remove(window);
        _windowsPool.Put(window);
        Peek()?.Unblock();
        return window;
    }
}
