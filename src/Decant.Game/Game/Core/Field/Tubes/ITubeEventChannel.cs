namespace Game.Core.Field.Tubes;

/// <summary>Carries the three tube events to whoever subscribed.</summary>
public interface ITubeEventChannel
{
    void OnClick(ITube tube);
    void OnJumped(ITube tube);
    void OnPushed(ITube tube);
}
