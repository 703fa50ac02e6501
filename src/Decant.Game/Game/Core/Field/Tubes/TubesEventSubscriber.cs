/*
 * Links the tube event publisher to the mediator, so that published clicks, jumps and pushes reach
 * the mediator's listeners. The constructor only stores both; the subscriptions are made in
 * Initialize.
 */
using Engine.Mediators;

namespace Game.Core.Field.Tubes;

public sealed class TubesEventSubscriber : IInitializable
{
    private readonly ITubeEventPublisher _publisher;
    private readonly ITubesMediator _mediator;

    public TubesEventSubscriber(ITubeEventPublisher publisher, ITubesMediator mediator)
    {
        _publisher = publisher;
        _mediator = mediator;
    }

    public void Initialize()
    {
        _publisher.SubscribeClick(_mediator.Click);
        _publisher.SubscribeJumped(_mediator.Jumped);
        _publisher.SubscribePushed(_mediator.Pushed);
    }
}
