namespace Game.Common.UI;

/// <summary>No animation: the view is shown or hidden at once.</summary>
public sealed class WindowEmptyAnimator : WindowAnimator
{
    public override void Show(Action onShown) => onShown();

    public override void Hide(Action onHidden) => onHidden();
}
