namespace Game.Common.UI;

/// <summary>Passes show and hide requests on once the window system is wired; earlier requests are dropped.</summary>
public sealed class UiController : IUiController, IUiControllerInternal
{
    private Action<EWindowType>? _show;
    private Action<EWindowType>? _hide;

    public void Show(EWindowType windowType) => _show?.Invoke(windowType);

    public void Hide(EWindowType windowType) => _hide?.Invoke(windowType);

    public void SubscribeShow(Action<EWindowType> show) => _show = show;

    public void SubscribeHide(Action<EWindowType> hide) => _hide = hide;

    public void UnsubscribeAll()
    {
        _show = null;
        _hide = null;
    }
}
