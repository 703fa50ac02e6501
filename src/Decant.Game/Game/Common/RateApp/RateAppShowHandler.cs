using Engine.CoroutineManager;
using Game.Common.Data.Storages;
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
    private readonly IProgressStorage _progressStorage;
    private readonly Action _show;
    private Routine? _pending;

    public RateAppShowHandler(IUiController uiController, ICoroutineManager coroutineManager, IRateAppCondition rateAppCondition,
        IConfigsStorage configsStorage, IProgressStorage progressStorage)
    {
        _uiController = uiController;
        _coroutineManager = coroutineManager;
        _rateAppCondition = rateAppCondition;
        _configsStorage = configsStorage;
        _progressStorage = progressStorage;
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
        _configsStorage.RateAppLastShowLevel = _progressStorage.LastLevel;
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
