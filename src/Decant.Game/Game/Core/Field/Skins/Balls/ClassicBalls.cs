using System.Numerics;
using Platform.Rendering;
using static Game.Core.Field.Skins.Balls.BallArt;

namespace Game.Core.Field.Skins.Balls;

/// <summary>Balls that are the colour itself: deep 3D, flat rings, neon symbols, cut gems and festive baubles.</summary>
internal static class ClassicBalls
{
    /// <summary>A matte sphere with a strong light and the mark pressed into it.</summary>
    public static void ThreeD(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, Paint.Radial(O + new Vector2(-20, -24), R * 1.75f, Lift(colour, 0.5f), Scale(colour, 0.35f)));
        // Light wraps round the far edge.
        c.Fill(p => MathF.Max(BallArt.Circle(p), -BallArt.Circle(p, O + new Vector2(-4, -5), R - 3)), new Color(1, 1, 1, 0.22f));
        var at = O + new Vector2(-2, -2);
        MarkPainter.Paint(c, i, at + new Vector2(1.5f, 1.5f), 20, new Color(1, 1, 1, 0.28f));
        MarkPainter.Paint(c, i, at, 20, new Color(0, 0, 0, 0.42f));
        c.SoftGlow(O + new Vector2(-20, -24), 16, new Color(1, 1, 1, 0.55f), 1.6f);
    }

    /// <summary>Flat design: a coloured ring round a white gap and a coloured face bearing the mark.</summary>
    public static void Circle(PixelCanvas c, int i, Color colour)
    {
        c.FillCircle(O, R, Scale(colour, 0.82f));
        c.FillCircle(O, R - 8, Color.FromHex("#F4F6FA"));
        c.FillCircle(O, R - 13, colour);
        Mark(c, i, colour, O, 22, 0.95f);
    }

    /// <summary>A dark glass ball with the colour glowing in it as its own sign.</summary>
    public static void Symbols(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, Paint.Radial(O + new Vector2(-10, -14), R * 1.5f, Color.FromHex("#2C3147"), Color.FromHex("#0E1020")));
        c.Fill(p => MathF.Abs(BallArt.Circle(p) + 2f) - 2f, Scale(colour, 0.9f));
        c.SoftGlow(O, R * 0.85f, colour with { A = 0.35f }, 1.8f);
        MarkPainter.Paint(c, i, O, 30, Lift(colour, 0.15f));
        MarkPainter.Paint(c, i, O, 22, Lift(colour, 0.55f) with { A = 0.5f });
        Shine(c, 0.35f);
    }

    /// <summary>A round brilliant seen from above: light and dark facets round a table that carries the mark.</summary>
    public static void Crystal(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        var outer = Regular(O, R, 16, 0f);
        var inner = Regular(O, R * 0.52f, 8, 0f);
        c.FillPolygon(outer, Scale(colour, 0.55f));
        for (var k = 0; k < 16; k++)
        {
            var a = outer[k];
            var b = outer[(k + 1) % 16];
            var m = inner[(k / 2) % 8];
            var light = 0.5f + 0.5f * MathF.Cos((k * 22.5f + 45f) * MathF.PI / 180f);
            c.FillPolygon([a, b, m], Color.Lerp(Scale(colour, 0.55f), Lift(colour, 0.45f), light));
        }
        for (var k = 0; k < 8; k++)
        {
            var light = 0.5f + 0.5f * MathF.Cos((k * 45f + 20f) * MathF.PI / 180f);
            c.FillPolygon([inner[k], inner[(k + 1) % 8], O], Color.Lerp(colour, Lift(colour, 0.3f), light));
        }
        c.FillPolygon(Regular(O, R * 0.36f, 8, 22.5f), Lift(colour, 0.2f));
        Mark(c, i, colour, O, 12, 0.75f);
        c.SoftGlow(O + new Vector2(-22, -20), 9, new Color(1, 1, 1, 0.85f), 1.5f);
        c.SoftGlow(O + new Vector2(18, 24), 5, new Color(1, 1, 1, 0.6f), 1.5f);
    }

    /// <summary>A glossy bauble with a gold band round its middle and the mark in gold on a medallion.</summary>
    public static void Ornament(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        Sphere(c, colour, 0.3f, 0.5f);
        var gold = Paint.Linear(new Vector2(0, 44), new Vector2(0, 68), Color.FromHex("#FFE9A6"), Color.FromHex("#C08A2E"));
        c.Fill(Inside(p => MathF.Abs(p.Y - 56) - 9), gold);
        for (var k = -4; k <= 4; k++)
            if (k != 0 && Math.Abs(k) != 1)
                c.FillCircle(new Vector2(56 + k * 11, 56), 2.6f, Color.FromHex("#8A5A14"));
        // Zigzags above and below the band: steeper than a distance, so every subpixel is tested.
        c.FillMask(Inside(p => MathF.Abs(p.Y - (34 + 4 * MathF.Abs((p.X % 12) - 6) / 6f * 2f)) - 1.6f), new Color(1, 0.92f, 0.7f, 0.8f));
        c.FillMask(Inside(p => MathF.Abs(p.Y - (78 - 4 * MathF.Abs((p.X % 12) - 6) / 6f * 2f)) - 1.6f), new Color(1, 0.92f, 0.7f, 0.8f));
        c.FillCircle(O, 17, gold);
        c.FillCircle(O, 14, Scale(colour, 0.85f));
        MarkPainter.Paint(c, i, O, 9.5f, Color.FromHex("#FFE39A"));
        Shine(c, 0.7f);
    }
}
