/*
 * Builds a sprite for each language number from a table that pairs the number with a painting
 * routine. Recipes turns each row into a named recipe, and Flag runs the routine, cuts the rounded
 * corners and adds the rim. Collection builds its sprites from those recipes on first read and
 * keeps the result. Painters work in a 96 by 64 space with y growing downwards, and later shapes
 * cover earlier ones, so the order of calls inside a painter is part of the design.
 */
using System.Globalization;
using System.Numerics;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Common.Translate;

/// <summary>
/// The flag of each offered language, painted once per run as a small rounded picture of 3:2. They are
/// simplified on purpose: at the size of a language row the fine detail of a real flag would only blur.
/// </summary>
public static partial class LanguageFlags
{
    public const string Prefix = "Flag.";
    private const int W = 96, H = 64, Corner = 9;

    /// <summary>
    /// Lazy matters for more than cost: static fields initialise in textual order, so calling Paint
    /// right here would find Painters still null. In this mode one thread paints while others wait,
    /// and an exception from Paint is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<SpritesCollection> Shared = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    /// <summary>The sprite name of a language's flag.</summary>
    public static string NameOf(int language) => Prefix + language.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The number becomes the sprite name, 10 giving "Flag.10", so it must be unique here and match
    /// the number used in the translation table. A language without a row gets no recipe.
    /// </summary>
    private static readonly (int Language, Action<PixelCanvas> Paint)[] Painters =
    [
        (10, UnitedKingdom),
        (30, c => Horizontal(c, "#FFFFFF", "#0039A6", "#D52B1E")),
        (15, c => Horizontal(c, "#1A1A1A", "#DD0000", "#FFCE00")),
        (14, c => Vertical(c, "#0055A4", "#FFFFFF", "#EF4135")),
        (34, Spain),
        (28, Portugal),
        (21, c => Vertical(c, "#009246", "#FFFFFF", "#CE2B37")),
        (27, c => Horizontal(c, "#FFFFFF", "#DC143C")),
        (37, Turkey),
        (38, c => Horizontal(c, "#0057B7", "#FFD700")),
        (9, c => Horizontal(c, "#AE1C28", "#FFFFFF", "#21468B")),
        (35, Sweden),
        (20, c => Horizontal(c, "#E70011", "#FFFFFF")),
        (40, China),
        (22, Japan),
        (23, Korea),
        (0, SouthAfrica),
        (1, Arabic),
        (2, Basque),
        (3, c => Horizontal(c, "#C8313E", "#C8313E", "#4AA657")),
        (4, c => Horizontal(c, "#FFFFFF", "#00966E", "#D62612")),
        (5, Catalonia),
        (7, Czechia),
        (8, c => NordicCross(c, "#C8102E", "#FFFFFF", null)),
        (11, c => Horizontal(c, "#0072CE", "#1A1A1A", "#FFFFFF")),
        (12, c => NordicCross(c, "#FFFFFF", "#0065BD", "#ED2939")),
        (13, c => NordicCross(c, "#FFFFFF", "#002F6C", null)),
        (16, Greece),
        (17, Israel),
        (18, c => Horizontal(c, "#CD2A3E", "#FFFFFF", "#436F4D")),
        (19, c => NordicCross(c, "#02529C", "#FFFFFF", "#DC1E35")),
        (24, Latvia),
        (25, c => Horizontal(c, "#FDB913", "#006A44", "#C1272D")),
        (26, c => NordicCross(c, "#BA0C2F", "#FFFFFF", "#00205B")),
        (29, c => Vertical(c, "#002B7F", "#FCD116", "#CE1126")),
        (31, c => Horizontal(c, "#0C4076", "#FFFFFF", "#C6363C")),
        (32, Slovakia),
        (33, Slovenia),
        (36, Thailand),
        (39, Vietnam),
        (41, ChineseTraditional),
        (42, India),
    ];

    private static SpritesCollection Paint() => new(SpriteLibrary.SharedOrOwn(Recipes()));

    /// <summary>How each flag is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        Array.ConvertAll(Painters, painter => SpriteRecipe.Painted(NameOf(painter.Language), W, H, 4, canvas => Flag(canvas, painter.Paint)));

    /// <summary>
    /// Painters may run past the edges and ignore the corners, because trimming comes after them.
    /// The rim comes last, so neither the painter nor the erasing can cut into it.
    /// </summary>
    private static void Flag(PixelCanvas canvas, Action<PixelCanvas> paint)
    {
        paint(canvas);
        var outline = new RectangleF(0.5f, 0.5f, W - 1, H - 1);
        // The box distance is negative inside the outline; negating it selects the outside, so
        // only what lies beyond the rounded corners is erased.
        canvas.Erase(p => -PixelCanvas.RoundedBox(p, outline, Corner));
        // A faint rim keeps a white flag apart from a light background.
        canvas.StrokeRoundedRect(new RectangleF(1, 1, W - 2, H - 2), Corner - 0.5f, 1.5f, new Color(0, 0, 0, 0.22f));
    }

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>
    /// A corner radius of 0 gives a plain rectangle. Callers start at -1 and add 2 to the size so
    /// that the band's edges fall outside the picture.
    /// </summary>
    private static void Band(PixelCanvas c, float x, float y, float w, float h, string color) =>
        c.FillRoundedRect(new RectangleF(x, y, w, h), 0, Hex(color));

    /// <summary>
    /// Equal stripes from top to bottom; repeating a colour makes a wider one, as in language 3,
    /// whose top two thirds are red. The cast keeps 64 / 3 at 21.33 rather than 21. Each stripe
    /// runs 0.5 under the next to leave no seam, and the last runs 1 past the edge.
    /// </summary>
    private static void Horizontal(PixelCanvas c, params string[] colors)
    {
        var h = (float)H / colors.Length;
        for (var i = 0; i < colors.Length; i++) Band(c, -1, i * h, W + 2, h + (i < colors.Length - 1 ? 0.5f : 1), colors[i]);
    }

    /// <summary>
    /// The same scheme from left to right: three colours give stripes starting at 0, 32 and 64, the
    /// last ending at 97.
    /// </summary>
    private static void Vertical(PixelCanvas c, params string[] colors)
    {
        var w = (float)W / colors.Length;
        for (var i = 0; i < colors.Length; i++) Band(c, i * w, -1, w + (i < colors.Length - 1 ? 0.5f : 1), H + 2, colors[i]);
    }

    private static void UnitedKingdom(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#012169");
        var white = Hex("#FFFFFF");
        var red = Hex("#C8102E");
        // The diagonals start and end outside the canvas, so their round caps don't show. White
        // goes under the thinner red, and the upright cross must follow to cover the middle.
        c.Capsule(new Vector2(-8, -5), new Vector2(W + 8, H + 5), 7f, white);
        c.Capsule(new Vector2(-8, H + 5), new Vector2(W + 8, -5), 7f, white);
        c.Capsule(new Vector2(-8, -5), new Vector2(W + 8, H + 5), 2.6f, red);
        c.Capsule(new Vector2(-8, H + 5), new Vector2(W + 8, -5), 2.6f, red);
        Band(c, W / 2f - 11, -1, 22, H + 2, "#FFFFFF");
        Band(c, -1, H / 2f - 11, W + 2, 22, "#FFFFFF");
        Band(c, W / 2f - 6.5f, -1, 13, H + 2, "#C8102E");
        Band(c, -1, H / 2f - 6.5f, W + 2, 13, "#C8102E");
    }

    private static void Spain(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#AA151B");
        // The middle band takes half the height, from 16 to 48, leaving 16 of red above and below.
        Band(c, -1, H / 4f, W + 2, H / 2f, "#F1BF00");
        // The arms, reduced to a small crowned shield.
        c.FillRoundedRect(new RectangleF(22, 22, 14, 18), 4, Hex("#AA151B"));
        c.FillRoundedRect(new RectangleF(25, 25, 8, 12), 2.5f, Hex("#F1BF00"));
    }

    private static void Portugal(PixelCanvas c)
    {
        Band(c, -1, -1, W * 0.4f + 1, H + 2, "#046A38");
        Band(c, W * 0.4f, -1, W * 0.6f + 1, H + 2, "#DA291C");
        // The emblem is centred on the colour seam at x = 38.4, so both bands must be painted
        // before it. Each smaller rectangle leaves a rim of the one beneath.
        var centre = new Vector2(W * 0.4f, H / 2f);
        c.Ring(centre, 14, 4.5f, Hex("#FFE900"));
        c.FillRoundedRect(new RectangleF(centre.X - 8, centre.Y - 9, 16, 18), 6, Hex("#FFFFFF"));
        c.FillRoundedRect(new RectangleF(centre.X - 5.5f, centre.Y - 6.5f, 11, 13), 4, Hex("#DA291C"));
        c.FillRoundedRect(new RectangleF(centre.X - 2.5f, centre.Y - 3.5f, 5, 7), 2, Hex("#FFFFFF"));
    }

    private static void Turkey(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#E30A17");
        c.FillCircle(new Vector2(36, 32), 16, Hex("#FFFFFF"));
        // A disc in the field colour, shifted 4 to the right, bites the white disc into a crescent
        // that is 7.2 thick on the left and open on the right.
        c.FillCircle(new Vector2(40, 32), 12.8f, Hex("#E30A17"));
        Star(c, new Vector2(55, 32), 7.5f, -90, "#FFFFFF");
    }

    private static void Sweden(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#006AA7");
        Band(c, 30, -1, 12, H + 2, "#FECC02");
        Band(c, -1, 26, W + 2, 12, "#FECC02");
    }

    private static void China(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#EE1C25");
        Star(c, new Vector2(17, 17), 10, 0, "#FFFF00");
        var big = new Vector2(17, 17);
        foreach (var small in new[] { new Vector2(32, 7), new Vector2(38, 13), new Vector2(38, 22), new Vector2(32, 28) })
        {
            // Each small star points at the large one.
            var d = big - small;
            // Atan2 measures from the right while Star measures from up, hence the 90. For the
            // star at (32, 7), d is (-15, 10), giving about 146 + 90 = 236 degrees, which is down
            // and to the left.
            Star(c, small, 3.4f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + 90, "#FFFF00");
        }
    }

    private static void Japan(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#FFFFFF");
        c.FillCircle(new Vector2(W / 2f, H / 2f), 19, Hex("#BC002D"));
    }

    private static void Korea(PixelCanvas c)
    {
        Band(c, -1, -1, W + 2, H + 2, "#FFFFFF");
        var centre = new Vector2(W / 2f, H / 2f);
        const float r = 16;
        var red = Hex("#CD2E3A");
        var blue = Hex("#0047A0");
        // The taegeuk: red above, blue below, with the two small circles that make the wave.
        c.Fill(p => Vector2.Distance(p, centre) - r, red);
        // The maximum of two distances is negative only where both are, so this fills just the
        // lower half of the disc. The two half-size discs must follow to bend the straight border
        // into a wave.
        c.Fill(p => MathF.Max(Vector2.Distance(p, centre) - r, centre.Y - p.Y), blue);
        c.FillCircle(centre - new Vector2(r / 2, 0), r / 2, red);
        c.FillCircle(centre + new Vector2(r / 2, 0), r / 2, blue);
        // The four trigrams at the corners, each three bars across the diagonal.
        var black = Hex("#1A1A1A");
        // The number holds one bit per bar, the lowest for the bar nearest the centre, and a set
        // bit splits that bar. So 5 (binary 101) splits the inner and outer bars, 2 only the
        // middle one, 0 none and 7 all three.
        foreach (var (corner, broken) in new[] { (new Vector2(-1, -1), 0), (new Vector2(1, 1), 7), (new Vector2(1, -1), 5), (new Vector2(-1, 1), 2) })
        {
            // The trigrams lie on 45 degree lines from the centre, not on the flag's own
            // diagonals, which keeps the outermost bars inside the height.
            var along = Vector2.Normalize(corner * new Vector2(1, 1));
            var across = new Vector2(-along.Y, along.X);
            for (var bar = 0; bar < 3; bar++)
            {
                var mid = centre + along * (24 + bar * 4.6f);
                var half = across * 7.5f;
                if ((broken >> bar & 1) == 1)
                {
                    c.Capsule(mid - half, mid - across * 1.5f, 1.4f, black);
                    c.Capsule(mid + across * 1.5f, mid + half, 1.4f, black);
                }
                else
                {
                    c.Capsule(mid - half, mid + half, 1.4f, black);
                }
            }
        }
    }

    /// <summary>A five-pointed star with one point at <paramref name="degrees"/> clockwise from up.</summary>
    private static void Star(PixelCanvas c, Vector2 centre, float radius, float degrees, string color)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points are tips and odd ones notches, 36 degrees apart. The ratio 0.382 is that
            // of a regular pentagram, whose edges line up from tip to tip; a radius of 10 puts the
            // notches at 3.82.
            var r = i % 2 == 0 ? radius : radius * 0.382f;
            points[i] = centre + PixelCanvas.Direction(degrees + i * 36) * r;
        }
        c.FillPolygon(points, Hex(color));
    }
}
