using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Named sprites made once at start-up: shapes and panels in white (tinted where used) and the UI icons,
/// and whatever the game asks for with <see cref="Include"/> before the first use, all on one
/// <see cref="SpriteSheet"/>. The game adds others (pictures of its own) with <see cref="Add"/>.
/// </summary>
public sealed class SpriteLibrary
{
    public const int IconSize = 96;
    private const int Supersample = 4;

    private static readonly object Gate = new();
    private static readonly object SeldomGate = new(); // apart from Gate, so the two sheets are painted side by side
    private static readonly List<SpriteRecipe> Included = new();
    private static readonly List<SpriteRecipe> IncludedSeldom = new();
    private static SpriteSheetCache? _cache;
    private static readonly Lazy<SpriteLibrary> SharedLibrary = new(CreateShared, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<SpriteSheet?> SeldomSheet = new(CreateSeldom, LazyThreadSafetyMode.ExecutionAndPublication);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>One library for the whole process: the sprites never change, so runs and tests can share them.</summary>
    public static SpriteLibrary Shared => SharedLibrary.Value;

    /// <summary>The sheet the shared library was made on.</summary>
    public static SpriteSheet? SharedSheet { get; private set; }

    /// <summary>
    /// Puts more sprites on the shared sheet. Only before the shared library is first used: false after, and the
    /// caller paints its own sheet (a test that touched the library first still works, on two sheets).
    /// </summary>
    public static bool Include(IEnumerable<SpriteRecipe> recipes)
    {
        lock (Gate)
        {
            if (SharedLibrary.IsValueCreated) return false;
            Included.AddRange(recipes);
            return true;
        }
    }

    /// <summary>
    /// Puts sprites a start seldom draws (the shop's skins and themes, the house ads) on a second shared sheet. It is
    /// made like the first (read from the cache when it can be), but a cached one goes to the graphics library only
    /// when one of its sprites is first drawn, so a player who never shows them never holds their pixels. Only before
    /// that sheet is first used: false after, like <see cref="Include"/>.
    /// </summary>
    public static bool IncludeSeldom(IEnumerable<SpriteRecipe> recipes)
    {
        lock (SeldomGate)
        {
            if (SeldomSheet.IsValueCreated) return false;
            IncludedSeldom.AddRange(recipes);
            return true;
        }
    }

    /// <summary>Makes the sheet of <see cref="IncludeSeldom"/> (null when nothing was put there); any thread may call it.</summary>
    public static SpriteSheet? PrepareSeldom() => SeldomSheet.Value;

    /// <summary>Reads and keeps the shared sheets in <paramref name="cache"/>; before the first use, like <see cref="Include"/>.</summary>
    public static void UseCache(SpriteSheetCache cache)
    {
        lock (Gate) _cache = cache;
    }

    /// <summary>
    /// The sprites of these recipes in their order: from the shared sheet when they were included in it, else
    /// painted on a sheet of their own.
    /// </summary>
    public static Sprite[] SharedOrOwn(IReadOnlyList<SpriteRecipe> recipes)
    {
        var shared = Shared;
        if (recipes.All(r => shared.TryGet(r.Name, out _))) return recipes.Select(r => shared.Get(r.Name)).ToArray();
        if (SeldomSheet.Value is { } seldom && recipes.All(r => seldom.Sprites.ContainsKey(r.Name)))
            return recipes.Select(r => seldom.Sprites[r.Name]).ToArray();
        var sheet = SpriteSheet.Make(recipes);
        return recipes.Select(r => sheet.Sprites[r.Name]).ToArray();
    }

    public IEnumerable<string> Names => _sprites.Keys;

    public Sprite White => Get(SpriteNames.White);
    public Sprite Circle => Get(SpriteNames.Circle);
    public Sprite Glow => Get(SpriteNames.Glow);
    public Sprite Ring => Get(SpriteNames.Ring);
    public Sprite Panel => Get(SpriteNames.Panel);
    public Sprite Button => Get(SpriteNames.Button);
    public Sprite Pill => Get(SpriteNames.Pill);

    public Sprite Get(string name) =>
        _sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"No sprite named '{name}'.");

    public bool TryGet(string name, out Sprite sprite) => _sprites.TryGetValue(name, out sprite!);

    /// <summary>Adds (or replaces) a sprite under its name.</summary>
    public void Add(Sprite sprite) => _sprites[sprite.Name] = sprite;

    /// <summary>A library of the platform's own sprites on a sheet of its own.</summary>
    public static SpriteLibrary Create() => FromSheet(SpriteSheet.Make(Recipes()));

    private static SpriteLibrary CreateShared()
    {
        SpriteSheet sheet;
        lock (Gate) sheet = SpriteSheet.Make([.. Recipes(), .. Included], _cache);
        SharedSheet = sheet;
        return FromSheet(sheet);
    }

    private static SpriteSheet? CreateSeldom()
    {
        SpriteSheetCache? cache;
        lock (Gate) cache = _cache;
        lock (SeldomGate) return IncludedSeldom.Count == 0 ? null : SpriteSheet.Make([.. IncludedSeldom], cache?.Named(SeldomSheetName));
    }

    /// <summary>
    /// Lets the pixels of the shared sheets painted by this start go from memory once they are in the cache (see
    /// <see cref="SpriteSheet.LeavePixelsInCache"/>); true when any sheet was painted here rather than read.
    /// </summary>
    public static bool LeavePaintedPixelsInCache()
    {
        var painted = false;
        foreach (var sheet in new[] { SharedLibrary.IsValueCreated ? SharedSheet : null, SeldomSheet.IsValueCreated ? SeldomSheet.Value : null })
        {
            if (sheet is null || sheet.FromCache) continue;
            painted = true;
            sheet.LeavePixelsInCache();
        }
        return painted;
    }

    /// <summary>The name the cache keeps the seldom sheet under, beside the shared one.</summary>
    public const string SeldomSheetName = "sprites.seldom";

    private static SpriteLibrary FromSheet(SpriteSheet sheet)
    {
        var lib = new SpriteLibrary();
        foreach (var sprite in sheet.Sprites.Values) lib.Add(sprite);
        return lib;
    }

    /// <summary>How each of the platform's sprites is painted.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        Func<byte[]> white = () => Enumerable.Repeat((byte)255, 64).ToArray();
        return
        [
            new SpriteRecipe(SpriteNames.White, 4, 4, white, white),
            Shape(SpriteNames.Circle, 128, c => c.FillCircle(new Vector2(64, 64), 63, Color.White)),
            Shape(SpriteNames.Glow, 128, c => c.SoftGlow(new Vector2(64, 64), 64, Color.White, 1.8f)),
            Shape(SpriteNames.Ring, 128, c => c.Ring(new Vector2(64, 64), 56, 12, Color.White)),
            Shape(SpriteNames.Panel, 96, c => c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 95), 40, Color.White))
                with { Border = new Vector4(44, 44, 44, 44) },
            // A button keeps a faint top light and a darker lower lip, so a tinted button still reads as raised.
            Shape(SpriteNames.Button, 96, c =>
            {
                c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 95), 36, new Color(0.78f, 0.78f, 0.80f));
                c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 89), 36,
                    Paint.Linear(new Vector2(0, 0), new Vector2(0, 90), Color.White, new Color(0.93f, 0.93f, 0.95f)));
            }) with { Border = new Vector4(40, 40, 40, 40) },
            Shape(SpriteNames.Pill, 128, c => c.FillRoundedRect(new RectangleF(0.5f, 32.5f, 127, 63), 31.5f, Color.White))
                with { Border = new Vector4(32, 32, 32, 32), PixelsPerUnit = 0.25f, Region = new RectangleF(0, 32, 128, 64) },
            Shape(SpriteNames.IconClose, IconSize, IconPainter.Close),
            Shape(SpriteNames.IconBack, IconSize, IconPainter.Back),
            Shape(SpriteNames.IconGear, IconSize, IconPainter.Gear),
            Shape(SpriteNames.IconUndo, IconSize, IconPainter.Undo),
            Shape(SpriteNames.IconRestart, IconSize, IconPainter.Restart),
            Shape(SpriteNames.IconPlus, IconSize, IconPainter.Plus),
            Shape(SpriteNames.IconSkip, IconSize, IconPainter.Skip),
            Shape(SpriteNames.IconCoin, IconSize, IconPainter.Coin),
            Shape(SpriteNames.IconStar, IconSize, IconPainter.Star),
            Shape(SpriteNames.IconCheck, IconSize, IconPainter.Check),
            Shape(SpriteNames.IconLock, IconSize, IconPainter.Lock),
            Shape(SpriteNames.IconSoundOn, IconSize, IconPainter.SoundOn),
            Shape(SpriteNames.IconSoundOff, IconSize, IconPainter.SoundOff),
            Shape(SpriteNames.IconVibration, IconSize, IconPainter.Vibration),
            Shape(SpriteNames.IconMenu, IconSize, IconPainter.Menu),
        ];
    }

    private static SpriteRecipe Shape(string name, int size, Action<PixelCanvas> paint) =>
        SpriteRecipe.Painted(name, size, size, Supersample, paint);
}
