using Game.Core.Background;
using Game.Core.Field.Skins;
using Game.Core.Gameplay;
using Platform.Rendering;

namespace Game.Common;

/// <summary>The game's own generated pictures that every table frame draws, to be put on the shared sprite sheet.</summary>
public static class GameSprites
{
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [.. FieldSprites.Recipes(), .. WaterSprites.Recipes(), .. WindowIcons.Recipes(), .. BackgroundView.Recipes()];
}
