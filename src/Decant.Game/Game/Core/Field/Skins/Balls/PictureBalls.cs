using System.Numerics;
using Platform.Rendering;
using static Game.Core.Field.Skins.Balls.BallArt;

namespace Game.Core.Field.Skins.Balls;

/// <summary>Balls that are pictures: round flags, faces, fruits, coins and poker chips.</summary>
internal static class PictureBalls
{
    private static readonly Color Snow = Color.FromHex("#F7F8FB");
    private static readonly Color Night = Color.FromHex("#1B2030");

    /// <summary>A round flag: the colour leads, and each colour has a design of its own.</summary>
    public static void Flags(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        var second = FieldPalette.IsLight(colour) ? Night : Snow;
        c.FillCircle(O, R, colour);
        Func<Vector2, float> field = (i % 16) switch
        {
            0 => p => MathF.Abs(p.X - 56) - 16,                                 // pale middle stripe
            1 => p => MathF.Abs(p.Y - 56) - 16,                                 // pale middle band
            2 => p => MathF.Min(MathF.Abs(p.X - 44) - 7, MathF.Abs(p.Y - 56) - 7), // nordic cross
            3 => p => Vector2.Distance(p, O) - 20,                              // a sun disc
            4 => p => p.X + p.Y - 112,                                          // diagonal halves
            5 => p => MathF.Min(MathF.Abs(p.X - p.Y), MathF.Abs(p.X + p.Y - 112)) - 7, // saltire
            6 => p => Star(p, O, 26, 11),                                       // a star
            7 => p => MathF.Max(p.X - 8 - 48 * (1 - MathF.Abs(p.Y - 56) / 52), -1), // a hoist triangle
            8 => p => MathF.Abs(((p.Y + 3) % 22) - 11) - 5.5f,                  // stripes
            9 => p => p.X - 56,                                                 // two halves
            10 => p => MathF.Min(MathF.Abs(p.X - 56) - 7, MathF.Abs(p.Y - 56) - 7), // cross
            11 => p => MathF.Max(Vector2.Distance(p, O) - 22, -(Vector2.Distance(p, O + new Vector2(8, -3)) - 18)), // crescent
            12 => p => (p.X - 56) * (p.Y - 56),                                 // quarters
            13 => p => MathF.Max(p.X - 56, p.Y - 56),                           // a canton
            14 => p => MathF.Abs(p.Y - 38) - 6,                                 // a high band
            _ => p => MathF.Abs(Vector2.Distance(p, O) - 26) - 7,               // a ring
        };
        // Some designs are no distance (the quarters, the star's points), so every subpixel is tested.
        c.FillMask(Inside(field), second);
        Shade(c, 0.3f);
        c.Fill(p => MathF.Abs(BallArt.Circle(p) + 2f) - 2f, new Color(1, 1, 1, 0.5f));
        Shine(c, 0.45f);
    }

    /// <summary>A face in the colour; its eyes and mouth together are its own expression.</summary>
    public static void Smiles(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        Sphere(c, colour, 0.3f, 0.7f);
        var ink = FieldPalette.IsLight(colour) ? Night : new Color(0.12f, 0.06f, 0.06f, 0.92f);
        if (!FieldPalette.IsLight(colour) && colour.R + colour.G + colour.B < 1.2f) ink = Snow;
        var (left, right) = (new Vector2(40, 46), new Vector2(72, 46));
        switch (i % 4)
        {
            case 0:
                c.FillCircle(left, 5.5f, ink);
                c.FillCircle(right, 5.5f, ink);
                break;
            case 1: // happy arcs
                c.Arc(left + new Vector2(0, 3), 7, 3, -80, 80, ink);
                c.Arc(right + new Vector2(0, 3), 7, 3, -80, 80, ink);
                break;
            case 2: // a wink
                c.FillCircle(left, 5.5f, ink);
                c.Capsule(right - new Vector2(7, 0), right + new Vector2(7, 0), 2.2f, ink);
                break;
            default: // round, surprised eyes
                c.Ring(left, 7, 2.6f, ink);
                c.Ring(right, 7, 2.6f, ink);
                c.FillCircle(left, 2.4f, ink);
                c.FillCircle(right, 2.4f, ink);
                break;
        }
        switch (i / 4 % 4)
        {
            case 0: c.Arc(new Vector2(56, 58), 20, 4, 110, 250, ink); break;          // smile
            case 1:                                                                     // laugh
                c.Fill(p => MathF.Max(Vector2.Distance(p, new Vector2(56, 64)) - 17, 64 - p.Y), ink);
                c.Fill(p => MathF.Max(Vector2.Distance(p, new Vector2(56, 75)) - 7, 0), new Color(0.95f, 0.4f, 0.45f));
                break;
            case 2: c.Capsule(new Vector2(42, 76), new Vector2(70, 76), 2.6f, ink); break; // straight face
            default: c.Ring(new Vector2(56, 76), 7, 3, ink); break;                        // "oh"
        }
        // Rosy cheeks on every face.
        c.FillCircle(new Vector2(30, 64), 6, new Color(1f, 0.45f, 0.5f, 0.3f));
        c.FillCircle(new Vector2(82, 64), 6, new Color(1f, 0.45f, 0.5f, 0.3f));
        Shine(c, 0.5f);
    }

    /// <summary>A fruit in the colour, one of four kinds, with a leaf and the colour's mark on its skin.</summary>
    public static void Fruits(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        var kind = i % 4;
        var body = O + new Vector2(0, 4);
        var rb = R - 5;
        switch (kind)
        {
            case 0: // apple: two lobes on top
                c.Fill(p => MathF.Min(Vector2.Distance(p, body + new Vector2(-12, 0)) - rb + 8,
                    Vector2.Distance(p, body + new Vector2(12, 0)) - rb + 8), Paint.Radial(body + new Vector2(-14, -16), rb * 1.6f, Lift(colour, 0.35f), Scale(colour, 0.6f)));
                break;
            case 1: // citrus: dimpled skin
                c.FillCircle(body, rb, Paint.Radial(body + new Vector2(-14, -16), rb * 1.6f, Lift(colour, 0.3f), Scale(colour, 0.65f)));
                for (var k = 0; k < 40; k++)
                {
                    var d = PixelCanvas.Direction(k * 137.5f) * (rb * MathF.Sqrt((k + 0.5f) / 40f));
                    c.FillCircle(body + d, 1.1f, Scale(colour, 0.7f) with { A = 0.5f });
                }
                break;
            case 2: // berry: seeds
                c.Fill(p => Ellipse(p, body + new Vector2(0, 2), new Vector2(rb - 2, rb + 1), 0), Paint.Radial(body + new Vector2(-14, -16), rb * 1.6f, Lift(colour, 0.3f), Scale(colour, 0.6f)));
                for (var k = 0; k < 22; k++)
                {
                    var d = PixelCanvas.Direction(k * 137.5f) * (rb * 0.85f * MathF.Sqrt((k + 0.5f) / 22f));
                    c.Fill(p => Ellipse(p, body + d, new Vector2(1.4f, 2.4f), 0), Color.FromHex("#FFF1A8") with { A = 0.85f });
                }
                break;
            default: // plum: a crease and a bloom
                c.FillCircle(body, rb, Paint.Radial(body + new Vector2(-14, -16), rb * 1.6f, Lift(colour, 0.3f), Scale(colour, 0.55f)));
                c.Arc(body + new Vector2(10, 0), rb - 8, 2.2f, 200, 330, Scale(colour, 0.5f) with { A = 0.6f });
                c.FillCircle(body, rb, new Color(1, 1, 1, 0.08f));
                break;
        }
        // Stem and leaf.
        c.Capsule(new Vector2(56, 18), new Vector2(58, 6), 2.2f, Color.FromHex("#6B4423"));
        c.Fill(p => Ellipse(p, new Vector2(70, 10), new Vector2(11, 5), -20f), Color.FromHex("#4CAF50"));
        c.Capsule(new Vector2(61, 12), new Vector2(78, 8), 0.7f, Color.FromHex("#2E7D32"));
        Mark(c, i, colour, body + new Vector2(0, 6), 13, 0.75f);
        Shine(c, 0.55f);
    }

    /// <summary>A minted coin: a reeded rim and a raised face in the colour's metal; the label is its value.</summary>
    public static void Money(PixelCanvas c, int _, Color colour)
    {
        Shadow(c);
        var metal = Color.Lerp(colour, Color.FromHex("#D9C27A"), 0.25f);
        c.FillCircle(O, R, Paint.Linear(new Vector2(20, 10), new Vector2(92, 102), Lift(metal, 0.45f), Scale(metal, 0.5f)));
        for (var k = 0; k < 60; k++)
        {
            var d = PixelCanvas.Direction(k * 6f);
            c.Capsule(O + d * (R - 5), O + d * (R - 1), 0.8f, Scale(metal, 0.55f) with { A = 0.8f });
        }
        c.FillCircle(O, R - 8, Paint.Linear(new Vector2(80, 90), new Vector2(30, 20), Lift(metal, 0.35f), Scale(metal, 0.6f)));
        var face = MoneyFace(metal);
        c.FillCircle(O, R - 11, Paint.Linear(new Vector2(30, 20), new Vector2(80, 90), Lift(face, FaceLift), Scale(face, FaceScale)));
        // A ring of small stars round the value.
        for (var k = 0; k < 12; k++)
            c.FillPolygon(StarPoints(O + PixelCanvas.Direction(k * 30f) * (R - 17), 2.6f, 1.1f), Lift(metal, 0.6f) with { A = 0.9f });
        Shine(c, 0.4f);
    }

    // The raised face keeps only a gentle sheen, so the value written on it reads at 4.5:1 or more all across.
    private const float FaceLift = 0.08f, FaceScale = 0.92f;

    /// <summary>
    /// The face behind the value: a light metal is lifted until dark ink reads on its darkest part, a dark one
    /// is sunk until white ink reads on its lightest. The values' inks (TileSkinDatabaseAssets "Text.Money")
    /// follow the same split: dark on a metal of luminance 0.2 or more, white below.
    /// </summary>
    private static Color MoneyFace(Color metal)
    {
        var face = metal;
        if (Luminance(metal) >= 0.2f)
            while (Luminance(Scale(face, FaceScale)) < 0.27f) face = Lift(face, 0.05f);
        else
            while (Luminance(Lift(face, FaceLift)) > 0.15f) face = Scale(face, 0.95f);
        return face;
    }

    /// <summary>A poker chip: edge spots and a dashed ring round a face that carries the colour's mark.</summary>
    public static void Pocker(PixelCanvas c, int i, Color colour)
    {
        Shadow(c);
        c.FillCircle(O, R, colour);
        var spot = FieldPalette.IsLight(colour) ? Night : Snow;
        for (var k = 0; k < 6; k++)
        {
            var a = k * 60f;
            c.Fill(Inside(p => Sector(p, a, 11f, R - 13)), spot);
        }
        c.FillCircle(O, R - 14, Scale(colour, 0.82f));
        for (var k = 0; k < 16; k++)
            c.Arc(O, R - 17, 1.8f, k * 22.5f, k * 22.5f + 12f, spot with { A = 0.85f });
        c.FillCircle(O, R - 21, Lift(colour, 0.15f));
        Mark(c, i, colour, O, 17, 0.9f);
        Shade(c, 0.3f);
        Outline(c, 0.45f);
    }

    private static float Sector(Vector2 p, float degrees, float halfDegrees, float innerRadius)
    {
        var d = p - O;
        var angle = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI;
        var delta = MathF.Abs(((angle - degrees) % 360f + 540f) % 360f - 180f);
        return MathF.Max((delta - halfDegrees) * 0.9f, innerRadius - d.Length());
    }

    private static float Star(Vector2 p, Vector2 o, float outer, float inner)
    {
        // Inside when the point lies within the star polygon: test by angle against a radius that alternates.
        var d = p - o;
        var angle = MathF.Atan2(d.X, -d.Y);
        var t = ((angle / (MathF.PI * 2f / 5f)) % 1f + 1f) % 1f;
        var edge = t < 0.5f ? float.Lerp(outer, inner, t * 2f) : float.Lerp(inner, outer, (t - 0.5f) * 2f);
        return d.Length() - edge;
    }

    private static Vector2[] StarPoints(Vector2 o, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var k = 0; k < 10; k++)
            points[k] = o + PixelCanvas.Direction(k * 36f) * (k % 2 == 0 ? outer : inner);
        return points;
    }
}
