/*
 * Paints one icon per public method onto a canvas the caller supplies, by composing the canvas's
 * capsules, arcs, polygons and discs. No state is kept here: a method reads the canvas width,
 * scales its fractions through P and Stroke, and changes the pixels in place. Nothing is cleared
 * first, so an icon lands over whatever the canvas already holds. Later shapes cover earlier ones,
 * and holes are erased down to transparency, so an erase has to follow the fills it cuts.
 */
using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// The UI icons, drawn as white vectors on a square canvas (tinted when shown), except the coin,
/// which carries its own gold. Sizes are fractions of the canvas so every icon shares one stroke weight.
/// </summary>
internal static class IconPainter
{
    public static void Close(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c);
        c.Capsule(P(s, 0.27f, 0.27f), P(s, 0.73f, 0.73f), w, Color.White);
        c.Capsule(P(s, 0.73f, 0.27f), P(s, 0.27f, 0.73f), w, Color.White);
    }

    public static void Back(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c);
        // The shaft and both barbs start at the same point, so their round ends merge into one
        // smooth tip.
        c.Capsule(P(s, 0.24f, 0.5f), P(s, 0.78f, 0.5f), w, Color.White);
        c.Capsule(P(s, 0.24f, 0.5f), P(s, 0.46f, 0.28f), w, Color.White);
        c.Capsule(P(s, 0.24f, 0.5f), P(s, 0.46f, 0.72f), w, Color.White);
    }

    public static void Gear(PixelCanvas c)
    {
        var s = c.Width;
        var centre = P(s, 0.5f, 0.5f);
        const int teeth = 8;
        // Corners are added in rising angle, which keeps the outline from crossing itself under
        // the even-odd fill. With 8 teeth, half is 22.5, so tooth 0 has its flat top from -10.125
        // to 10.125 degrees and its feet at ±21.375.
        var points = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            var a = i * 360f / teeth;
            const float half = 360f / teeth / 2;
            // Each tooth: a flat top on the outer radius, flanks sloping down to the root circle.
            points.Add(centre + PixelCanvas.Direction(a - half * 0.95f) * (s * 0.33f));
            points.Add(centre + PixelCanvas.Direction(a - half * 0.45f) * (s * 0.45f));
            points.Add(centre + PixelCanvas.Direction(a + half * 0.45f) * (s * 0.45f));
            points.Add(centre + PixelCanvas.Direction(a + half * 0.95f) * (s * 0.33f));
        }
        c.FillPolygon(points, Color.White);
        // Slightly larger than the 0.33 root radius, so the disc rounds off the straight edges
        // left between neighbouring teeth.
        c.FillCircle(centre, s * 0.34f, Color.White);
        c.EraseCircle(centre, s * 0.15f);
    }

    public static void Undo(PixelCanvas c) => CircularArrow(c, clockwise: false);

    public static void Restart(PixelCanvas c) => CircularArrow(c, clockwise: true);

    public static void Plus(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c) * 1.15f;
        c.Capsule(P(s, 0.5f, 0.22f), P(s, 0.5f, 0.78f), w, Color.White);
        c.Capsule(P(s, 0.22f, 0.5f), P(s, 0.78f, 0.5f), w, Color.White);
    }

    public static void Skip(PixelCanvas c)
    {
        var s = c.Width;
        c.FillPolygon([P(s, 0.16f, 0.24f), P(s, 0.48f, 0.5f), P(s, 0.16f, 0.76f)], Color.White);
        // Starts at 0.44, left of the first triangle's tip at 0.48, so the two arrowheads join;
        // its own tip touches the bar at 0.76.
        c.FillPolygon([P(s, 0.44f, 0.24f), P(s, 0.76f, 0.5f), P(s, 0.44f, 0.76f)], Color.White);
        c.FillRoundedRect(new RectangleF(s * 0.76f, s * 0.24f, s * 0.09f, s * 0.52f), s * 0.03f, Color.White);
    }

    public static void Coin(PixelCanvas c)
    {
        var s = c.Width;
        var centre = P(s, 0.5f, 0.5f);
        var rim = Color.FromHex("#C98A12");
        var light = Color.FromHex("#FFE27A");
        var gold = Color.FromHex("#F7B928");
        c.FillCircle(centre, s * 0.46f, rim);
        // Covers all but the outer 0.06 of the rim disc, which stays visible as the edge.
        c.FillCircle(centre, s * 0.40f, Paint.Linear(P(s, 0.3f, 0.15f), P(s, 0.7f, 0.85f), light, gold));
        c.Ring(centre, s * 0.30f, s * 0.035f, rim.WithAlpha(0.75f));
        // An embossed star in the middle.
        c.FillPolygon(StarPoints(centre, s * 0.2f, s * 0.085f), rim.WithAlpha(0.85f));
        c.SoftGlow(P(s, 0.36f, 0.3f), s * 0.16f, Color.White.WithAlpha(0.55f));
    }

    public static void Star(PixelCanvas c)
    {
        var s = c.Width;
        // Centred a little low because a five-pointed star reaches further up than down: this one
        // spans about 0.08 to 0.89 of the height.
        c.FillPolygon(StarPoints(P(s, 0.5f, 0.53f), s * 0.45f, s * 0.19f), Color.White);
    }

    public static void Check(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c) * 1.1f;
        c.Capsule(P(s, 0.22f, 0.52f), P(s, 0.42f, 0.72f), w, Color.White);
        c.Capsule(P(s, 0.42f, 0.72f), P(s, 0.79f, 0.3f), w, Color.White);
    }

    public static void Lock(PixelCanvas c)
    {
        var s = c.Width;
        // The upper half circle ends at x 0.33 and 0.67, where the legs begin. Arc takes a full
        // thickness and Capsule a radius, so 1.7 here matches 0.85 there.
        c.Arc(P(s, 0.5f, 0.40f), s * 0.17f, Stroke(c) * 1.7f, -90f, 90f, Color.White);
        c.Capsule(P(s, 0.33f, 0.40f), P(s, 0.33f, 0.5f), Stroke(c) * 0.85f, Color.White);
        c.Capsule(P(s, 0.67f, 0.40f), P(s, 0.67f, 0.5f), Stroke(c) * 0.85f, Color.White);
        c.FillRoundedRect(new RectangleF(s * 0.22f, s * 0.46f, s * 0.56f, s * 0.42f), s * 0.08f, Color.White);
        c.EraseCircle(P(s, 0.5f, 0.62f), s * 0.055f);
        // Extends the round hole downwards into a keyhole slot. No bounds are passed, so every
        // subpixel of the canvas is tested.
        c.Erase(p => PixelCanvas.SegmentDistance(p, P(s, 0.5f, 0.62f), P(s, 0.5f, 0.75f)) - s * 0.025f);
    }

    public static void SoundOn(PixelCanvas c)
    {
        Speaker(c);
        var s = c.Width;
        var w = Stroke(c) * 0.85f;
        // Angles run clockwise from up, so 45 to 135 opens to the right, away from the speaker.
        c.Arc(P(s, 0.5f, 0.5f), s * 0.17f, w * 2, 45f, 135f, Color.White);
        c.Arc(P(s, 0.5f, 0.5f), s * 0.32f, w * 2, 40f, 140f, Color.White);
    }

    public static void SoundOff(PixelCanvas c)
    {
        Speaker(c);
        var s = c.Width;
        var w = Stroke(c) * 0.85f;
        c.Capsule(P(s, 0.62f, 0.38f), P(s, 0.84f, 0.62f), w, Color.White);
        c.Capsule(P(s, 0.84f, 0.38f), P(s, 0.62f, 0.62f), w, Color.White);
    }

    public static void Vibration(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c) * 0.8f;
        c.StrokeRoundedRect(new RectangleF(s * 0.33f, s * 0.16f, s * 0.34f, s * 0.68f), s * 0.07f, w * 2, Color.White);
        c.Capsule(P(s, 0.45f, 0.74f), P(s, 0.55f, 0.74f), w * 0.8f, Color.White);
        // Mirrors the zigzag about the centre line: x0 is 0.22 or 0.78 and x1, further out, is
        // 0.12 or 0.88.
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = 0.5f + side * 0.28f;
            var x1 = 0.5f + side * 0.38f;
            c.Capsule(P(s, x0, 0.34f), P(s, x1, 0.42f), w * 0.8f, Color.White);
            c.Capsule(P(s, x1, 0.42f), P(s, x0, 0.5f), w * 0.8f, Color.White);
            c.Capsule(P(s, x0, 0.5f), P(s, x1, 0.58f), w * 0.8f, Color.White);
            c.Capsule(P(s, x1, 0.58f), P(s, x0, 0.66f), w * 0.8f, Color.White);
        }
    }

    public static void Menu(PixelCanvas c)
    {
        var s = c.Width;
        var w = Stroke(c);
        foreach (var y in new[] { 0.28f, 0.5f, 0.72f })
            c.Capsule(P(s, 0.22f, y), P(s, 0.78f, y), w, Color.White);
    }

    private static void Speaker(PixelCanvas c)
    {
        var s = c.Width;
        c.FillRoundedRect(new RectangleF(s * 0.12f, s * 0.38f, s * 0.16f, s * 0.24f), s * 0.03f, Color.White);
        c.FillPolygon([P(s, 0.24f, 0.38f), P(s, 0.48f, 0.2f), P(s, 0.48f, 0.8f), P(s, 0.24f, 0.62f)], Color.White);
    }

    private static void CircularArrow(PixelCanvas c, bool clockwise)
    {
        var s = c.Width;
        var centre = P(s, 0.5f, 0.53f);
        var r = s * 0.27f;
        // Both directions share one gap, from 270 degrees (630) round to 10 (370). Clockwise, the
        // head sits at 270 and points up; otherwise it sits at 10 and points left.
        var w = Stroke(c);
        // The open gap sits at the upper left; the head ends the stroke there and points along it.
        const float from = 330f + 40f, to = 330f + 300f;
        // The stroke stops 20 degrees short of the head so its round end stays hidden behind the
        // arrow instead of showing beside the point.
        c.Arc(centre, r, w * 2, clockwise ? from : from + 20f, clockwise ? to - 20f : to, Color.White);
        var endAngle = clockwise ? to : from;
        var tip = centre + PixelCanvas.Direction(endAngle) * r;
        var along = PixelCanvas.Direction(endAngle + (clockwise ? 90f : -90f));
        var outward = PixelCanvas.Direction(endAngle);
        var head = s * 0.16f;
        c.FillPolygon([tip + along * head, tip - along * (head * 0.35f) + outward * head, tip - along * (head * 0.35f) - outward * head], Color.White);
    }

    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        // Steps of 36 degrees from straight up; even indices are the points, odd ones the notches.
        for (var i = 0; i < 10; i++)
            points[i] = centre + PixelCanvas.Direction(i * 36f) * (i % 2 == 0 ? outer : inner);
        return points;
    }

    private static float Stroke(PixelCanvas c) => c.Width * 0.055f;

    /// <summary>
    /// One size scales both axes, so the canvas must be square for an icon to fit it.
    /// </summary>
    private static Vector2 P(int size, float x, float y) => new(size * x, size * y);
}
