namespace Platform.Services;

/// <summary>The desktop has no vibrator: unavailable, and vibrating does nothing.</summary>
public sealed class NoVibrator : IVibrator
{
    public bool IsAvailable => false;

    public void Vibrate(int milliseconds) { }
}
