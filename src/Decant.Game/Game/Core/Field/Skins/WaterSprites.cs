using System.Globalization;
using System.Numerics;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>
/// The pictures of liquid, painted once per run: the inside of the glass that shapes every layer, the wave
/// strip riding on a surface, the falling stream, and the white mark each colour carries. Table units, one
/// texture pixel per unit.
/// </summary>
public static class WaterSprites
{
    public const string Inside = "Water.Inside";
    public const string Wave = "Water.Wave";
    public const string Stream = "Water.Stream";
    public const string MarkPrefix = "Water.Mark.";

    /// <summary>Corner radius of the inside of the glass, where the liquid meets the round bottom.</summary>
    public const float InsideRadius = 27f;

    /// <summary>One wave length of the strip, which is also how far it scrolls in a period.</summary>
    public const float WaveLength = 80f;

    public const float WaveHeight = 22f;
    public const float StreamWidth = 22f;
    private const int MarkSize = 64;
    private const int Supersample = 4;

    private static readonly Lazy<SpritesCollection> Shared = new(
        () => new SpritesCollection(SpriteLibrary.SharedOrOwn(Recipes())), LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    public static Sprite Get(string name)
    {
        foreach (var sprite in Collection.Sprites)
            if (sprite.Name == name) return sprite;
        throw new KeyNotFoundException($"There is no water sprite named '{name}'.");
    }

    public static string MarkName(int index) => MarkPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>How each picture is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        var recipes = new List<SpriteRecipe>
        {
            // Only the bottom is shaped: the straight walls stretch, the round corners keep their size.
            SpriteRecipe.Painted(Inside, 120, 120, Supersample, InsidePicture) with { Border = new Vector4(30, 30, 30, 0) },
            SpriteRecipe.Painted(Wave, (int)WaveLength, (int)WaveHeight, Supersample, WavePicture),
            SpriteRecipe.Painted(Stream, 24, 96, Supersample, StreamPicture) with { Border = new Vector4(0, 0, 0, 14) },
        };
        for (var i = 0; i < MarkPainter.Count; i++)
        {
            var index = i;
            recipes.Add(SpriteRecipe.Painted(MarkName(i), MarkSize, MarkSize, Supersample, c => MarkPicture(c, index))
                with
            { Inputs = index.ToString(CultureInfo.InvariantCulture) });
        }
        return recipes;
    }

    /// <summary>
    /// White where the liquid may be, with a little depth: brightest a little left of the middle, deeper towards
    /// both walls, without an edge anywhere. Layers are tinted through it, so its soft outline is the liquid's
    /// edge against the glass.
    /// </summary>
    private static void InsidePicture(PixelCanvas c)
    {
        const int w = 120, h = 120;
        const float light = w * 0.42f;
        var deep = new Color(0.80f, 0.80f, 0.80f);
        float Shape(Vector2 p) => PixelCanvas.RoundedBox(p, new RectangleF(0, -60, w, h + 60), InsideRadius);
        // The two halves overlap a little, so no seam of half-covered pixels runs between them.
        c.Fill(p => MathF.Max(Shape(p), p.X - light - 2f),
            Platform.Rendering.Paint.Linear(Vector2.Zero, new Vector2(light, 0), deep, Color.White));
        c.Fill(p => MathF.Max(Shape(p), light - p.X),
            Platform.Rendering.Paint.Linear(new Vector2(light, 0), new Vector2(w, 0), Color.White, new Color(0.74f, 0.74f, 0.74f)));
    }

    /// <summary>One wave length of crest over a flat base, so strips of it join without a seam; the base hides behind the layer it rides on.</summary>
    private static void WavePicture(PixelCanvas c)
    {
        const float crestLine = 9f;
        const float amplitude = 4f;
        float Crest(Vector2 p) => crestLine + amplitude * MathF.Sin(p.X / WaveLength * 2f * MathF.PI) - p.Y;
        // The crest catches the light; the rest matches the liquid under it.
        c.Fill(p => Crest(p), new Color(0.9f, 0.9f, 0.9f));
        c.Fill(p => MathF.Max(Crest(p), p.Y - crestLine - amplitude - 3f), new Color(1f, 1f, 1f, 0.7f));
    }

    /// <summary>A falling band, rounded at its top, a little lighter down its middle.</summary>
    private static void StreamPicture(PixelCanvas c)
    {
        const int w = 24, h = 96;
        c.FillRoundedRect(new RectangleF(1, 0, w - 2, h + 20), (w - 2) * 0.5f, Color.White);
        c.Capsule(new Vector2(w * 0.38f, 10), new Vector2(w * 0.38f, h + 10), 2.5f, new Color(1f, 1f, 1f, 0.55f));
    }

    private static void MarkPicture(PixelCanvas c, int index) =>
        MarkPainter.Paint(c, index, new Vector2(MarkSize * 0.5f, MarkSize * 0.5f), MarkSize * 0.46f, Color.White);
}
