/*
 * Measures how far apart the water colours look. WaterPalette reads them from the skin assets,
 * Simulate turns each into linear light and applies the matrix of one kind of vision, and Lab
 * converts the result so that plain vector length serves as the perceived difference. The second
 * test covers the rest of the palette by comparing the pixels of the mark sprites pair by pair.
 */
using Game.Core.Field.Skins;
using Platform.Assets;
using Platform.Rendering;

namespace Decant.Game.Tests.Game.Core.Field.Skins;

/// <summary>
/// The liquid's colours as colour-blind players see them (Machado, Oliveira and Fernandes 2009, full
/// severity), compared in CIELAB. The first eight, which the early levels use, must stay apart by colour alone;
/// past them the layers' marks tell colours apart, one mark per colour.
/// </summary>
public class WaterColorsTests
{
    /// <summary>
    /// Each row gives one output channel from linear red, green and blue. The rows sum to 1 within
    /// rounding, so white and greys come out unchanged.
    /// </summary>
    private static readonly float[,] Protanopia =
    {
        { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f },
    };

    private static readonly float[,] Deuteranopia =
    {
        { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f },
    };

    /// <summary>
    /// The identity matrix, so typical vision takes the same path through Simulate as the others.
    /// </summary>
    private static readonly float[,] Typical = { { 1f, 0f, 0f }, { 0f, 1f, 0f }, { 0f, 0f, 1f } };

    public static TheoryData<string> Visions => new() { nameof(Typical), nameof(Protanopia), nameof(Deuteranopia) };

    [Theory]
    [MemberData(nameof(Visions))]
    public void The_first_eight_colours_stay_apart(string vision)
    {
        // An unknown name falls through to Typical, so a vision added to Visions needs its own arm
        // here or it silently tests the wrong matrix.
        var matrix = vision switch { nameof(Protanopia) => Protanopia, nameof(Deuteranopia) => Deuteranopia, _ => Typical };
        var colors = WaterPalette().Take(8).Select(c => Lab(Simulate(c, matrix))).ToList();
        for (var i = 0; i < colors.Count; i++)
            for (var j = i + 1; j < colors.Count; j++)
            {
                // Lightness and both colour axes weigh the same: differences of 6, 8 and 5 give
                // about 11.2, which is too close.
                var distance = (colors[i] - colors[j]).Length();
                Assert.True(distance >= 12f, $"{vision}: colours {i} and {j} are only {distance:0.0} apart");
            }
    }

    [Fact]
    public void Every_colour_the_levels_deal_has_its_own_mark()
    {
        var tilesCount = new AssetLoader().Load<global::Game.Core.Installers.TileConfigs>().TilesCount;
        Assert.True(WaterPalette().Count >= tilesCount);
        Assert.True(MarkPainter.Count >= tilesCount);
        // Marks are compared by their pixels, because two different names could still show the
        // same picture.
        var marks = Enumerable.Range(0, tilesCount).Select(i => Picture(WaterSprites.Get(WaterSprites.MarkName(i)))).ToList();
        for (var i = 0; i < marks.Count; i++)
            for (var j = i + 1; j < marks.Count; j++)
                Assert.False(marks[i].AsSpan().SequenceEqual(marks[j]), $"colours {i} and {j} share a mark");
    }

    /// <summary>The sprite's own pixels, cut from whatever sheet it lies on.</summary>
    private static byte[] Picture(Sprite sprite)
    {
        var r = sprite.Region;
        var texture = sprite.Texture;
        var pixels = new List<byte>();
        // Rows are copied one at a time because the sheet can be wider than the sprite. With four
        // bytes per pixel, a region at (10, 2) on a sheet 100 wide starts at (2 * 100 + 10) * 4 =
        // 840.
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
            pixels.AddRange(texture.Pixels.AsSpan((y * texture.Width + (int)r.X) * 4, (int)r.Width * 4).ToArray());
        return pixels.ToArray();
    }

    private static List<Color> WaterPalette()
    {
        var assets = new AssetLoader().Load<TileSkinDatabaseAssets>();
        // Single fails the test when the collection is missing or its name occurs twice.
        var water = assets.ColorCollections.Single(c => c.Name == "Water.Colors");
        return water.Items.Select(Color.FromHex).ToList();
    }

    /// <summary>
    /// Undoes the sRGB curve, since the matrices here and in Lab work on linear light. A channel of
    /// 0.5 becomes about 0.21.
    /// </summary>
    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static System.Numerics.Vector3 Simulate(Color c, float[,] m)
    {
        var l = new[] { Linear(c.R), Linear(c.G), Linear(c.B) };
        var o = new float[3];
        // Negative coefficients can push a channel out of range: pure blue under Protanopia gives
        // red -0.205, which is clamped to 0.
        for (var i = 0; i < 3; i++)
            o[i] = Math.Clamp(m[i, 0] * l[0] + m[i, 1] * l[1] + m[i, 2] * l[2], 0f, 1f);
        return new System.Numerics.Vector3(o[0], o[1], o[2]);
    }

    private static System.Numerics.Vector3 Lab(System.Numerics.Vector3 l)
    {
        var x = (0.4124f * l.X + 0.3576f * l.Y + 0.1805f * l.Z) / 0.95047f;
        var y = 0.2126f * l.X + 0.7152f * l.Y + 0.0722f * l.Z;
        var z = (0.0193f * l.X + 0.1192f * l.Y + 0.9505f * l.Z) / 1.08883f;
        // Below the threshold a straight line replaces the cube root, which is too steep near
        // zero. F(0) is 16/116, so black gets a lightness of exactly 116 * 16/116 - 16 = 0.
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        return new System.Numerics.Vector3(116f * F(y) - 16f, 500f * (F(x) - F(y)), 200f * (F(y) - F(z)));
    }
}
