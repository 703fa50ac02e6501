/*
 * Builds a catalogue preview of one theme by instantiating the ThemeView template and filling it
 * with that theme's settings from the themes database.
 */
using Engine.Prefabs;
using Game.Core.Themes;

namespace Game.Menu.Skins;

public sealed class ThemeFactory : IThemeFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly IThemesDatabase _themesDatabase;

    public ThemeFactory(IPrefabsDatabase prefabsDatabase, IThemesDatabase themesDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _themesDatabase = themesDatabase;
    }

    public ThemeView Create(EThemeType theme)
    {
        var view = _prefabsDatabase.Get(ThemeView.TemplateName).Instantiate().GetComponent<ThemeView>()
                   ?? throw new InvalidOperationException($"The template '{ThemeView.TemplateName}' has no theme preview.");
        // The view is returned without a parent; Attach places it and Destroy removes it.
        view.Fill(_themesDatabase.Get(theme));
        return view;
    }
}
