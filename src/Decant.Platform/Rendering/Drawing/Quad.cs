using System.Numerics;

namespace Platform.Rendering.Drawing;

/// <summary>
/// A rectangle of some node as it lands in the window: a parallelogram whose corners run bottom-left,
/// bottom-right, top-right, top-left of the rectangle.
/// </summary>
internal readonly struct Quad
{
    public Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        P0 = p0; P1 = p1; P2 = p2; P3 = p3;
        Min = Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3));
        Max = Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3));
    }

    public Vector2 P0 { get; }
    public Vector2 P1 { get; }
    public Vector2 P2 { get; }
    public Vector2 P3 { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public bool Overlaps(in Quad other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// The texture pixel that <paramref name="point"/> shows when <paramref name="source"/> is drawn over this
    /// parallelogram (rows of the source run downwards, the rectangle's bottom is the source's last row).
    /// </summary>
    public Vector2 TextureAt(Vector2 point, RectangleF source)
    {
        var u = P1 - P0;
        var v = P3 - P0;
        var det = u.X * v.Y - u.Y * v.X;
        if (det == 0f) return new Vector2(source.X, source.Y);
        var d = point - P0;
        var s = (d.X * v.Y - d.Y * v.X) / det;
        var t = (u.X * d.Y - u.Y * d.X) / det;
        return new Vector2(source.X + s * source.Width, source.Y + (1f - t) * source.Height);
    }
}
