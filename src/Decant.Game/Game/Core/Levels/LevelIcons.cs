using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Levels;

/// <summary>The levels window's own icons, painted once per run as white vectors: the page arrows and home.</summary>
public static class LevelIcons
{
    private const int Size = 96;
    private const float Stroke = Size * 0.065f;

    private static readonly Lazy<Sprite> LeftSprite = new(() => Paint("Icon.PageLeft", c => Chevron(c, -1)));
    private static readonly Lazy<Sprite> RightSprite = new(() => Paint("Icon.PageRight", c => Chevron(c, 1)));
    private static readonly Lazy<Sprite> HomeSprite = new(() => Paint("Icon.PageHome", Home));

    public static Sprite Left => LeftSprite.Value;
    public static Sprite Right => RightSprite.Value;

    /// <summary>A house: back to the page of the newest level.</summary>
    public static Sprite HomeIcon => HomeSprite.Value;

    private static Sprite Paint(string name, Action<PixelCanvas> paint)
    {
        var canvas = new PixelCanvas(Size, Size, 4);
        paint(canvas);
        return new Sprite(name, canvas.ToTexture(name));
    }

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
