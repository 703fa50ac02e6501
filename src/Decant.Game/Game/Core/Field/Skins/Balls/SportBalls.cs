using System.Numerics;
using Platform.Rendering;
using static Game.Core.Field.Skins.Balls.BallArt;

namespace Game.Core.Field.Skins.Balls;

/// <summary>Balls of games: pool balls with their numbers, footballs, volleyballs and basketballs.</summary>
internal static class SportBalls
{
    private static readonly Color Ivory = Color.FromHex("#F6F1E4");

    /// <summary>A pool ball in print style: solids for the first eight colours, stripes after; the number is its label.</summary>
    public static void Billiard(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        PoolBody(c, i, colour);
        // Wide enough for the two-digit numbers to stay on the ivory.
        c.FillCircle(O, 24, Ivory);
        c.Fill(p => MathF.Abs(BallArt.Circle(p, O, 24)) - 0.8f, new Color(0, 0, 0, 0.25f));
        Outline(c, 0.5f);
    }

    /// <summary>A pool ball under a lamp: deep shading, a tilted number disc and a hard shine.</summary>
    public static void Billiard3D(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        PoolBody(c, i, colour);
        Shade(c, 0.55f);
        // The disc takes its own, lighter shading, so the number keeps its contrast across it.
        c.Fill(p => Ellipse(p, O + new Vector2(-1, -1), new Vector2(27, 24), 20f),
            Paint.Linear(O + new Vector2(-20, -20), O + new Vector2(20, 20), Ivory, Scale(Ivory, 0.8f)));
        c.SoftGlow(O + new Vector2(-19, -24), 14, new Color(1, 1, 1, 0.9f), 1.3f);
        c.Fill(p => Ellipse(p, O + new Vector2(-19, -24), new Vector2(7, 4), -35f), new Color(1, 1, 1, 0.95f));
    }

    private static void PoolBody(PixelCanvas c, int i, Color colour)
    {
        if (i < 8)
        {
            c.FillCircle(O, R, colour);
            return;
        }
        c.FillCircle(O, R, Ivory);
        c.Fill(Inside(p => MathF.Abs(p.Y - 56) - 27), colour);
    }

    /// <summary>A white football whose patches are the colour; the middle patch carries the mark.</summary>
    public static void Football(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, Paint.Radial(O + new Vector2(-14, -18), R * 1.6f, Color.White, Color.FromHex("#B8BECC")));
        var patch = Scale(colour, 0.95f);
        c.FillPolygon(Regular(O, 18, 5, 0f), patch);
        for (var k = 0; k < 5; k++)
        {
            var d = PixelCanvas.Direction(36 + k * 72f);
            var centre = O + d * 46;
            c.Fill(Inside(p => MathF.Max(Vector2.Distance(p, centre) - 17, -1)), patch);
            // Seams from the middle patch to the edge ones.
            c.Capsule(O + PixelCanvas.Direction(k * 72f) * 18, O + PixelCanvas.Direction(k * 72f) * 34, 1.2f, new Color(0.2f, 0.22f, 0.28f, 0.55f));
        }
        Mark(c, i, colour, O, 8.5f, 0.9f);
        Shade(c, 0.35f);
        Outline(c, 0.4f);
    }

    /// <summary>A volleyball: three curved panels in the colour and its lighter shade, the mark in the middle.</summary>
    public static void Volleyball(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, colour);
        for (var k = 0; k < 3; k++)
        {
            var d = PixelCanvas.Direction(k * 120f + 30f);
            var centre = O + d * 70;
            c.Fill(Inside(p => MathF.Max(Vector2.Distance(p, centre) - 52, -(Vector2.Distance(p, centre) - 38))), Lift(colour, 0.55f));
            c.Fill(Inside(p => MathF.Abs(Vector2.Distance(p, centre) - 52) - 1.3f), new Color(0, 0, 0, 0.35f));
        }
        c.FillCircle(O, 13, Scale(colour, 0.8f));
        MarkPainter.Paint(c, i, O, 8, Color.White);
        Shade(c, 0.4f);
        Shine(c, 0.5f);
    }

    /// <summary>A pebbled basketball in the colour with black seams; its label is a shirt number.</summary>
    /// <summary>From this luminance of the ball's colour on, its number is written in dark ink.</summary>
    public const float BasketballDarkInk = 0.4f;

    public static void Basketball(PixelCanvas c, int _, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, Paint.Radial(O + new Vector2(-14, -18), R * 1.6f, Lift(colour, 0.2f), Scale(colour, 0.6f)));
        // The pebbles: a fine dot pattern.
        for (var y = 8; y < 104; y += 5)
            for (var x = 8 + (y / 5 % 2) * 2; x < 104; x += 5)
                if (BallArt.Circle(new Vector2(x, y)) < -2) c.FillCircle(new Vector2(x, y), 0.9f, new Color(0, 0, 0, 0.12f));
        var seam = new Color(0.08f, 0.06f, 0.05f, 0.85f);
        c.Fill(Inside(p => MathF.Abs(p.X - 56) - 1.6f), seam);
        c.Fill(Inside(p => MathF.Abs(p.Y - 56) - 1.6f), seam);
        c.Fill(Inside(p => MathF.Abs(Vector2.Distance(p, new Vector2(-14, 56)) - 52) - 1.6f), seam);
        c.Fill(Inside(p => MathF.Abs(Vector2.Distance(p, new Vector2(126, 56)) - 52) - 1.6f), seam);
        // The shirt number's patch: dark numbers on light colours (Text.Basketball follows the same split).
        c.FillCircle(O, 24, LabelPlate(Scale(colour, 0.75f), darkInk: Luminance(colour) >= BasketballDarkInk));
        Outline(c, 0.5f);
    }
}
