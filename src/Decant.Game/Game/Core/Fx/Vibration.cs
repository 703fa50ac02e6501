using Platform.Services;

namespace Game.Core.Fx;

/// <summary>The device's vibrator; it cannot be made where there is none.</summary>
public sealed class Vibration
{
    private readonly IVibrator _vibrator;

    /// <exception cref="NotSupportedException">The device has no vibrator.</exception>
    public Vibration(IVibrator vibrator)
    {
        if (!vibrator.IsAvailable) throw new NotSupportedException("This device has no vibrator.");
        _vibrator = vibrator;
    }

    public void Vibrate(int milliseconds) => _vibrator.Vibrate(milliseconds);
}
