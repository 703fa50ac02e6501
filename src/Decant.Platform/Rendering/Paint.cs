using System.Numerics;

namespace Platform.Rendering;

/// <summary>How a shape is coloured at a point of a <see cref="PixelCanvas"/> (output pixel units, y down).</summary>
public abstract class Paint
{
    public abstract Color At(float x, float y);

    /// <summary>The one colour of a paint that is the same everywhere, so a fill need not ask at every point.</summary>
    internal virtual Color? Solid => null;

    public static implicit operator Paint(Color color) => new SolidPaint(color);

    /// <summary>From <paramref name="from"/> at <paramref name="start"/> to <paramref name="to"/> at <paramref name="end"/>, clamped beyond.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, Color from, Color to) => new LinearPaint(start, end, from, to);

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius, clamped beyond.</summary>
    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) => new RadialPaint(centre, radius, inner, outer);

    private sealed class SolidPaint(Color color) : Paint
    {
        public override Color At(float x, float y) => color;

        internal override Color? Solid => color;
    }

    private sealed class LinearPaint(Vector2 start, Vector2 end, Color from, Color to) : Paint
    {
        private readonly Vector2 _axis = end - start;
        private readonly float _lengthSquared = Vector2.DistanceSquared(start, end);

        public override Color At(float x, float y)
        {
            if (_lengthSquared <= 0f) return from;
            var t = Vector2.Dot(new Vector2(x, y) - start, _axis) / _lengthSquared;
            return Color.Lerp(from, to, Math.Clamp(t, 0f, 1f));
        }
    }

    private sealed class RadialPaint(Vector2 centre, float radius, Color inner, Color outer) : Paint
    {
        public override Color At(float x, float y)
        {
            if (radius <= 0f) return outer;
            var t = Vector2.Distance(new Vector2(x, y), centre) / radius;
            return Color.Lerp(inner, outer, Math.Clamp(t, 0f, 1f));
        }
    }
}
