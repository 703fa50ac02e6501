namespace Game.Common.UI;

/// <summary>Where the window system plugs into <see cref="IUiController"/>.</summary>
public interface IUiControllerInternal
{
    void SubscribeShow(Action<EWindowType> show);
    void SubscribeHide(Action<EWindowType> hide);
    void UnsubscribeAll();
}
