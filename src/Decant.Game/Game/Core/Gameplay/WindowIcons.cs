using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Gameplay;

/// <summary>
/// The play windows' own icons, painted once per run as white vectors (tinted where shown): the levels
/// grid, the add-tube tube, the ad badge's video mark, the next arrow and the prize tube.
/// </summary>
public static class WindowIcons
{
    public const int Size = 96;
    private const int Supersample = 4;

    private const string BarFillName = "Prize.BarFill";
    private const int BarFillWidth = 628, BarFillHeight = 58;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    public static Sprite LevelsIcon => Painted.Value[0];
    public static Sprite AddTubeIcon => Painted.Value[1];
    public static Sprite VideoIcon => Painted.Value[2];
    public static Sprite NextIcon => Painted.Value[3];
    public static Sprite PrizeTubeIcon => Painted.Value[4];

    /// <summary>A hook arrow back to the left, so undo never reads like the restart's circle.</summary>
    public static Sprite UndoIcon => Painted.Value[5];

    /// <summary>The prize bar's fill at the size it is drawn, so its rounded ends stay round when it is cut.</summary>
    public static Sprite BarFillImage => Painted.Value[6];

    /// <summary>A light bulb: the hint.</summary>
    public static Sprite HintIcon => Painted.Value[7];

    /// <summary>How each picture is painted, in the order of the properties; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        Icon("Icon.Levels", Levels),
        Icon("Icon.AddTube", AddTube),
        Icon("Icon.Video", Video),
        Icon("Icon.Next", Next),
        Icon("Icon.PrizeTube", PrizeTube),
        Icon("Icon.UndoMove", Undo),
        SpriteRecipe.Painted(BarFillName, BarFillWidth, BarFillHeight, Supersample, BarFill),
        Icon("Icon.Hint", Hint),
    ];

    private static SpriteRecipe Icon(string name, Action<PixelCanvas> paint) => SpriteRecipe.Painted(name, Size, Size, Supersample, paint);

    private static void Levels(PixelCanvas c)
    {
        const float cell = 0.2f, gap = 0.07f, start = 0.5f - 1.5f * cell - gap;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var x = start + col * (cell + gap);
                var y = start + row * (cell + gap);
                c.FillRoundedRect(new RectangleF(x * Size, y * Size, cell * Size, cell * Size), Size * 0.05f, Color.White);
            }
    }

    // A tube standing on the left with a plus beside it.
    private static void AddTube(PixelCanvas c)
    {
        var w = Size * 0.06f;
        c.StrokeRoundedRect(new RectangleF(Size * 0.18f, Size * 0.14f, Size * 0.3f, Size * 0.72f), Size * 0.15f, w * 2, Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.14f, Size * 0.1f, Size * 0.38f, Size * 0.08f), Size * 0.04f, Color.White);
        c.Capsule(P(0.73f, 0.42f), P(0.73f, 0.74f), w, Color.White);
        c.Capsule(P(0.57f, 0.58f), P(0.89f, 0.58f), w, Color.White);
    }

    private static void Video(PixelCanvas c) =>
        c.FillPolygon([P(0.32f, 0.2f), P(0.82f, 0.5f), P(0.32f, 0.8f)], Color.White);

    private static void Next(PixelCanvas c)
    {
        var w = Size * 0.065f;
        c.Capsule(P(0.36f, 0.2f), P(0.66f, 0.5f), w, Color.White);
        c.Capsule(P(0.66f, 0.5f), P(0.36f, 0.8f), w, Color.White);
    }

    // A filled tube with a glint: the prize at the end of the bar.
    private static void PrizeTube(PixelCanvas c)
    {
        c.FillRoundedRect(new RectangleF(Size * 0.3f, Size * 0.12f, Size * 0.4f, Size * 0.78f), Size * 0.2f, Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.24f, Size * 0.06f, Size * 0.52f, Size * 0.1f), Size * 0.05f, Color.White);
        c.Erase(p => PixelCanvas.SegmentDistance(p, P(0.4f, 0.3f), P(0.4f, 0.72f)) - Size * 0.03f);
    }

    private static void Undo(PixelCanvas c)
    {
        var w = Size * 0.06f;
        c.Capsule(P(0.3f, 0.36f), P(0.6f, 0.36f), w, Color.White);
        c.Arc(P(0.6f, 0.56f), Size * 0.2f, w * 2, 0f, 180f, Color.White);
        c.Capsule(P(0.6f, 0.76f), P(0.4f, 0.76f), w, Color.White);
        c.FillPolygon([P(0.14f, 0.36f), P(0.36f, 0.2f), P(0.36f, 0.52f)], Color.White);
    }

    // A round bulb over a narrower neck and two bands of its base.
    private static void Hint(PixelCanvas c)
    {
        c.FillCircle(P(0.5f, 0.4f), Size * 0.26f, Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.36f, Size * 0.52f, Size * 0.28f, Size * 0.18f), Size * 0.04f, Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.37f, Size * 0.73f, Size * 0.26f, Size * 0.06f), Size * 0.03f, Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.41f, Size * 0.82f, Size * 0.18f, Size * 0.06f), Size * 0.03f, Color.White);
    }

    private static void BarFill(PixelCanvas canvas) =>
        canvas.FillRoundedRect(new RectangleF(0, 0, BarFillWidth, BarFillHeight), BarFillHeight / 2f,
            Platform.Rendering.Paint.Linear(new Vector2(0, 0), new Vector2(0, BarFillHeight), Color.White, new Color(0.8f, 0.8f, 0.8f)));

    private static Vector2 P(float x, float y) => new(Size * x, Size * y);
}
