namespace Game.Common.UI;

/// <summary>The window-switch channel's one subscriber slot; a second subscription replaces the first.</summary>
public interface IWindowSwitchPublisher
{
    void Subscribe(Action<EWindowType, EWindowType> onSwitch);
}
