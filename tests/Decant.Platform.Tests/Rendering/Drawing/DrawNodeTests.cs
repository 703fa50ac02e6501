/*
 * Shows that a graphic defined outside the platform can be drawn by supplying its own draw node,
 * and that canvas group fading and mask clipping still apply to it. HalfBar hands out one shared
 * HalfBarNode, which reads the graphic passed to Draw and calls back into the context, and the
 * tests look at what the recording renderer received.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Rendering.Drawing;
using Platform.Ui;

namespace Decant.Platform.Tests.Rendering.Drawing;

public class DrawNodeTests
{
    private static readonly Texture Tex = new("t", 16, 16, new byte[16 * 16 * 4]);

    /// <summary>A kind of graphic the platform does not know: a bar of its texture filling its rectangle's left half.</summary>
    private sealed class HalfBar : Graphic
    {
        public Texture? Texture { get; set; }

        protected internal override DrawNode DrawNode => HalfBarNode.Instance;
    }

    /// <summary>
    /// Holds no state of its own, so one instance serves every bar; what differs between bars comes
    /// in through Draw.
    /// </summary>
    private sealed class HalfBarNode : DrawNode
    {
        public static readonly HalfBarNode Instance = new();

        public override void Draw(Graphic graphic, DrawContext context, float alpha)
        {
            var bar = (HalfBar)graphic;
            var rect = bar.Node.Rect!;
            var min = rect.LocalMin;
            // Half the width only: a 40 × 20 bar is drawn as 20 × 20, still with the whole 16 × 16
            // texture.
            var max = min + new Vector2(rect.Size.X / 2, rect.Size.Y);
            context.DrawPart(bar.Node, bar.Texture ?? context.White.Texture, new RectangleF(0, 0, 16, 16), min, max, Tint(bar.Color, alpha));
        }
    }

    private static HalfBar AddBar(Node parent, Vector2 worldCentre)
    {
        var node = new Node("Bar", parent);
        node.EnsureRect().SetSize(new Vector2(40, 20));
        node.WorldPosition = new Vector3(worldCentre, 0);
        var bar = node.AddComponent<HalfBar>();
        bar.Texture = Tex;
        return bar;
    }

    [Fact]
    public void A_new_kind_of_graphic_is_drawn_by_its_own_node_faded_by_its_canvas_group()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        canvas.AddComponent<CanvasGroup>().Alpha = 0.5f;
        AddBar(canvas, new Vector2(100, 900));

        scene.Host.Frame();

        var draw = Assert.Single(scene.Backend.RecordingRenderer.Sprites);
        Assert.Same(Tex, draw.Texture);
        Assert.Equal(new Vector2(20, 20), draw.Size);
        // The bar keeps its default colour, so the tint's alpha is the group's 0.5 alone.
        Assert.Equal(0.5f, draw.Tint.A, 3);
    }

    [Fact]
    public void A_new_kind_of_graphic_under_a_mask_is_cut_at_the_mask_like_any_image()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var maskNode = new Node("Mask", canvas);
        maskNode.EnsureRect().SetSize(new Vector2(10, 10));
        maskNode.WorldPosition = new Vector3(100, 900, 0);
        maskNode.AddComponent<Image>();
        maskNode.AddComponent<Mask>();
        AddBar(maskNode, new Vector2(100, 900));

        scene.Host.Frame();

        // Cut by the mask, the bar is no longer a plain sprite: it comes as quads inside the mask's 10 × 10.
        var recorder = scene.Backend.RecordingRenderer;
        Assert.Empty(recorder.Sprites);
        Assert.NotEmpty(recorder.Quads);
        // The bar's drawn half covers x 80 to 100 and the mask 95 to 105, so both limits are the
        // mask's edges, with a little room for float rounding.
        foreach (var quad in recorder.Quads)
            foreach (var p in new[] { quad.P0, quad.P1, quad.P2, quad.P3 })
                Assert.InRange(p.X, 95f - 1e-3f, 105f + 1e-3f);
    }
}
