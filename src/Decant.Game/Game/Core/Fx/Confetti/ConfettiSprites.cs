using System.Numerics;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Fx.Confetti;

/// <summary>
/// The scraps, painted white once per run and tinted per piece: a paper square with a faint fold, a round
/// spangle with a glint, and a curled ribbon. The shading survives the tint, so a piece turning over reads
/// as paper, not as a flat dot.
/// </summary>
public static class ConfettiSprites
{
    public const string Paper = "Confetti.Paper";
    public const string Spangle = "Confetti.Spangle";
    public const string Ribbon = "Confetti.Ribbon";

    private const int Supersample = 4;

    private static readonly Lazy<SpritesCollection> Shared = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    /// <summary>A scrap's sprite by its name; every piece of every burst asks, so the search makes nothing.</summary>
    public static Sprite Get(string name)
    {
        foreach (var sprite in Collection.Sprites)
            if (sprite.Name == name) return sprite;
        throw new KeyNotFoundException($"No confetti sprite named '{name}'.");
    }

    private static SpritesCollection Paint() => new(SpriteLibrary.SharedOrOwn(Recipes()));

    /// <summary>How each scrap is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        SpriteRecipe.Painted(Paper, 32, 20, Supersample, PaperScrap),
        SpriteRecipe.Painted(Spangle, 24, 24, Supersample, SpangleScrap),
        SpriteRecipe.Painted(Ribbon, 56, 18, Supersample, RibbonScrap),
    ];

    private static void PaperScrap(PixelCanvas c)
    {
        c.FillRoundedRect(new RectangleF(1, 1, 30, 18), 3f,
            Platform.Rendering.Paint.Linear(new Vector2(0, 1), new Vector2(0, 19), Color.White, new Color(0.78f, 0.78f, 0.78f)));
        c.Fill(p => PixelCanvas.SegmentDistance(p, new Vector2(16, 2), new Vector2(16, 18)) - 0.6f, new Color(0, 0, 0, 0.10f));
    }

    private static void SpangleScrap(PixelCanvas c)
    {
        var centre = new Vector2(12, 12);
        c.FillCircle(centre, 11f, Platform.Rendering.Paint.Radial(centre - new Vector2(3, 3), 14f, Color.White, new Color(0.72f, 0.72f, 0.72f)));
        c.FillCircle(centre - new Vector2(4, 4), 2.5f, new Color(1, 1, 1, 0.9f));
    }

    private static void RibbonScrap(PixelCanvas c)
    {
        // A strip curled twice: short capsules along a sine wave.
        var previous = new Vector2(3, 9);
        for (var x = 4f; x <= 53f; x += 1f)
        {
            var point = new Vector2(x, 9 + 5.5f * MathF.Sin((x - 3) / 50f * 4 * MathF.PI));
            var shade = 0.8f + 0.2f * MathF.Cos((x - 3) / 50f * 4 * MathF.PI);
            c.Capsule(previous, point, 2.6f, new Color(shade, shade, shade));
            previous = point;
        }
    }
}
