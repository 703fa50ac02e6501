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

    public const float WaveWidth = 1360f;
    public const float WaveHeight = 22f;
    public const float StreamWidth = 22f;
    private const int MarkSize = 64;
    private const int Supersample = 4;

    private static readonly Lazy<SpritesCollection> Shared = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    public static Sprite Get(string name)
    {
        foreach (var sprite in Collection.Sprites)
            if (sprite.Name == name) return sprite;
        throw new KeyNotFoundException($"There is no water sprite named '{name}'.");
    }

    public static string MarkName(int index) => MarkPrefix + index.ToString(CultureInfo.InvariantCulture);

    private static SpritesCollection Paint()
    {
        var sprites = new List<Sprite> { InsideSprite(), WaveSprite(), StreamSprite() };
        for (var i = 0; i < MarkPainter.Count; i++)
            sprites.Add(Mark(i));
        return new SpritesCollection(sprites.ToArray());
    }

    /// <summary>
    /// White where the liquid may be, with a little depth: darker towards the walls, a soft shade down the
    /// right side. Layers are tinted through it, so its soft edge is the liquid's edge against the glass.
    /// </summary>
    private static Sprite InsideSprite()
    {
        const int w = 120, h = 120;
        var c = new PixelCanvas(w, h, Supersample);
        float Shape(Vector2 p) => PixelCanvas.RoundedBox(p, new RectangleF(0, -60, w, h + 60), InsideRadius);
        c.Fill(Shape, Platform.Rendering.Paint.Linear(new Vector2(0, 0), new Vector2(w, 0),
            new Color(0.80f, 0.80f, 0.80f), new Color(1f, 1f, 1f)));
        c.Fill(p => MathF.Max(Shape(p), w * 0.56f - p.X), new Color(0.74f, 0.74f, 0.74f, 0.32f));
        // Only the bottom is shaped: the straight walls stretch, the round corners keep their size.
        return new Sprite(Inside, c.ToTexture(Inside), new Vector4(30, 30, 30, 0));
    }

    /// <summary>A periodic crest line over a flat base; the base hides behind the layer it rides on.</summary>
    private static Sprite WaveSprite()
    {
        var w = (int)WaveWidth;
        var h = (int)WaveHeight;
        var c = new PixelCanvas(w, h, 2);
        const float crestLine = 9f;
        const float amplitude = 4f;
        float Crest(Vector2 p) => crestLine + amplitude * MathF.Sin(p.X / WaveLength * 2f * MathF.PI) - p.Y;
        // The crest catches the light; the rest matches the liquid under it.
        c.Fill(p => Crest(p), new Color(0.9f, 0.9f, 0.9f));
        c.Fill(p => MathF.Max(Crest(p), p.Y - crestLine - amplitude - 3f), new Color(1f, 1f, 1f, 0.7f));
        return new Sprite(Wave, c.ToTexture(Wave));
    }

    /// <summary>A falling band, rounded at its top, a little lighter down its middle.</summary>
    private static Sprite StreamSprite()
    {
        const int w = 24, h = 96;
        var c = new PixelCanvas(w, h, Supersample);
        c.FillRoundedRect(new RectangleF(1, 0, w - 2, h + 20), (w - 2) * 0.5f, Color.White);
        c.Capsule(new Vector2(w * 0.38f, 10), new Vector2(w * 0.38f, h + 10), 2.5f, new Color(1f, 1f, 1f, 0.55f));
        return new Sprite(Stream, c.ToTexture(Stream), new Vector4(0, 0, 0, 14));
    }

    private static Sprite Mark(int index)
    {
        var c = new PixelCanvas(MarkSize, MarkSize, Supersample);
        MarkPainter.Paint(c, index, new Vector2(MarkSize * 0.5f, MarkSize * 0.5f), MarkSize * 0.46f, Color.White);
        var name = MarkName(index);
        return new Sprite(name, c.ToTexture(name));
    }
}
