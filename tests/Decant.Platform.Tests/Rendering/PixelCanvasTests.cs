using System.Numerics;
using Platform.Rendering;

namespace Decant.Platform.Tests.Rendering;

public class PixelCanvasTests
{
    private static byte Alpha(Texture t, int x, int y) => t.Pixels[(y * t.Width + x) * 4 + 3];

    [Fact]
    public void A_circle_is_solid_inside_empty_outside_and_soft_on_its_edge()
    {
        var canvas = new PixelCanvas(32, 32, supersample: 4);
        canvas.FillCircle(new Vector2(16.5f, 16.5f), 10, Color.White);
        var t = canvas.ToTexture("circle");

        Assert.Equal(255, Alpha(t, 16, 16));
        Assert.Equal(0, Alpha(t, 1, 1));
        // The rim crosses the middle of pixel 26 (x 26 … 27, rim at 26.5): about half covered.
        var edge = Alpha(t, 26, 16);
        Assert.InRange(edge, 60, 200);
        Assert.Contains(t.Pixels.Where((_, i) => i % 4 == 3), a => a is > 0 and < 255);
    }

    [Fact]
    public void Colour_stays_unpremultiplied_in_the_texture_at_soft_edges()
    {
        var canvas = new PixelCanvas(8, 8, supersample: 4);
        canvas.FillRoundedRect(new RectangleF(0, 0, 4.5f, 8), 0, new Color(1, 0.5f, 0));
        var t = canvas.ToTexture("half");
        var i = (3 * 8 + 4) * 4; // pixel 4 of row 3: half covered

        Assert.InRange(t.Pixels[i + 3], 120, 136);
        Assert.Equal(255, t.Pixels[i]);
        Assert.InRange(t.Pixels[i + 1], 126, 129);
        Assert.Equal(0, t.Pixels[i + 2]);
    }

    [Fact]
    public void Translucent_paint_composites_over_what_is_there()
    {
        var canvas = new PixelCanvas(4, 4, supersample: 1);
        canvas.FillAll(new Color(0, 0, 1));
        canvas.FillAll(new Color(1, 0, 0, 0.5f));
        var over = canvas.PixelAt(1, 1);

        Assert.Equal(0.5f, over.R, 3);
        Assert.Equal(0.5f, over.B, 3);
        Assert.Equal(1f, over.A, 3);

        var top = new PixelCanvas(2, 2, supersample: 1);
        top.FillAll(new Color(0, 1, 0, 0.5f));
        canvas.Composite(top, 2, 2);
        Assert.Equal(over, canvas.PixelAt(1, 1));
        Assert.Equal(0.5f, canvas.PixelAt(3, 3).G, 3);
        Assert.Equal(0.25f, canvas.PixelAt(3, 3).R, 3);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(9, 1f)]
    public void A_linear_gradient_runs_between_its_end_colours(int x, float red)
    {
        var canvas = new PixelCanvas(10, 2, supersample: 1);
        canvas.FillAll(Paint.Linear(new Vector2(0.5f, 0), new Vector2(9.5f, 0), new Color(0, 0, 0), new Color(1, 0, 0)));
        Assert.Equal(red, canvas.PixelAt(x, 0).R, 3);
        Assert.Equal(5f / 9f, canvas.PixelAt(5, 0).R, 3);
    }

    [Fact]
    public void A_radial_gradient_and_a_glow_fall_off_from_the_centre()
    {
        var canvas = new PixelCanvas(21, 21, supersample: 2);
        canvas.SoftGlow(new Vector2(10.5f, 10.5f), 10, Color.White);
        Assert.True(canvas.PixelAt(10, 10).A > canvas.PixelAt(14, 10).A);
        Assert.True(canvas.PixelAt(14, 10).A > canvas.PixelAt(19, 10).A);
        Assert.Equal(0f, canvas.PixelAt(0, 0).A);

        var radial = new PixelCanvas(21, 21, supersample: 1);
        radial.FillAll(Paint.Radial(new Vector2(10.5f, 10.5f), 10, Color.White, Color.Black));
        Assert.True(radial.PixelAt(10, 10).R > 0.9f);
        Assert.True(radial.PixelAt(0, 10).R < 0.05f);
    }

    [Fact]
    public void Blur_spreads_an_edge_and_keeps_the_total_amount()
    {
        var canvas = new PixelCanvas(40, 40, supersample: 2);
        canvas.FillRoundedRect(new RectangleF(10, 10, 20, 20), 0, Color.White);
        var before = Total(canvas);
        canvas.Blur(3);

        Assert.InRange(canvas.PixelAt(9, 20).A, 0.1f, 0.6f);
        Assert.True(canvas.PixelAt(20, 20).A > 0.95f);
        Assert.Equal(before, Total(canvas), before * 0.01);
    }

    [Fact]
    public void Erase_cuts_a_hole()
    {
        var canvas = new PixelCanvas(20, 20, supersample: 2);
        canvas.FillAll(Color.White);
        canvas.EraseCircle(new Vector2(10, 10), 4);
        Assert.Equal(0f, canvas.PixelAt(9, 9).A);
        Assert.Equal(1f, canvas.PixelAt(1, 1).A);
    }

    private static double Total(PixelCanvas c)
    {
        double sum = 0;
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++) sum += c.PixelAt(x, y).A;
        return sum;
    }
}
