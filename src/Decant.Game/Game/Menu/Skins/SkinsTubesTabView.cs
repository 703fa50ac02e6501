using Platform.Templates;

namespace Game.Menu.Skins;

/// <summary>The tube skins' catalogue: 4 slots to a row.</summary>
public sealed class SkinsTubesTabView : SkinsTabView
{
    public const string TemplateName = "SkinsTubesTabView";

    public static ObjectTemplate CreateTemplate() => Template<SkinsTubesTabView>(TemplateName, 4, ShopTemplates.TubeSlot);
}
