/*
 * Takes the same argument-free language change call as ITranslatorEventChannel, but as a separate
 * type.
 */
namespace Game.Common.Translate;

public interface ITranslatorMediator
{
    void OnLanguageChange();
}
