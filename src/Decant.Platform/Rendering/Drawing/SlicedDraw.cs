using System.Numerics;
using Platform.Nodes;

namespace Platform.Rendering.Drawing;

/// <summary>
/// A nine-sliced sprite over a rectangle: corners kept at their size, edges and middle stretched. Used by images,
/// by the dropdown's list rows and by masks, whose shape it fills instead of drawing.
/// </summary>
public static class SlicedDraw
{
    public static void Draw(DrawContext context, Node node, Sprite sprite, Vector2 min, Vector2 max, Color tint) =>
        Draw(context, node, sprite, min, max, tint, null);

    internal static void Draw(DrawContext context, Node node, Sprite sprite, Vector2 min, Vector2 max, Color tint, MaskShape? shape)
    {
        var r = sprite.Region;
        var b = sprite.Border; // left, bottom, right, top in texture pixels
        var ppu = sprite.PixelsPerUnit <= 0 ? 1f : sprite.PixelsPerUnit;
        var size = max - min;
        float left = b.X / ppu, bottom = b.Y / ppu, right = b.Z / ppu, top = b.W / ppu;
        // Borders larger than the rectangle shrink so the corners still meet, by one factor for both
        // axes: a rounded corner stays round (a pill keeps its half-circle ends at any height).
        var sx = left + right > size.X && left + right > 0 ? size.X / (left + right) : 1f;
        var sy = bottom + top > size.Y && bottom + top > 0 ? size.Y / (bottom + top) : 1f;
        var k = MathF.Min(sx, sy);
        left *= k; right *= k; bottom *= k; top *= k;

        Span<float> xs = [min.X, min.X + left, max.X - right, max.X];
        Span<float> ys = [min.Y, min.Y + bottom, max.Y - top, max.Y];
        Span<float> us = [r.X, r.X + b.X, r.X + r.Width - b.Z, r.X + r.Width];
        // Texture rows run downwards: the bottom band is at the end of the region.
        Span<float> vs = [r.Y + r.Height, r.Y + r.Height - b.Y, r.Y + b.W, r.Y];
        // Bands stretched alike are one stretch: a sprite shown at its own width needs one column, not three.
        var cols = Uniform(xs, us) ? Collapse(xs, us) : 3;
        var rows = Uniform(ys, vs) ? Collapse(ys, vs) : 3;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < cols; col++)
            {
                if (xs[col + 1] - xs[col] <= 0f || ys[row + 1] - ys[row] <= 0f) continue;
                var source = new RectangleF(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                if (source.Width <= 0f || source.Height <= 0f) continue;
                var partMin = new Vector2(xs[col], ys[row]);
                var partMax = new Vector2(xs[col + 1], ys[row + 1]);
                if (shape != null) shape.Add(context.Corners(node, partMin, partMax), sprite.Texture, source);
                else context.DrawPart(node, sprite.Texture, source, partMin, partMax, tint);
            }
    }

    /// <summary>Whether the three bands map screen to texture by one scale (a mirrored texture axis included).</summary>
    private static bool Uniform(ReadOnlySpan<float> screen, ReadOnlySpan<float> texture)
    {
        var span = texture[3] - texture[0];
        if (span == 0f) return false;
        var scale = (screen[3] - screen[0]) / span;
        for (var i = 0; i < 3; i++)
        {
            var expected = (texture[i + 1] - texture[i]) * scale;
            if (MathF.Abs(screen[i + 1] - screen[i] - expected) > 1e-3f * MathF.Max(1f, MathF.Abs(screen[3] - screen[0]))) return false;
        }
        return true;
    }

    /// <summary>Makes the first band span all three; one band is left.</summary>
    private static int Collapse(Span<float> screen, Span<float> texture)
    {
        screen[1] = screen[3];
        texture[1] = texture[3];
        return 1;
    }
}
