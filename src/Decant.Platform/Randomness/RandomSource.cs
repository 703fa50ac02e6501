/*
 * Wraps one System.Random that the draws share, so a seeded run repeats only when calls come in
 * the same order.
 */
using System.Numerics;

namespace Platform.Randomness;

/// <summary>Clock-seeded by default; give a seed for repeatable tests.</summary>
public sealed class RandomSource : IRandomSource
{
    private readonly Random _random;

    public RandomSource() => _random = new Random();

    public RandomSource(int seed) => _random = new Random(seed);

    /// <summary>
    /// Next excludes its upper bound, so the + 1 lets 2^24 / 2^24 give exactly 1.
    /// </summary>
    public float Value => (float)(_random.Next(0, (1 << 24) + 1) / (double)(1 << 24));

    public float Range(float min, float max) => min + (max - min) * Value;

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            // Corner points such as (0.9, 0.9), squared length 1.62, are redrawn, which keeps the
            // spread uniform.
            var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
