using System.Numerics;
using Platform.Rendering;

namespace Game.Common.Offerwall;

/// <summary>
/// The icons of our offers, painted once per run: the Android edition of this game is a rounded tile
/// with a tilted tube pouring into an upright one.
/// </summary>
public static class OfferwallIcons
{
    public const string DecantAndroid = "Offer.DecantAndroid";
    private const int Size = 192;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The icon named <paramref name="name"/>; an unknown name is an authoring error.</summary>
    public static Sprite Get(string name) => name switch
    {
        DecantAndroid => Painted.Value[0],
        _ => throw new InvalidOperationException($"OfferwallSettings: Icon '{name}' is not an offer icon."),
    };

    /// <summary>How each offer's icon is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() => [SpriteRecipe.Painted(DecantAndroid, Size, Size, 4, PaintDecantAndroid)];

    private static void PaintDecantAndroid(PixelCanvas c)
    {
        var tile = new RectangleF(0, 0, Size, Size);
        c.FillRoundedRect(tile, Size * 0.22f, Color.FromHex("#2B3A9E"));
        c.SoftGlow(P(0.5f, 0.35f), Size * 0.5f, Color.FromHex("#5B6CFF40"));

        // The upright tube, half full of teal with an orange ball on top.
        var tube = new RectangleF(Size * 0.52f, Size * 0.34f, Size * 0.24f, Size * 0.54f);
        c.FillRoundedRect(new RectangleF(tube.X, Size * 0.6f, tube.Width, Size * 0.28f), Size * 0.12f, Color.FromHex("#2EC4B6"));
        c.FillCircle(P(0.64f, 0.52f), Size * 0.085f, Color.FromHex("#FF9F1C"));
        c.StrokeRoundedRect(tube, Size * 0.12f, Size * 0.035f, Color.White);

        // The tilted tube above it on the left, pouring a stream of teal into its mouth.
        c.Capsule(P(0.2f, 0.2f), P(0.46f, 0.3f), Size * 0.085f, Color.White);
        c.Capsule(P(0.2f, 0.2f), P(0.46f, 0.3f), Size * 0.05f, Color.FromHex("#2B3A9E"));
        c.Capsule(P(0.3f, 0.245f), P(0.44f, 0.3f), Size * 0.045f, Color.FromHex("#2EC4B6"));
        c.Capsule(P(0.5f, 0.31f), P(0.6f, 0.44f), Size * 0.022f, Color.FromHex("#2EC4B6"));
    }

    private static Vector2 P(float x, float y) => new(x * Size, y * Size);
}
