using Game.Common;
using Platform.Ads.Simulation;
using Platform.Hosting;
using Platform.Logging;
using Platform.Rendering;
using Platform.Storage;

namespace Decant.App;

/// <summary>
/// Puts every generated sprite of the game on the shared sheets: read from the sheets the build painted and shipped
/// beside the game, else from the user's cache folder when sheets painted from the same code are there, else painted
/// (and cached). Both sheets are made on workers at once, so they are ready by the time the window is: the scene's
/// services hold the skins' sprites of the seldom sheet too.
/// </summary>
internal static class SpriteStart
{
    /// <summary>The folder beside the game where its build left the painted sheets.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "sprites");

    public static Task Begin(ILog log)
    {
        Include();
        StartTrace.Mark("sprites: recipes included");
        if (CacheFolder.Resolve() is { } folder) SpriteLibrary.UseCache(new SpriteSheetCache(folder, log, shipped: ShippedFolder));
        return Task.WhenAll(Task.Run(() =>
        {
            _ = SpriteLibrary.Shared;
            StartTrace.Mark("shared sprite sheet ready");
        }), Task.Run(() =>
        {
            SpriteLibrary.PrepareSeldom();
            StartTrace.Mark("seldom sprite sheet ready");
        }));
    }

    /// <summary>Puts the game's recipes on the shared sheets, as every start and the build's painting do alike.</summary>
    public static void Include()
    {
        SpriteLibrary.Include(GameSprites.Recipes());
        SpriteLibrary.IncludeSeldom([.. GameSprites.SeldomRecipes(), .. AdOverlay.Recipes()]);
    }

    /// <summary>
    /// Once the first frame is shown: a start that painted its sheets (no shipped sheets, an empty cache) has them
    /// read their pixels from the cache instead of memory, and the canvases painting left behind (hundreds of
    /// megabytes) go back to the system at once rather than holding the memory for the rest of the run.
    /// </summary>
    public static Task AfterFirstFrame() => Task.Run(() =>
    {
        SpriteLibrary.PrepareSeldom();
        if (SpriteLibrary.LeavePaintedPixelsInCache())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });
}
