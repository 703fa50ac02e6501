using System.Numerics;

namespace Platform.Rendering.Drawing;

/// <summary>
/// Cuts a convex polygon by a convex quadrilateral (Sutherland–Hodgman) in window pixels. Buffers are reused,
/// so clipping allocates nothing.
/// </summary>
internal sealed class ConvexClip
{
    public const int MaxPoints = 12;

    private readonly Vector2[] _a = new Vector2[MaxPoints];
    private readonly Vector2[] _b = new Vector2[MaxPoints];
    private readonly Vector2[] _clip = new Vector2[4];

    /// <summary>The polygon left by the last <see cref="Clip"/>.</summary>
    public ReadOnlySpan<Vector2> Result => _result.AsSpan(0, _count);

    private Vector2[] _result = Array.Empty<Vector2>();
    private int _count;

    /// <summary>Keeps the part of the quad <paramref name="p0"/>…<paramref name="p3"/> inside the convex quad <paramref name="by"/>.</summary>
    public int Clip(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in Quad by)
    {
        var clip = _clip;
        clip[0] = by.P0; clip[1] = by.P1; clip[2] = by.P2; clip[3] = by.P3;
        _a[0] = p0; _a[1] = p1; _a[2] = p2; _a[3] = p3;
        var count = 4;
        var input = _a;
        var output = _b;
        // The winding of the clip polygon decides which side of an edge is inside.
        var sign = Cross(clip[1] - clip[0], clip[2] - clip[1]) >= 0 ? 1f : -1f;
        for (var e = 0; e < clip.Length && count > 0; e++)
        {
            var a = clip[e];
            var b = clip[(e + 1) % clip.Length];
            var n = 0;
            for (var i = 0; i < count; i++)
            {
                var cur = input[i];
                var prev = input[(i + count - 1) % count];
                var dc = sign * Cross(b - a, cur - a);
                var dp = sign * Cross(b - a, prev - a);
                if (dc >= 0)
                {
                    if (dp < 0 && n < MaxPoints) output[n++] = Cut(prev, cur, dp, dc);
                    if (n < MaxPoints) output[n++] = cur;
                }
                else if (dp >= 0 && n < MaxPoints)
                {
                    output[n++] = Cut(prev, cur, dp, dc);
                }
            }
            (input, output) = (output, input);
            count = n;
        }
        _result = input;
        _count = count;
        return count;
    }

    private static Vector2 Cut(Vector2 from, Vector2 to, float dFrom, float dTo) =>
        from + (to - from) * (dFrom / (dFrom - dTo));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
