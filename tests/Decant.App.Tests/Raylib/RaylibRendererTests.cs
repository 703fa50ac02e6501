/*
 * Draws known shapes through the renderer in a real window, saves a screenshot and checks the
 * pixels decoded by PngImage. Simple cases go through Draw, which opens a window, draws the same
 * thing twice and returns the picture. The tests on fonts, the still layer and redrawing hold a
 * backend open themselves, because they depend on what earlier frames left behind, and some of
 * them compare the result with a fresh window. Each test needs its textures and its own temporary
 * folder, and nothing else is shared between them.
 */
using System.Numerics;
using Decant.App.Tests.Support;
using Platform.Raylib;
using Platform.Rendering;
using Platform.Text;

namespace Decant.App.Tests.Raylib;

/// <summary>What the window shows for each kind of draw, read back through the screenshot.</summary>
public class RaylibRendererTests : IDisposable
{
    /// <summary>
    /// Pure blue, which PixelAt returns as 0x0000FFFF; the solid textures use red, green or white,
    /// so an uncovered pixel cannot pass for a drawn one.
    /// </summary>
    private static readonly Color Background = new(0, 0, 1);
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-draw-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string, float, (int X, int Y)[], (int X, int Y)[]> Sprites => new()
    {
        // A 100 x 40 bar whose centre sits at (200, 300).
        { "level", 0f, [(160, 300), (240, 300), (200, 285)], [(200, 250), (200, 350), (140, 300)] },
        // Turned a quarter, it stands upright about the same centre.
        { "quarter turn", 90f, [(200, 255), (200, 345), (190, 300)], [(160, 300), (240, 300)] },
    };

    [WindowTheory]
    [MemberData(nameof(Sprites))]
    public void A_sprite_covers_its_rectangle_turned_about_its_origin(string name, float rotation, (int X, int Y)[] inside, (int X, int Y)[] outside)
    {
        var red = SolidTexture(255, 0, 0);
        // The position is where the origin lands, and the origin is measured in the drawn size,
        // not in texels: (50, 20) is the middle of 100 x 40, though the source is only 4 x 4.
        var image = Draw(renderer => renderer.DrawSprite(new SpriteDraw(red, new RectangleF(0, 0, 4, 4),
            new Vector2(200, 300), new Vector2(100, 40), new Vector2(50, 20), rotation, Color.White)));

        foreach (var (x, y) in inside) Assert.True(image.PixelAt(x, y) == 0xFF0000FF, $"{name}: ({x}, {y}) should be red");
        foreach (var (x, y) in outside) Assert.True(image.PixelAt(x, y) == 0x0000FFFF, $"{name}: ({x}, {y}) should be background");
    }

    [WindowFact]
    public void Translucent_drawing_blends_with_what_is_under_it_and_the_picture_stays_opaque()
    {
        var white = SolidTexture(255, 255, 255);
        var image = Draw(renderer => renderer.DrawSprite(new SpriteDraw(white, new RectangleF(0, 0, 4, 4),
            new Vector2(100, 100), new Vector2(50, 50), Vector2.Zero, 0, new Color(1, 0, 0, 0.5f))));

        // Half of red over half of blue gives about 127 in each channel (255 * 0.5); the range of
        // 120 to 135 leaves room for rounding.
        var blended = image.PixelAt(125, 125);
        Assert.InRange((int)(blended >> 24), 120, 135); // half red
        Assert.InRange((int)((blended >> 8) & 0xFF), 120, 135); // half the blue background
        // Alpha must stay at 255: a picture that kept the sprite's own 0.5 would be see-through
        // wherever something translucent was drawn.
        Assert.Equal(0xFFu, blended & 0xFF);
    }

    [WindowFact]
    public void A_clip_keeps_drawing_inside_it_and_ends_with_its_pair()
    {
        var red = SolidTexture(255, 0, 0);
        var image = Draw(renderer =>
        {
            // The outer clip covers 100 to 150 both ways and the inner one starts at x 120, so
            // only x 120 to 150, y 100 to 150 may be painted, although the sprite covers 540 x
            // 400.
            renderer.BeginClip(new RectangleF(100, 100, 50, 50));
            renderer.BeginClip(new RectangleF(120, 0, 500, 500)); // nested: only the overlap remains
            renderer.DrawSprite(new SpriteDraw(red, new RectangleF(0, 0, 4, 4), new Vector2(0, 0), new Vector2(540, 400), Vector2.Zero, 0, Color.White));
            renderer.EndClip();
            renderer.EndClip();
            renderer.DrawSprite(new SpriteDraw(red, new RectangleF(0, 0, 4, 4), new Vector2(300, 500), new Vector2(20, 20), Vector2.Zero, 0, Color.White));
        });

        Assert.Equal(0xFF0000FFu, image.PixelAt(130, 130));
        Assert.Equal(0x0000FFFFu, image.PixelAt(110, 130)); // inside the outer clip, outside the inner one
        // Within the inner clip and the sprite but below the outer clip, so it turns red if the
        // inner clip replaces the outer one instead of narrowing it.
        Assert.Equal(0x0000FFFFu, image.PixelAt(130, 200));
        Assert.Equal(0xFF0000FFu, image.PixelAt(310, 510)); // after the clips, the whole window again
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quad_shows_whichever_way_round_its_corners_are_listed(bool clockwise)
    {
        var green = SolidTexture(0, 255, 0);
        // Top left, top right, bottom right, bottom left, which is clockwise on a screen whose y
        // grows downwards; reversing the array gives the opposite winding, which back-face culling
        // would hide.
        Vector2[] corners = [new(100, 100), new(200, 100), new(200, 200), new(100, 200)];
        if (!clockwise) Array.Reverse(corners);
        // All four corners sample the same texel, so the colour does not depend on the corner
        // order and only the quad's coverage is tested.
        var uv = new Vector2(2, 2);
        var image = Draw(renderer => renderer.DrawQuad(new QuadDraw(green, corners[0], corners[1], corners[2], corners[3],
            uv, uv, uv, uv, Color.White)));

        Assert.Equal(0x00FF00FFu, image.PixelAt(150, 150));
        Assert.Equal(0x0000FFFFu, image.PixelAt(250, 150));
    }

    [WindowFact]
    public void Letters_added_to_a_font_after_its_first_use_get_their_own_glyphs()
    {
        var font = DefaultFont();
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant draw check" });
        var renderer = backend.Renderer;
        const char letter = '\u0556'; // Armenian Feh: wide, and in no language the game ships
        // The test proves nothing if the font already holds the letter, so this is checked before
        // anything is measured.
        Assert.False(font.Contains(letter));

        // This first measurement makes the renderer use the font without the letter, so the later
        // one succeeds only if the renderer notices that the font has grown.
        var before = renderer.MeasureText(font, letter.ToString(), 64, 0).X;
        font.AddCodepoints([letter]);
        var after = renderer.MeasureText(font, letter.ToString(), 64, 0).X;

        // A letter the loaded atlas lacks is drawn as a question mark.
        Assert.Equal(renderer.MeasureText(font, "?", 64, 0).X, before);
        // The margin of a fifth tells the letter's own glyph from the question mark: a width left
        // at the fallback's would equal before and fail.
        Assert.True(after > before * 1.2f, $"the Feh ({after}) should be wider than a question mark ({before})");
    }

    [WindowFact]
    public void A_shaped_line_whose_glyphs_join_a_used_atlas_shows_as_on_a_fresh_one()
    {
        var library = FontLibrary.Locate();
        var font = new FontAsset("Shaped", library.Default.Path, FontLibrary.BaseSize, GameCodepoints.Basic()) { Shaper = library.Shaper };
        // Each line carries glyphs already shaped with the same font asset; the text itself is
        // passed along with them.
        TextDraw Line(string text) => new(font, text, new Vector2(40, 300), Vector2.Zero, 37, 1.65f, 0, Color.White,
            library.Shaper.Shape(text, font, global::Platform.Text.Shaping.TextShaper.DirectionOf(text, font)));
        var before = Line("Первая строка, 10 ₽");
        var after = Line("Ещё одна: 12 ₽ — Größe");

        // The second line's new glyphs go into the page the first line's filled, on the next frame.
        PngImage joined, fresh;
        using (var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant draw check" }))
        {
            // One frame for each line in the same window, so the second line meets an atlas the
            // first has already used; the screenshot shows only the second.
            foreach (var line in new[] { before, after })
            {
                backend.Renderer.BeginFrame(Background);
                backend.Renderer.DrawText(line);
                backend.Renderer.EndFrame();
            }
            joined = Screenshot(backend);
        }
        // The same line again, in a new window that has drawn nothing else, serves as the
        // reference.
        fresh = Draw(renderer => renderer.DrawText(after));

        var ink = 0;
        for (var i = 0; i < fresh.Rgba.Length; i += 4)
        {
            Assert.True(fresh.Rgba.AsSpan(i, 4).SequenceEqual(joined.Rgba.AsSpan(i, 4)), $"pixel {i / 4} differs");
            // Counts pixels whose red is above 128. Two blank pictures would be equal too, so the
            // total must show that text was really drawn.
            if (fresh.Rgba[i] > 128) ink++;
        }
        Assert.True(ink > 300, $"only {ink} pixels of ink");
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_drawn_over_the_still_layer_shows_exactly_the_pixels_of_the_frame_drawn_whole(bool resizedMidway)
    {
        var font = DefaultFont();
        var picture = GradientTexture();
        // Translucent layers at uneven places, turned, clipped and lettered, with a ball moving through them,
        // drawn before the last of them.
        void Scene(IRenderer renderer, float ball)
        {
            renderer.DrawSprite(new SpriteDraw(picture, new RectangleF(0, 0, 16, 16), Vector2.Zero, new Vector2(540, 960), Vector2.Zero, 0, Color.White));
            renderer.DrawSprite(new SpriteDraw(picture, new RectangleF(2, 3, 9, 7), Vector2.Zero, new Vector2(540, 960), Vector2.Zero, 0, new Color(1, 1, 1, 0.3f)));
            for (var i = 0; i < 8; i++)
                renderer.DrawSprite(new SpriteDraw(picture, new RectangleF(0, 0, 16, 16), new Vector2(30.37f + i * 64.21f, 200.5f),
                    new Vector2(51.9f, 240.25f), new Vector2(25.95f, 0), i * 3f, new Color(0.55f, 0.78f, 1, 0.2f + i * 0.1f)));
            renderer.DrawSprite(new SpriteDraw(picture, new RectangleF(1, 1, 14, 14), new Vector2(40 + ball, 150.3f), new Vector2(38.57f, 38.57f),
                Vector2.Zero, 0, new Color(1, 0.4f, 0.2f)));
            renderer.BeginClip(new RectangleF(100.5f, 600.25f, 300, 80));
            renderer.DrawSprite(new SpriteDraw(picture, new RectangleF(0, 0, 16, 16), new Vector2(0, 560), new Vector2(540, 200), Vector2.Zero, 0, new Color(0, 0, 1, 0.5f)));
            renderer.DrawText(new TextDraw(font, "Level 688", new Vector2(120.4f, 610.7f), Vector2.Zero, 33, 1.65f, 0, Color.White));
            renderer.EndClip();
            renderer.DrawQuad(new QuadDraw(picture, new(300, 800), new(400, 790.5f), new(410, 900), new(290, 880.25f),
                new(0, 0), new(16, 0), new(16, 16), new(0, 16), new Color(1, 1, 1, 0.6f)));
        }

        // The size the window ends with, used both to resize the first window and to open the
        // reference one, so the two pictures have equal dimensions.
        var final = new RaylibWindowSettings { Title = "Decant draw check", Width = resizedMidway ? 600 : 540, Height = resizedMidway ? 900 : 960 };
        PngImage moved, whole;
        byte[] drawn;
        using (var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant draw check" }))
        {
            // The counters and the read-back belong to the concrete renderer and not to IRenderer,
            // hence the cast.
            var renderer = (RaylibRenderer)backend.Renderer;
            void Frames(params float[] balls)
            {
                foreach (var ball in balls)
                {
                    backend.Renderer.BeginFrame(Background);
                    Scene(backend.Renderer, ball);
                    backend.Renderer.EndFrame();
                }
            }
            // Three frames with the ball in different places give the renderer the chance to tell
            // still from moving and to paint its layer before the counting starts.
            Frames(0f, 13.3f, 27.9f);
            if (resizedMidway)
            {
                // The layer painted at the old size must not show at the new one.
                Raylib_cs.Raylib.SetWindowSize(final.Width, final.Height);
                // The window system applies a resize with a delay, so frames are let pass until
                // the width arrives, 120 at most; the next line fails if it did not.
                for (var i = 0; i < 120 && Raylib_cs.Raylib.GetRenderWidth() != final.Width; i++) backend.NextDeltaTime();
                Assert.Equal((final.Width, final.Height), (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight()));
            }
            // Read after the resize but before the next frame, so that the repaint the new size
            // forces is counted: one more when resized, none otherwise.
            var paints = renderer.LayerPaints;
            Frames(34.6f, 41.2f, 38.1f, 52.7f, 60.3f);
            // Must be set before the frame it concerns. That frame puts the ball at 41.2, a place
            // the reference frame below has to repeat exactly.
            renderer.ReadBackNextFrame = true;
            Frames(41.2f);
            Assert.True(renderer.FramesOverLayer >= 6, "the moving frames were not drawn over the layer");
            Assert.Equal(resizedMidway ? paints + 1 : paints, renderer.LayerPaints);
            // A virtual display keeps the back buffer between frames: the later ones draw only where the ball was and is.
            Assert.True(renderer.FramesDamaged >= 4, $"only {renderer.FramesDamaged} frames were drawn where they changed");
            // Taken before the screenshot, so it holds the frame as it was composed during
            // drawing, separately from the picture that Screenshot produces.
            drawn = renderer.LastReadBack!.Value.Pixels;
            moved = Screenshot(backend);
        }
        using (var backend = RaylibBackend.Open(final))
        {
            backend.Renderer.BeginFrame(Background);
            Scene(backend.Renderer, 41.2f);
            backend.Renderer.EndFrame();
            // The first frame of a new window has no layer to draw over, so this proves that the
            // reference took the plain path.
            Assert.Equal(0, ((RaylibRenderer)backend.Renderer).FramesOverLayer);
            whole = Screenshot(backend);
        }

        // Both the frame as it was drawn over what the window held and the frame drawn over the whole layer again.
        foreach (var shown in new[] { drawn, moved.Rgba })
        {
            // Differences are counted over the whole picture and none is tolerated: even one
            // rounding step in a translucent pixel fails the test.
            var differing = 0;
            Assert.Equal(whole.Rgba.Length, shown.Length);
            for (var i = 0; i < whole.Rgba.Length; i += 4)
                if (!whole.Rgba.AsSpan(i, 4).SequenceEqual(shown.AsSpan(i, 4))) differing++;
            Assert.Equal(0, differing);
        }
    }

    [WindowFact]
    public void A_screen_marked_for_redrawing_can_still_be_pictured_and_is_drawn_again_even_if_unchanged()
    {
        var red = SolidTexture(255, 0, 0);
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant draw check" });
        var renderer = (RaylibRenderer)backend.Renderer;
        void Frame()
        {
            renderer.BeginFrame(Background);
            renderer.DrawSprite(new SpriteDraw(red, new RectangleF(0, 0, 4, 4), new Vector2(100, 100), new Vector2(50, 50), Vector2.Zero, 0, Color.White));
            renderer.EndFrame();
        }
        Frame();
        // The baseline after one real presentation; the checks below compare against it and so do
        // not depend on how many the renderer counted while opening.
        var presented = renderer.FramesPresented;

        // Focus coming back marks the screen; an F12 in that same frame must still find the picture.
        renderer.Invalidate();
        var image = Screenshot(backend);

        Assert.Equal(0xFF0000FFu, image.PixelAt(125, 125));
        Assert.Equal(0x0000FFFFu, image.PixelAt(300, 300));
        // Same draws as before, yet presented because of the mark. The next identical frame leaves
        // the count alone, so the mark lasts for one frame only.
        Frame();
        Assert.Equal(presented + 1, renderer.FramesPresented);
        Frame();
        Assert.Equal(presented + 1, renderer.FramesPresented);
    }

    private static FontAsset DefaultFont()
    {
        try
        {
            return FontLibrary.Locate().Default;
        }
        catch (FontNotFoundException e)
        {
            Assert.Fail($"the window tests need DejaVu Sans (fonts-dejavu-core): {e.Message}");
            // Assert.Fail has already thrown by now; the compiler does not know that and would
            // otherwise complain of a path without a return value.
            throw;
        }
    }

    /// <summary>
    /// Each call overwrites the same file, which is harmless because the picture is decoded into
    /// memory before the method returns.
    /// </summary>
    private PngImage Screenshot(RaylibBackend backend)
    {
        var path = Path.Combine(_folder, "frame.png");
        Assert.True(backend.SaveScreenshot(path, out _));
        return PngImage.Read(File.ReadAllBytes(path));
    }

    private static Texture GradientTexture()
    {
        var pixels = new byte[16 * 16 * 4];
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++)
            {
                // Every channel stays within a byte for x and y up to 15: red and green reach 15 *
                // 17 = 255, blue falls to 255 - 120 - 105 = 30, and alpha runs from 128 to 248. No
                // texel is fully opaque, so even a white tint blends with what lies beneath.
                var i = (y * 16 + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(x * 17), (byte)(y * 17), (byte)(255 - x * 8 - y * 7), (byte)(128 + x * 8));
            }
        return new Texture("gradient", 16, 16, pixels);
    }

    private PngImage Draw(Action<IRenderer> draw)
    {
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant draw check" });
        // The callback runs once per frame, so it must issue the same draws each time; the
        // screenshot is taken after the second frame, while the window is still open.
        for (var frame = 0; frame < 2; frame++)
        {
            backend.Renderer.BeginFrame(Background);
            draw(backend.Renderer);
            backend.Renderer.EndFrame();
        }
        return Screenshot(backend);
    }

    private static Texture SolidTexture(byte r, byte g, byte b)
    {
        var pixels = new byte[4 * 4 * 4];
        // Fully opaque and uniform, so filtering inside the 4 x 4 source cannot change the colour
        // and tests may compare exact values.
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        return new Texture("solid", 4, 4, pixels);
    }
}
