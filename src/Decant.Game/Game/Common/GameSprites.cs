using Game.Core.Background;
using Game.Core.Field.Skins;
using Game.Core.Gameplay;
using Game.Menu;
using Platform.Rendering;

namespace Game.Common;

/// <summary>The game's own generated pictures that the play screens and the menu draw, to be put on the shared sprite sheet.</summary>
public static class GameSprites
{
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [.. FieldSprites.Recipes(), .. WaterSprites.Recipes(), .. WindowIcons.Recipes(), .. MenuIcons.Recipes(), .. BackgroundView.Recipes()];
}
