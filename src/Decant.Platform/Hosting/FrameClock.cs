namespace Platform.Hosting;

/// <summary>The frame clock: the step of the current frame and the game time since start.</summary>
public sealed class FrameClock
{
    public float DeltaTime { get; private set; }
    public float Time { get; private set; }
    public int FrameCount { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time scale; the game never changes it, but wait-for-seconds follows it.</summary>
    public float TimeScale { get; set; } = 1f;

    public void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        Time += DeltaTime;
        FrameCount++;
    }
}
