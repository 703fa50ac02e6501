namespace Platform.Routines;

/// <summary>Yielded by a routine to wait this many seconds of game time (always at least one frame).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
