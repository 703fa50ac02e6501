using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Platform.Rendering;

/// <summary>
/// Generated sprites packed into one texture, so a frame of them is drawn without switching textures.
/// Every picture sits in its own cell with a border that repeats its edge pixels, so filtering at a
/// sprite's edge reads what it read when the picture was a texture of its own.
/// </summary>
public sealed class SpriteSheet
{
    /// <summary>Width of the repeated edge around each picture, in pixels.</summary>
    public const int Gutter = 2;

    private const int MaxWidth = 1024;
    private readonly Dictionary<string, Sprite> _sprites;

    private readonly SpriteSheetCache? _cache;
    private readonly string _key;

    private SpriteSheet(Texture texture, Dictionary<string, Sprite> sprites, bool fromCache, SpriteSheetCache? cache, string key)
    {
        Texture = texture;
        _sprites = sprites;
        FromCache = fromCache;
        _cache = cache;
        _key = key;
    }

    public Texture Texture { get; }
    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;

    /// <summary>The name the cache keeps the sheet under (empty without a cache).</summary>
    public string CacheKey => _key;

    /// <summary>True when the pixels came from the cache rather than from painting.</summary>
    public bool FromCache { get; }

    /// <summary>
    /// Paints every recipe in parallel (on at most <paramref name="parallelism"/> threads; -1 for as many as there are
    /// cores) into one sheet, or takes the sheet from <paramref name="cache"/> when it holds one painted from the same
    /// recipes by the same code (its pixels are then read from there when uploaded).
    /// </summary>
    public static SpriteSheet Make(IReadOnlyList<SpriteRecipe> recipes, SpriteSheetCache? cache = null, int parallelism = -1)
    {
        var (cells, width, height) = Pack(recipes);
        var key = cache == null ? "" : Key(recipes);
        var rows = cache?.TryOpen(key, width, height);
        var fromCache = rows != null;
        Texture texture;
        if (rows != null)
        {
            texture = new Texture("Sprites", width, height, rows);
        }
        else
        {
            var pixels = new byte[width * height * 4];
            Parallel.For(0, recipes.Count, new ParallelOptions { MaxDegreeOfParallelism = parallelism },
                i => Place(pixels, width, recipes[i], cells[i]));
            cache?.Write(key, width, height, pixels);
            texture = new Texture("Sprites", width, height, pixels);
        }
        var sprites = new Dictionary<string, Sprite>(recipes.Count, StringComparer.Ordinal);
        for (var i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            var region = r.Region ?? new RectangleF(0, 0, r.Width, r.Height);
            var placed = region with { X = region.X + cells[i].X, Y = region.Y + cells[i].Y };
            sprites[r.Name] = new Sprite(r.Name, texture, placed, r.Border, r.PixelsPerUnit);
        }
        return new SpriteSheet(texture, sprites, fromCache, cache, key);
    }

    /// <summary>
    /// A sheet painted here and written to the cache reads its pixels from the cache file from now on, and lets its
    /// array go (tens of megabytes, beside the graphics library's own copy); false when they stay in memory (read
    /// from the cache already, no cache, or a file that cannot be read back). The file is checked as on any start.
    /// </summary>
    public bool LeavePixelsInCache()
    {
        if (!Texture.HoldsPixels || _cache?.TryOpen(_key, Texture.Width, Texture.Height) is not { } rows) return false;
        Texture.ReadFrom(rows);
        return true;
    }

    /// <summary>
    /// What the sheet is painted from: every recipe's name, size and cut, the data it names, and the source of the
    /// code that paints it (a changed painter makes a new key, so an old picture is never shown). The source is told
    /// by the hash the build stamps on each assembly, the same for a Debug, a Release and a published build of the
    /// same code, so those share one cached sheet; an assembly without the stamp is told by its build.
    /// </summary>
    public static string Key(IReadOnlyList<SpriteRecipe> recipes)
    {
        var text = new StringBuilder("sheet 2;").Append(SourceOf(typeof(PixelCanvas).Assembly)).Append(';');
        foreach (var r in recipes)
        {
            text.Append(CultureInfo.InvariantCulture, $"{r.Name}|{r.Width}|{r.Height}|{r.Border}|{r.PixelsPerUnit}|{r.Region}|{r.Supersample}|{r.Inputs}|")
                .Append(SourceOf(r.Painter.Method.Module.Assembly)).Append('|')
                .Append(r.Painter.Method.DeclaringType?.FullName).Append('.').Append(r.Painter.Method.Name).Append(';');
        }
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    private static string SourceOf(Assembly assembly) =>
        assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "SourceHash")?.Value
        ?? assembly.ManifestModule.ModuleVersionId.ToString();

    /// <summary>Shelves of cells, tallest first, in rows up to <see cref="MaxWidth"/> wide.</summary>
    private static ((int X, int Y)[] Cells, int Width, int Height) Pack(IReadOnlyList<SpriteRecipe> recipes)
    {
        var order = Enumerable.Range(0, recipes.Count)
            .OrderByDescending(i => recipes[i].Height).ThenBy(i => recipes[i].Name, StringComparer.Ordinal).ToArray();
        var cells = new (int X, int Y)[recipes.Count];
        int x = 0, y = 0, shelf = 0, width = 0;
        foreach (var i in order)
        {
            var w = recipes[i].Width + 2 * Gutter;
            var h = recipes[i].Height + 2 * Gutter;
            if (x > 0 && x + w > MaxWidth)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            cells[i] = (x + Gutter, y + Gutter);
            x += w;
            shelf = Math.Max(shelf, h);
            width = Math.Max(width, x);
        }
        return (cells, Math.Max(1, width), Math.Max(1, y + shelf));
    }

    private static void Place(byte[] sheet, int sheetWidth, SpriteRecipe recipe, (int X, int Y) cell)
    {
        var pixels = recipe.Paint();
        var (w, h) = (recipe.Width, recipe.Height);
        if (pixels.Length != w * h * 4)
            throw new InvalidOperationException($"Sprite '{recipe.Name}' painted {pixels.Length} bytes for {w} x {h} pixels.");
        var row = w * 4;
        for (var y = -Gutter; y < h + Gutter; y++)
        {
            var source = Math.Clamp(y, 0, h - 1) * row;
            var target = ((cell.Y + y) * sheetWidth + cell.X) * 4;
            pixels.AsSpan(source, row).CopyTo(sheet.AsSpan(target, row));
            for (var g = 1; g <= Gutter; g++)
            {
                pixels.AsSpan(source, 4).CopyTo(sheet.AsSpan(target - g * 4, 4));
                pixels.AsSpan(source + row - 4, 4).CopyTo(sheet.AsSpan(target + row + (g - 1) * 4, 4));
            }
        }
    }
}
