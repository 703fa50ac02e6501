namespace Game.Common.UI;

/// <summary>Told of every change of the top window, from one type to another.</summary>
public interface IWindowSwitchListener
{
    void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo);
}
