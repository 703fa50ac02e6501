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

/// <summary>The game's own generated pictures that the play screens and the menu draw, to be put on the shared sprite sheet.</summary>
public static class GameSprites
{
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [.. FieldSprites.Recipes(), .. BallSkinSprites.Recipes(), .. TubeSkinSprites.Recipes(), .. WaterSprites.Recipes(), .. WindowIcons.Recipes(), .. MenuIcons.Recipes(), .. BackgroundView.Recipes(), .. ThemeSprites.Recipes(),
            .. LanguageFlags.Recipes(), .. LevelIcons.Recipes(), .. OverlayIcons.Recipes(), .. OfferwallIcons.Recipes(), .. TimerIcons.Recipes(),
            .. ConfettiSprites.Recipes()];
}
