using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Platform.Ads;

namespace Game.Core.Gameplay.Timer;

/// <summary>
/// Counts the level's time while the table is in view, keeps it in the progress so a restored level goes
/// on from where it was left, and keeps the best time of every level. The setting only shows or hides
/// the panel: the time is always counted. A full-screen ad (a rewarded video a booster asked for) covers the
/// table as another window would, so its seconds are not the player's either.
/// </summary>
public sealed class TimerController : ITimer, IInitializable, IUpdatable, IGameStartListener, IGameOverListener, IWindowSwitchListener
{
    private readonly ITimePanel _timePanel;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IProgressStorage _progressStorage;
    private readonly ITimeLevelStorage _timeLevelStorage;
    private readonly IAdCover _adCover;
    private float _counter;
    private bool _isPlaying;
    private bool _isPause;
    private int _bestTime;
    private bool _hasStarted;

    public TimerController(ITimePanel timePanel, ISettingsStorage settingsStorage, IProgressStorage progressStorage,
        ITimeLevelStorage timeLevelStorage, IAdCover adCover)
    {
        _adCover = adCover;
        _timePanel = timePanel;
        _settingsStorage = settingsStorage;
        _progressStorage = progressStorage;
        _timeLevelStorage = timeLevelStorage;
    }

    public int CurrentTime { get; private set; } = -1;

    // Against the best time read at the start, so it stays true once the new record has been stored.
    public bool IsTimeRecord => _bestTime == 0 || CurrentTime < _bestTime;

    public void Initialize() => _timePanel.SetActive(_settingsStorage.IsTime);

    public void SetTimer(bool state)
    {
        _timePanel.SetActive(_settingsStorage.IsTime);
        if (state) _timePanel.SetCurrentTime((int)_counter);
    }

    // The stored time belongs to the level the game opens with (restored or not). Any later start in the
    // scene (the next level, a skip, a level chosen from the levels window, a restart) begins at 0, so a
    // chosen level does not inherit the time spent on the one left.
    public void OnGameStart(GameStartSignal signal)
    {
        if (_hasStarted) _progressStorage.LevelTime = 0;
        _hasStarted = true;
        _counter = _progressStorage.LevelTime;
        CurrentTime = -1;
        _isPlaying = true;
        _bestTime = _timeLevelStorage.GetTime(signal.Level.Id);
        _timePanel.SetPreviousTime(_bestTime);
        _timePanel.SetCurrentTime(_progressStorage.LevelTime);
    }

    public void Update(float deltaTime)
    {
        if (!_isPlaying || _isPause || _adCover.IsShowingFullScreen) return;
        _counter += deltaTime;
        var seconds = (int)_counter;
        if (seconds == CurrentTime) return;
        CurrentTime = seconds;
        _timePanel.SetCurrentTime(seconds);
        _progressStorage.LevelTime = seconds;
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _isPause = windowTo != EWindowType.Gameplay;

    public void OnGameOver(GameOverSignal signal)
    {
        _isPlaying = false;
        // A level won before its first tick (a restored table finished at once) still has a time, never -1.
        if (CurrentTime < 0) CurrentTime = (int)_counter;
        if (_bestTime == 0 || CurrentTime < _bestTime)
            _timeLevelStorage.SetTime(signal.Level.Id, CurrentTime);
        _progressStorage.LevelTime = 0;
    }
}
