using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Named sprites made once at start-up: shapes and panels in white (tinted where used) and the UI icons.
/// The game adds its own (balls, tubes) with <see cref="Add"/>.
/// </summary>
public sealed class SpriteLibrary
{
    public const int IconSize = 96;
    private const int Supersample = 4;

    private static readonly Lazy<SpriteLibrary> SharedLibrary = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>One library for the whole process: the sprites never change, so runs and tests can share them.</summary>
    public static SpriteLibrary Shared => SharedLibrary.Value;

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

    /// <summary>Makes every sprite; the rasters are independent, so they are drawn in parallel.</summary>
    public static SpriteLibrary Create()
    {
        var specs = new List<Func<Sprite>>
        {
            () => new Sprite(SpriteNames.White, new Texture(SpriteNames.White, 4, 4, Enumerable.Repeat((byte)255, 64).ToArray())),
            () => Shape(SpriteNames.Circle, 128, c => c.FillCircle(new Vector2(64, 64), 63, Color.White)),
            () => Shape(SpriteNames.Glow, 128, c => c.SoftGlow(new Vector2(64, 64), 64, Color.White, 1.8f)),
            () => Shape(SpriteNames.Ring, 128, c => c.Ring(new Vector2(64, 64), 56, 12, Color.White)),
            () => Shape(SpriteNames.Panel, 96, c => c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 95), 40, Color.White),
                new Vector4(44, 44, 44, 44), 1f),
            // A button keeps a faint top light and a darker lower lip, so a tinted button still reads as raised.
            () => Shape(SpriteNames.Button, 96, c =>
            {
                c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 95), 36, new Color(0.78f, 0.78f, 0.80f));
                c.FillRoundedRect(new RectangleF(0.5f, 0.5f, 95, 89), 36,
                    Paint.Linear(new Vector2(0, 0), new Vector2(0, 90), Color.White, new Color(0.93f, 0.93f, 0.95f)));
            }, new Vector4(40, 40, 40, 40), 1f),
            () => Shape(SpriteNames.Pill, 128, c => c.FillRoundedRect(new RectangleF(0.5f, 32.5f, 127, 63), 31.5f, Color.White),
                new Vector4(32, 32, 32, 32), 0.25f, new RectangleF(0, 32, 128, 64)),
            Icon(SpriteNames.IconClose, IconPainter.Close),
            Icon(SpriteNames.IconBack, IconPainter.Back),
            Icon(SpriteNames.IconGear, IconPainter.Gear),
            Icon(SpriteNames.IconUndo, IconPainter.Undo),
            Icon(SpriteNames.IconRestart, IconPainter.Restart),
            Icon(SpriteNames.IconPlus, IconPainter.Plus),
            Icon(SpriteNames.IconSkip, IconPainter.Skip),
            Icon(SpriteNames.IconCoin, IconPainter.Coin),
            Icon(SpriteNames.IconStar, IconPainter.Star),
            Icon(SpriteNames.IconCheck, IconPainter.Check),
            Icon(SpriteNames.IconLock, IconPainter.Lock),
            Icon(SpriteNames.IconSoundOn, IconPainter.SoundOn),
            Icon(SpriteNames.IconSoundOff, IconPainter.SoundOff),
            Icon(SpriteNames.IconVibration, IconPainter.Vibration),
            Icon(SpriteNames.IconMenu, IconPainter.Menu),
        };
        var made = new Sprite[specs.Count];
        Parallel.For(0, specs.Count, i => made[i] = specs[i]());
        var lib = new SpriteLibrary();
        foreach (var sprite in made) lib.Add(sprite);
        return lib;
    }

    private static Func<Sprite> Icon(string name, Action<PixelCanvas> paint) => () => Shape(name, IconSize, paint);

    private static Sprite Shape(string name, int size, Action<PixelCanvas> paint, Vector4 border = default, float pixelsPerUnit = 1f,
        RectangleF? region = null)
    {
        var canvas = new PixelCanvas(size, size, Supersample);
        paint(canvas);
        var texture = canvas.ToTexture(name);
        return region is { } r
            ? new Sprite(name, texture, r, border, pixelsPerUnit)
            : new Sprite(name, texture, border, pixelsPerUnit);
    }
}
