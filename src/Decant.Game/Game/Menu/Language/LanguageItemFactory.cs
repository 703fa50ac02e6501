/*
 * Instantiates the row template and wraps its view in a LanguageItem, which the caller still has
 * to initialize and attach.
 */
using Engine.Prefabs;
using Game.Common.Translate;

namespace Game.Menu.Language;

/// <summary>Makes a language row from its template.</summary>
public sealed class LanguageItemFactory : ILanguageItemFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ILanguageFonts _languageFonts;

    public LanguageItemFactory(IPrefabsDatabase prefabsDatabase, ILanguageFonts languageFonts)
    {
        _prefabsDatabase = prefabsDatabase;
        _languageFonts = languageFonts;
    }

    public ILanguageItem Create()
    {
        var node = _prefabsDatabase.Get(LanguageItemView.TemplateName).Instantiate();
        // The template puts the view on its root node, so the lookup there finds it.
        return new LanguageItem(node.GetComponent<LanguageItemView>()!, _languageFonts);
    }
}
