using Platform.Nodes;

namespace Game.Menu;

/// <summary>
/// Base of every menu page. A page answers the window only while shown: <see cref="_menuListener"/> is
/// set from <see cref="Show"/> to <see cref="Hide"/>.
/// </summary>
public abstract class MenuPage : IMenuPage
{
    protected readonly IMenuPageView _view;
    protected IMenuPageListener? _menuListener;

    protected MenuPage(IMenuPageView view) => _view = view;

    public abstract EMenuPageType Type { get; }

    public void Attach(Node parent) => _view.Attach(parent);

    public void Show(IMenuPageListener menuListener)
    {
        _view.Show();
        _menuListener = menuListener;
        OnOpen();
        OnListen();
    }

    public void Hide()
    {
        OnClose();
        OnUnlisten();
        _menuListener = null;
        _view.Hide();
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnListen()
    {
    }

    protected virtual void OnUnlisten()
    {
    }
}
