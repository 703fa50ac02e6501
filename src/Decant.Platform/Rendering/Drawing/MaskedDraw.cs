using System.Numerics;
using Platform.Nodes;

namespace Platform.Rendering.Drawing;

/// <summary>
/// Draws a part clipped to a mask. A plain part takes the mask's picture through its own tint; a part with a
/// picture keeps it and is cut at the mask's rectangle.
/// </summary>
internal sealed class MaskedDraw
{
    private readonly ConvexClip _clip = new();

    public void Draw(DrawContext context, MaskShape mask, Node node, Texture texture, RectangleF source, Vector2 min, Vector2 max, Color tint)
    {
        var quad = context.Corners(node, min, max);
        if (!quad.Overlaps(mask.Outer)) return;
        if (IsPlain(context.White, texture, source))
        {
            var color = tint * mask.Color;
            for (var i = 0; i < mask.Count; i++)
            {
                ref readonly var piece = ref mask.Piece(i);
                if (!quad.Overlaps(piece.Quad)) continue;
                if (_clip.Clip(quad.P0, quad.P1, quad.P2, quad.P3, piece.Quad) < 3) continue;
                Emit(context.Renderer, piece.Texture, _clip.Result, piece.Quad, piece.Source, color);
            }
            return;
        }
        if (_clip.Clip(quad.P0, quad.P1, quad.P2, quad.P3, mask.Outer) < 3) return;
        Emit(context.Renderer, texture, _clip.Result, quad, source, tint);
    }

    // The white picture may share its texture with every other sprite: its region tells it apart.
    private static bool IsPlain(Sprite white, Texture texture, RectangleF source) =>
        texture == white.Texture && source.X == white.Region.X && source.Y == white.Region.Y
        && MathF.Abs(source.Width) == white.Region.Width && MathF.Abs(source.Height) == white.Region.Height;

    /// <summary>Draws a convex polygon as a fan of quads, its texture mapped as over the parallelogram <paramref name="frame"/>.</summary>
    private static void Emit(IRenderer renderer, Texture texture, ReadOnlySpan<Vector2> polygon, in Quad frame, RectangleF source, Color tint)
    {
        Span<Vector2> uv = stackalloc Vector2[ConvexClip.MaxPoints];
        for (var i = 0; i < polygon.Length; i++)
            uv[i] = frame.TextureAt(polygon[i], source);
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            var last = i + 2 < polygon.Length ? i + 2 : i + 1;
            renderer.DrawQuad(new QuadDraw(texture, polygon[0], polygon[i], polygon[i + 1], polygon[last],
                uv[0], uv[i], uv[i + 1], uv[last], tint));
        }
    }
}
