using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>
/// Base of every window. A window is open while it holds the listener it was opened with; derived
/// windows test <see cref="_windowListen"/> to know whether a click or key is theirs to answer.
/// </summary>
public abstract class WindowController : IWindow
{
    protected readonly IWindowView _view;
    protected IWindowActionListen? _windowListen;

    protected WindowController(IWindowView view) => _view = view;

    public abstract EWindowType Type { get; }

    public void Attach(Node parent) => _view.Attach(parent);

    public void WindowOpen(IWindowActionListen windowListen)
    {
        _windowListen = windowListen;
        // With an animation that is already done the view calls back inside Show, before OnOpen.
        _view.Show(OnViewOpenned);
        OnOpen();
        OnListen();
    }

    public void WindowClose()
    {
        OnClose();
        OnUnlisten();
        _view.Hide(OnViewClosed);
    }

    public void Block()
    {
    }

    public void Unblock()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnOpenned()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnClosed()
    {
    }

    protected virtual void OnListen()
    {
    }

    protected virtual void OnUnlisten()
    {
    }

    private void OnViewOpenned()
    {
        OnOpenned();
        _windowListen?.OnOpenned(this);
    }

    private void OnViewClosed()
    {
        OnClosed();
        var listen = _windowListen;
        listen?.OnClosed(this);
        _windowListen = null;
    }
}
