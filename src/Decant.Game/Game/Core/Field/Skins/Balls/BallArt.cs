using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Field.Skins.Balls;

/// <summary>The strokes every ball skin is painted with, on a 112 x 112 picture with the ball in its middle.</summary>
internal static class BallArt
{
    public const int Size = 112;
    public const float R = 51f;
    public static readonly Vector2 O = new(56, 56);

    public static float Circle(Vector2 p) => Vector2.Distance(p, O) - R;

    public static float Circle(Vector2 p, Vector2 centre, float r) => Vector2.Distance(p, centre) - r;

    /// <summary>A soft contact shadow so light balls read on the dark glass.</summary>
    public static void Shadow(PixelCanvas c) => c.SoftGlow(O + new Vector2(0, 3), R + 4, new Color(0, 0, 0, 0.45f), 2.2f);

    /// <summary>A sphere lit from the upper left.</summary>
    public static void Sphere(PixelCanvas c, Color colour, float lift = 0.35f, float dark = 0.62f) =>
        c.FillCircle(O, R, Paint.Radial(O + new Vector2(-16, -20), R * 1.6f, Color.Lerp(colour, Color.White, lift), Scale(colour, dark)));

    /// <summary>Darkens the lower right of whatever lies inside the ball, for a round look over flat art.</summary>
    public static void Shade(PixelCanvas c, float strength) =>
        c.Fill(Circle, Paint.Radial(O + new Vector2(-18, -22), R * 1.9f, new Color(0, 0, 0, 0), new Color(0, 0, 0, strength)));

    /// <summary>The shine on top, as a glossy ball has.</summary>
    public static void Shine(PixelCanvas c, float alpha = 0.8f) =>
        c.Fill(p => Ellipse(p, O + new Vector2(-14, -23), new Vector2(22, 12), -28f),
            Paint.Linear(new Vector2(0, 18), new Vector2(0, 44), new Color(1, 1, 1, alpha), new Color(1, 1, 1, 0.04f)));

    /// <summary>A thin dark edge that keeps the ball's outline crisp on any backdrop.</summary>
    public static void Outline(PixelCanvas c, float alpha = 0.35f) =>
        c.Fill(p => MathF.Abs(Circle(p) + 1f) - 1f, new Color(0, 0, 0, alpha));

    /// <summary>The colour's mark (see <see cref="MarkPainter"/>), dark on light colours and light on dark ones.</summary>
    public static void Mark(PixelCanvas c, int index, Color colour, Vector2 at, float size, float alpha = 0.8f) =>
        MarkPainter.Paint(c, index, at, size, Ink(colour, alpha));

    public static Color Ink(Color colour, float alpha) =>
        FieldPalette.IsLight(colour) ? new Color(0.08f, 0.08f, 0.1f, alpha) : new Color(1, 1, 1, alpha);

    /// <summary>Relative luminance, as contrast ratios are measured.</summary>
    public static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// A flat plate of the colour for a label to sit on: lifted until dark ink reads on it at 4.5:1, or sunk
    /// until white ink does.
    /// </summary>
    public static Color LabelPlate(Color colour, bool darkInk)
    {
        var plate = colour;
        if (darkInk)
            while (Luminance(plate) < 0.27f) plate = Lift(plate, 0.05f);
        else
            while (Luminance(plate) > 0.15f) plate = Scale(plate, 0.95f);
        return plate;
    }

    public static Color Scale(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color Lift(Color c, float k) => Color.Lerp(c, Color.White, k);

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii, float degrees)
    {
        var (s, co) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = p - centre;
        var q = new Vector2(d.X * co + d.Y * s, -d.X * s + d.Y * co) / radii;
        return (q.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>A shape cut to the ball.</summary>
    public static Func<Vector2, float> Inside(Func<Vector2, float> shape) => p => MathF.Max(shape(p), Circle(p));

    public static Vector2[] Regular(Vector2 o, float r, int sides, float startDegrees)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            points[i] = o + PixelCanvas.Direction(startDegrees + i * 360f / sides) * r;
        return points;
    }
}
