/*
 * Passes a configuration change to one stored callback; without a subscriber, nothing happens.
 */
namespace Engine.Plugins.RemoteConfigs;

public sealed class ConfigsEventChannel : IConfigsEventChannel, IConfigsEventPublisher
{
    private Action? _callback;

    public void ConfigUpdate() => _callback?.Invoke();

    public void SubscribeConfigUpdate(Action callback) => _callback = callback;
}
