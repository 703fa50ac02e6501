using Game.Common.Modes;
using Game.Common.Offerwall;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Background;
using Game.Core.Field.Skins;
using Game.Core.Field.Skins.Balls;
using Game.Core.Field.Skins.Tubes;
using Game.Core.Fx.Confetti;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels;
using Game.Core.Themes;
using Game.Menu;
using Platform.Rendering;

namespace Game.Common;

/// <summary>The game's own generated pictures, to be put on the shared sprite sheets.</summary>
public static class GameSprites
{
    /// <summary>What the play screens and the menu draw.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [.. FieldSprites.Recipes(), .. WaterSprites.Recipes(), .. WindowIcons.Recipes(), .. MenuIcons.Recipes(), .. BackgroundView.Recipes(),
            .. LanguageFlags.Recipes(), .. LevelIcons.Recipes(), .. OverlayIcons.Recipes(), .. OfferwallIcons.Recipes(), .. TimerIcons.Recipes(),
            .. ConfettiSprites.Recipes(), .. ModePictures.Recipes()];

    /// <summary>The bought skins and themes: drawn only once a player has one or looks at the shop.</summary>
    public static IReadOnlyList<SpriteRecipe> SeldomRecipes() =>
        [.. BallSkinSprites.Recipes(), .. TubeSkinSprites.Recipes(), .. ThemeSprites.Recipes()];
}
