using System.Numerics;
using Platform.Text.Shaping;

namespace Platform.Text.Glyphs;

/// <summary>
/// Turns a glyph's outline into coverage at an exact size: each edge adds its signed area to the pixels it
/// crosses, and a running sum along each row gives how much of every pixel the glyph covers.
/// </summary>
public sealed class GlyphRasterizer : IOutlineSink
{
    private const float CurveTolerance = 0.2f;

    private float[] _area = new float[1024];
    private int _width, _height;
    private float _scale, _left, _top;
    private Vector2 _start, _pen;

    /// <summary>
    /// The glyph's coverage at <paramref name="emPixels"/> pixels per em into <paramref name="coverage"/>
    /// (grown as needed), rows from the top. Returns the bitmap's size and its top-left corner relative to
    /// the pen on the baseline (y down); an empty glyph has zero size.
    /// </summary>
    public (int Width, int Height, int Left, int Top) Rasterize(ShapingFace face, uint glyph, float emPixels, ref byte[] coverage)
    {
        if (!face.Bounds(glyph, out var l, out var b, out var r, out var t) || emPixels <= 0) return (0, 0, 0, 0);
        // One pixel of margin each side: edges that fall on a pixel boundary still land inside the buffer.
        var left = (int)MathF.Floor(l * emPixels) - 1;
        var top = (int)MathF.Floor(-t * emPixels) - 1;
        var width = (int)MathF.Ceiling(r * emPixels) - left + 1;
        var height = (int)MathF.Ceiling(-b * emPixels) - top + 1;
        if (width <= 0 || height <= 0 || width > 4096 || height > 4096) return (0, 0, 0, 0);
        _width = width;
        _height = height;
        _scale = emPixels / face.UnitsPerEm;
        _left = left;
        _top = top;
        var cells = width * height + 2;
        if (_area.Length < cells) _area = new float[Math.Max(cells, _area.Length * 2)];
        Array.Clear(_area, 0, cells);
        face.Outline(glyph, this);
        if (coverage.Length < width * height) coverage = new byte[Math.Max(width * height, coverage.Length * 2)];
        for (var y = 0; y < height; y++)
        {
            var sum = 0f;
            var row = y * width;
            for (var x = 0; x < width; x++)
            {
                sum += _area[row + x];
                var a = MathF.Min(1f, MathF.Abs(sum));
                coverage[row + x] = (byte)(a * 255f + 0.5f);
            }
        }
        return (width, height, left, top);
    }

    private Vector2 ToPixels(Vector2 p) => new(p.X * _scale - _left, -p.Y * _scale - _top);

    public void MoveTo(Vector2 to)
    {
        _start = _pen = ToPixels(to);
    }

    public void LineTo(Vector2 to)
    {
        var p = ToPixels(to);
        Edge(_pen, p);
        _pen = p;
    }

    public void QuadraticTo(Vector2 control, Vector2 to)
    {
        var c = ToPixels(control);
        var p = ToPixels(to);
        var steps = Steps((_pen - 2 * c + p).Length());
        var from = _pen;
        for (var i = 1; i <= steps; i++)
        {
            var s = (float)i / steps;
            var u = 1 - s;
            var next = u * u * from + 2 * u * s * c + s * s * p;
            Edge(_pen, next);
            _pen = next;
        }
    }

    public void CubicTo(Vector2 control1, Vector2 control2, Vector2 to)
    {
        var c1 = ToPixels(control1);
        var c2 = ToPixels(control2);
        var p = ToPixels(to);
        var from = _pen;
        var steps = Steps(MathF.Max((from - 2 * c1 + c2).Length(), (c1 - 2 * c2 + p).Length()) * 1.5f);
        for (var i = 1; i <= steps; i++)
        {
            var s = (float)i / steps;
            var u = 1 - s;
            var next = u * u * u * from + 3 * u * u * s * c1 + 3 * u * s * s * c2 + s * s * s * p;
            Edge(_pen, next);
            _pen = next;
        }
    }

    public void Close()
    {
        if (_pen != _start) Edge(_pen, _start);
        _pen = _start;
    }

    // Enough segments that the chords stay within a fifth of a pixel of the curve.
    private static int Steps(float deviation) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(deviation / (4 * CurveTolerance))), 1, 64);

    /// <summary>Adds an edge's signed area to the pixels it crosses (downward edges add, upward subtract).</summary>
    private void Edge(Vector2 p0, Vector2 p1)
    {
        if (MathF.Abs(p0.Y - p1.Y) <= float.Epsilon) return;
        var dir = 1f;
        if (p0.Y > p1.Y)
        {
            (p0, p1) = (p1, p0);
            dir = -1f;
        }
        var dxdy = (p1.X - p0.X) / (p1.Y - p0.Y);
        var x = p0.X;
        var yStart = (int)MathF.Max(0, MathF.Floor(p0.Y));
        if (p0.Y < 0) x -= p0.Y * dxdy;
        var yEnd = Math.Min(_height, (int)MathF.Ceiling(p1.Y));
        for (var y = yStart; y < yEnd; y++)
        {
            var row = y * _width;
            var dy = MathF.Min(y + 1, p1.Y) - MathF.Max(y, p0.Y);
            var xNext = x + dxdy * dy;
            var d = dy * dir;
            var (x0, x1) = x < xNext ? (x, xNext) : (xNext, x);
            x0 = Math.Clamp(x0, 0, _width - 1.001f);
            x1 = Math.Clamp(x1, 0, _width - 1.001f);
            var x0Floor = MathF.Floor(x0);
            var x0i = (int)x0Floor;
            var x1Ceil = MathF.Ceiling(x1);
            var x1i = (int)x1Ceil;
            if (x1i <= x0i + 1)
            {
                var xmf = 0.5f * (x0 + x1) - x0Floor;
                _area[row + x0i] += d - d * xmf;
                _area[row + x0i + 1] += d * xmf;
            }
            else
            {
                var s = 1f / (x1 - x0);
                var x0f = x0 - x0Floor;
                var a0 = 0.5f * s * (1 - x0f) * (1 - x0f);
                var x1f = x1 - x1Ceil + 1;
                var am = 0.5f * s * x1f * x1f;
                _area[row + x0i] += d * a0;
                if (x1i == x0i + 2)
                {
                    _area[row + x0i + 1] += d * (1 - a0 - am);
                }
                else
                {
                    var a1 = s * (1.5f - x0f);
                    _area[row + x0i + 1] += d * (a1 - a0);
                    for (var xi = x0i + 2; xi < x1i - 1; xi++) _area[row + xi] += d * s;
                    var a2 = a1 + (x1i - x0i - 3) * s;
                    _area[row + x1i - 1] += d * (1 - a2 - am);
                }
                _area[row + x1i] += d * am;
            }
            x = xNext;
        }
    }
}
