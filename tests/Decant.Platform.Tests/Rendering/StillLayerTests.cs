using System.Numerics;
using Platform.Headless;
using Platform.Rendering;

namespace Decant.Platform.Tests.Rendering;

public class StillLayerTests
{
    private static readonly Texture Sheet = new("sheet", 4, 4, new byte[64]);
    private static readonly RecordingRenderer Measure = new();

    /// <summary>
    /// A small table: a backdrop and its glow over the whole window, two tubes, a ball that moves (drawn after the
    /// first tube), the second tube drawn after the ball, and a clipped label panel.
    /// </summary>
    public sealed record Table
    {
        public float BallX { get; init; } = 60;
        public float BallY { get; init; } = 100;
        public Color TubeTint { get; init; } = Color.White;
        public Color Background { get; init; } = Color.Black;
        public bool SecondTube { get; init; } = true;
        public RectangleF PanelClip { get; init; } = new(0, 800, 540, 100);
        public bool Badge { get; init; }

        /// <summary>
        /// The order of the calls matters, because the tests refer to sprites by position: 0
        /// backdrop, 1 glow, 2 first tube, 3 ball, 4 second tube, 5 panel. Clear and the clip calls
        /// take no position. The badge comes last so that it shifts none of the others.
        /// </summary>
        public DrawList Draw()
        {
            var list = new DrawList();
            list.Clear(Background);
            list.Add(Sprite(0, 0, 540, 960, Color.White));
            list.Add(Sprite(0, 0, 540, 960, new Color(1, 1, 1, 0.1f)));
            list.Add(Sprite(40, 200, 60, 240, TubeTint));
            list.Add(Sprite(BallX, BallY, 40, 40, new Color(1, 0, 0)));
            if (SecondTube) list.Add(Sprite(300, 200, 60, 240, TubeTint));
            list.BeginClip(PanelClip);
            list.Add(Sprite(0, 780, 540, 200, new Color(0, 0, 1, 0.5f)));
            list.EndClip();
            if (Badge) list.Add(Sprite(500, 20, 20, 20, Color.White));
            return list;
        }
    }

    private static SpriteDraw Sprite(float x, float y, float width, float height, Color tint) =>
        new(Sheet, new RectangleF(0, 0, 4, 4), new Vector2(x, y), new Vector2(width, height), Vector2.Zero, 0, tint);

    /// <summary>A layer painted while the ball moved once, then used for a second step of it.</summary>
    private static (StillLayer Layer, DrawList Last) Moving()
    {
        var layer = new StillLayer();
        var first = new Table().Draw();
        // With no previous list there is nothing to compare, so the frame is drawn directly.
        Assert.Equal(StillLayer.Plan.Direct, layer.PlanFor(first, null, 540, 960, Measure));
        var second = new Table { BallX = 70 }.Draw();
        // Only the ball differs from the first frame, at 70 instead of 60, so the rest is worth
        // painting into a layer.
        Assert.Equal(StillLayer.Plan.Repaint, layer.PlanFor(second, first, 540, 960, Measure));
        var third = new Table { BallX = 80 }.Draw();
        // Again only the ball has moved, and it is not in the layer, so the layer still fits.
        Assert.Equal(StillLayer.Plan.Reuse, layer.PlanFor(third, second, 540, 960, Measure));
        return (layer, third);
    }

    [Fact]
    public void A_moving_ball_is_the_only_draw_over_a_layer_of_everything_else()
    {
        var (layer, _) = Moving();

        // The ball is the fourth of six sprites, hence position 3 live and five sprites in the
        // layer. The third frame reused that layer, so the paint count stays at 1.
        Assert.Equal([3], layer.Live);
        Assert.Equal(5, layer.Layer.Count);
        Assert.Equal(1, layer.Paints);
    }

    [Fact]
    public void A_frame_over_the_same_layer_is_damaged_only_where_the_ball_was_and_is()
    {
        var layer = new StillLayer();
        var first = new Table().Draw();
        layer.PlanFor(first, null, 540, 960, Measure);
        var second = new Table { BallX = 70 }.Draw();
        Assert.Equal(StillLayer.Plan.Repaint, layer.PlanFor(second, first, 540, 960, Measure));
        // The layer was just painted: the window holds nothing to keep.
        Assert.Empty(layer.Damage);

        var third = new Table { BallX = 80 }.Draw();
        Assert.Equal(StillLayer.Plan.Reuse, layer.PlanFor(third, second, 540, 960, Measure));
        // The ball at 70 and at 80, a pixel's margin round both, in one rectangle since they meet.
        Assert.Equal([new PixelRect(69, 99, 52, 42)], layer.Damage);

        var far = new Table { BallX = 400, BallY = 700 }.Draw();
        Assert.Equal(StillLayer.Plan.Reuse, layer.PlanFor(far, third, 540, 960, Measure));
        Assert.Equal([new PixelRect(399, 699, 42, 42), new PixelRect(79, 99, 42, 42)], layer.Damage);

        // A frame drawn whole in between leaves the one after it nothing to go by.
        layer.PlanFor(new Table { BallX = 80, TubeTint = new Color(1, 0.5f, 0) }.Draw(), far, 540, 960, Measure);
        Assert.Empty(layer.Damage);
    }

    [Fact]
    public void Draws_that_came_to_rest_over_a_layer_join_it_within_a_second()
    {
        var layer = new StillLayer();
        var first = new Table().Draw();
        layer.PlanFor(first, null, 540, 960, Measure);
        // The ball and a new badge are live over the layer painted now; then both stay where they are.
        var moved = new Table { BallX = 70, Badge = true }.Draw();
        Assert.Equal(StillLayer.Plan.Repaint, layer.PlanFor(moved, first, 540, 960, Measure));
        Assert.Equal(2, layer.Live.Count);
        var previous = moved;
        var plans = new List<StillLayer.Plan>();
        for (var i = 0; i < 70; i++)
        {
            var frame = new Table { BallX = 70, Badge = true }.Draw();
            plans.Add(layer.PlanFor(frame, previous, 540, 960, Measure));
            previous = frame;
        }

        Assert.Contains(StillLayer.Plan.Repaint, plans);
        Assert.Empty(layer.Live);
    }

    /// <summary>
    /// Each case follows a frame with the ball at x = 80, so a case that keeps BallX = 80 shows the
    /// effect of one change alone. In the last case the ball covers x 290 to 330 and y 250 to 290,
    /// which meets the second tube at x 300 to 360 and y 200 to 440.
    /// </summary>
    public static TheoryData<string, Table, (int Width, int Height), bool> Changes => new()
    {
        { "the ball moves on", new Table { BallX = 90 }, (540, 960), true },
        { "a new badge appears on top", new Table { BallX = 80, Badge = true }, (540, 960), true },
        { "another tube skin tints the tubes", new Table { BallX = 80, TubeTint = new Color(1, 0.5f, 0) }, (540, 960), false },
        { "another theme colours the background", new Table { BallX = 80, Background = new Color(0, 0, 0.2f) }, (540, 960), false },
        { "the window is resized", new Table { BallX = 80 }, (600, 960), false },
        { "a still draw goes away", new Table { BallX = 80, SecondTube = false }, (540, 960), false },
        { "a panel is clipped elsewhere", new Table { BallX = 80, PanelClip = new RectangleF(0, 700, 540, 200) }, (540, 960), false },
        // The second tube is drawn after the ball, so in the layer it would end up under it.
        { "the ball passes under the second tube", new Table { BallX = 290, BallY = 250 }, (540, 960), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_layer_serves_a_frame_only_when_all_its_draws_come_again_and_none_would_cover_a_live_draw(
        string change, Table next, (int Width, int Height) window, bool reused)
    {
        var (layer, last) = Moving();

        var plan = layer.PlanFor(next.Draw(), last, window.Width, window.Height, Measure);

        // Direct and Repaint both count as not reused; the theory doesn't tell them apart.
        Assert.True(reused == (plan == StillLayer.Plan.Reuse), $"{change}: {plan}");
    }

    [Fact]
    public void A_layer_painted_again_after_a_change_keeps_what_stayed_still_and_shows_the_change()
    {
        var (layer, last) = Moving();
        var reskinned = new Table { BallX = 80, TubeTint = new Color(1, 0.5f, 0) };
        Assert.Equal(StillLayer.Plan.Direct, layer.PlanFor(reskinned.Draw(), last, 540, 960, Measure));

        // The tubes changed with the ball still; the next step of the ball paints them into a new layer.
        var moved = (reskinned with { BallX = 90 }).Draw();
        // The previous list is drawn afresh here and is not the object passed before, so lists
        // must be compared by their contents.
        Assert.Equal(StillLayer.Plan.Repaint, layer.PlanFor(moved, reskinned.Draw(), 540, 960, Measure));

        Assert.Equal([3], layer.Live);
        // Position 2 is the first tube. It comes before the ball, so leaving the ball out of the
        // layer doesn't shift it.
        Assert.Equal(new Color(1, 0.5f, 0), layer.Layer.Sprites[2].Tint);
    }

    [Fact]
    public void While_everything_moves_the_layer_is_painted_less_and_less_often()
    {
        var layer = new StillLayer();
        DrawList? previous = null;
        for (var frame = 0; frame < 60; frame++)
        {
            // A ball more starts to fall each frame, as when a table is dealt.
            var list = new DrawList();
            list.Clear(Color.Black);
            list.Add(Sprite(0, 0, 540, 960, Color.White));
            list.Add(Sprite(0, 0, 540, 960, new Color(1, 1, 1, 0.1f)));
            // Ball i rests at y = 100 until frame i and then moves with the frame number: in frame
            // 5, balls 0 to 5 are at 105 and the others at 100. From frame 19 all twenty move.
            // Columns 26 apart keep the balls, 20 wide, from overlapping.
            for (var i = 0; i < 20; i++) list.Add(Sprite(i * 26, 100 + (i <= frame ? frame : 0), 20, 20, Color.White));
            layer.PlanFor(list, previous, 540, 960, Measure);
            previous = list;
        }

        // A new ball starts moving in nearly each of the first twenty frames, so a layer repainted
        // for every newcomer would exceed 8.
        Assert.InRange(layer.Paints, 1, 8);
    }
}
