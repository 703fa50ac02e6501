using System.Numerics;

namespace Platform.Randomness;

/// <summary>The engine's uniform random source (not the seeded level generator, which is the game's own).</summary>
public interface IRandomSource
{
    /// <summary>Uniform float in the closed range [min, max].</summary>
    float Range(float min, float max);

    /// <summary>Uniform int in the half-open range [min, max); returns min when max ≤ min.</summary>
    int Range(int min, int max);

    /// <summary>Uniform point inside the unit circle.</summary>
    Vector2 InsideUnitCircle();

    /// <summary>Uniform point inside the unit sphere.</summary>
    Vector3 InsideUnitSphere();

    /// <summary>Uniform float in [0, 1].</summary>
    float Value { get; }
}
