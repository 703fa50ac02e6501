namespace Engine.Plugins.RemoteConfigs;

public interface IConfigsEventPublisher
{
    /// <summary>Sets the one callback of the channel, replacing any earlier one.</summary>
    void SubscribeConfigUpdate(Action callback);
}
