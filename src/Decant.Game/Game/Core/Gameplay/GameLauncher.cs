using Engine.CoroutineManager;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.UI;

namespace Game.Core.Gameplay;

/// <summary>
/// Opens the scene on the level in progress if it was saved, else on the newest level. It waits two
/// frames so that every service of the scene, the windows included, has finished its own start.
/// </summary>
public sealed class GameLauncher : IInitializable
{
    private const int FramesToWait = 2;

    private readonly ICoroutineManager _coroutineManager;
    private readonly IUiController _uiController;
    private readonly IProgressStorage _progressStorage;
    private readonly IGameplayRecovery _gameplayRecovery;
    private readonly IGameplayStart _gameplayStart;

    public GameLauncher(ICoroutineManager coroutineManager, IUiController uiController, IProgressStorage progressStorage,
        IGameplayRecovery gameplayRecovery, IGameplayStart gameplayStart)
    {
        _coroutineManager = coroutineManager;
        _uiController = uiController;
        _progressStorage = progressStorage;
        _gameplayRecovery = gameplayRecovery;
        _gameplayStart = gameplayStart;
    }

    public void Initialize() => _coroutineManager.StartAfterFrames(FramesToWait, Launch);

    private void Launch()
    {
        _uiController.Show(EWindowType.Gameplay);
        var save = _progressStorage.LevelSaveData;
        if (_progressStorage.LevelSaveNumber == _progressStorage.CurrentLevel && save?.Barrels is { Count: > 0 })
        {
            _gameplayRecovery.Recovery(_progressStorage.LevelSaveNumber);
            return;
        }
        _gameplayStart.Start(_progressStorage.LastLevel);
    }
}
