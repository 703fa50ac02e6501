/*
 * Draws an image by settling its tint, picture and rectangle, then leaving by one path:
 * nine-slice, partial fill, or the whole rectangle through DrawContext.DrawPart. Slicing is tested
 * first, so a sliced image with a border ignores aspect and fill. The shared instance keeps
 * nothing between calls, and the graphic passed in must be an Image whose node has a Rect.
 */
using System.Numerics;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>An image: its sprite (or plain white) over the rectangle, nine-sliced, aspect-kept or partly filled.</summary>
public sealed class ImageDrawNode : DrawNode
{
    public static readonly ImageDrawNode Instance = new();

    private ImageDrawNode() { }

    public override void Draw(Graphic graphic, DrawContext context, float alpha)
    {
        var image = (Image)graphic;
        var rect = image.Node.Rect!;
        var tint = Tint(image.Color * StateTint(image), alpha);
        if (tint.A <= 0f) return;
        var sprite = image.Sprite;
        var texture = sprite?.Texture ?? context.White.Texture;
        var region = sprite?.Region ?? context.White.Region;
        var min = rect.LocalMin;
        var max = min + rect.Size;
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
        {
            SlicedDraw.Draw(context, image.Node, sprite, min, max, tint);
            return;
        }
        // Runs before the fill, so a partial fill is measured over the fitted box, not the node's
        // full rectangle. The size tests keep the ratio from dividing by zero.
        if (image.PreserveAspect && region.Width > 0 && region.Height > 0)
            FitAspect(region.Width / region.Height, ref min, ref max);
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                if (fill <= 0f) return;
                // Source and box shrink by the same fraction, so the picture is cut, not squeezed:
                // at 0.25 a region 100 wide shows its left 25 over the left quarter.
                context.DrawPart(image.Node, texture, region with { Width = region.Width * fill },
                    min, new Vector2(min.X + (max.X - min.X) * fill, max.Y), tint);
                return;
            case FillMethod.Vertical:
                if (fill <= 0f) return;
                // The source runs downwards but the box is y-up, so filling from the bottom drops
                // the source's top: height 80 at 0.25 cuts 60 and keeps the last 20.
                var cut = region.Height * (1f - fill);
                context.DrawPart(image.Node, texture, new RectangleF(region.X, region.Y + cut, region.Width, region.Height - cut),
                    min, new Vector2(max.X, min.Y + (max.Y - min.Y) * fill), tint);
                return;
            case FillMethod.Radial360:
                if (fill <= 0f) return;
                if (fill < 1f)
                {
                    RadialFill.Draw(context, image.Node, texture, region, min, max, fill, tint);
                    return;
                }
                break;
        }
        context.DrawPart(image.Node, texture, region, min, max, tint);
    }

    /// <summary>Shrinks [min, max] about its centre to the given width-to-height ratio.</summary>
    private static void FitAspect(float aspect, ref Vector2 min, ref Vector2 max)
    {
        var size = max - min;
        if (size.X <= 0 || size.Y <= 0) return;
        var centre = (min + max) / 2;
        // The side that is too long gives way: a 200 × 100 box becomes 100 × 100 for ratio 1 and
        // 200 × 50 for ratio 4.
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        min = centre - fitted / 2;
        max = centre + fitted / 2;
    }
}
