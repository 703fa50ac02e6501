using Platform.Templates;

namespace Game.Menu.Skins;

/// <summary>The themes' catalogue: 3 slots to a row.</summary>
public sealed class SkinsThemesTabView : SkinsTabView
{
    public const string TemplateName = "SkinsThemesTabView";

    public static ObjectTemplate CreateTemplate() => Template<SkinsThemesTabView>(TemplateName, 3, ShopTemplates.ThemeSlot);
}
