using System.Numerics;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>
/// The field's pictures, painted once per run: a glossy ball with its own mark per colour, the glass of
/// both tube kinds with their glow (the liquid's pictures are <see cref="WaterSprites"/>). Sizes are in table units at one texture pixel per
/// unit, so a tube of the authored size is drawn pixel for pixel on a 1080-wide layout.
/// </summary>
public static class FieldSprites
{
    public const string BallPrefix = "Ball.";
    public const string TubeGlass = "Tube.Glass";
    public const string TubeGlow = "Tube.Glow";

    /// <summary>Bottom rounding of the glass, less its wall.</summary>
    internal const float GlassInnerRadius = 22f;

    private const int Supersample = 4;
    private const int BallSize = 128;

    private static readonly Lazy<SpritesCollection> Shared = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    public static string BallName(int index) => BallPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>How each picture is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        var recipes = new List<SpriteRecipe>();
        for (var i = 0; i < FieldPalette.Count; i++)
        {
            var (colour, mark) = (FieldPalette.At(i), i);
            recipes.Add(SpriteRecipe.Painted(BallName(i), BallSize, BallSize, Supersample, c => Ball(c, colour, mark))
                with
            { Inputs = FormattableString.Invariant($"{colour} {mark}") });
        }
        recipes.Add(SpriteRecipe.Painted(TubeGlass, 140, 310, Supersample, TubeGlassPicture)
            // Bottom border covers the round end, top border the rim: only the straight glass stretches.
            with
        { Border = new Vector4(69, 60, 69, 40) });
        recipes.Add(SpriteRecipe.Painted(TubeGlow, 200, 200, 2, Glow) with { Border = new Vector4(99, 99, 99, 99) });
        return recipes;
    }

    private static SpritesCollection Paint() => new(SpriteLibrary.SharedOrOwn(Recipes()));

    private static void Ball(PixelCanvas c, Color colour, int mark)
    {
        var centre = new Vector2(64, 64);
        const float r = 60f;
        var light = FieldPalette.IsLight(colour);
        // A soft contact shadow keeps light balls readable on the dark glass.
        c.SoftGlow(centre + new Vector2(0, 3), r + 4, new Color(0, 0, 0, 0.45f), 2.2f);
        c.FillCircle(centre, r, Scale(colour, light ? 0.62f : 0.45f));
        c.FillCircle(centre - new Vector2(0, 1.5f), r - 2.5f,
            Platform.Rendering.Paint.Radial(centre + new Vector2(-18, -22), r * 1.55f, Lift(colour, 0.35f), Scale(colour, 0.72f)));
        // Light bouncing back from below, then the mark, then the shine on top of everything.
        c.Fill(p => Crescent(p, centre, r - 6), new Color(1, 1, 1, 0.16f));
        MarkPainter.Paint(c, mark, centre, r * 0.42f, light ? new Color(0, 0, 0, 0.30f) : new Color(1, 1, 1, 0.42f));
        c.Fill(p => Ellipse(p, centre + new Vector2(-17, -27), new Vector2(27, 15), -28f),
            Platform.Rendering.Paint.Linear(new Vector2(0, 22), new Vector2(0, 52), new Color(1, 1, 1, 0.85f), new Color(1, 1, 1, 0.05f)));
    }

    private static void TubeGlassPicture(PixelCanvas c)
    {
        const int w = 140, h = 310;
        var body = new RectangleF(6, 14, w - 12, h - 18);
        // Both kinds of tube share the glass; it is nearly clear inside because water is seen through it.
        Glass(c, body, radius: GlassInnerRadius + 10, highlightAlpha: 0.22f, fillAlpha: 0.07f);
        Rim(c, w);
    }

    private static void Glass(PixelCanvas c, RectangleF body, float radius, float highlightAlpha, float fillAlpha)
    {
        float Shape(Vector2 p) => OpenTube(p, body, radius);
        c.Fill(Shape, Platform.Rendering.Paint.Linear(new Vector2(body.X, 0), new Vector2(body.X + body.Width, 0),
            new Color(0.75f, 0.88f, 1f, fillAlpha * 1.6f), new Color(0.75f, 0.88f, 1f, fillAlpha * 0.6f)));
        c.Fill(p => MathF.Abs(Shape(p) + 2.25f) - 2.25f, new Color(0.86f, 0.93f, 1f, 0.62f));
        c.Fill(p => MathF.Abs(Shape(p) + 5.25f) - 0.75f, new Color(1, 1, 1, 0.12f));
        // A long shine down the left side and a short one on the right sell the glass.
        var top = body.Y + 26;
        var bottom = body.Y + body.Height - radius * 0.9f;
        c.Capsule(new Vector2(body.X + 17, top), new Vector2(body.X + 17, bottom), 5.5f, new Color(1, 1, 1, highlightAlpha));
        c.Capsule(new Vector2(body.X + body.Width - 15, top + 8), new Vector2(body.X + body.Width - 15, top + 60), 3f,
            new Color(1, 1, 1, highlightAlpha * 0.7f));
    }

    /// <summary>A tube open at the top: straight walls and a rounded bottom.</summary>
    internal static float OpenTube(Vector2 p, RectangleF body, float radius)
    {
        var extended = new RectangleF(body.X, body.Y - radius, body.Width, body.Height + radius);
        return MathF.Max(PixelCanvas.RoundedBox(p, extended, radius), body.Y - p.Y);
    }

    private static void Rim(PixelCanvas c, int w)
    {
        var rim = new RectangleF(1, 6, w - 2, 17);
        c.FillRoundedRect(rim, 8.5f, new Color(0.80f, 0.89f, 1f, 0.55f));
        c.FillRoundedRect(new RectangleF(5, 8, w - 10, 5), 2.5f, new Color(1, 1, 1, 0.55f));
    }

    private static void Glow(PixelCanvas c)
    {
        // The light hugs the outline of the glass: the tube's glow image is drawn a margin wider than the body,
        // so a band near the texture's edge falls on and just outside the glass walls.
        const int size = 200;
        c.FillRoundedRect(new RectangleF(18, 18, size - 36, size - 36), 46, Color.White);
        c.Blur(11);
        c.Erase(p => PixelCanvas.RoundedBox(p, new RectangleF(34, 34, size - 68, size - 68), 32));
    }

    private static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    private static Color Lift(Color c, float k) => Color.Lerp(c, Color.White, k);

    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii, float degrees)
    {
        var (s, co) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = p - centre;
        var q = new Vector2(d.X * co + d.Y * s, -d.X * s + d.Y * co) / radii;
        return q.Length() - 1f;
    }

    private static float Crescent(Vector2 p, Vector2 centre, float r)
    {
        var outer = Vector2.Distance(p, centre) - r;
        var inner = Vector2.Distance(p, centre - new Vector2(0, 9)) - r;
        return MathF.Max(outer, -inner);
    }
}
