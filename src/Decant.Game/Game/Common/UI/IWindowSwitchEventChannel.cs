namespace Game.Common.UI;

/// <summary>Where the windows mediator announces a change of the top window.</summary>
public interface IWindowSwitchEventChannel
{
    void OnSwitch(EWindowType windowFrom, EWindowType windowTo);
}
