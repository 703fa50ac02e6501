using Game.Common;
using Platform.Ads.Simulation;
using Platform.Logging;
using Platform.Rendering;
using Platform.Storage;

namespace Decant.App;

/// <summary>
/// Puts every generated sprite of the game on one sheet, read from the user's cache folder when a sheet
/// painted by this build is there, and starts making it at once so it is ready by the time the window is.
/// </summary>
internal static class SpriteStart
{
    public static Task Begin(ILog log)
    {
        SpriteLibrary.Include([.. GameSprites.Recipes(), .. AdOverlay.Recipes()]);
        if (CacheFolder.Resolve() is { } folder) SpriteLibrary.UseCache(new SpriteSheetCache(folder, log));
        return Task.Run(() => SpriteLibrary.Shared);
    }
}
