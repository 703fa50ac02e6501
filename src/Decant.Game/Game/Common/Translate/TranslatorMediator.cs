/*
 * Copies the listeners into an array at construction, so one registered later is not told, and
 * calls them one after another before returning.
 */
namespace Game.Common.Translate;

/// <summary>Tells every language-change listener, in registration order.</summary>
public sealed class TranslatorMediator : ITranslatorMediator
{
    private readonly ILanguageChangeListener[] _listeners;

    public TranslatorMediator(IEnumerable<ILanguageChangeListener> listeners) => _listeners = listeners.ToArray();

    public void OnLanguageChange()
    {
        foreach (var listener in _listeners) listener.OnLanguageChange();
    }
}
