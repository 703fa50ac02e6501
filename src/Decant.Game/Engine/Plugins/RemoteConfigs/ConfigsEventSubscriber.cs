using Engine.Mediators;

namespace Engine.Plugins.RemoteConfigs;

/// <summary>Connects the configuration channel to every update listener of the scene, in list order.</summary>
public sealed class ConfigsEventSubscriber : IInitializable
{
    private readonly IConfigsEventPublisher _publisher;
    private readonly IConfigUpdateListener[] _listeners;

    public ConfigsEventSubscriber(IConfigsEventPublisher publisher, IEnumerable<IConfigUpdateListener> listeners)
    {
        _publisher = publisher;
        _listeners = listeners.ToArray();
    }

    public void Initialize() => _publisher.SubscribeConfigUpdate(OnConfigUpdate);

    private void OnConfigUpdate()
    {
        foreach (var listener in _listeners)
            listener.OnConfigUpdate();
    }
}
