namespace Game.Common.Animations;

public interface IMoveConfigs
{
    /// <summary>Seconds per leg of a flight.</summary>
    float TimeMove { get; }

    /// <summary>Amplitude of the overshoot past a leg's target.</summary>
    float TargetMissed { get; }
}
