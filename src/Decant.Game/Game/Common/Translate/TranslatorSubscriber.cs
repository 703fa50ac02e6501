using Engine.Mediators;

namespace Game.Common.Translate;

/// <summary>Connects the language channel to the listeners' mediator for the scene's lifetime.</summary>
public sealed class TranslatorSubscriber : IInitializable, IDisposable
{
    private readonly ITranslatorPublisher _publisher;
    private readonly ITranslatorMediator _mediator;

    public TranslatorSubscriber(ITranslatorPublisher publisher, ITranslatorMediator mediator)
    {
        _publisher = publisher;
        _mediator = mediator;
    }

    public void Initialize() => _publisher.Subscribe(_mediator.OnLanguageChange);

    public void Dispose() => _publisher.Unsubscribe();
}
