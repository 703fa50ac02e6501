using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins.Balls;

/// <summary>
/// The pictures of the bought ball skins, one per skin and colour, painted once per run. Every skin paints
/// the colours of the default palette so a colour means the same in every skin; each also tells its colours
/// apart without hue, by a mark, a design of its own or a label (<see cref="TileSkinDatabaseAssets"/> names the labels).
/// </summary>
public static class BallSkinSprites
{
    /// <summary>How many colours each skin paints: every colour the levels deal.</summary>
    public const int Colours = 16;

    private const int Supersample = 2;

    private static readonly (ETileSkin Skin, Action<PixelCanvas, int, Color> Paint)[] Skins =
    [
        (ETileSkin.Billiard, SportBalls.Billiard),
        (ETileSkin.ThreeD, ClassicBalls.ThreeD),
        (ETileSkin.Circle, ClassicBalls.Circle),
        (ETileSkin.Flags, PictureBalls.Flags),
        (ETileSkin.Billiard3D, SportBalls.Billiard3D),
        (ETileSkin.Symbols, ClassicBalls.Symbols),
        (ETileSkin.Crystal, ClassicBalls.Crystal),
        (ETileSkin.Ornament, ClassicBalls.Ornament),
        (ETileSkin.Football, SportBalls.Football),
        (ETileSkin.Pocker, PictureBalls.Pocker),
        (ETileSkin.Volleyball, SportBalls.Volleyball),
        (ETileSkin.Smiles, PictureBalls.Smiles),
        (ETileSkin.Money, PictureBalls.Money),
        (ETileSkin.Basketball, SportBalls.Basketball),
        (ETileSkin.Fruits, PictureBalls.Fruits),
    ];

    private static readonly Lazy<SpritesCollection> Shared =
        new(() => new SpritesCollection(SpriteLibrary.SharedOrOwn(Recipes())), LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    public static string Name(ETileSkin skin, int index) =>
        FormattableString.Invariant($"Ball.{skin}.{index}");

    /// <summary>How each picture is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        var recipes = new List<SpriteRecipe>(Skins.Length * Colours);
        foreach (var (skin, paint) in Skins)
        {
            for (var i = 0; i < Colours; i++)
            {
                var (index, colour) = (i, FieldPalette.At(i));
                recipes.Add(SpriteRecipe.Painted(Name(skin, i), BallArt.Size, BallArt.Size, Supersample, c => paint(c, index, colour))
                    with
                { Inputs = FormattableString.Invariant($"{Supersample} {skin} {index} {colour}") });
            }
        }
        return recipes;
    }
}
