/*
 * Signals a language change without saying which language is now current.
 */
namespace Game.Common.Translate;

public interface ITranslatorEventChannel
{
    void OnLanguageChange();
}
