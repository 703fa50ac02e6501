/*
 * Passes each tube event straight to its one subscriber, on the caller's stack, so a handler
 * finishes before the raising code goes on. An event without a subscriber is dropped.
 */
namespace Game.Core.Field.Tubes;

public sealed class TubeEventChannel : ITubeEventChannel, ITubeEventPublisher
{
    private Action<ITube>? _onClick;
    private Action<ITube>? _onJumped;
    private Action<ITube>? _onPushed;

    public void OnClick(ITube tube) => _onClick?.Invoke(tube);
    public void OnJumped(ITube tube) => _onJumped?.Invoke(tube);
    public void OnPushed(ITube tube) => _onPushed?.Invoke(tube);

    public void SubscribeClick(Action<ITube> callback) => _onClick = callback;
    public void SubscribeJumped(Action<ITube> callback) => _onJumped = callback;
    public void SubscribePushed(Action<ITube> callback) => _onPushed = callback;
}
