using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>The engine-side object of a window: it is placed, shown and hidden with its animation.</summary>
public interface IWindowView
{
    void Attach(Node parent);

    /// <summary>Shows the view; <paramref name="onShown"/> runs once it is fully shown.</summary>
    void Show(Action onShown);

    /// <summary>Hides the view; <paramref name="onClosed"/> runs once it is fully hidden.</summary>
    void Hide(Action onClosed);
}
