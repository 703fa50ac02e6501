namespace Engine.Animations;

/// <summary>
/// A run of a fixed number of seconds of game time, stepped by each frame's time: how far it has come
/// (<see cref="Progress"/>, 0 → 1) and how much is left (<see cref="Left"/>, 1 → 0), for an <see cref="Ease"/>
/// curve to shape. Every timed animation of the game counts its time this way. A value type: it lives in its
/// animator's field or routine and allocates nothing.
/// </summary>
public struct Tween
{
    public Tween(float duration)
    {
        Duration = duration;
        Elapsed = 0f;
    }

    /// <summary>Seconds the run takes.</summary>
    public float Duration { get; }

    /// <summary>Seconds stepped so far; may pass <see cref="Duration"/> on the last step.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Whether the run has reached its end; a run of no length is done at once.</summary>
    public readonly bool IsDone => Elapsed >= Duration;

    /// <summary>How far the run has come, 0 … 1, exactly 1 once it is done.</summary>
    public readonly float Progress => Duration <= 0f ? 1f : MathF.Min(1f, Elapsed / Duration);

    /// <summary>How much of the run is left, 1 … 0, exactly 0 once it is done.</summary>
    public readonly float Left => Duration <= 0f ? 0f : MathF.Max(0f, 1f - Elapsed / Duration);

    /// <summary>Counts one frame's time; returns the <see cref="Progress"/> after it.</summary>
    public float Step(float deltaTime)
    {
        Elapsed += deltaTime;
        return Progress;
    }
}
