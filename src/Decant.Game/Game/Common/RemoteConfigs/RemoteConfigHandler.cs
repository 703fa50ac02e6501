using Engine.Plugins.RemoteConfigs;
using Game.Common.Configs;

namespace Game.Common.RemoteConfigs;

/// <summary>Would apply remote values to the tuning records; without a remote source an update changes nothing.</summary>
public sealed class RemoteConfigHandler : IConfigUpdateListener
{
    private readonly IGameConfigs _gameConfigs;
    private readonly IRateAppConfigs _rateAppConfigs;
    private readonly IRemoteAppConfig _remoteAppConfig;

    public RemoteConfigHandler(IGameConfigs gameConfigs, IRateAppConfigs rateAppConfigs, IRemoteAppConfig remoteAppConfig)
    {
        _gameConfigs = gameConfigs;
        _rateAppConfigs = rateAppConfigs;
        _remoteAppConfig = remoteAppConfig;
    }

    public void OnConfigUpdate()
    {
    }
}
