using Engine.Mediators;

namespace Engine.Plugins.RemoteConfigs;

/// <summary>
/// Where remote configuration values would be requested and announced. The game has no remote source:
/// nothing is requested, and the records keep their authored values.
/// </summary>
public sealed class RemoteConfigsReceiver : IInitializable
{
    private readonly IRemoteConfig[] _configs;
    private readonly IConfigsEventChannel _channel;

    public RemoteConfigsReceiver(IEnumerable<IRemoteConfig> configs, IConfigsEventChannel channel)
    {
        _configs = configs.ToArray();
        _channel = channel;
    }

    public void Initialize()
    {
    }
}
