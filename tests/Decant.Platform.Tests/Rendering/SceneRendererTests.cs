/*
 * Renders small scenes on a headless backend and checks the draw calls the scene renderer sends,
 * not pixels. Scene and AddImage build the tree, and Draw runs a frame and hands back the recorded
 * sprites; label text and radial fills are read from the recorder's Texts and Quads instead. Nodes
 * are placed in world units with y up, while recorded positions have y down, so expected values
 * are flipped on the 540 × 960 window. Some tests also click through the host, because open
 * dropdowns and pressed buttons change what is drawn.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Platform.Tests.Rendering;

public class SceneRendererTests
{
    private static readonly Texture Tex = new("t", 40, 40, new byte[40 * 40 * 4]);
    private static readonly FontAsset Font = new("f", "", 32, []);

    /// <summary>
    /// The caller has to dispose the scene. A tuple cannot be taken apart in a using declaration,
    /// so tests that call this bind the scene again as ownScene. The labels set no font of their
    /// own, so the default font has to be in place before a frame is drawn.
    /// </summary>
    private static (TestScene Scene, Node Canvas) Scene()
    {
        var scene = new TestScene();
        scene.Host.SceneRenderer.DefaultFont = Font;
        return (scene, scene.AddCanvas("Canvas"));
    }

    /// <summary>
    /// The position is where the pivot goes: it is the centre only while the pivot is in the
    /// middle. A test that moves the pivot afterwards leaves the node in place and shifts the box
    /// about it.
    /// </summary>
    private static Image AddImage(Node parent, Vector2 worldCentre, Vector2 size, Sprite? sprite = null)
    {
        var node = new Node("Image", parent);
        node.EnsureRect().SetSize(size);
        node.WorldPosition = new Vector3(worldCentre, 0);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>
    /// Runs a whole frame first. The recorder holds the last frame alone, so each call counts from
    /// empty.
    /// </summary>
    private static List<SpriteDraw> Draw(TestScene scene)
    {
        scene.Host.Frame();
        return scene.Backend.RecordingRenderer.Sprites;
    }

    [Fact]
    public void The_frame_is_cleared_with_the_camera_colour()
    {
        var (scene, _) = Scene();
        using var ownScene = scene;
        scene.World.Camera.BackgroundColor = new Color(0.2f, 0.3f, 0.4f);

        scene.Host.Frame();

        Assert.Equal(new Color(0.2f, 0.3f, 0.4f), scene.Backend.RecordingRenderer.Background);
    }

    [Fact]
    public void A_simple_image_is_drawn_in_window_pixels_about_its_pivot()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var image = AddImage(canvas, new Vector2(100, 900), new Vector2(40, 20), new Sprite("s", Tex));
        image.Node.Rect!.Pivot = new Vector2(0, 0);

        var d = Assert.Single(Draw(scene));

        Assert.Equal(new RectangleF(0, 0, 40, 40), d.Source);
        Assert.Equal(new Vector2(40, 20), d.Size);
        // Pivot at the lower-left corner: the origin is the box's bottom-left in y-down terms.
        Assert.Equal(new Vector2(0, 20), d.Origin);
        // World y 900 is 960 - 900 = 60 in the window. Moving the pivot did not move the node.
        Assert.Equal(new Vector2(100, 60), d.Position);
    }

    [Fact]
    public void Rotation_and_scale_of_parents_reach_the_draw()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var holder = new Node("Holder", canvas) { WorldPosition = new Vector3(270, 480, 0), LocalRotation = 30, LocalScale = new Vector3(2, 3, 1) };
        var image = AddImage(holder, new Vector2(270, 480), new Vector2(10, 10));
        image.Node.LocalRotation = 15;

        var d = Assert.Single(Draw(scene));

        // Scales multiply per axis, 10 × 2 and 10 × 3, and rotations add up to 45. The sign turns
        // because window y points down. The result stays a rectangle though the parent's scale is
        // uneven.
        Assert.Equal(new Vector2(20, 30), d.Size);
        Assert.Equal(-45f, d.Rotation, 3);
        Assert.Equal(new Vector2(10, 15), d.Origin);
        Assert.Equal(new Vector2(270, 480), d.Position);
    }

    [Fact]
    public void A_negative_scale_mirrors_the_source()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var image = AddImage(canvas, new Vector2(100, 100), new Vector2(10, 10), new Sprite("s", Tex));
        image.Node.LocalScale = new Vector3(-1, 1, 1);
        image.Node.Rect!.Pivot = new Vector2(0, 0.5f);

        var d = Assert.Single(Draw(scene));

        // Mirroring is told by a negative source width, while the drawn size stays positive.
        Assert.Equal(-40, d.Source.Width);
        Assert.Equal(new Vector2(10, 10), d.Size);
        Assert.Equal(new Vector2(10, 5), d.Origin); // the box now extends to the left of the pivot
    }

    [Fact]
    public void A_sliced_image_draws_nine_parts_with_fixed_corners()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var sprite = new Sprite("panel", Tex, new Vector4(10, 10, 10, 10), pixelsPerUnit: 0.5f); // corners 20 units
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(100, 90), sprite);
        image.Type = ImageType.Sliced;

        var draws = Draw(scene);

        Assert.Equal(9, draws.Count);
        Assert.Equal(4, draws.Count(d => d.Size == new Vector2(20, 20)));
        // The corners take 40 of each side, leaving 100 - 40 = 60 by 90 - 40 = 50, fed from the
        // texture's middle 20 × 20.
        Assert.Contains(draws, d => d.Size == new Vector2(60, 50) && d.Source == new RectangleF(10, 10, 20, 20));
        // Top middle takes the texture's top rows; bottom middle its bottom rows, 25 to 45 units below the pivot.
        Assert.Contains(draws, d => d.Size == new Vector2(60, 20) && d.Source == new RectangleF(10, 0, 20, 10) && d.Origin == new Vector2(30, 45));
        Assert.Contains(draws, d => d.Size == new Vector2(60, 20) && d.Source == new RectangleF(10, 30, 20, 10) && d.Origin == new Vector2(30, -25));
        // Parts that overlapped or left a gap would change the summed area.
        Assert.Equal(100f * 90f, draws.Sum(d => d.Size.X * d.Size.Y), 1);
    }

    [Theory]
    // Shown at the texture's own width, the three columns are one stretch; at its own size, one part.
    [InlineData(40f, 100f, 3)]
    [InlineData(100f, 40f, 3)]
    [InlineData(40f, 40f, 1)]
    [InlineData(100f, 100f, 9)]
    public void Sliced_bands_stretched_alike_are_drawn_as_one(float width, float height, int parts)
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        // With borders of 10 the columns are 10, 20, 10 in the texture. At width 40 they keep
        // those widths and join; at width 100 the middle becomes 80, four times its source, and
        // stays apart. Rows go the same way, so 40 × 100 gives 1 × 3 parts.
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(width, height), new Sprite("panel", Tex, new Vector4(10, 10, 10, 10)));
        image.Type = ImageType.Sliced;

        var draws = Draw(scene);

        Assert.Equal(parts, draws.Count);
        Assert.Equal(width * height, draws.Sum(d => d.Size.X * d.Size.Y), 1);
        Assert.Equal(40f * 40f, draws.Sum(d => d.Source.Width * d.Source.Height), 1);
    }

    [Fact]
    public void Sliced_corners_shrink_together_when_the_rectangle_is_too_small()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var sprite = new Sprite("panel", Tex, new Vector4(10, 10, 10, 10));
        // Two corners of 10 need 20 units but the width is 10, so they are scaled by 0.5 to 5 each
        // and nothing is left between them.
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(10, 40), sprite);
        image.Type = ImageType.Sliced;

        var draws = Draw(scene);

        Assert.All(draws, d => Assert.True(d.Size.X <= 5.001f));
        Assert.Equal(10f * 40f, draws.Sum(d => d.Size.X * d.Size.Y), 1);
    }

    /// <summary>
    /// A quarter of the 40 × 20 box goes with a quarter of the 40 × 40 source on the same axis, and
    /// the other axis is untouched. Cutting the size alone would squeeze the picture instead of
    /// revealing it.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 10f, 20f, 10f, 40f)]
    [InlineData(FillMethod.Vertical, 0.25f, 40f, 5f, 40f, 10f)]
    public void A_linear_fill_cuts_size_and_source_together(FillMethod method, float amount, float w, float h, float srcW, float srcH)
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(40, 20), new Sprite("s", Tex));
        image.FillMethod = method;
        image.FillAmount = amount;

        var d = Assert.Single(Draw(scene));

        Assert.Equal(new Vector2(w, h), d.Size);
        Assert.Equal(srcW, d.Source.Width);
        Assert.Equal(srcH, d.Source.Height);
        if (method == FillMethod.Vertical) Assert.Equal(30f, d.Source.Y); // the bottom rows of the texture
    }

    /// <summary>
    /// An eighth that is partly shown still takes a triangle, so the count is the amount times 8
    /// rounded up: 0.9 gives 7.2 and so 8 triangles.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 4)]
    [InlineData(0.9f, 8)]
    public void A_radial_fill_draws_one_triangle_per_eighth_shown(float amount, int quads)
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(40, 40), new Sprite("s", Tex));
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;

        scene.Host.Frame();
        var recorded = scene.Backend.RecordingRenderer;

        Assert.Equal(quads, recorded.Quads.Count);
        Assert.Empty(recorded.Sprites);
        if (quads > 0)
        {
            // The first triangle starts at the centre and runs from straight up (top middle of the box).
            var first = recorded.Quads[0];
            // The centre is at window y 960 - 200 = 760; the top of the 40 high box lies 20 above,
            // at 740.
            Assert.Equal(new Vector2(200, 760), first.P0);
            Assert.Equal(new Vector2(200, 740), first.P1);
            Assert.True(first.P2.X > 200, "the fill turns clockwise");
        }
    }

    [Fact]
    public void Canvas_group_alphas_multiply_down_the_tree()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        canvas.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var panel = new Node("Panel", canvas);
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = AddImage(panel, new Vector2(10, 10), new Vector2(5, 5));
        image.Color = new Color(1, 0, 0, 0.8f);

        var d = Assert.Single(Draw(scene));

        // 0.8 × 0.5 × 0.5 = 0.2. Red stays 1, so alpha is not multiplied into the colour.
        Assert.Equal(0.2f, d.Tint.A, 4);
        Assert.Equal(1f, d.Tint.R);
    }

    [Fact]
    public void Canvases_draw_by_sort_order_then_hierarchy_and_skip_what_is_hidden()
    {
        var scene = new TestScene();
        using var ownScene = scene;
        var high = scene.AddCanvas("High", 10);
        var low = scene.AddCanvas("Low", -1);
        var same = scene.AddCanvas("Same", 10);
        // Each visible image has its own colour, by which the order is read back. The disabled and
        // the inactive one would show as extra tints.
        AddImage(high, new Vector2(1, 1), new Vector2(1, 1)).Color = new Color(0, 0, 1);
        AddImage(low, new Vector2(1, 1), new Vector2(1, 1)).Color = new Color(1, 0, 0);
        AddImage(same, new Vector2(1, 1), new Vector2(1, 1)).Color = new Color(0, 1, 0);
        AddImage(same, new Vector2(1, 1), new Vector2(1, 1)).Enabled = false;
        var hidden = AddImage(low, new Vector2(1, 1), new Vector2(1, 1));
        hidden.Node.SetActive(false);

        var order = Draw(scene).Select(d => d.Tint).ToList();

        // Low has order -1 and comes first although it was made second. High and Same share 10, so
        // their place in the tree decides.
        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1), new Color(0, 1, 0)], order);
    }

    [Fact]
    public void A_canvas_scaler_fits_the_reference_layout_to_the_window()
    {
        var scene = new TestScene();
        using var ownScene = scene;
        var canvas = scene.AddCanvas("Canvas");
        canvas.AddComponent<CanvasScaler>(); // 1080 x 1920 reference on a 540 x 960 window
        var corner = AddImage(canvas, Vector2.Zero, new Vector2(100, 100));
        var rect = corner.Node.Rect!;
        // Anchors and pivot all at the top right, with no offset, pin the image's corner to the
        // canvas corner. The offset is cleared last because placing the image in AddImage had set
        // one.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.AnchoredPosition = Vector2.Zero;

        var d = Assert.Single(Draw(scene));

        // The window is half the reference in both directions, so the canvas keeps 1080 × 1920
        // units and 100 units come out as 50 pixels.
        Assert.Equal(new Vector2(1080, 1920), canvas.Rect!.Size);
        Assert.Equal(new Vector2(50, 50), d.Size);
        Assert.Equal(new Vector2(540, 0), d.Position);

        // The new window has another shape, and its top right corner is still where the image
        // goes. The layout has to be redone within the next frame for that.
        scene.Backend.Resize(1080, 960);
        d = Assert.Single(Draw(scene));
        Assert.Equal(new Vector2(1080, 0), d.Position);
    }

    /// <summary>
    /// freeX is the share in percent of the spare width left of the line. freeY is in units, out of
    /// 80 - 20 = 60 spare above it, so Center puts the line's top at 40 - 30 = 10.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 50f, 30f)]
    [InlineData(TextAlignment.BottomRight, 100f, 60f)]
    public void Label_alignment_places_the_line_in_the_box(TextAlignment alignment, float freeX, float freeY)
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = new Node("Label", canvas);
        node.EnsureRect().SetSize(new Vector2(200, 80));
        node.WorldPosition = new Vector3(300, 500, 0);
        var label = node.AddComponent<Label>();
        label.Text = "abcdefg";
        label.FontSize = 20;
        label.Alignment = alignment;

        scene.Host.Frame();
        var t = Assert.Single(scene.Backend.RecordingRenderer.Texts);

        // Measured with the renderer's own spacing for this size, so the expected position follows
        // its metrics instead of repeating a width.
        var width = scene.Backend.RecordingRenderer.MeasureText(Font, "abcdefg", 20, SceneRenderer.LetterSpacing(20)).X;
        // The origin is the pivot's offset from the line's top-left corner.
        var left = -100 + (200 - width) * freeX / 100f;
        var top = 40 - (80 - 20) * freeY / 60f;
        Assert.Equal(-left, t.Origin.X, 3);
        Assert.Equal(top, t.Origin.Y, 3);
        Assert.Equal(new Vector2(300, 460), t.Position);
        Assert.Equal(20, t.FontSize);
    }

    [Fact]
    public void A_wrapping_label_breaks_at_spaces_and_spaces_its_lines()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = new Node("Label", canvas);
        node.EnsureRect().SetSize(new Vector2(100, 200));
        var label = node.AddComponent<Label>();
        label.Text = "one two three four";
        label.FontSize = 20; // ten units a letter and one between: "one two" fits 100, "three four" does not
        label.LineSpacing = 1.5f;
        label.Alignment = TextAlignment.TopLeft;

        scene.Host.Frame();
        var texts = scene.Backend.RecordingRenderer.Texts;

        // Words are taken while they fit. "two three" would fit too, but two is already on the
        // first line.
        Assert.Equal(["one two", "three", "four"], texts.Select(t => t.Text));
        // Line spacing multiplies the font size, 1.5 × 20 = 30. A lower line has the smaller
        // origin, since the pivot lies less far below its top.
        Assert.Equal(30f, texts[0].Origin.Y - texts[1].Origin.Y, 3);
    }

    [Fact]
    public void An_auto_size_label_shrinks_until_it_fits()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = new Node("Label", canvas);
        node.EnsureRect().SetSize(new Vector2(100, 30));
        var label = node.AddComponent<Label>();
        label.Text = "a rather long title";
        label.FontSize = 30;
        label.Wrap = false;
        label.AutoSize = true;

        scene.Host.Frame();
        var t = Assert.Single(scene.Backend.RecordingRenderer.Texts);

        // Letter spacing depends on the font size, so the width is measured with the size and
        // spacing that were drawn.
        var width = scene.Backend.RecordingRenderer.MeasureText(Font, t.Text, t.FontSize, t.Spacing).X;
        Assert.True(t.FontSize < 30);
        Assert.True(width <= 100.01f, $"width {width}");
        Assert.Equal(t.FontSize, label.FittedFontSize);
    }

    [Fact]
    public void An_open_dropdown_list_is_drawn_over_everything_and_a_row_click_chooses()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = TestScene.AddRect(canvas, "Dropdown", 100, 100, 200, 50);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["Red", "Green", "Blue"]);
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        var overlay = scene.AddCanvas("Overlay", 50);
        TestScene.AddRect(overlay, "Cover", 0, 300, 540, 100).AddComponent<Button>();

        scene.Host.ClickNode(node);
        Assert.True(dropdown.IsExpanded);
        scene.Host.Frame();
        Assert.Equal(["Red", "Green", "Blue"], scene.Backend.RecordingRenderer.Texts.Skip(0).Select(t => t.Text));

        // Rows are as tall as the control, below it: the third row spans y 250 … 300 in the window,
        // under the overlay's button, which must not take this press.
        scene.Backend.Click(new Vector2(200, 275));
        // The control ends at y 150 and rows are 50 high, so y 275 is row 2, counted from 0. The
        // backend's click takes effect in the frames stepped here.
        scene.Host.Step(2);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void A_press_outside_an_open_dropdown_closes_it_without_a_choice()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = TestScene.AddRect(canvas, "Dropdown", 100, 100, 200, 50);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["A", "B"]);
        var button = scene.AddButton(canvas, "Other", 400, 800);
        var clicks = 0;
        button.Clicked += () => clicks++;
        dropdown.ValueChanged += _ => throw new InvalidOperationException("no choice was made");

        scene.Host.ClickNode(node);
        // This press is used up by closing the list, so the button under it counts no click. The
        // same click once more, with the list closed, does reach it.
        scene.Host.ClickNode(button.Node);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, clicks);
        scene.Host.ClickNode(button.Node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_pill_keeps_round_ends_when_its_corners_shrink()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var sprite = new Sprite("pill", Tex, new Vector4(20, 20, 20, 20)); // corners 20 units: taller than the rectangle
        // Corners of 20 need 40 units of height but get 20, so they shrink by 0.5 on both axes to
        // 10 × 10. Shrinking the height alone would leave them 20 wide and the ends oval.
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(100, 20), sprite);
        image.Type = ImageType.Sliced;

        // Both corners of an end meet, so each end is one part: the texture's ends at half size either way.
        var ends = Draw(scene).Where(d => d.Source.Width == 20).ToList();

        // The borders use up all 40 pixels, so the middle has no source width and the filter
        // passes the ends alone.
        Assert.Equal(2, ends.Count);
        Assert.All(ends, d => Assert.Equal((new Vector2(10, 20), 40f), (d.Size, d.Source.Height)));
    }

    [Fact]
    public void A_dropdown_caption_follows_the_choice()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var node = TestScene.AddRect(canvas, "Dropdown", 100, 100, 200, 50);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["Red", "Green"]);
        var caption = new Node("Caption", node).AddComponent<Label>();
        dropdown.CaptionLabel = caption;
        // Setting the caption label fills it at once with the current option, index 0, before any
        // frame runs.
        Assert.Equal("Red", caption.Text);

        scene.Host.ClickNode(node);
        scene.Backend.Click(new Vector2(200, 225)); // the second row: rows start just below the control
        scene.Host.Step(2);

        Assert.Equal(1, dropdown.Value);
        Assert.Equal("Green", caption.Text);
    }

    [Fact]
    public void A_pressed_button_darkens_its_image_until_released_and_a_target_graphic_elsewhere_follows_too()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var button = scene.AddButton(canvas, "Button", 100, 100);
        var other = scene.AddButton(canvas, "Other", 300, 100);
        var badge = TestScene.AddRect(canvas, "Badge", 300, 300, 20, 20).GetComponent<Image>()!;
        other.TargetGraphic = badge;
        other.Interactable = false;
        other.DisabledTint = new Color(1, 1, 1, 0.5f);

        scene.Backend.PressAt(new Vector2(150, 130));
        scene.Host.Frame();
        var pressed = scene.Backend.RecordingRenderer.Sprites.Select(d => d.Tint).ToList();
        scene.Backend.ReleaseAt(new Vector2(150, 130));
        scene.Host.Frame();
        var released = scene.Backend.RecordingRenderer.Sprites.Select(d => d.Tint).ToList();

        // Sprites come in tree order: button, other, badge. Other's own image stays white because
        // its tint goes to the badge, which keeps the disabled tint through press and release.
        Assert.Equal([button.PressedTint, Color.White, new Color(1, 1, 1, 0.5f)], pressed);
        Assert.Equal([Color.White, Color.White, new Color(1, 1, 1, 0.5f)], released);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var wide = new Sprite("wide", new Texture("w", 40, 20, new byte[40 * 20 * 4]));
        var image = AddImage(canvas, new Vector2(200, 200), new Vector2(100, 100), wide);
        image.PreserveAspect = true;

        var d = Assert.Single(Draw(scene));

        // The smaller of 100 / 40 and 100 / 20 is 2.5, so the 40 × 20 sprite becomes 100 × 50,
        // centred on the pivot.
        Assert.Equal(new Vector2(100, 50), d.Size);
        Assert.Equal(new Vector2(50, 25), d.Origin);
    }

    [Fact]
    public void A_label_set_to_null_draws_nothing_and_the_frame_goes_on()
    {
        var (scene, canvas) = Scene();
        using var ownScene = scene;
        var label = new Node("Label", canvas).AddComponent<Label>();
        label.Text = "shown";
        // Drawn once with text, so the second frame has to drop a line it had already shown.
        scene.Host.Frame();
        label.Text = null!;

        scene.Host.Frame();

        Assert.Equal("", label.Text);
        Assert.Empty(scene.Backend.RecordingRenderer.Texts);
    }
}
