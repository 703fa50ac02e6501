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

    /// <summary>How far below the page's top its content reaches, in layout units, as last laid out.</summary>
    public float ContentHeight { get; protected set; } = 1495f;

    /// <summary>How wide the page's content is as last laid out.</summary>
    public float ContentWidth { get; protected set; } = 900f;

    /// <summary>
    /// Lays the page out for a wide window (groups side by side) or a narrow one (one column). A page with
    /// one layout keeps it.
    /// </summary>
    public virtual void LayOut(bool wide)
    {
    }

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    public void Show() => _windowAnimator.Show(Nothing);

    public void Hide() => _windowAnimator.Hide(Nothing);

    private static void Nothing()
    {
    }
}
