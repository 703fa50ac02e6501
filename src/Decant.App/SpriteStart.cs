using Game.Common;
using Platform.Ads.Simulation;
using Platform.Logging;
using Platform.Rendering;
using Platform.Storage;

namespace Decant.App;

/// <summary>
/// Puts every generated sprite of the game on the shared sheets, read from the user's cache folder when sheets
/// painted from the same code are there. The sheet the first frame draws is made at once, so it is ready by the time
/// the window is; the seldom one (the shop's skins and themes, the house ads) only once the first frame is shown, so
/// on a first start its painting does not hold the first frame back.
/// </summary>
internal static class SpriteStart
{
    public static Task Begin(ILog log)
    {
        SpriteLibrary.Include(GameSprites.Recipes());
        SpriteLibrary.IncludeSeldom([.. GameSprites.SeldomRecipes(), .. AdOverlay.Recipes()]);
        if (CacheFolder.Resolve() is { } folder) SpriteLibrary.UseCache(new SpriteSheetCache(folder, log));
        return Task.Run(() => SpriteLibrary.Shared);
    }

    /// <summary>
    /// Starts making the seldom sheet (a sprite of it drawn sooner waits for it). Then, on a first start, the painted
    /// sheets read their pixels from the cache instead of memory, and the canvases painting left behind (hundreds of
    /// megabytes) go back to the system at once rather than holding the memory for the rest of the run.
    /// </summary>
    public static Task AfterFirstFrame() => Task.Run(() =>
    {
        SpriteLibrary.PrepareSeldom();
        if (SpriteLibrary.LeavePaintedPixelsInCache())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });
}
