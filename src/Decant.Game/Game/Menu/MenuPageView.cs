using Game.Common.UI;
using Platform.Nodes;

namespace Game.Menu;

/// <summary>Base of every menu page's view: its node tree, shown and hidden through the animator its template chose.</summary>
public abstract class MenuPageView : Component, IMenuPageView
{
    private WindowAnimator _windowAnimator = null!;

    /// <summary>Set by the template: how the page appears and goes.</summary>
    public WindowAnimator WindowAnimator
    {
        get => _windowAnimator;
        set => _windowAnimator = value;
    }

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    public void Show() => _windowAnimator.Show(Nothing);

    public void Hide() => _windowAnimator.Hide(Nothing);

    private static void Nothing()
    {
    }
}
