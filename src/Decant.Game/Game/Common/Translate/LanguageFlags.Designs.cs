using System.Numerics;
using Platform.Rendering;

namespace Game.Common.Translate;

// The flags of the languages beyond the first sixteen. A language spoken in many countries (Arabic) or
// written in one script across borders (Traditional Chinese) gets a neutral design that names no state.
public static partial class LanguageFlags
{
    /// <summary>A Nordic cross, set towards the hoist, with an optional inner cross of a third colour.</summary>
    private static void NordicCross(PixelCanvas c, string field, string cross, string? inner)
    {
        Band(c, -1, -1, W + 2, H + 2, field);
        Band(c, 26, -1, 16, H + 2, cross);
        Band(c, -1, 24, W + 2, 16, cross);
        if (inner == null) return;
        Band(c, 30, -1, 8, H + 2, inner);
        Band(c, -1, 28, W + 2, 8, inner);
    }

    private static void SouthAfrica(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H / 2f + 1, "#E03C31");
        Band(c, -1, H / 2f, W + 2, H / 2f + 1, "#001489");
        var white = Hex("#FFFFFF");
        var green = Hex("#007749");
        // The Y: a white-edged green band from both hoist corners meeting in a bar to the fly.
        c.Capsule(new Vector2(-6, -4), new Vector2(34, H / 2f), 12, white);
        c.Capsule(new Vector2(-6, H + 4), new Vector2(34, H / 2f), 12, white);
        Band(c, 30, H / 2f - 12, W + 2, 24, "#FFFFFF");
        c.Capsule(new Vector2(-6, -4), new Vector2(34, H / 2f), 7, green);
        c.Capsule(new Vector2(-6, H + 4), new Vector2(34, H / 2f), 7, green);
        Band(c, 30, H / 2f - 7, W + 2, 14, "#007749");
        c.FillPolygon([new Vector2(-1, 6), new Vector2(24, H / 2f), new Vector2(-1, H - 6)], Hex("#FFB81C"));
        c.FillPolygon([new Vector2(-1, 11), new Vector2(18, H / 2f), new Vector2(-1, H - 11)], Hex("#1A1A1A"));
    }

    private static void Arabic(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#007A3D");
        // A crescent and a star, the common sign of the Arabic-speaking world.
        c.FillCircle(new Vector2(44, 32), 17, Hex("#FFFFFF"));
        c.FillCircle(new Vector2(50, 29), 15, Hex("#007A3D"));
        Star(c, new Vector2(58, 34), 6.5f, -60, "#FFFFFF");
    }

    private static void Basque(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#D52B1E");
        var green = Hex("#009B48");
        c.Capsule(new Vector2(-4, -4), new Vector2(W + 4, H + 4), 5, green);
        c.Capsule(new Vector2(-4, H + 4), new Vector2(W + 4, -4), 5, green);
        Band(c, W / 2f - 5, -1, 10, H + 2, "#FFFFFF");
        Band(c, -1, H / 2f - 5, W + 2, 10, "#FFFFFF");
    }

    private static void Catalonia(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#FCDD09");
        var stripe = H / 9f;
        for (var i = 0; i < 4; i++) Band(c, -1, stripe * (1 + 2 * i), W + 2, stripe, "#DA121A");
    }

    private static void Czechia(PixelCanvas c)
    {
        Horizontal(c, "#FFFFFF", "#D7141A");
        c.FillPolygon([new Vector2(-1, -1), new Vector2(W / 2f, H / 2f), new Vector2(-1, H + 1)], Hex("#11457E"));
    }

    private static void Greece(PixelCanvas c)
    {
        var stripe = H / 9f;
        for (var i = 0; i < 9; i++) Band(c, -1, stripe * i, W + 2, stripe + 0.5f, i % 2 == 0 ? "#0D5EAF" : "#FFFFFF");
        Band(c, -1, -1, stripe * 5 + 1, stripe * 5 + 1, "#0D5EAF");
        Band(c, stripe * 2, -1, stripe, stripe * 5 + 1, "#FFFFFF");
        Band(c, -1, stripe * 2, stripe * 5 + 1, stripe, "#FFFFFF");
    }

    private static void Israel(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#FFFFFF");
        Band(c, -1, 7, W + 2, 9, "#0038B8");
        Band(c, -1, H - 16, W + 2, 9, "#0038B8");
        // The star of David: two outlined triangles.
        var centre = new Vector2(W / 2f, H / 2f);
        var blue = Hex("#0038B8");
        foreach (var turn in new[] { 0f, 180f })
        {
            for (var i = 0; i < 3; i++)
            {
                var a = centre + PixelCanvas.Direction(turn + i * 120) * 12;
                var b = centre + PixelCanvas.Direction(turn + (i + 1) * 120) * 12;
                c.Capsule(a, b, 1.3f, blue);
            }
        }
    }

    private static void Latvia(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#9E3039");
        Band(c, -1, H * 0.4f, W + 2, H * 0.2f, "#FFFFFF");
    }

    private static void Slovakia(PixelCanvas c)
    {
        Horizontal(c, "#FFFFFF", "#0B4EA2", "#EE1C25");
        Shield(c, 18, 14, "#EE1C25", "#FFFFFF");
        // The double cross on three blue hills, reduced.
        Band(c, 28, 20, 3, 20, "#FFFFFF");
        Band(c, 24, 24, 11, 2.5f, "#FFFFFF");
        Band(c, 22.5f, 30, 14, 2.5f, "#FFFFFF");
        c.FillCircle(new Vector2(29.5f, 46), 6, Hex("#0B4EA2"));
    }

    private static void Slovenia(PixelCanvas c)
    {
        Horizontal(c, "#FFFFFF", "#005DA4", "#ED1C24");
        Shield(c, 20, 10, "#005DA4", "#ED1C24");
        // Triglav's three white peaks over the waves.
        c.FillPolygon([new Vector2(22, 30), new Vector2(26, 22), new Vector2(29, 26), new Vector2(32, 20), new Vector2(35, 26), new Vector2(37, 30)],
            Hex("#FFFFFF"));
    }

    /// <summary>A small shield in the canton with a rim of <paramref name="rim"/>.</summary>
    private static void Shield(PixelCanvas c, float x, float y, string fill, string rim)
    {
        c.FillRoundedRect(new RectangleF(x - 1.5f, y - 1.5f, 22, 36), 8, Hex(rim));
        c.FillRoundedRect(new RectangleF(x, y, 19, 33), 7, Hex(fill));
    }

    private static void Thailand(PixelCanvas c)
    {
        var h = H / 6f;
        Band(c, -1, -1, W + 2, h + 1, "#A51931");
        Band(c, -1, h, W + 2, h + 0.5f, "#F4F5F8");
        Band(c, -1, h * 2, W + 2, h * 2 + 0.5f, "#2D2A4A");
        Band(c, -1, h * 4, W + 2, h + 0.5f, "#F4F5F8");
        Band(c, -1, h * 5, W + 2, h + 1, "#A51931");
    }

    private static void Vietnam(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#DA251D");
        Star(c, new Vector2(W / 2f, H / 2f + 1), 18, 0, "#FFFF00");
    }

    private static void ChineseTraditional(PixelCanvas c)
    {
        // Neutral: a red field with a gold disc and ring, the colours of Chinese festive paper.
        Band(c, -1, -1, W + 2, H + 2, "#C8102E");
        c.FillCircle(new Vector2(W / 2f, H / 2f), 14, Hex("#F6C343"));
        c.Ring(new Vector2(W / 2f, H / 2f), 21, 2.5f, Hex("#F6C343"));
    }

    private static void India(PixelCanvas c)
    {
        Horizontal(c, "#FF9933", "#FFFFFF", "#138808");
        var centre = new Vector2(W / 2f, H / 2f);
        var navy = Hex("#000080");
        c.Ring(centre, 8.5f, 1.6f, navy);
        // The wheel's 24 spokes.
        for (var i = 0; i < 24; i++) c.Capsule(centre, centre + PixelCanvas.Direction(i * 15) * 8, 0.5f, navy);
    }
}
