/*
 * Measures how well the percentage label reads against the pixels the prize bar really draws. The
 * test takes the window's template, picks the background or the fill image, and compares the
 * label's colour with each nearly opaque pixel after tinting; the lowest ratio decides. Changing
 * the sprite, its tint or the ink can therefore each make it fail.
 */
using Game.Core.Gameplay;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Common.Prize;

/// <summary>The prize bar's percentage lies over the bar's empty part and its fill: it must read at 4.5:1 on either.</summary>
public class PrizeBarContrastTests
{
    private const float Needed = 4.5f;

    [Theory]
    [InlineData("empty")]
    [InlineData("fill")]
    public void The_percentage_reads_on_every_part_of_the_bar(string part)
    {
        var view = GameOverWindowView.CreateTemplate().Instantiate().GetComponent<GameOverWindowView>()!;
        var bar = view.Prize;
        var image = part == "empty" ? bar.Background! : bar.Foreground!;

        var worst = WorstContrast(bar.PercentText!.Color, image);

        Assert.True(worst >= Needed, $"{part}: {worst:F2}");
    }

    /// <summary>The lowest contrast of the ink against the image's tinted, opaque pixels.</summary>
    private static float WorstContrast(Color ink, Image image)
    {
        var pixels = image.Sprite!.ReadPixels();
        var inkLuminance = Luminance(ink.R, ink.G, ink.B);
        var worst = float.MaxValue;
        for (var at = 0; at < pixels.Length; at += 4)
        {
            // Four bytes make a pixel, the last being its alpha. Soft edge pixels are skipped,
            // because their final colour depends on what lies beneath.
            if (pixels[at + 3] < 250) continue;
            var tint = image.Color;
            var back = Luminance(pixels[at] / 255f * tint.R, pixels[at + 1] / 255f * tint.G, pixels[at + 2] / 255f * tint.B);
            // The lighter value goes on top, so the ratio is at least 1 whichever of ink and
            // ground is brighter; black on white gives 1.05 / 0.05 = 21.
            var (light, dark) = back > inkLuminance ? (back, inkLuminance) : (inkLuminance, back);
            worst = MathF.Min(worst, (light + 0.05f) / (dark + 0.05f));
        }
        return worst;
    }

    private static float Luminance(float r, float g, float b) => 0.2126f * Linear(r) + 0.7152f * Linear(g) + 0.0722f * Linear(b);

    /// <summary>
    /// Undoes the sRGB curve, since luminance weights apply to linear light: a channel of 0.5
    /// becomes about 0.21.
    /// </summary>
    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
