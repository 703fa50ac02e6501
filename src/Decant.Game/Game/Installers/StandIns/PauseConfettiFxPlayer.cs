using Engine.CoroutineManager;
using Game.Core.Fx;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the confetti shows land: a short pause in place of the show, then the callback, which
/// the game-over flow needs to open its window.
/// </summary>
public sealed class PauseConfettiFxPlayer : IConfettiFxPlayer
{
    private const float ShowSeconds = 0.8f;

    private readonly ICoroutineManager _coroutineManager;

    public PauseConfettiFxPlayer(ICoroutineManager coroutineManager) => _coroutineManager = coroutineManager;

    public void Play(EConfettiFxScriptType scriptType, Action onFinish) =>
        _coroutineManager.StartAfterTimeout(ShowSeconds, onFinish);
}
