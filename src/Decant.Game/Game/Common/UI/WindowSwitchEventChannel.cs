/*
 * Relays each window switch to a single callback: a later Subscribe replaces the earlier one, and
 * with none set the switch is dropped.
 */
namespace Game.Common.UI;

public sealed class WindowSwitchEventChannel : IWindowSwitchEventChannel, IWindowSwitchPublisher
{
    private Action<EWindowType, EWindowType>? _onSwitch;

    public void Subscribe(Action<EWindowType, EWindowType> onSwitch) => _onSwitch = onSwitch;

    public void OnSwitch(EWindowType windowFrom, EWindowType windowTo) => _onSwitch?.Invoke(windowFrom, windowTo);
}
