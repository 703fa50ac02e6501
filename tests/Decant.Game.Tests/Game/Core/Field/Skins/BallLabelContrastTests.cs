using Game.Core.Field.Skins;
using Game.Core.Field.Skins.Balls;
using Platform.Assets;
using Platform.Rendering;

namespace Decant.Game.Tests.Game.Core.Field.Skins;

/// <summary>A ball's label must read on the ball's face behind it, at 4.5:1 at least, for every colour of every labelled skin.</summary>
public class BallLabelContrastTests
{
    private const float Needed = 4.5f;

    // The label's box on the 112-pixel picture: a centred line of the small label type, whose digits are
    // about 20 pixels wide and 22 high there.
    private const int HalfGlyph = 10, HalfHeight = 11;

    private static readonly TileSkinDatabaseAssets Assets = new AssetLoader().Load<TileSkinDatabaseAssets>();

    public static TheoryData<ETileSkin> LabelledSkins()
    {
        var data = new TheoryData<ETileSkin>();
        foreach (var skin in Assets.Skins.Where(s => s.TextCollection != null)) data.Add(skin.TileSkinType);
        return data;
    }

    [Theory]
    [MemberData(nameof(LabelledSkins))]
    public void Every_label_reads_on_its_ball(ETileSkin skin)
    {
        var asset = Assets.Skins.Single(s => s.TileSkinType == skin);
        var inks = Assets.ColorCollections.Single(c => c.Name == asset.TextColorCollection).Items;
        var pictures = Assets.SpriteCollections.Single(c => c.Name == asset.SpritesCollection).Items;
        var texts = Assets.TextCollections.Single(c => c.Name == asset.TextCollection).Items;
        var sprites = BallSkinSprites.Collection.Sprites.ToDictionary(s => s.Name);
        var short_ = new List<string>();
        for (var i = 0; i < inks.Length; i++)
        {
            var ink = Color.FromHex(inks[i]);
            var worst = WorstContrast(sprites[pictures[i]], ink, HalfGlyph * texts[i].Length);
            if (worst < Needed) short_.Add(FormattableString.Invariant($"{i} ({inks[i]}): {worst:F2}"));
        }
        Assert.True(short_.Count == 0, $"{skin}: " + string.Join(", ", short_));
    }

    /// <summary>The lowest contrast of the ink against any opaque pixel of the label's box.</summary>
    private static float WorstContrast(Sprite sprite, Color ink, int halfWidth)
    {
        var pixels = sprite.ReadPixels();
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        var inkLuminance = Luminance(ink.R, ink.G, ink.B);
        var worst = float.MaxValue;
        for (var y = height / 2 - HalfHeight; y <= height / 2 + HalfHeight; y++)
            for (var x = width / 2 - halfWidth; x <= width / 2 + halfWidth; x++)
            {
                var at = (y * width + x) * 4;
                if (pixels[at + 3] < 250) continue;
                var back = Luminance(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
                var (light, dark) = back > inkLuminance ? (back, inkLuminance) : (inkLuminance, back);
                worst = MathF.Min(worst, (light + 0.05f) / (dark + 0.05f));
            }
        return worst;
    }

    private static float Luminance(float r, float g, float b) => 0.2126f * Linear(r) + 0.7152f * Linear(g) + 0.0722f * Linear(b);

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
