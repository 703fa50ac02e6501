using Engine.CoroutineManager;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Routines;

namespace Game.Core.Tutorial;

/// <summary>
/// Teaches the first levels as each starts: level 0 opens one move in and then walks the player through
/// the next move with a pointer, with the buttons hidden; level 2 opens one move in; levels 1 and 2 show
/// a line of advice. A level restored from a save is left as the player left it.
/// </summary>
public sealed class TutorialController : IGameStartListener, ILanguageChangeListener
{
    private const int FirstLevel = 0;
    private const int RulesLevel = 2;

    private readonly IProgressStorage _progressStorage;
    private readonly ITable _table;
    private readonly ITilesMover _tilesMover;
    private readonly IGameplayWindow _gameplayWindow;
    private readonly IUiController _uiController;
    private readonly IWindowsStack _windowsStack;
    private readonly ITimeSettings _timeSettings;
    private readonly ICoroutineManager _coroutineManager;
    private readonly ITranslator _translator;
    private readonly Action _showTutorial;
    private Level? _level;
    private Routine? _waitTutorial;

    public TutorialController(IProgressStorage progressStorage, ITable table, ITilesMover tilesMover, IGameplayWindow gameplayWindow,
        IUiController uiController, IWindowsStack windowsStack, ITimeSettings timeSettings, ICoroutineManager coroutineManager, ITranslator translator)
    {
        _progressStorage = progressStorage;
        _table = table;
        _tilesMover = tilesMover;
        _gameplayWindow = gameplayWindow;
        _uiController = uiController;
        _windowsStack = windowsStack;
        _timeSettings = timeSettings;
        _coroutineManager = coroutineManager;
        _translator = translator;
        _showTutorial = ShowTutorial;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        var level = signal.Level;
        _level = level;
        StopWaiting();
        // A pointer still up from the level before (won while it was shown) points at nothing of this one.
        _uiController.Hide(EWindowType.Tutorial);
        if (_progressStorage.LevelSaveNumber == _progressStorage.CurrentLevel) return;
        if (level.Id == RulesLevel)
            MoveQuick(1, 2, level.BarrelSize);
        if (level.Id == FirstLevel)
        {
            MoveQuick(0, 1, level.BarrelSize);
            _waitTutorial = _coroutineManager.StartAfterTimeout(_timeSettings.WaitShowTutorial, _showTutorial);
        }
        _gameplayWindow.SetPanelEnable(level.Id != FirstLevel);
        SetTooltip();
    }

    public void OnLanguageChange() => SetTooltip();

    // The authored first levels always allow these moves; a table that does not (other level data) is left as dealt.
    private void MoveQuick(int from, int to, int size)
    {
        var tubes = _table.Container;
        if (tubes.Count <= Math.Max(from, to)) return;
        var source = tubes[from].Container;
        var target = tubes[to].Container;
        if (source.IsEmpty || target.Count >= size || (!target.IsEmpty && target.Peek().Id != source.Peek().Id)) return;
        _tilesMover.MoveQuick(tubes[from], tubes[to]);
    }

    // A level won during the wait has its level-won screen on top: the pointer would point at nothing to do.
    private void ShowTutorial()
    {
        _waitTutorial = null;
        if (_windowsStack.Peek()?.Type != EWindowType.Gameplay) return;
        _uiController.Show(EWindowType.Tutorial);
    }

    // A level started during the wait (a restart, a level chosen meanwhile) takes the pointer's wait with it.
    private void StopWaiting()
    {
        if (_waitTutorial == null) return;
        _coroutineManager.StopCoroutine(_waitTutorial);
        _waitTutorial = null;
    }

    private void SetTooltip()
    {
        var text = _level?.Id switch
        {
            1 => _translator.Get("Tutorial.Tooltip.1"),
            2 => _translator.Get("Tutorial.Tooltip.2"),
            _ => string.Empty,
        };
        _gameplayWindow.SetTooltip(text);
    }
}
