using Platform.Audio;

namespace Game.Core.Fx;

public interface IAudioSourcePool
{
    /// <summary>A player that is not playing (the type is not used: every player plays any clip).</summary>
    AudioPlayer Get(EFxGameType type);
}
