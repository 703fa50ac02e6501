namespace Platform.Services;

/// <summary>The device vibrator.</summary>
public interface IVibrator
{
    bool IsAvailable { get; }

    /// <summary>One vibration of the given length; nothing where there is no vibrator.</summary>
    void Vibrate(int milliseconds);
}
