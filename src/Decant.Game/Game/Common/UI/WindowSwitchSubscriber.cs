namespace Game.Common.UI;

/// <summary>Hands every window switch to the switch listeners in their registration order. Made eagerly: it subscribes when built.</summary>
public sealed class WindowSwitchSubscriber
{
    private readonly IWindowSwitchListener[] _listeners;

    public WindowSwitchSubscriber(IWindowSwitchPublisher publisher, IEnumerable<IWindowSwitchListener> listeners)
    {
        _listeners = listeners.ToArray();
        publisher.Subscribe(OnSwitch);
    }

    private void OnSwitch(EWindowType windowFrom, EWindowType windowTo)
    {
        foreach (var listener in _listeners) listener.OnWindowSwitch(windowFrom, windowTo);
    }
}
