using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// A supersampled RGBA raster for making sprites in code. Shapes are given in output pixels (origin at
/// the top-left, y down) and tested against every subpixel, so edges come out anti-aliased when
/// <see cref="ToTexture"/> averages the subpixels of each output pixel. Colours are composited
/// "over" with premultiplied alpha.
/// </summary>
public sealed class PixelCanvas
{
    private readonly float[] _rgba; // premultiplied, subpixel rows top to bottom
    private readonly int _w, _h;

    public PixelCanvas(int width, int height, int supersample = 4)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A canvas needs a positive size.");
        if (supersample is < 1 or > 16) throw new ArgumentOutOfRangeException(nameof(supersample));
        Width = width;
        Height = height;
        Supersample = supersample;
        _w = width * supersample;
        _h = height * supersample;
        _rgba = new float[_w * _h * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public int Supersample { get; }

    /// <summary>
    /// Paints every subpixel where <paramref name="distance"/> (negative inside) is at most zero. The distance must
    /// change no faster than the point moves (a true distance, or one shrunk: min, max, abs and offsets of distances
    /// all are), because it is first read once at each pixel's centre: a pixel far enough inside is painted whole, in
    /// the paint's colour at its centre, one far enough outside is skipped, and only pixels on the edge test their
    /// subpixels one by one. A shape that is no distance (a mask of ±1, a curve steeper than 45°) goes through
    /// <see cref="FillMask"/>.
    /// </summary>
    public void Fill(Func<Vector2, float> distance, Paint paint, RectangleF? bounds = null) =>
        Cover(distance, bounds, paint, byPixel: !TestEverySubpixel);

    /// <summary>Paints every subpixel where <paramref name="inside"/> is at most zero, testing each one: for any shape.</summary>
    public void FillMask(Func<Vector2, float> inside, Paint paint, RectangleF? bounds = null) =>
        Cover(inside, bounds, paint, byPixel: false);

    /// <summary>Makes every subpixel inside the shape transparent again (holes, cut-outs); a distance, as for <see cref="Fill"/>.</summary>
    public void Erase(Func<Vector2, float> distance, RectangleF? bounds = null) =>
        Cover(distance, bounds, paint: null, byPixel: !TestEverySubpixel);

    /// <summary>
    /// Paints every subpixel on its own, as <see cref="FillMask"/> does, instead of whole pixels at a time: the
    /// slow reference the quick painting is checked against.
    /// </summary>
    public bool TestEverySubpixel { get; init; }

    // How far a subpixel's centre lies from its pixel's centre at most, and a margin for the rounding of the distance.
    private float Reach => (0.5f - 0.5f / Supersample) * MathF.Sqrt(2f) + 0.01f;

    private Span<Vector4> Subpixels => MemoryMarshal.Cast<float, Vector4>(_rgba.AsSpan());

    /// <summary>Paints (or, without a paint, clears) the subpixels of the span inside the shape, a pixel at a time.</summary>
    private void Cover(Func<Vector2, float> distance, RectangleF? bounds, Paint? paint, bool byPixel)
    {
        var (x0, y0, x1, y1) = SubpixelSpan(bounds);
        if (x0 >= x1 || y0 >= y1) return;
        var ss = Supersample;
        var inv = 1f / ss;
        var reach = Reach;
        var solid = paint?.Solid;
        var subpixels = Subpixels;
        for (var py = y0 / ss; py * ss < y1; py++)
        {
            var sy0 = Math.Max(y0, py * ss);
            var sy1 = Math.Min(y1, py * ss + ss);
            for (var px = x0 / ss; px * ss < x1; px++)
            {
                var sx0 = Math.Max(x0, px * ss);
                var sx1 = Math.Min(x1, px * ss + ss);
                if (byPixel)
                {
                    var d = distance(new Vector2(px + 0.5f, py + 0.5f));
                    if (d > reach) continue;
                    if (d < -reach)
                    {
                        if (paint == null) Lay(subpixels, sx0, sx1, sy0, sy1, Vector4.Zero, 0f);
                        else if (Premultiplied(solid ?? paint.At(px + 0.5f, py + 0.5f), 1f, out var top, out var k))
                            Lay(subpixels, sx0, sx1, sy0, sy1, top, k);
                        continue;
                    }
                }
                for (var sy = sy0; sy < sy1; sy++)
                {
                    var y = (sy + 0.5f) * inv;
                    for (var sx = sx0; sx < sx1; sx++)
                    {
                        var x = (sx + 0.5f) * inv;
                        if (!(distance(new Vector2(x, y)) <= 0f)) continue;
                        if (paint == null) subpixels[sy * _w + sx] = Vector4.Zero;
                        else Blend(sx, sy, solid ?? paint.At(x, y), 1f);
                    }
                }
            }
        }
    }

    /// <summary>The colour, premultiplied at its alpha times the coverage, and what is left of the colour below; false when nothing shows.</summary>
    private static bool Premultiplied(Color c, float coverage, out Vector4 top, out float keep)
    {
        var a = Math.Clamp(c.A * coverage, 0f, 1f);
        top = new Vector4(c.R * a, c.G * a, c.B * a, a);
        keep = 1f - a;
        return a > 0f;
    }

    /// <summary>Lays a premultiplied colour over a block of subpixels (zero and zero clear them).</summary>
    private void Lay(Span<Vector4> subpixels, int sx0, int sx1, int sy0, int sy1, Vector4 top, float keep)
    {
        for (var sy = sy0; sy < sy1; sy++)
        {
            var row = sy * _w;
            for (var sx = sx0; sx < sx1; sx++) subpixels[row + sx] = top + subpixels[row + sx] * keep;
        }
    }

    /// <summary>
    /// The subpixels a pixel-space rectangle touches, clipped to the canvas; the whole canvas when none is given,
    /// so a shape drawn past an edge is cut rather than wrapped.
    /// </summary>
    private (int X0, int Y0, int X1, int Y1) SubpixelSpan(RectangleF? bounds)
    {
        var b = bounds ?? new RectangleF(0, 0, Width, Height);
        return (Math.Max(0, (int)MathF.Floor(b.X * Supersample)),
            Math.Max(0, (int)MathF.Floor(b.Y * Supersample)),
            Math.Min(_w, (int)MathF.Ceiling((b.X + b.Width) * Supersample)),
            Math.Min(_h, (int)MathF.Ceiling((b.Y + b.Height) * Supersample)));
    }

    public void EraseCircle(Vector2 centre, float radius) =>
        Erase(p => Vector2.Distance(p, centre) - radius, Around(centre, radius));

    public void FillCircle(Vector2 centre, float radius, Paint paint) =>
        Fill(p => Vector2.Distance(p, centre) - radius, paint, Around(centre, radius));

    public void Ring(Vector2 centre, float radius, float thickness, Paint paint) =>
        Fill(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2, paint, Around(centre, radius + thickness));

    /// <summary>An arc of a ring with round ends, from <paramref name="fromDegrees"/> clockwise to <paramref name="toDegrees"/> (0 is up).</summary>
    public void Arc(Vector2 centre, float radius, float thickness, float fromDegrees, float toDegrees, Paint paint)
    {
        var a = Direction(fromDegrees) * radius + centre;
        var b = Direction(toDegrees) * radius + centre;
        var span = toDegrees - fromDegrees;
        Fill(p =>
        {
            var d = p - centre;
            var angle = MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI; // clockwise from up
            var rel = ((angle - fromDegrees) % 360f + 360f) % 360f;
            if (rel <= span) return MathF.Abs(d.Length() - radius) - thickness / 2;
            return MathF.Min(Vector2.Distance(p, a), Vector2.Distance(p, b)) - thickness / 2;
        }, paint, Around(centre, radius + thickness));
    }

    public void FillRoundedRect(RectangleF rect, float radius, Paint paint) =>
        Fill(p => RoundedBox(p, rect, radius), paint, Grow(rect, 1));

    public void StrokeRoundedRect(RectangleF rect, float radius, float thickness, Paint paint) =>
        Fill(p => MathF.Abs(RoundedBox(p, rect, radius)) - thickness / 2, paint, Grow(rect, thickness + 1));

    /// <summary>A segment with round ends (also a thick line).</summary>
    public void Capsule(Vector2 a, Vector2 b, float radius, Paint paint)
    {
        var min = Vector2.Min(a, b) - new Vector2(radius + 1);
        var max = Vector2.Max(a, b) + new Vector2(radius + 1);
        Fill(p => SegmentDistance(p, a, b) - radius, paint, new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>A polygon (even-odd rule), corners in order.</summary>
    public void FillPolygon(IReadOnlyList<Vector2> points, Paint paint)
    {
        if (points.Count < 3) return;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var (x0, y0, x1, y1) = SubpixelSpan(new RectangleF(min.X - 1, min.Y - 1, max.X - min.X + 2, max.Y - min.Y + 2));
        var inv = 1f / Supersample;
        var solid = paint.Solid;
        // Each subpixel row meets the edges at a few places; a subpixel is inside when an odd number of them lie to
        // its right, the even-odd rule as a point test states it.
        var crossings = new float[points.Count];
        for (var sy = y0; sy < y1; sy++)
        {
            var y = (sy + 0.5f) * inv;
            var n = 0;
            for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
            {
                var a = points[i];
                var b = points[j];
                if ((a.Y > y) != (b.Y > y)) crossings[n++] = (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X;
            }
            if (n == 0) continue;
            Array.Sort(crossings, 0, n);
            var passed = 0; // crossings at or left of the subpixel
            for (var sx = x0; sx < x1; sx++)
            {
                var x = (sx + 0.5f) * inv;
                while (passed < n && !(x < crossings[passed])) passed++;
                if (((n - passed) & 1) == 1) Blend(sx, sy, solid ?? paint.At(x, y), 1f);
            }
        }
    }

    /// <summary>The whole canvas with a paint (for gradients), over what is there.</summary>
    public void FillAll(Paint paint) => Fill(_ => -1f, paint);

    /// <summary>A soft light: alpha falls from the colour's alpha at the centre to nothing at the radius, smoothly.</summary>
    public void SoftGlow(Vector2 centre, float radius, Color color, float falloff = 2f)
    {
        var bounds = Around(centre, radius);
        var inv = 1f / Supersample;
        var ss = Supersample;
        var (x0, x1) = (Math.Max(0, (int)(bounds.X * ss)), Math.Min(_w, (int)MathF.Ceiling((bounds.X + bounds.Width) * ss)));
        var (y0, y1) = (Math.Max(0, (int)(bounds.Y * ss)), Math.Min(_h, (int)MathF.Ceiling((bounds.Y + bounds.Height) * ss)));
        if (x0 >= x1 || y0 >= y1) return;
        // A pixel whose centre lies beyond the radius by more than a subpixel's reach has no subpixel in the light; one
        // well inside takes the light of its centre on all its subpixels; only those on the rim are lit one by one.
        var reach = Reach;
        var subpixels = Subpixels;
        for (var py = y0 / ss; py * ss < y1; py++)
            for (var px = x0 / ss; px * ss < x1; px++)
            {
                var (sx0, sx1) = (Math.Max(x0, px * ss), Math.Min(x1, px * ss + ss));
                var (sy0, sy1) = (Math.Max(y0, py * ss), Math.Min(y1, py * ss + ss));
                var middle = Vector2.Distance(new Vector2(px + 0.5f, py + 0.5f), centre);
                if (middle > radius + reach) continue;
                if (middle < radius - reach)
                {
                    if (Premultiplied(color, MathF.Pow(1f - middle / radius, falloff), out var top, out var keep))
                        Lay(subpixels, sx0, sx1, sy0, sy1, top, keep);
                    continue;
                }
                for (var sy = sy0; sy < sy1; sy++)
                    for (var sx = sx0; sx < sx1; sx++)
                    {
                        var d = Vector2.Distance(new Vector2((sx + 0.5f) * inv, (sy + 0.5f) * inv), centre) / radius;
                        if (d >= 1f) continue;
                        Blend(sx, sy, color, MathF.Pow(1f - d, falloff));
                    }
            }
    }

    /// <summary>Softens everything drawn so far with three box passes (close to a Gaussian of about this radius).</summary>
    public void Blur(float radius)
    {
        var r = (int)MathF.Round(radius * Supersample / 1.7f);
        if (r < 1) return;
        var temp = new float[_rgba.Length];
        for (var pass = 0; pass < 3; pass++)
        {
            BoxPass(_rgba, temp, r, horizontal: true);
            BoxPass(temp, _rgba, r, horizontal: false);
        }
    }

    /// <summary>Multiplies the alpha (and the premultiplied colour) of every pixel.</summary>
    public void Fade(float factor)
    {
        for (var i = 0; i < _rgba.Length; i++) _rgba[i] *= factor;
    }

    /// <summary>Draws another canvas of the same supersampling over this one at an output-pixel offset.</summary>
    public void Composite(PixelCanvas top, int offsetX = 0, int offsetY = 0)
    {
        if (top.Supersample != Supersample) throw new ArgumentException("Canvases of different supersampling cannot be composited.");
        for (var y = 0; y < top._h; y++)
        {
            var ty = y + offsetY * Supersample;
            if (ty < 0 || ty >= _h) continue;
            for (var x = 0; x < top._w; x++)
            {
                var tx = x + offsetX * Supersample;
                if (tx < 0 || tx >= _w) continue;
                var s = (y * top._w + x) * 4;
                var a = top._rgba[s + 3];
                if (a <= 0f) continue;
                var d = (ty * _w + tx) * 4;
                var k = 1f - a;
                _rgba[d] = top._rgba[s] + _rgba[d] * k;
                _rgba[d + 1] = top._rgba[s + 1] + _rgba[d + 1] * k;
                _rgba[d + 2] = top._rgba[s + 2] + _rgba[d + 2] * k;
                _rgba[d + 3] = a + _rgba[d + 3] * k;
            }
        }
    }

    /// <summary>The colour of an output pixel after averaging (straight alpha).</summary>
    public Color PixelAt(int x, int y)
    {
        Average(x, y, out var r, out var g, out var b, out var a);
        return a <= 0f ? Color.Clear : new Color(r / a, g / a, b / a, a);
    }

    /// <summary>Averages each output pixel's subpixels (a box filter) into a texture with straight alpha.</summary>
    public Texture ToTexture(string name)
    {
        var bytes = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                Average(x, y, out var r, out var g, out var b, out var a);
                var i = (y * Width + x) * 4;
                if (a > 0f)
                {
                    bytes[i] = ToByte(r / a);
                    bytes[i + 1] = ToByte(g / a);
                    bytes[i + 2] = ToByte(b / a);
                }
                bytes[i + 3] = ToByte(a);
            }
        return new Texture(name, Width, Height, bytes);
    }

    private void Average(int x, int y, out float r, out float g, out float b, out float a)
    {
        r = g = b = a = 0f;
        for (var sy = 0; sy < Supersample; sy++)
            for (var sx = 0; sx < Supersample; sx++)
            {
                var i = ((y * Supersample + sy) * _w + x * Supersample + sx) * 4;
                r += _rgba[i];
                g += _rgba[i + 1];
                b += _rgba[i + 2];
                a += _rgba[i + 3];
            }
        var n = 1f / (Supersample * Supersample);
        r *= n; g *= n; b *= n; a *= n;
    }

    private void Blend(int sx, int sy, Color c, float coverage)
    {
        if (!Premultiplied(c, coverage, out var top, out var keep)) return;
        ref var subpixel = ref Subpixels[sy * _w + sx];
        subpixel = top + subpixel * keep;
    }

    private void BoxPass(float[] src, float[] dst, int r, bool horizontal)
    {
        var length = horizontal ? _w : _h;
        var lines = horizontal ? _h : _w;
        var norm = 1f / (2 * r + 1);
        Span<float> sum = stackalloc float[4];
        for (var line = 0; line < lines; line++)
        {
            sum.Clear();
            // Running sum over a window of 2r + 1 samples; outside the canvas counts as transparent.
            for (var k = -r; k <= r; k++)
                if (k >= 0 && k < length) Add(sum, src, Index(line, k, horizontal), 1f);
            for (var pos = 0; pos < length; pos++)
            {
                var d = Index(line, pos, horizontal);
                for (var c = 0; c < 4; c++) dst[d + c] = sum[c] * norm;
                var outgoing = pos - r;
                var incoming = pos + r + 1;
                if (outgoing >= 0) Add(sum, src, Index(line, outgoing, horizontal), -1f);
                if (incoming < length) Add(sum, src, Index(line, incoming, horizontal), 1f);
            }
        }
    }

    private int Index(int line, int pos, bool horizontal) => (horizontal ? line * _w + pos : pos * _w + line) * 4;

    private static void Add(Span<float> sum, float[] src, int i, float sign)
    {
        for (var c = 0; c < 4; c++) sum[c] += src[i + c] * sign;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static RectangleF Around(Vector2 c, float r) => new(c.X - r - 1, c.Y - r - 1, 2 * r + 2, 2 * r + 2);

    private static RectangleF Grow(RectangleF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>Unit vector at an angle measured clockwise from up (y down).</summary>
    public static Vector2 Direction(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(s, -c);
    }

    public static float RoundedBox(Vector2 p, RectangleF rect, float radius)
    {
        var half = new Vector2(rect.Width / 2, rect.Height / 2);
        var centre = new Vector2(rect.X, rect.Y) + half;
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
