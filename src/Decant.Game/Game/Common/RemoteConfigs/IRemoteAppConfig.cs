namespace Game.Common.RemoteConfigs;

/// <summary>The application's remotely tunable values; there are none yet.</summary>
public interface IRemoteAppConfig
{
}
