using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>How a window view appears and goes; chosen when the view's template is written.</summary>
public abstract class WindowAnimator : Behaviour
{
    /// <summary>Shows; <paramref name="onShown"/> runs once shown.</summary>
    public abstract void Show(Action onShown);

    /// <summary>Hides; <paramref name="onHidden"/> runs once hidden.</summary>
    public abstract void Hide(Action onHidden);
}
