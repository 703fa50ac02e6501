/*
 * Moves progress to the next level, starts it and announces the skip; derived strategies decide
 * when SkipLevel may run.
 */
using Game.Core.Gameplay;

namespace Game.Core.Boosters;

/// <summary>Leaving the level for the next one, shared by the paid and the free skip.</summary>
public abstract class SkipStrategyBase : BoosterStrategy
{
    private readonly ILevelsController _levelsController;
    private readonly IGameplayStart _gameplayStart;
    private readonly IBoosterEventChannel _boosterEventChannel;

    protected SkipStrategyBase(ILevelsController levelsController, IGameplayStart gameplayStart, IBoosterEventChannel boosterEventChannel)
    {
        _levelsController = levelsController;
        _gameplayStart = gameplayStart;
        _boosterEventChannel = boosterEventChannel;
    }

    protected void SkipLevel()
    {
        // Start is given no level, so progress must move on before it; the announcement waits
        // until the skip is done.
        _levelsController.Increment();
        _gameplayStart.Start();
        _boosterEventChannel.Apply(EBoosterType.Skip);
    }
}
