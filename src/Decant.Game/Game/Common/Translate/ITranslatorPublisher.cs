namespace Game.Common.Translate;

/// <summary>The language channel's one callback slot; a new subscription replaces the old.</summary>
public interface ITranslatorPublisher
{
    void Subscribe(Action onLanguageChange);
    void Unsubscribe();
}
