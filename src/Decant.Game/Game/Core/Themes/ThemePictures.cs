/*
 * Paints the theme backdrops in code, layer over layer. All pairs each painted theme with the
 * method that draws it on a given canvas. Every such method first fills the whole canvas with a
 * gradient and then lays glows, fields and shapes over it, so the order of calls decides what
 * covers what. Scattered details take their places from Next, started from a fixed seed, so
 * adding, removing or reordering a draw changes the details that follow it.
 */
using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Themes;

/// <summary>
/// How each theme's backdrop is painted on its 270 x 480 picture. Each keeps the band where the table
/// stands (about y 100 to 400) dark and calm, and puts its character at the edges.
/// </summary>
internal static class ThemePictures
{
    private const float W = ThemeSprites.Width, H = ThemeSprites.Height;

    public static readonly (EThemeType Theme, Action<PixelCanvas> Paint)[] All =
    [
        (EThemeType.Theme1, Blueprint),
        (EThemeType.Theme2, Aurora),
        (EThemeType.Theme3, Dusk),
        (EThemeType.Theme4, DeepSea),
        (EThemeType.Theme5, StarryNight),
        (EThemeType.Theme6, Forest),
        (EThemeType.Theme7, Embers),
        (EThemeType.Theme8, RoseQuartz),
    ];

    /// <summary>Cool slate blue with a lamp-lit centre; the grid of the theme lies over it.</summary>
    private static void Blueprint(PixelCanvas c)
    {
        c.FillAll(Vertical("#173A5E", "#0A1A2C"));
        c.SoftGlow(new Vector2(W / 2, H * 0.45f), 230, new Color(0.35f, 0.7f, 1f, 0.16f), 1.6f);
        Vignette(c, 0.45f);
    }

    /// <summary>Green and violet curtains of light over a night-blue sky.</summary>
    private static void Aurora(PixelCanvas c)
    {
        c.FillAll(Vertical("#0B1A2E", "#050A14"));
        c.FillAll(new FuncPaint((x, y) =>
        {
            // The sines bend the curtains: the centre of the first wanders between y 38 and 102,
            // that of the second between 102 and 138.
            var band1 = Band(y, 70 + 22 * MathF.Sin(x / 38f) + 10 * MathF.Sin(x / 13f + 1), 26);
            var band2 = Band(y, 120 + 18 * MathF.Sin(x / 45f + 2.2f), 20);
            // Runs from 0.3 to 1 along x and is the same at every height, which cuts both curtains
            // into upright rays.
            var streaks = 0.65f + 0.35f * MathF.Sin(x / 3.1f + MathF.Sin(x / 17f) * 3f);
            var g = band1 * streaks * 0.55f;
            var v = band2 * streaks * 0.42f;
            var a = MathF.Min(1f, g + v);
            if (a <= 0.001f) return new Color(0, 0, 0, 0);
            // Mixed by violet's share of the light: g 0.3 and v 0.1 give about 0.25, a mostly
            // green tone.
            var colour = Color.Lerp(Color.FromHex("#3DF5A8"), Color.FromHex("#9A6BFF"), v / (g + v + 1e-4f));
            return colour with { A = a };
        }));
        Stars(c, 90, 0, 0.42f, 0.7f, 11);
        Hills(c, "#040810", 445, 18, 0.021f);
        Vignette(c, 0.35f);
    }

    /// <summary>A plum evening sky over a warm horizon and a low sun.</summary>
    private static void Dusk(PixelCanvas c)
    {
        c.FillAll(Stops(("#1C0F2E", 0f), ("#3A1842", 0.55f), ("#8A3B47", 0.82f), ("#D9774A", 1f)));
        c.SoftGlow(new Vector2(W * 0.62f, H * 0.86f), 120, new Color(1f, 0.62f, 0.32f, 0.45f), 1.4f);
        c.FillCircle(new Vector2(W * 0.62f, H * 0.86f), 34, Paint.Linear(new Vector2(0, H * 0.8f), new Vector2(0, H * 0.93f),
            Color.FromHex("#FFD08A"), Color.FromHex("#F08A4B")));
        // Drawn after the sun to hide its lower part: the disc spans about y 379 to 447, and this
        // ridge has its crest between 408 and 430.
        Hills(c, "#2A1230", 430, 22, 0.018f);
        Hills(c, "#14081C", 452, 14, 0.031f);
        Stars(c, 40, 0, 0.35f, 0.5f, 23);
    }

    /// <summary>Light falling through deep water, with bubbles rising at the sides.</summary>
    private static void DeepSea(PixelCanvas c)
    {
        c.FillAll(Stops(("#0E5A7A", 0f), ("#0A3552", 0.35f), ("#061A2E", 1f)));
        c.FillAll(new FuncPaint((x, y) =>
        {
            // Rays fan out from a point above the picture and fade with depth.
            var angle = MathF.Atan2(x - W * 0.4f, y + 120);
            // Cutting off the negative half keeps the alpha from going below zero, and the cube
            // narrows what is left into thin rays. The inner sine makes their spacing uneven.
            var rays = MathF.Pow(MathF.Max(0f, MathF.Sin(angle * 14f + MathF.Sin(angle * 5f) * 2f)), 3f);
            // Full strength at the top edge, half at y 180, nothing from y 360 down.
            var depth = Math.Clamp(1f - y / (H * 0.75f), 0f, 1f);
            return new Color(0.65f, 0.95f, 1f, rays * depth * 0.16f);
        }));
        var seed = 5u;
        for (var i = 0; i < 26; i++)
        {
            // Even bubbles stay within 55 units of the left edge and odd ones within 55 of the
            // right, which leaves the middle calm.
            var side = i % 2 == 0 ? Next(ref seed) * 55 : W - Next(ref seed) * 55;
            var p = new Vector2(side, 40 + Next(ref seed) * (H - 60));
            var r = 2.5f + Next(ref seed) * 6f;
            c.Ring(p, r, 1.1f, new Color(0.75f, 0.95f, 1f, 0.35f));
            c.FillCircle(p + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.25f, new Color(1, 1, 1, 0.4f));
        }
        Vignette(c, 0.4f);
    }

    /// <summary>A violet night full of stars, a crescent moon in the corner.</summary>
    private static void StarryNight(PixelCanvas c)
    {
        c.FillAll(Stops(("#1A1240", 0f), ("#0D0A24", 0.6f), ("#07061A", 1f)));
        c.SoftGlow(new Vector2(W * 0.2f, H * 0.62f), 200, new Color(0.5f, 0.3f, 0.9f, 0.12f), 1.5f);
        Stars(c, 260, 0, 1f, 1f, 7);
        var moon = new Vector2(W * 0.8f, 52);
        c.SoftGlow(moon, 60, new Color(1f, 0.95f, 0.75f, 0.25f), 2f);
        // The function is negative inside the shape. The larger of the disc and the inverted
        // second disc leaves the points within 20 of the moon's centre but more than 17 from the
        // shifted one: a crescent open to the upper right.
        c.Fill(p => MathF.Max(Vector2.Distance(p, moon) - 20, -(Vector2.Distance(p, moon + new Vector2(9, -6)) - 17)),
            Color.FromHex("#FFF1C2"));
    }

    /// <summary>A dark green wood with soft points of light between the trees.</summary>
    private static void Forest(PixelCanvas c)
    {
        c.FillAll(Stops(("#123824", 0f), ("#0A2418", 0.6f), ("#04120B", 1f)));
        var seed = 17u;
        for (var i = 0; i < 34; i++)
        {
            var p = new Vector2(Next(ref seed) * W, Next(ref seed) * H);
            var r = 8 + Next(ref seed) * 22;
            var warm = Next(ref seed) > 0.6f;
            var colour = warm ? new Color(1f, 0.86f, 0.45f, 0.16f) : new Color(0.55f, 1f, 0.6f, 0.12f);
            c.FillCircle(p, r, colour);
        }
        // Softens everything drawn so far, so it has to come before the trees, whose edges stay
        // sharp.
        c.Blur(1.5f);
        Trees(c);
        Vignette(c, 0.45f);
    }

    /// <summary>Charcoal over a glowing bed of embers, sparks rising.</summary>
    private static void Embers(PixelCanvas c)
    {
        c.FillAll(Stops(("#15100E", 0f), ("#1E1310", 0.6f), ("#4A1A0C", 0.9f), ("#8A2E0E", 1f)));
        c.SoftGlow(new Vector2(W / 2, H + 40), 260, new Color(1f, 0.4f, 0.1f, 0.35f), 1.4f);
        var seed = 29u;
        for (var i = 0; i < 60; i++)
        {
            // The power crowds the sparks towards the embers: a draw of 0.5 becomes about 0.29 and
            // lands near y 356. No spark rises above y 48.
            var y = H - MathF.Pow(Next(ref seed), 1.8f) * H * 0.9f;
            var p = new Vector2(Next(ref seed) * W, y);
            var r = 0.8f + Next(ref seed) * 1.6f;
            var a = 0.3f + 0.6f * (y / H);
            c.SoftGlow(p, r * 4, new Color(1f, 0.55f, 0.2f, a * 0.5f), 2f);
            c.FillCircle(p, r, new Color(1f, 0.8f, 0.45f, a));
        }
    }

    /// <summary>Dusty rose and wine with facets of light, the grid of the theme over it.</summary>
    private static void RoseQuartz(PixelCanvas c)
    {
        c.FillAll(Stops(("#3B1630", 0f), ("#261022", 0.5f), ("#140812", 1f)));
        c.FillAll(new FuncPaint((x, y) =>
        {
            // Broad diagonal facets, each a slightly different shade.
            var u = (x + y * 0.6f) / 70f;
            var v = (x - y * 0.9f) / 90f;
            // Floor keeps the shade constant within a facet. The sum can be negative towards the
            // lower left, and % keeps that sign, so the absolute value below holds the alpha
            // between 0.02 and 0.07.
            var shade = (MathF.Floor(u) * 0.37f + MathF.Floor(v) * 0.61f) % 1f;
            return new Color(1f, 0.7f, 0.85f, 0.02f + MathF.Abs(shade) * 0.05f);
        }));
        c.SoftGlow(new Vector2(W * 0.5f, H * 0.15f), 180, new Color(1f, 0.6f, 0.8f, 0.16f), 1.6f);
        Vignette(c, 0.4f);
    }

    private static Paint Vertical(string top, string bottom) =>
        Paint.Linear(Vector2.Zero, new Vector2(0, H), Color.FromHex(top), Color.FromHex(bottom));

    /// <summary>
    /// A vertical gradient through several colours, with places given as fractions of the height in
    /// ascending order. The first stop at or below the point ends the search: in Dusk, y 240 is
    /// 0.5, which lies 0.91 of the way from the first colour to the second. Past the last stop its
    /// colour holds.
    /// </summary>
    private static FuncPaint Stops(params (string Hex, float At)[] stops)
    {
        // Parsed once here, since the function below runs for each painted point.
        var colours = stops.Select(s => Color.FromHex(s.Hex)).ToArray();
        return new FuncPaint((_, y) =>
        {
            var t = y / H;
            for (var i = 1; i < stops.Length; i++)
                if (t <= stops[i].At)
                    return Color.Lerp(colours[i - 1], colours[i], (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
            return colours[^1];
        });
    }

    /// <summary>
    /// Strength of a light curtain: 1 at the centre, 0 from halfWidth on. The upper side is dimmed
    /// to 0.6, so halfway out it gives 0.45 above the centre and 0.75 below.
    /// </summary>
    private static float Band(float y, float centre, float halfWidth)
    {
        var d = MathF.Abs(y - centre) / halfWidth;
        return d >= 1f ? 0f : (1f - d * d) * (y < centre ? 0.6f : 1f);
    }

    private static void Vignette(PixelCanvas c, float strength) => c.FillAll(new FuncPaint((x, y) =>
    {
        // Measured in fractions of the picture, so the clear area is an ellipse as tall in
        // proportion as the canvas. Darkening starts at 0.5; the middle of an edge, at 0.725, gets
        // 0.45 of the strength, and a corner, at about 1.03, gets all of it.
        var d = Vector2.Distance(new Vector2(x / W, y / H), new Vector2(0.5f, 0.5f)) * 1.45f;
        return new Color(0, 0, 0, Math.Clamp((d - 0.5f) * strength * 2f, 0f, strength));
    }));

    /// <summary>Small stars of varied brightness, more of them higher up.</summary>
    private static void Stars(PixelCanvas c, int count, float top, float bottomFraction, float brightness, uint seed)
    {
        for (var i = 0; i < count; i++)
        {
            // The power draws stars upwards: with a bottomFraction of 0.42, a draw of 0.5 lands
            // near y 76 rather than 101.
            var p = new Vector2(Next(ref seed) * W, top + MathF.Pow(Next(ref seed), 1.4f) * H * bottomFraction);
            var big = Next(ref seed) > 0.93f;
            var a = (0.35f + Next(ref seed) * 0.65f) * brightness;
            if (big)
            {
                c.SoftGlow(p, 6, new Color(0.85f, 0.9f, 1f, a * 0.6f), 2f);
                c.Capsule(p - new Vector2(4, 0), p + new Vector2(4, 0), 0.4f, new Color(1, 1, 1, a * 0.7f));
                c.Capsule(p - new Vector2(0, 4), p + new Vector2(0, 4), 0.4f, new Color(1, 1, 1, a * 0.7f));
            }
            // Only a small star takes this extra draw, so changing the threshold for big ones also
            // moves the stars after it.
            c.FillCircle(p, big ? 1.2f : 0.55f + Next(ref seed) * 0.4f, new Color(1f, 0.98f, 0.92f, a));
        }
    }

    /// <summary>
    /// Fills everything below a sine ridge, where the function turns negative. The crest stays
    /// between baseY - height and baseY, and baseY also shifts the phase, so ridges at different
    /// heights do not line up.
    /// </summary>
    private static void Hills(PixelCanvas c, string hex, float baseY, float height, float frequency) =>
        c.Fill(p => baseY - height * (0.5f + 0.5f * MathF.Sin(p.X * frequency + baseY)) - p.Y, Color.FromHex(hex));

    private static void Trees(PixelCanvas c)
    {
        var seed = 41u;
        foreach (var (x0, depth) in new[] { (12f, 0), (258f, 0), (40f, 1), (232f, 1), (70f, 2), (205f, 2) })
        {
            var colour = depth switch { 0 => Color.FromHex("#020805"), 1 => Color.FromHex("#051410"), _ => Color.FromHex("#082016") };
            // A greater depth gives a smaller tree: heights run from 260 to 340 at depth 0 and
            // from 180 to 260 at depth 2, while the half width falls from 34 to 22.
            var height = 260 + Next(ref seed) * 80 - depth * 40;
            var half = 34 - depth * 6;
            var top = H - height;
            // A fir: three stacked triangles on a trunk.
            for (var k = 0; k < 4; k++)
            {
                // Tiers start 0.22 of the height apart but are 0.3 tall, so each overlaps the
                // next; their half widths grow from 0.55 to 1.3 of half.
                var ty = top + k * height * 0.22f;
                var w = half * (0.55f + k * 0.25f);
                c.FillPolygon([new Vector2(x0, ty), new Vector2(x0 + w, ty + height * 0.3f), new Vector2(x0 - w, ty + height * 0.3f)], colour);
            }
            // Starts inside the lowest tier, which ends at 0.96 of the height, and runs slightly
            // past the bottom edge, so no gap shows at either end.
            c.FillRoundedRect(new RectangleF(x0 - 3, top + height * 0.9f, 6, height * 0.12f), 1, colour);
        }
    }

    /// <summary>A small fixed sequence in [0, 1): the same picture on every run and every machine.</summary>
    private static float Next(ref uint state)
    {
        // The state must not be 0, because these shifts and xors would keep it 0 for ever. The low
        // 24 bits are then divided by 2 to the 24th; a float holds them exactly, so the result
        // cannot round up to 1.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }
}
