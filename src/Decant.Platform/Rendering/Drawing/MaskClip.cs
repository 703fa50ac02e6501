using System.Numerics;
using Platform.Nodes;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>
/// A mask's part in drawing: which image of a node clips the node's children (and whether it shows itself),
/// and that image's shape in the window for <see cref="DrawContext.DrawPart"/> to clip to.
/// </summary>
internal static class MaskClip
{
    /// <summary>The image an enabled mask on this node clips its children to, and whether it is drawn itself.</summary>
    public static (Image? Image, bool Show) ImageOf(List<Component> components)
    {
        Mask? mask = null;
        Image? image = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Mask { Enabled: true } m: mask = m; break;
                case Image { Enabled: true } img when image == null: image = img; break;
            }
        }
        return mask == null || image == null ? (null, true) : (image, mask.ShowMaskGraphic);
    }

    /// <summary>Fills <paramref name="shape"/> with the pieces of a mask image, in window pixels.</summary>
    public static void Collect(DrawContext context, Image image, MaskShape shape)
    {
        var rect = image.Node.Rect!;
        var min = rect.LocalMin;
        var max = min + rect.Size;
        shape.Begin(context.Corners(image.Node, min, max), image.Color);
        var sprite = image.Sprite;
        if (image.Type == ImageType.Sliced && sprite != null && sprite.Border != Vector4.Zero)
            SlicedDraw.Draw(context, image.Node, sprite, min, max, image.Color, shape);
        else
            shape.Add(shape.Outer, sprite?.Texture ?? context.White.Texture, sprite?.Region ?? context.White.Region);
    }
}
