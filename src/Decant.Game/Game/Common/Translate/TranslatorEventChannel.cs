/*
 * Passes a language change to one stored callback; a later Subscribe replaces the earlier one, and
 * without a subscriber nothing happens.
 */
namespace Game.Common.Translate;

public sealed class TranslatorEventChannel : ITranslatorEventChannel, ITranslatorPublisher
{
    private Action? _onLanguageChange;

    public void Subscribe(Action onLanguageChange) => _onLanguageChange = onLanguageChange;

    public void Unsubscribe() => _onLanguageChange = null;

    public void OnLanguageChange() => _onLanguageChange?.Invoke();
}
