namespace Game.Core.Field.Tubes;

/// <summary>The subscribing side of the tube channel: each slot holds one callback, a new one replaces it.</summary>
public interface ITubeEventPublisher
{
    void SubscribeClick(Action<ITube> callback);
    void SubscribeJumped(Action<ITube> callback);
    void SubscribePushed(Action<ITube> callback);
}
