using Engine.CoroutineManager;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;

namespace Game.Core.Levels.Hints;

/// <summary>
/// Once a player is past the first levels, tells them once, a second into a level, that finished levels can
/// be replayed from the levels button. Opening the levels window first makes the hint needless for good.
/// Where the note hangs under the top bar, the table keeps its room free for the whole level, so the
/// table moves neither when the note comes nor when it goes. A language switch while it shows rewrites it
/// in the new language.
/// </summary>
public sealed class HintLevelsHandler : IGameStartListener, IGameOverListener, IWindowSwitchListener, ITableBandReservation,
    ILanguageChangeListener
{
    public const float CheckDelay = 1f;

    private readonly IHintLevelsFactory _factory;
    private readonly IGameplayWindow _gameplayWindow;
    private readonly IGameStorage _gameStorage;
    private readonly IGameConfigs _gameConfigs;
    private readonly ICoroutineManager _coroutineManager;
    private readonly ITranslator _translator;
    private readonly Action _check;
    private readonly Action _onShown;
    private readonly Action _onClick;
    private readonly TableBandReservations _room;
    private IHintLevels? _hint;

    public HintLevelsHandler(IHintLevelsFactory factory, IGameplayWindow gameplayWindow, IGameStorage gameStorage, IGameConfigs gameConfigs,
        ICoroutineManager coroutineManager, ITranslator translator, TableBandReservations room)
    {
        _room = room;
        _factory = factory;
        _gameplayWindow = gameplayWindow;
        _gameStorage = gameStorage;
        _gameConfigs = gameConfigs;
        _coroutineManager = coroutineManager;
        _translator = translator;
        _check = Check;
        _onShown = () => _gameStorage.HintLevelsShowed = true;
        _onClick = OnClose;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        // Through the whole of a level that shows the note; the next level's start gives the room back.
        if (!_gameStorage.HintLevelsShowed && signal.Level.Id > _gameConfigs.MinLevelHintLevelsShow)
        {
            _room.Reserve(this);
            _coroutineManager.StartAfterTimeout(CheckDelay, _check);
        }
        else
        {
            _room.Release(this);
        }
    }

    public float TopDepth(float layoutWidth) => HintLevelsView.DepthFor(layoutWidth);

    public void OnGameOver(GameOverSignal signal) => HideAndDestroy();

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo)
    {
        if (windowTo != EWindowType.Levels) return;
        _gameStorage.HintLevelsShowed = true;
        HideAndDestroy();
    }

    private void Check()
    {
        if (_gameStorage.HintLevelsShowed || _hint != null) return;
        _hint = _factory.Create();
        _hint.SetText(_translator.Get("Hint.Levels"));
        _hint.SetRightToLeft(_translator.RightToLeft);
        _hint.Attach(_gameplayWindow.ParentContent);
        _hint.Show(_onShown);
        _hint.OnClick += _onClick;
    }

    public void OnLanguageChange()
    {
        _hint?.SetText(_translator.Get("Hint.Levels"));
        _hint?.SetRightToLeft(_translator.RightToLeft);
    }

    private void OnClose() => HideAndDestroy();

    private void HideAndDestroy()
    {
        var hint = _hint;
        if (hint == null) return;
        // Cleared before hiding starts, so a second call during the fade returns early; Destroy
        // runs as the hide callback, keeping the view alive until then.
        _hint = null;
        hint.OnClick -= _onClick;
        hint.Hide(hint.Destroy);
    }
}
