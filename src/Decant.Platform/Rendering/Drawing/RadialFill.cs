using System.Numerics;
using Platform.Nodes;

namespace Platform.Rendering.Drawing;

/// <summary>A radial fill from the top, clockwise: one triangle per eighth of the turn that is shown.</summary>
internal static class RadialFill
{
    public static void Draw(DrawContext context, Node node, Texture texture, RectangleF region, Vector2 min, Vector2 max, float fill, Color tint)
    {
        var end = fill * 360f;
        var centre = Corner(context, node, min, max, region, 0.5f, 0.5f, out var uvCentre);
        for (var k = 0; k < 8; k++)
        {
            var a0 = k * 45f;
            if (a0 >= end) break;
            var a1 = MathF.Min(end, a0 + 45f);
            Edge(a0, out var u0, out var v0);
            Edge(a1, out var u1, out var v1);
            var p0 = Corner(context, node, min, max, region, u0, v0, out var uv0);
            var p1 = Corner(context, node, min, max, region, u1, v1, out var uv1);
            context.Renderer.DrawQuad(new QuadDraw(texture, centre, p0, p1, p1, uvCentre, uv0, uv1, uv1, tint));
        }
    }

    /// <summary>Where a ray from the centre at this angle (clockwise from up) leaves the unit square, in 0 … 1 units.</summary>
    private static void Edge(float degrees, out float u, out float v)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        var t = 0.5f / MathF.Max(MathF.Abs(s), MathF.Abs(c));
        u = 0.5f + s * t;
        v = 0.5f + c * t;
    }

    private static Vector2 Corner(DrawContext context, Node node, Vector2 min, Vector2 max, RectangleF region, float u, float v, out Vector2 uv)
    {
        uv = new Vector2(region.X + u * region.Width, region.Y + (1f - v) * region.Height);
        var local = new Vector3(min.X + (max.X - min.X) * u, min.Y + (max.Y - min.Y) * v, 0);
        return context.ToWindow(node.TransformPoint(local));
    }
}
