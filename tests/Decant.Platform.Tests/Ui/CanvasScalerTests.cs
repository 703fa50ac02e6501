/*
 * Checks the scale a canvas gets from the screen size, the scale mode and the match mode.
 * ComputeScale is called directly, except in the last test, which goes through CanvasLayout.Fit.
 */
using System.Numerics;
using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

public class CanvasScalerTests
{
    // Reference 1080 x 1920. A 540 x 1920 screen is half as wide and as tall: width says 0.5, height says 1.
    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0f, 0.5f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1f, 1f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0.70710677f)]
    [InlineData(ScreenMatchMode.Expand, 0.5f, 0.5f)]
    [InlineData(ScreenMatchMode.Shrink, 0.5f, 1f)]
    public void The_scale_follows_the_match_mode(ScreenMatchMode mode, float match, float expected)
    {
        // The halfway match blends the two ratios as a geometric mean, the square root of 0.5 x 1
        // = 0.7071, not the average 0.75. Expand takes the smaller ratio and Shrink the larger.
        var scaler = new CanvasScaler { ScreenMatchMode = mode, MatchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ComputeScale(new Vector2(540, 1920)), 5);
    }

    [Fact]
    public void Constant_pixel_size_uses_the_scale_factor()
    {
        var scaler = new CanvasScaler { ScaleMode = ScaleMode.ConstantPixelSize, ScaleFactor = 2 };
        Assert.Equal(2f, scaler.ComputeScale(new Vector2(123, 456)));
    }

    [Fact]
    public void A_degenerate_screen_leaves_the_canvas_at_scale_one()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        canvas.AddComponent<CanvasScaler>().ScreenMatchMode = ScreenMatchMode.Shrink;

        // Both ratios are 0 on this screen, so even Shrink would give scale 0 if the size were
        // used as it is.
        CanvasLayout.Fit(canvas, new Vector2(0, 0));

        Assert.Equal(Vector3.One, canvas.LocalScale);
    }
}
