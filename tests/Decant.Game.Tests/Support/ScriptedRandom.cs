using System.Numerics;
using Platform.Randomness;

namespace Decant.Game.Tests.Support;

/// <summary>
/// A random source that answers from scripts and records what it was asked: integers and points come from
/// their queues (0 and the origin when empty); a float range gives <see cref="FloatPick"/> of the way from
/// min to max (0 gives min, 1 gives max).
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    public Queue<int> Ints { get; } = new();
    public Queue<Vector2> Points { get; } = new();
    public float FloatPick { get; set; } = 0.5f;
    public List<(float Min, float Max)> FloatRanges { get; } = new();
    public int IntDraws { get; private set; }

    public float Range(float min, float max)
    {
        FloatRanges.Add((min, max));
        return min + (max - min) * FloatPick;
    }

    public int Range(int min, int max)
    {
        IntDraws++;
        return Ints.Count > 0 ? Ints.Dequeue() : min;
    }

    public Vector2 InsideUnitCircle() => Points.Count > 0 ? Points.Dequeue() : Vector2.Zero;

    public Vector3 InsideUnitSphere() => Vector3.Zero;

    public float Value => FloatPick;
}
