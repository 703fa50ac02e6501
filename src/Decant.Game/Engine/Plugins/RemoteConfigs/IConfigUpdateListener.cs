/*
 * Lets an object react when the configuration channel announces changed values.
 */
namespace Engine.Plugins.RemoteConfigs;

public interface IConfigUpdateListener
{
    void OnConfigUpdate();
}
