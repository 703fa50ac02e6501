using System.Numerics;
using Platform.Rendering;

namespace Game.Common.UI;

/// <summary>
/// The teaching overlays' markers, painted once per run in their own colours (shown untinted): the
/// tutorial's amber pointer, the green arrow over a tube a piece may go to and the red cross over one it
/// may not. Each has a dark rim so it reads over any theme, and arrow and cross differ in shape, not only
/// in colour.
/// </summary>
public static class OverlayIcons
{
    public const int Size = 128;

    private static readonly Color Rim = Color.FromHex("#10142F");
    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Points down at the tube to tap; its tip is the image's bottom centre.</summary>
    public static Sprite Pointer => Painted.Value[0];

    public static Sprite Allowed => Painted.Value[1];

    public static Sprite Refused => Painted.Value[2];

    /// <summary>How each marker is painted, in the order of the properties; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        Icon("Icon.Pointer", c => Arrow(c, Color.FromHex("#FFB23E"))),
        Icon("Icon.Allowed", c => Arrow(c, Color.FromHex("#3DDC84"))),
        Icon("Icon.Refused", Cross),
    ];

    private static void Arrow(PixelCanvas c, Color fill)
    {
        ArrowShape(c, Size * 0.055f, Rim);
        ArrowShape(c, 0f, fill);
    }

    // A rounded shaft into a wide head; grow widens it all round, for the rim.
    private static void ArrowShape(PixelCanvas c, float grow, Color color)
    {
        const float s = Size;
        c.FillRoundedRect(new RectangleF(s * 0.37f - grow, s * 0.1f - grow, s * 0.26f + 2 * grow, s * 0.46f + 2 * grow), s * 0.09f + grow, color);
        c.FillPolygon([P(0.14f - grow / s * 1.6f, 0.46f - grow / s), P(0.86f + grow / s * 1.6f, 0.46f - grow / s), P(0.5f, 0.9f + grow / s * 1.4f)], color);
    }

    private static void Cross(PixelCanvas c)
    {
        var centre = P(0.5f, 0.5f);
        c.FillCircle(centre, Size * 0.4f, Rim);
        c.FillCircle(centre, Size * 0.34f, Color.FromHex("#E5383B"));
        var arm = Size * 0.15f;
        c.Capsule(centre + new Vector2(-arm, -arm), centre + new Vector2(arm, arm), Size * 0.05f, Color.White);
        c.Capsule(centre + new Vector2(arm, -arm), centre + new Vector2(-arm, arm), Size * 0.05f, Color.White);
    }

    private static Vector2 P(float x, float y) => new(x * Size, y * Size);

    private static SpriteRecipe Icon(string name, Action<PixelCanvas> paint) => SpriteRecipe.Painted(name, Size, Size, 4, paint);
}
