using System.Numerics;
using Platform.Rendering;

namespace Game.Core.Gameplay.Timer;

/// <summary>The timer's clock face, painted once per run as a white vector.</summary>
public static class TimerIcons
{
    private const int Size = 96;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    public static Sprite Clock => Painted.Value[0];

    /// <summary>How the clock is painted; the app puts it on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() => [SpriteRecipe.Painted("Icon.Clock", Size, Size, 4, PaintClock)];

    private static void PaintClock(PixelCanvas c)
    {
        var centre = new Vector2(Size * 0.5f, Size * 0.54f);
        c.Ring(centre, Size * 0.36f, Size * 0.08f, Color.White);
        c.Capsule(centre, centre + new Vector2(0, -Size * 0.22f), Size * 0.04f, Color.White);
        c.Capsule(centre, centre + new Vector2(Size * 0.16f, 0), Size * 0.04f, Color.White);
        c.Capsule(new Vector2(Size * 0.42f, Size * 0.08f), new Vector2(Size * 0.58f, Size * 0.08f), Size * 0.05f, Color.White);
    }
}
