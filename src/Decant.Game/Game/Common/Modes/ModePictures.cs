using System.Numerics;
using Platform.Rendering;

namespace Game.Common.Modes;

/// <summary>
/// A small picture of each mode, painted once: two glass tubes holding balls, and two holding layers of
/// water. The mode choice of the menu shows them, and so does the curtain of a mode change.
/// </summary>
public static class ModePictures
{
    public const int Size = 192;
    private const int Supersample = 3;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    // Told apart by lightness as well as hue, so the pictures read without colour vision too.
    private static readonly Color Blue = Color.FromHex("#4C8DFF");
    private static readonly Color Pink = Color.FromHex("#FF6B8B");
    private static readonly Color Yellow = Color.FromHex("#FFC94A");
    private static readonly Color Green = Color.FromHex("#3FD6A4");

    public static Sprite Balls => Painted.Value[0];
    public static Sprite Water => Painted.Value[1];

    public static Sprite Of(EGameMode mode) => mode == EGameMode.Water ? Water : Balls;

    /// <summary>How the pictures are painted, in the order of the properties; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        SpriteRecipe.Painted("Mode.Balls", Size, Size, Supersample, PaintBalls),
        SpriteRecipe.Painted("Mode.Water", Size, Size, Supersample, PaintWater),
    ];

    private const float TubeWidth = 58, TubeHeight = 150, TubeTop = 30, Glass = 5;

    private static RectangleF Tube(int index) => new(Size * (index == 0 ? 0.29f : 0.71f) - TubeWidth / 2, TubeTop, TubeWidth, TubeHeight);

    private static void PaintGlass(PixelCanvas c, RectangleF tube)
    {
        c.FillRoundedRect(tube, TubeWidth / 2, Color.White.WithAlpha(0.12f));
        c.StrokeRoundedRect(tube, TubeWidth / 2, Glass, Color.White.WithAlpha(0.85f));
        c.Capsule(new Vector2(tube.X + 14, tube.Y + 22), new Vector2(tube.X + 14, tube.Y + 62), 3.5f, Color.White.WithAlpha(0.4f));
    }

    // Three balls in the left tube, two in the right one and a third lifted above it, on its way in.
    private static void PaintBalls(PixelCanvas c)
    {
        PaintGlass(c, Tube(0));
        PaintGlass(c, Tube(1));
        const float radius = 20;
        Ball(c, Centre(0, 0), radius, Blue);
        Ball(c, Centre(0, 1), radius, Pink);
        Ball(c, Centre(0, 2), radius, Yellow);
        Ball(c, Centre(1, 0), radius, Green);
        Ball(c, Centre(1, 1), radius, Green);
        Ball(c, new Vector2(Tube(1).X + TubeWidth / 2, TubeTop - 6), radius, Green);

        static Vector2 Centre(int tube, int slot) =>
            new(Tube(tube).X + TubeWidth / 2, TubeTop + TubeHeight - Glass - 4 - 20 - slot * 42);
    }

    private static void Ball(PixelCanvas c, Vector2 centre, float radius, Color tone)
    {
        c.FillCircle(centre, radius, Paint.Radial(centre - new Vector2(radius * 0.35f, radius * 0.4f), radius * 1.3f,
            Color.Lerp(tone, Color.White, 0.45f), tone));
        c.FillCircle(centre - new Vector2(radius * 0.35f, radius * 0.4f), radius * 0.25f, Color.White.WithAlpha(0.55f));
    }

    // Layers of colour in both tubes, the lower ones following the round bottom of the glass.
    private static void PaintWater(PixelCanvas c)
    {
        Color[][] layers = [[Blue, Pink, Blue], [Yellow, Green, Green]];
        for (var t = 0; t < 2; t++)
        {
            var tube = Tube(t);
            var inside = new RectangleF(tube.X + Glass + 2, tube.Y + Glass + 2, tube.Width - 2 * (Glass + 2), tube.Height - 2 * (Glass + 2));
            const float layer = 34;
            for (var l = 0; l < layers[t].Length; l++)
            {
                var bottom = inside.Y + inside.Height - l * layer;
                var top = bottom - layer - (l == layers[t].Length - 1 ? 0 : 1);
                var radius = inside.Width / 2;
                c.Fill(p => MathF.Max(PixelCanvas.RoundedBox(p, inside, radius), MathF.Max(top - p.Y, p.Y - bottom)), layers[t][l]);
            }
            PaintGlass(c, tube);
        }
    }
}
