using Platform.Rendering;

namespace Decant.App;

/// <summary>
/// <c>decant paint-sprites DIR</c>: paints the shared sprite sheets (the one the play screens draw and the seldom one
/// of the shop's skins and themes) into DIR, as a first start would paint them into the user's cache. The build runs
/// it, so the game comes with its sheets and even its first start reads them instead of painting while the player
/// waits (the scene's services hold the skins' sprites, so the seldom sheet is needed before the first frame too).
/// </summary>
internal static class SpritePaintCommand
{
    public const string Name = "paint-sprites";

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Length != 1 || args[0].StartsWith('-'))
        {
            stderr.WriteLine($"usage: decant {Name} DIR");
            return DecantApp.UsageError;
        }
        SpriteStart.Include();
        var folder = Path.GetFullPath(args[0]);
        var cache = new SpriteSheetCache(folder);
        SpriteLibrary.UseCache(cache);
        _ = SpriteLibrary.Shared;
        var sheets = new[] { (SpriteLibrary.SharedSheet, cache), (SpriteLibrary.PrepareSeldom(), cache.Named(SpriteLibrary.SeldomSheetName)) };
        foreach (var (sheet, kept) in sheets)
        {
            if (sheet is null || !File.Exists(kept.PathFor(sheet.CacheKey)))
            {
                stderr.WriteLine($"decant: the sprite sheets could not be written to {folder}");
                return 1;
            }
        }
        stdout.WriteLine($"decant: painted {sheets.Sum(s => s.Item1!.Sprites.Count)} sprites into {folder}");
        return 0;
    }
}
