namespace Game.Core.Fx;

/// <summary>Plays the sound and vibration of a game event.</summary>
public interface IFxController
{
    void Play(EFxGameType type);
}
