using System.Numerics;
using Engine.Prefabs;

namespace Game.Menu.Skins;

/// <summary>The catalogue's object templates: one slot shape per kind, and the tube and theme previews.</summary>
public static class ShopTemplates
{
    public const string TileContainer = "ShopTileContainerView";
    public const string TubeContainer = "ShopTubeContainerView";
    public const string ThemeContainer = "ShopThemeContainerView";

    /// <summary>Balls sit in square slots, tubes in tall ones, and themes in slots shaped like a small phone screen.</summary>
    public static readonly Vector2 TileSlot = new(200, 200);
    public static readonly Vector2 TubeSlot = new(200, 270);
    public static readonly Vector2 ThemeSlot = new(250, 300);

    public static PrefabsCollection Collection() => new(
        SkinContainerView.CreateTemplate(TileContainer, TileSlot),
        SkinContainerView.CreateTemplate(TubeContainer, TubeSlot),
        SkinContainerView.CreateTemplate(ThemeContainer, ThemeSlot),
        ShopTubeView.CreateTemplate(),
        ThemeView.CreateTemplate());
}
