/*
 * Draws one of twenty marks onto a canvas, chosen by index, at a given centre, size and ink. Paint
 * is the only way in: its switch calls canvas primitives directly, fills corner lists from Regular
 * and Star, or fills the distance functions Diamond and Crescent, which are negative inside their
 * shape. Measures are fractions of s, so a mark keeps its proportions at any size.
 */
using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>
/// Paints the small mark that tells a ball's colour apart without seeing the colour: one simple shape
/// per colour index, all about the same visual weight.
/// </summary>
public static class MarkPainter
{
    /// <summary>
    /// Must match the switch in Paint, where cases 0 to 18 and the default make twenty. Raised
    /// alone, it would give each added index the same default mark.
    /// </summary>
    public const int Count = 20;

    public static void Paint(PixelCanvas c, int index, Vector2 o, float s, Color ink)
    {
        // Indices wrap: 20 draws the disc of 0 again, while 19 has no case of its own and lands in
        // the default.
        switch (index % Count)
        {
            case 0: c.FillCircle(o, s * 0.55f, ink); break;
            case 1: c.Ring(o, s * 0.62f, s * 0.26f, ink); break;
            case 2: c.FillRoundedRect(Box(o, s * 0.52f), s * 0.12f, ink); break;
            case 3: c.FillPolygon(Regular(o, s * 0.8f, 4, 0f), ink); break;
            case 4: c.FillPolygon(Regular(o + new Vector2(0, s * 0.1f), s * 0.8f, 3, 0f), ink); break;
            // Turned by 180 degrees and shifted the other way, this is case 4 mirrored through o.
            case 5: c.FillPolygon(Regular(o - new Vector2(0, s * 0.1f), s * 0.8f, 3, 180f), ink); break;
            case 6:
                c.Capsule(o - new Vector2(s * 0.7f, 0), o + new Vector2(s * 0.7f, 0), s * 0.2f, ink);
                c.Capsule(o - new Vector2(0, s * 0.7f), o + new Vector2(0, s * 0.7f), s * 0.2f, ink);
                break;
            case 7:
                c.Capsule(o + new Vector2(-0.5f, -0.5f) * s, o + new Vector2(0.5f, 0.5f) * s, s * 0.2f, ink);
                c.Capsule(o + new Vector2(0.5f, -0.5f) * s, o + new Vector2(-0.5f, 0.5f) * s, s * 0.2f, ink);
                break;
            case 8: c.FillPolygon(Star(o, s * 0.85f, s * 0.38f, 5), ink); break;
            case 9: c.FillPolygon(Regular(o, s * 0.7f, 6, 30f), ink); break;
            case 10:
                c.Capsule(o + new Vector2(-0.6f, -0.28f) * s, o + new Vector2(0.6f, -0.28f) * s, s * 0.17f, ink);
                c.Capsule(o + new Vector2(-0.6f, 0.28f) * s, o + new Vector2(0.6f, 0.28f) * s, s * 0.17f, ink);
                break;
            case 11: c.Capsule(o - new Vector2(0, s * 0.7f), o + new Vector2(0, s * 0.7f), s * 0.24f, ink); break;
            case 12:
                c.FillCircle(o - new Vector2(s * 0.4f, 0), s * 0.3f, ink);
                c.FillCircle(o + new Vector2(s * 0.4f, 0), s * 0.3f, ink);
                break;
            case 13: c.Fill(p => Crescent(p, o, s * 0.66f), ink); break;
            case 14:
                c.Capsule(o + new Vector2(-0.6f, 0.3f) * s, o + new Vector2(0, -0.3f) * s, s * 0.2f, ink);
                c.Capsule(o + new Vector2(0.6f, 0.3f) * s, o + new Vector2(0, -0.3f) * s, s * 0.2f, ink);
                break;
            case 15: c.FillPolygon(Regular(o, s * 0.72f, 5, 0f), ink); break;
            case 16:
                for (var k = 0; k < 3; k++)
                    c.FillCircle(o + PixelCanvas.Direction(k * 120f) * s * 0.45f, s * 0.24f, ink);
                break;
            case 17: c.StrokeRoundedRect(Box(o, s * 0.5f), s * 0.1f, s * 0.22f, ink); break;
            case 18:
                // The absolute value turns the filled diamond into an outline 0.24 s wide, centred
                // on its edge.
                c.Fill(p => MathF.Abs(Diamond(p, o, s * 0.72f)) - s * 0.12f, ink);
                break;
            default:
                for (var k = 0; k < 3; k++)
                {
                    // Each stroke runs through the centre to both sides, so three of them, 60
                    // degrees apart, make six arms.
                    var d = PixelCanvas.Direction(k * 60f) * s * 0.72f;
                    c.Capsule(o - d, o + d, s * 0.15f, ink);
                }
                break;
        }
    }

    private static RectangleF Box(Vector2 o, float half) => new(o.X - half, o.Y - half, half * 2, half * 2);

    private static Vector2[] Regular(Vector2 o, float r, int sides, float startDegrees)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            points[i] = o + PixelCanvas.Direction(startDegrees + i * 360f / sides) * r;
        return points;
    }

    private static Vector2[] Star(Vector2 o, float outer, float inner, int arms)
    {
        // Outer and inner corners alternate, so five arms need ten points, 36 degrees apart.
        var points = new Vector2[arms * 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = o + PixelCanvas.Direction(i * 180f / arms) * (i % 2 == 0 ? outer : inner);
        return points;
    }

    private static float Diamond(Vector2 p, Vector2 o, float r)
    {
        var d = Vector2.Abs(p - o);
        // The factor is 1/√2, which makes this the true distance to a straight edge: with r = 10,
        // the offset (10, 10) gives 7.07. Without it the outline of case 18 would come out
        // thinner.
        return (d.X + d.Y - r) * 0.7071f;
    }

    private static float Crescent(Vector2 p, Vector2 o, float r)
    {
        var outer = Vector2.Distance(p, o) - r;
        var inner = Vector2.Distance(p, o + new Vector2(r * 0.55f, -r * 0.2f)) - r * 0.8f;
        // Inside means within the outer circle and outside the smaller, shifted one. With r = 10,
        // the centre gives 2.15 and is cut away, while the offset (-5, 0) gives about -2.7 and is
        // filled.
        return MathF.Max(outer, -inner);
    }
}
