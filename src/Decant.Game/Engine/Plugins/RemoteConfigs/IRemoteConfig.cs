namespace Engine.Plugins.RemoteConfigs;

/// <summary>A configuration record that a remote source could fill.</summary>
public interface IRemoteConfig
{
    /// <summary>The name under which the record's remote values would be found.</summary>
    string Key { get; }
}
