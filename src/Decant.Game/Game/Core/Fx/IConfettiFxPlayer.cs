namespace Game.Core.Fx;

public interface IConfettiFxPlayer
{
    /// <summary>Plays a confetti show; <paramref name="onFinish"/> must always be called, or the game-over window never opens.</summary>
    void Play(EConfettiFxScriptType scriptType, Action onFinish);
}
