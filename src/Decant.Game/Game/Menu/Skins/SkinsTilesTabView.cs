using Platform.Templates;

namespace Game.Menu.Skins;

/// <summary>The ball skins' catalogue: 4 slots to a row.</summary>
public sealed class SkinsTilesTabView : SkinsTabView
{
    public const string TemplateName = "SkinsTilesTabView";

    public static ObjectTemplate CreateTemplate() => Template<SkinsTilesTabView>(TemplateName, 4, ShopTemplates.TileSlot);
}
