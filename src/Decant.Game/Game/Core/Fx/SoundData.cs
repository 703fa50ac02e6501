using Platform.Audio;

namespace Game.Core.Fx;

/// <summary>One clip recorded for an effect, with the volume it plays at.</summary>
public sealed class SoundData
{
    public required EFxGameType SoundType { get; init; }
    public required AudioClip AudioClip { get; init; }
    public float Volume { get; init; } = 1f;
}
