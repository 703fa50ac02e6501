namespace Game.Common.UI;

/// <summary>
/// Opens and closes the windows of the stack and announces every change of the top window as a switch
/// from one type to another (<see cref="EWindowType.None"/> for an empty stack).
/// </summary>
public sealed class WindowsMediator : IWindowsMediator, IWindowActionListen
{
    private readonly IWindowSwitchEventChannel _eventChannel;
    private readonly IWindowsStack _windowsStack;
    private readonly Queue<EWindowType> _windowQueue = new();

    public WindowsMediator(IWindowSwitchEventChannel eventChannel, IWindowsStack windowsStack)
    {
        _eventChannel = eventChannel;
        _windowsStack = windowsStack;
    }

    public void Show(EWindowType windowType)
    {
        var from = TopType();
        var window = _windowsStack.Push(windowType);
        window.WindowOpen(this);
        _eventChannel.OnSwitch(from, window.Type);
    }

    /// <summary>Closes the first window of the type from the top; a type that is not open is left alone.</summary>
    public void Hide(EWindowType windowType) => _windowsStack.Get(windowType)?.WindowClose();

    /// <summary>Closes the top window and shows <paramref name="windowType"/> once it has closed; nothing when no window is open.</summary>
    public void Switch(EWindowType windowType)
    {
        var top = _windowsStack.Peek();
        if (top == null) return;
        _windowQueue.Enqueue(windowType);
        top.WindowClose();
    }

    public void OnOpenned(IWindow window)
    {
    }

    public void OnClosed(IWindow window)
    {
        _windowsStack.Pop(window.Type);
        if (_windowQueue.Count > 0) Show(_windowQueue.Dequeue());
        _eventChannel.OnSwitch(window.Type, TopType());
    }

    public void Back(IWindow window) => Hide(window.Type);

    private EWindowType TopType() => _windowsStack.Peek()?.Type ?? EWindowType.None;
}
