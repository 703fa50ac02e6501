using Platform.Nodes;

namespace Game.Menu;

/// <summary>One page of the menu window.</summary>
public interface IMenuPage
{
    EMenuPageType Type { get; }

    void Attach(Node parent);

    /// <summary>Shows the page; it answers the window through <paramref name="menuListener"/> until hidden.</summary>
    void Show(IMenuPageListener menuListener);

    void Hide();
}
