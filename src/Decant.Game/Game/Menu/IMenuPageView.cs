using Platform.Nodes;

namespace Game.Menu;

/// <summary>The node tree of a menu page.</summary>
public interface IMenuPageView
{
    void Attach(Node parent);

    void Show();

    void Hide();
}
