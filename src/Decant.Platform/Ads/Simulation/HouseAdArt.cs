using System.Numerics;
using Platform.Rendering;

namespace Platform.Ads.Simulation;

/// <summary>
/// The pictures of our own house ads, painted once: the water mode (tubes of layered colour), the ball skins
/// and the ball mode (tubes of stacked balls) for the full-screen ads, and a cluster of balls for the banner. The app puts them on the shared sprite sheet,
/// so a start reads them from its cache instead of painting them again.
/// </summary>
internal static class HouseAdArt
{
    // Made once per process, off the main thread: painting the pictures (where no sheet holds them) takes a moment.
    private static readonly Lazy<Task<(Sprite Water, Sprite Skins, Sprite Balls, Sprite BallsMode)>> Painted =
        new(() => Task.Run(() =>
        {
            var sprites = SpriteLibrary.SharedOrOwn(Recipes());
            return (sprites[0], sprites[1], sprites[2], sprites[3]);
        }), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>How the water, skins, balls and ball-mode pictures are painted, in that order.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        SpriteRecipe.Painted("HouseAd.Water", Width, Height, 2, Water),
        SpriteRecipe.Painted("HouseAd.Skins", Width, Height, 2, Skins),
        SpriteRecipe.Painted("HouseAd.Balls", BallsSize, BallsSize, 2, Balls),
        SpriteRecipe.Painted("HouseAd.BallsMode", Width, Height, 2, BallsMode),
    ];

    /// <summary>Starts the painting; any thread may call it.</summary>
    public static void Prepare() => _ = Painted.Value;

    /// <summary>The pictures, waiting for the painting if it is still under way.</summary>
    // The painting starts with the app (Prepare) and ends well inside a second; the first ad comes after a level at
    // the earliest, so in practice this finds the pictures ready, and at worst holds that one frame.
#pragma warning disable RS0030
    public static (Sprite Water, Sprite Skins, Sprite Balls, Sprite BallsMode) Pictures => Painted.Value.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>The full-screen picture of <paramref name="ad"/>.</summary>
    public static Sprite Of(HouseAd ad) => ad switch
    {
        HouseAd.WaterMode => Pictures.Water,
        HouseAd.BallsMode => Pictures.BallsMode,
        _ => Pictures.Skins,
    };

    private static readonly Color[] Palette =
    [
        Color.FromHex("#4C8DFF"), Color.FromHex("#FF6B8B"), Color.FromHex("#FFC94A"),
        Color.FromHex("#3FD6A4"), Color.FromHex("#B07CFF"), Color.FromHex("#FF9A4D"),
    ];

    // Bottom to top, the water of each tube: one tube sorted, the others still mixed.
    private static readonly int[][] Tubes =
    [
        [0, 1, 0, 2], [1, 2, 3, 1], [3, 3, 3, 3], [2, 0, 4, 4], [4, 1, 2, 0],
    ];

    private const int Width = 720, Height = 520, BallsSize = 160;

    private static void Backdrop(PixelCanvas c)
    {
        c.FillRoundedRect(new RectangleF(0, 0, Width, Height), 48,
            Paint.Linear(new Vector2(0, 0), new Vector2(0, Height), Color.FromHex("#2B3A8C"), Color.FromHex("#141B47")));
        c.SoftGlow(new Vector2(Width * 0.5f, Height * 0.42f), 330, Color.FromHex("#7F8CFF").WithAlpha(0.35f));
    }

    // Rows of shiny balls, each row a look of its own: glossy, matte with a ring, and gem-like.
    private static void Skins(PixelCanvas c)
    {
        Backdrop(c);
        const float radius = 44, gap = 118;
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                var centre = new Vector2(Width / 2f + (i - 2) * gap, 120 + row * 140);
                var tone = Palette[(i + row * 2) % Palette.Length];
                c.FillCircle(centre + new Vector2(0, 6), radius, Color.Black.WithAlpha(0.25f));
                switch (row)
                {
                    case 0:
                        c.FillCircle(centre, radius, Paint.Radial(centre - new Vector2(14, 16), 58, Color.Lerp(tone, Color.White, 0.5f), tone));
                        c.FillCircle(centre - new Vector2(14, 17), 11, Color.White.WithAlpha(0.6f));
                        break;
                    case 1:
                        c.FillCircle(centre, radius, tone);
                        c.Ring(centre, radius - 12, 7, Color.White.WithAlpha(0.85f));
                        break;
                    default:
                        c.FillCircle(centre, radius, Paint.Linear(centre - new Vector2(radius), centre + new Vector2(radius),
                            Color.Lerp(tone, Color.White, 0.35f), Color.Lerp(tone, Color.Black, 0.3f)));
                        c.FillPolygon([centre + new Vector2(-20, -8), centre + new Vector2(0, -26), centre + new Vector2(20, -8),
                            centre + new Vector2(0, 24)], Color.White.WithAlpha(0.35f));
                        break;
                }
            }
        }
    }

    private static void Water(PixelCanvas c)
    {
        const int width = Width, height = Height;
        Backdrop(c);
        const float tubeWidth = 92, tubeHeight = 360, gap = 40;
        var left = (width - (Tubes.Length * tubeWidth + (Tubes.Length - 1) * gap)) / 2;
        var top = (height - tubeHeight) / 2 + 10;
        for (var t = 0; t < Tubes.Length; t++)
        {
            var x = left + t * (tubeWidth + gap);
            var glass = new RectangleF(x, top, tubeWidth, tubeHeight);
            c.FillRoundedRect(glass, tubeWidth / 2, Color.White.WithAlpha(0.10f));
            const float inset = 9;
            var layer = (tubeHeight - 40) / 4;
            for (var l = 0; l < 4; l++)
            {
                var colour = Palette[Tubes[t][l]];
                var y = top + tubeHeight - inset - (l + 1) * layer;
                var inner = tubeWidth - 2 * inset;
                // The lowest layer follows the round bottom of the glass: a rounded box reaching up under the
                // layer above, which covers its upper corners.
                var rect = l == 0
                    ? new RectangleF(x + inset, y - inner / 2, inner, layer + inner / 2)
                    : new RectangleF(x + inset, y, inner, layer + 1);
                c.FillRoundedRect(rect, l == 0 ? inner / 2 : 2, colour);
            }
            c.StrokeRoundedRect(glass, tubeWidth / 2, 5, Color.White.WithAlpha(0.75f));
            c.Capsule(new Vector2(x + 24, top + 40), new Vector2(x + 24, top + 150), 5, Color.White.WithAlpha(0.35f));
        }
    }

    // The tubes of the water picture, holding balls instead: one tube sorted, the others still mixed.
    private static void BallsMode(PixelCanvas c)
    {
        Backdrop(c);
        const float tubeWidth = 92, tubeHeight = 360, gap = 40, radius = 36;
        var left = (Width - (Tubes.Length * tubeWidth + (Tubes.Length - 1) * gap)) / 2;
        var top = (Height - tubeHeight) / 2 + 10;
        for (var t = 0; t < Tubes.Length; t++)
        {
            var x = left + t * (tubeWidth + gap);
            var glass = new RectangleF(x, top, tubeWidth, tubeHeight);
            c.FillRoundedRect(glass, tubeWidth / 2, Color.White.WithAlpha(0.10f));
            for (var l = 0; l < 4; l++)
            {
                var centre = new Vector2(x + tubeWidth / 2, top + tubeHeight - 12 - radius - l * (2 * radius + 8));
                var tone = Palette[Tubes[t][l]];
                c.FillCircle(centre, radius, Paint.Radial(centre - new Vector2(12, 13), 48, Color.Lerp(tone, Color.White, 0.45f), tone));
                c.FillCircle(centre - new Vector2(12, 14), 9, Color.White.WithAlpha(0.55f));
            }
            c.StrokeRoundedRect(glass, tubeWidth / 2, 5, Color.White.WithAlpha(0.75f));
        }
    }

    private static void Balls(PixelCanvas c)
    {
        const int size = BallsSize;
        c.FillRoundedRect(new RectangleF(0, 0, size, size), 36,
            Paint.Linear(new Vector2(0, 0), new Vector2(0, size), Color.FromHex("#34469E"), Color.FromHex("#1A2258")));
        (Vector2 Centre, int Colour)[] balls = [(new(54, 106), 0), (new(106, 106), 1), (new(80, 58), 2)];
        foreach (var (centre, colour) in balls)
        {
            var tone = Palette[colour];
            c.FillCircle(centre, 27, Paint.Radial(centre - new Vector2(9, 10), 34, Color.Lerp(tone, Color.White, 0.45f), tone));
            c.FillCircle(centre - new Vector2(9, 11), 7, Color.White.WithAlpha(0.55f));
        }
    }
}
