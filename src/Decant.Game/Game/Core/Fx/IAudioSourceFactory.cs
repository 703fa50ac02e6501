/*
 * Supplies audio players, hiding from callers how each is made.
 */
using Platform.Audio;

namespace Game.Core.Fx;

public interface IAudioSourceFactory
{
    AudioPlayer Create();
}
