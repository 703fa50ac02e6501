namespace Engine.Plugins.RemoteConfigs;

/// <summary>Announces that configuration values changed.</summary>
public interface IConfigsEventChannel
{
    void ConfigUpdate();
}
