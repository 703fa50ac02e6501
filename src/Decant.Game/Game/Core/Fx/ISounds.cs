namespace Game.Core.Fx;

/// <summary>Plays the clips of effects; nothing plays while the sound switch is off.</summary>
public interface ISounds
{
    void Play(EFxGameType type);

    void Play(EFxGameType type, float pitch);

    /// <summary>Starts the type's loop unless it already runs: one loop per type, shared by all who start it.</summary>
    void PlayLoop(EFxGameType type);

    void StopLoop(EFxGameType type);
}
