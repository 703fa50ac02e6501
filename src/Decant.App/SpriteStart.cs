using Game.Common;
using Platform.Ads.Simulation;
using Platform.Logging;
using Platform.Rendering;
using Platform.Storage;

namespace Decant.App;

/// <summary>
/// Puts every generated sprite of the game on the shared sheets, read from the user's cache folder when sheets
/// painted by this build are there, and starts making them at once so they are ready by the time the window is.
/// </summary>
internal static class SpriteStart
{
    public static Task Begin(ILog log)
    {
        SpriteLibrary.Include(GameSprites.Recipes());
        SpriteLibrary.IncludeSeldom([.. GameSprites.SeldomRecipes(), .. AdOverlay.Recipes()]);
        if (CacheFolder.Resolve() is { } folder) SpriteLibrary.UseCache(new SpriteSheetCache(folder, log));
        return Task.WhenAll(Task.Run(() => SpriteLibrary.Shared), Task.Run(SpriteLibrary.PrepareSeldom));
    }
}
