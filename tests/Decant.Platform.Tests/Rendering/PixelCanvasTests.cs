/*
 * Exercises a software canvas that paints shapes with soft edges, checked on single pixels and on
 * whole textures. PixelAt reads a float colour from the canvas, while ToTexture gives bytes, four
 * a pixel with alpha last, so tests of the exported form go through the texture. Painted and
 * LargestDifference serve the comparison of two ways to cover a pixel: judged from its centre, or
 * by testing every subpixel.
 */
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
        // Premultiplied red would be about 128 at half cover; 255 shows that the coverage went
        // into alpha alone.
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

        // Half red over opaque blue: red 0.5, blue 1 × (1 - 0.5) = 0.5, alpha 0.5 + 1 × 0.5 = 1.
        Assert.Equal(0.5f, over.R, 3);
        Assert.Equal(0.5f, over.B, 3);
        Assert.Equal(1f, over.A, 3);

        var top = new PixelCanvas(2, 2, supersample: 1);
        top.FillAll(new Color(0, 1, 0, 0.5f));
        // The 2 × 2 layer lands on pixels 2 and 3, so (1, 1) must stay as it was. At (3, 3) half
        // green covers the mix, which halves red from 0.5 to 0.25.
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
        // The ends lie on the centres of pixels 0 and 9, nine units apart, so those pixels take
        // the pure end colours and pixel 5 is 5/9 of the way.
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
        // The corner pixel's centre is about 14.1 from the middle, beyond the radius of 10, so
        // nothing at all may reach it.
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
        // The box covers 400 pixels and leaves 10 free on each side, so what the blur pushes
        // outwards still lands on the canvas and the sums can be compared.
        canvas.FillRoundedRect(new RectangleF(10, 10, 20, 20), 0, Color.White);
        var before = Total(canvas);
        canvas.Blur(3);

        Assert.InRange(canvas.PixelAt(9, 20).A, 0.1f, 0.6f);
        Assert.True(canvas.PixelAt(20, 20).A > 0.95f);
        Assert.Equal(before, Total(canvas), before * 0.01);
    }

    private static byte[] Painted(Action<PixelCanvas> paint, bool everySubpixel, int size = 48)
    {
        // Both runs use the same supersampling; TestEverySubpixel is set before the paint runs and
        // is the one difference between them.
        var canvas = new PixelCanvas(size, size, supersample: 4) { TestEverySubpixel = everySubpixel };
        paint(canvas);
        return canvas.ToTexture("shape").Pixels;
    }

    /// <summary>
    /// Byte differences are taken as int, so they cannot wrap. Zip stops at the shorter array, so
    /// both have to be the same size.
    /// </summary>
    private static int LargestDifference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

    // Whole pixels take the paint's colour at their centre, where each subpixel took its own: where a gradient bends
    // (its clamped ends) that moves a pixel by part of what the gradient changes across one pixel, a step or two.
    [Theory]
    [InlineData("circle")]
    [InlineData("ring")]
    [InlineData("rounded box")]
    [InlineData("capsule")]
    [InlineData("arc")]
    [InlineData("polygon")]
    [InlineData("glow")]
    [InlineData("erase")]
    public void Painting_a_pixel_at_a_time_matches_testing_every_subpixel(string shape)
    {
        // Fractional centres and sizes make edges cut pixels at uneven places, where the two ways
        // could differ.
        var centre = new Vector2(23.3f, 24.1f);
        var gradient = Paint.Radial(new Vector2(12, 10), 40, new Color(1, 0.9f, 0.2f), new Color(0.1f, 0.2f, 0.7f, 0.8f));
        Action<PixelCanvas> paint = shape switch
        {
            "circle" => c => c.FillCircle(centre, 17.6f, gradient),
            "ring" => c => c.Ring(centre, 15, 3.3f, Color.White),
            "rounded box" => c => c.FillRoundedRect(new RectangleF(3.2f, 5.7f, 40, 31), 9, gradient),
            "capsule" => c => c.Capsule(new Vector2(5, 7), new Vector2(41, 39), 4.2f, gradient),
            "arc" => c => c.Arc(centre, 14, 4, 30, 250, Color.White),
            "polygon" => c => c.FillPolygon([new Vector2(3, 40), new Vector2(24, 2.5f), new Vector2(45, 40), new Vector2(24, 28)], gradient),
            "glow" => c => c.SoftGlow(centre, 19, new Color(0, 0, 0, 0.6f), 2.2f),
            _ => c =>
            {
                // An empty canvas has nothing to erase, so it is filled first.
                c.FillAll(Paint.Linear(Vector2.Zero, new Vector2(48, 30), Color.White, new Color(0.3f, 0.1f, 0.5f, 0.7f)));
                c.EraseCircle(centre, 9.4f);
                // Negative within 2.1 of the segment, so this cuts a round-ended stroke.
                c.Erase(p => PixelCanvas.SegmentDistance(p, new Vector2(4, 4), new Vector2(44, 20)) - 2.1f);
            }
            ,
        };

        Assert.InRange(LargestDifference(Painted(paint, everySubpixel: false), Painted(paint, everySubpixel: true)), 0, 2);
    }

    [Fact]
    public void A_shape_steeper_than_a_distance_needs_its_subpixels_tested()
    {
        // A ±1 mask says nothing about how far its edge is, so a pixel centre cannot speak for the pixel.
        Func<Vector2, float> stripes = p => ((int)(p.X * 3) & 1) == 0 ? -1f : 1f;

        // Stripes are a third of a pixel wide. Pixel 0 is painted, bare and painted again across
        // its width, so it is partly covered, but its centre at 0.5 falls in the bare stripe.
        Assert.True(LargestDifference(Painted(c => c.Fill(stripes, Color.White), false), Painted(c => c.Fill(stripes, Color.White), true)) > 64);
        // FillMask gives identical bytes under either setting, which makes it the call for
        // functions that are not distances.
        Assert.Equal(Painted(c => c.FillMask(stripes, Color.White), false), Painted(c => c.FillMask(stripes, Color.White), true));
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
