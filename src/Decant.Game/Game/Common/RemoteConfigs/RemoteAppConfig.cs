/*
 * Holds no tunable values, only the fixed key "RemoteAppConfig".
 */
using Engine.Plugins.RemoteConfigs;

namespace Game.Common.RemoteConfigs;

public sealed class RemoteAppConfig : IRemoteAppConfig, IRemoteConfig
{
    public string Key => "RemoteAppConfig";
}
