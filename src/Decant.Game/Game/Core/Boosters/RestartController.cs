/*
 * Restarts the level through the gameplay starter, then reports it on the booster channel.
 */
using Game.Core.Gameplay;

namespace Game.Core.Boosters;

/// <summary>Deals the running level again; always free.</summary>
public sealed class RestartController : IRestartController
{
    private readonly IGameplayStart _gameplayStart;
    private readonly IBoosterEventChannel _boosterEventChannel;

    public RestartController(IGameplayStart gameplayStart, IBoosterEventChannel boosterEventChannel)
    {
        _gameplayStart = gameplayStart;
        _boosterEventChannel = boosterEventChannel;
    }

    public void Apply()
    {
        // The restart comes first because booster listeners are to be called only after the
        // booster has taken effect.
        _gameplayStart.Restart();
        _boosterEventChannel.Apply(EBoosterType.Restart);
    }
}
