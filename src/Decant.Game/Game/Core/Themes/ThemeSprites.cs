using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Themes;

/// <summary>
/// The themes' backdrops, painted once per run: each a dark scene of its own behind the table (stars, sea
/// light, aurora, embers...), kept dim in the middle where the tubes stand so every ball colour reads on
/// it. The pictures cover the 1080 x 1920 layout at one pixel for four units; the grid is laid over a theme
/// that asks for it.
/// </summary>
public static class ThemeSprites
{
    public const string Prefix = "Theme.";
    public const string GridName = "Theme.Grid";
    public const int Width = 270, Height = 480;

    private static readonly Lazy<Sprite[]> Painted = new(() => SpriteLibrary.SharedOrOwn(Recipes()), LazyThreadSafetyMode.ExecutionAndPublication);

    public static Sprite Grid => Painted.Value[^1];

    /// <summary>Every theme picture, the grid, and the plain backdrop the default theme shows.</summary>
    public static SpritesCollection Collection => new([.. Painted.Value, Background.BackgroundView.DefaultBackground]);

    public static string Name(EThemeType theme) => Prefix + ((int)theme).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>How each picture is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        var recipes = new List<SpriteRecipe>();
        foreach (var (theme, paint) in ThemePictures.All)
            recipes.Add(SpriteRecipe.Painted(Name(theme), Width, Height, 1, paint));
        recipes.Add(SpriteRecipe.Painted(GridName, 540, 960, 1, PaintGrid));
        return recipes;
    }

    private static void PaintGrid(PixelCanvas c) => c.FillAll(new FuncPaint((x, y) =>
    {
        // Lines every 90 layout units, a brighter one every fourth: graph paper behind the glass, fading out
        // towards the top and the bottom so it frames the table rather than the screen.
        static float Line(float v, out bool major)
        {
            var cell = MathF.Round(v / 45f);
            major = (int)cell % 4 == 0;
            return MathF.Abs(v - cell * 45f);
        }
        var dx = Line(x, out var majorX);
        var dy = Line(y, out var majorY);
        var ax = Math.Clamp(1.2f - dx, 0f, 1f) * (majorX ? 0.11f : 0.05f);
        var ay = Math.Clamp(1.2f - dy, 0f, 1f) * (majorY ? 0.11f : 0.05f);
        var fade = Math.Clamp(MathF.Min(y - 40f, 920f - y) / 160f, 0f, 1f);
        return new Color(1, 1, 1, MathF.Max(ax, ay) * fade);
    }));
}
