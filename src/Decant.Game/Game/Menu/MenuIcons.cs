using System.Numerics;
using Platform.Rendering;

namespace Game.Menu;

/// <summary>
/// The menu's own icons, painted once per run as white vectors (tinted where shown): the skins palette,
/// the language globe, the feedback envelope and the privacy shield.
/// </summary>
public static class MenuIcons
{
    public const int Size = 96;
    private const int Supersample = 4;
    private const float Stroke = Size * 0.06f;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    public static Sprite PaletteIcon => Painted.Value[0];
    public static Sprite GlobeIcon => Painted.Value[1];
    public static Sprite MailIcon => Painted.Value[2];
    public static Sprite ShieldIcon => Painted.Value[3];

    /// <summary>How each icon is painted, in the order of the properties; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
    [
        Icon("Icon.Palette", Palette),
        Icon("Icon.Globe", Globe),
        Icon("Icon.Mail", Mail),
        Icon("Icon.Shield", Shield),
    ];

    private static SpriteRecipe Icon(string name, Action<PixelCanvas> paint) => SpriteRecipe.Painted(name, Size, Size, Supersample, paint);

    // A painter's palette: a round board with a thumb hole and four dabs of paint cut out of it.
    private static void Palette(PixelCanvas c)
    {
        c.FillCircle(P(0.5f, 0.5f), Size * 0.4f, Color.White);
        c.EraseCircle(P(0.66f, 0.68f), Size * 0.085f);
        c.Erase(p => PixelCanvas.SegmentDistance(p, P(0.9f, 0.62f), P(0.76f, 0.6f)) - Size * 0.05f);
        foreach (var dab in new[] { P(0.32f, 0.4f), P(0.46f, 0.26f), P(0.64f, 0.3f), P(0.3f, 0.6f) })
            c.EraseCircle(dab, Size * 0.07f);
    }

    // A globe: the outline, the equator, two parallels and an eye-shaped meridian.
    private static void Globe(PixelCanvas c)
    {
        var centre = P(0.5f, 0.5f);
        var r = Size * 0.38f;
        c.Ring(centre, r, Stroke, Color.White);
        c.Capsule(P(0.14f, 0.5f), P(0.86f, 0.5f), Stroke / 2, Color.White);
        c.Capsule(P(0.22f, 0.31f), P(0.78f, 0.31f), Stroke / 2.4f, Color.White);
        c.Capsule(P(0.22f, 0.69f), P(0.78f, 0.69f), Stroke / 2.4f, Color.White);
        c.Capsule(P(0.5f, 0.13f), P(0.5f, 0.87f), Stroke / 2, Color.White);
        // The meridian: the ring of an ellipse half as wide as the globe.
        c.Fill(p =>
        {
            var d = (p - centre) / new Vector2(0.45f, 1f);
            return MathF.Abs(d.Length() - r) * 0.45f - Stroke / 4;
        }, Color.White);
    }

    private static void Mail(PixelCanvas c)
    {
        c.StrokeRoundedRect(new RectangleF(Size * 0.14f, Size * 0.24f, Size * 0.72f, Size * 0.52f), Size * 0.06f, Stroke, Color.White);
        c.Capsule(P(0.18f, 0.3f), P(0.5f, 0.54f), Stroke / 2, Color.White);
        c.Capsule(P(0.82f, 0.3f), P(0.5f, 0.54f), Stroke / 2, Color.White);
    }

    // A shield with a tick: the privacy policy.
    private static void Shield(PixelCanvas c)
    {
        c.FillPolygon([P(0.5f, 0.1f), P(0.84f, 0.22f), P(0.8f, 0.56f), P(0.5f, 0.9f), P(0.2f, 0.56f), P(0.16f, 0.22f)], Color.White);
        c.Erase(p => MathF.Min(
            PixelCanvas.SegmentDistance(p, P(0.34f, 0.5f), P(0.46f, 0.62f)),
            PixelCanvas.SegmentDistance(p, P(0.46f, 0.62f), P(0.68f, 0.38f))) - Stroke / 2);
    }

    private static Vector2 P(float x, float y) => new(Size * x, Size * y);
}
