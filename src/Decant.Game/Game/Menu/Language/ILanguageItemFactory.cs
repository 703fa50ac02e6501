/*
 * Lets the language page make rows without knowing their template.
 */
namespace Game.Menu.Language;

public interface ILanguageItemFactory
{
    ILanguageItem Create();
}
