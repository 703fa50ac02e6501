namespace Game.Core.Fx;

public interface IVibrationController
{
    /// <summary>Whether the device can vibrate (the settings hide the vibration switch when it cannot).</summary>
    bool IsAvailable { get; }

    /// <summary>A short buzz, when the device can and the vibration switch is on.</summary>
    void Vibrate();
}
