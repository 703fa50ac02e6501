using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>
/// Base of every window's view: the node tree built by the window's template, with the animator the
/// template chose. The view holds typed references to its parts, so controllers never look nodes up.
/// </summary>
public abstract class WindowView : Component, IWindowView
{
    private WindowAnimator _windowAnimator = null!;
    private Action? _onClosed;
    // Made once: a panel is hidden again after every move.
    private Action? _onHidden;

    /// <summary>Set by the template: how the view appears and goes.</summary>
    public WindowAnimator WindowAnimator
    {
        get => _windowAnimator;
        set => _windowAnimator = value;
    }

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    public void Detach() => Node.SetParent(null, keepWorldPosition: false);

    public void Show(Action onShown) => _windowAnimator.Show(onShown);

    public void Hide(Action onClosed)
    {
        _onClosed = onClosed;
        _windowAnimator.Hide(_onHidden ??= OnHidden);
    }

    private void OnHidden()
    {
        var onClosed = _onClosed;
        _onClosed = null;
        onClosed?.Invoke();
    }
}
