using Engine.CoroutineManager;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Routines;

namespace Game.Common.RateApp;

/// <summary>
/// Offers the rate dialog a second after a level starts when the schedule says so; showing it uses up
/// the schedule's entry, whatever the answer.
/// </summary>
public sealed class RateAppShowHandler : IGameStartListener, IRateAppChooseHandler
{
    private const float ShowDelay = 1f;

    private readonly IUiController _uiController;
    private readonly ICoroutineManager _coroutineManager;
    private readonly IRateAppCondition _rateAppCondition;
    private readonly IConfigsStorage _configsStorage;
    private readonly ModeProgressStorages _progress;
    private readonly Action _show;
    private Routine? _pending;

    public RateAppShowHandler(IUiController uiController, ICoroutineManager coroutineManager, IRateAppCondition rateAppCondition,
        IConfigsStorage configsStorage, ModeProgressStorages progress)
    {
        _uiController = uiController;
        _coroutineManager = coroutineManager;
        _rateAppCondition = rateAppCondition;
        _configsStorage = configsStorage;
        _progress = progress;
        _show = Show;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        // Two level starts within the second (a quick restart) make one offer, not two.
        if (_pending is { IsDone: false } || !_rateAppCondition.CanShowWindow()) return;
        _pending = _coroutineManager.StartAfterTimeout(ShowDelay, _show);
    }

    public void ChooseLater()
    {
        // The levels of both modes, as the schedule counts them.
        _configsStorage.RateAppLastShowLevel = _progress.LevelsReached;
        _configsStorage.RateAppLastShowLaunch = _configsStorage.LaunchCount;
    }

    public void ChooseRate() => _configsStorage.RateAppClickRate = true;

    private void Show()
    {
        _pending = null;
        _configsStorage.RateAppIndexItem++;
        _uiController.Show(EWindowType.RateApp);
    }
}
