using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Levels;

/// <summary>The levels window's own icons, painted once per run as white vectors: the page arrows and home.</summary>
public static class LevelIcons
{
    private const int Size = 96;
    private const float Stroke = Size * 0.065f;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    public static Sprite Left => Painted.Value[0];
    public static Sprite Right => Painted.Value[1];

    /// <summary>A house: back to the page of the newest level.</summary>
    public static Sprite HomeIcon => Painted.Value[2];

    /// <summary>How each icon is painted, in the order of the properties; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        Icon("Icon.PageLeft", c => Chevron(c, -1)),
        Icon("Icon.PageRight", c => Chevron(c, 1)),
        Icon("Icon.PageHome", Home),
    ];

    private static SpriteRecipe Icon(string name, Action<PixelCanvas> paint) => SpriteRecipe.Painted(name, Size, Size, 4, paint);

    // Two strokes meeting at a point to the side of <paramref name="side"/> (-1 left, 1 right).
    private static void Chevron(PixelCanvas c, int side)
    {
        var tip = P(0.5f + side * 0.16f, 0.5f);
        c.Capsule(P(0.5f - side * 0.14f, 0.2f), tip, Stroke, Color.White);
        c.Capsule(tip, P(0.5f - side * 0.14f, 0.8f), Stroke, Color.White);
    }

    private static void Home(PixelCanvas c)
    {
        c.FillPolygon([P(0.5f, 0.14f), P(0.88f, 0.48f), P(0.12f, 0.48f)], Color.White);
        c.FillRoundedRect(new RectangleF(Size * 0.22f, Size * 0.42f, Size * 0.56f, Size * 0.42f), Size * 0.04f, Color.White);
        c.Erase(p => PixelCanvas.RoundedBox(p, new RectangleF(Size * 0.42f, Size * 0.6f, Size * 0.16f, Size * 0.26f), Size * 0.03f));
    }

    private static Vector2 P(float x, float y) => new(x * Size, y * Size);
}
