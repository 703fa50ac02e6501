/*
 * Turns a request to vibrate into one fixed pulse, provided the device has a vibrator and the
 * setting allows it. Availability is settled once, in the constructor. The setting is read at each
 * call, so a change applies from the next pulse.
 */
using Game.Common.Data.Storages;
using Platform.Services;

namespace Game.Core.Fx;

public sealed class VibrationController : IVibrationController
{
    public const int VibrateMilliseconds = 25;

    private readonly ISettingsStorage _settingsStorage;
    private readonly Vibration? _vibration;

    public VibrationController(ISettingsStorage settingsStorage, IVibrator vibrator)
    {
        _settingsStorage = settingsStorage;
        _vibration = TryCreate(vibrator);
    }

    /// <summary>
    /// Reports the hardware alone, so it stays true while the setting is off.
    /// </summary>
    public bool IsAvailable => _vibration != null;

    public void Vibrate()
    {
        if (_vibration != null && _settingsStorage.IsVibration)
            _vibration.Vibrate(VibrateMilliseconds);
    }

    // A desktop has no vibrator: vibration is then silently unavailable.
    private static Vibration? TryCreate(IVibrator vibrator)
    {
        // Asked first, so a normal desktop start raises no exception.
        if (!vibrator.IsAvailable) return null;
        try
        {
            return new Vibration(vibrator);
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }
}
