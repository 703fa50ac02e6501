using System.Globalization;
using Engine.Mediators;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Coins;
using Game.Core.Hints.MoveHint;
using Game.Core.Levels;
using Platform.Nodes;

namespace Game.Core.Gameplay;

/// <summary>
/// The window under every other. It shows the boosters as they stand at every level start, whenever a
/// booster reports a change, and once a refresh interval while it is open, since an ad that becomes
/// ready raises no event. Its coin pill follows the shared coin counter, so coins spent or earned in the
/// menu (which opens over this window) show here as soon as the menu closes.
/// </summary>
public sealed class GameplayWindow : WindowController, IGameplayWindow, IGameStartListener, ILanguageChangeListener, IUpdatable, IDisposable
{
    private const string TitleKey = "Level #";

    private readonly GameplayWindowView _gameplayView;
    private readonly IUndoController _undo;
    private readonly IEmptyTubeController _emptyTube;
    private readonly IRestartController _restart;
    private readonly IHintController _hint;
    private readonly ITimeSettings _timeSettings;
    private readonly ITranslator _translator;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ICoinsIterator _coinsIterator;
    private readonly IMenuCoinsPanel _menuCoinsPanel;
    private readonly Action _refreshBoosters;
    private readonly Action<int> _showBalance;
    private int _shownBalance = -1;
    private Level? _level;
    private float _refreshCounter;

    public GameplayWindow(GameplayWindowView view, IGameplayWindowsInfrastructure infrastructure, IUndoController undo,
        IEmptyTubeController emptyTube, IRestartController restart, ITimeSettings timeSettings, ITranslator translator,
        ICurrencyStorage currencyStorage, ICoinsIterator coinsIterator, IMenuCoinsPanel menuCoinsPanel, IHintController hint) : base(view)
    {
        _gameplayView = view;
        _undo = undo;
        _emptyTube = emptyTube;
        _restart = restart;
        _hint = hint;
        _timeSettings = timeSettings;
        _translator = translator;
        _currencyStorage = currencyStorage;
        _coinsIterator = coinsIterator;
        _menuCoinsPanel = menuCoinsPanel;
        _refreshBoosters = RefreshBoosters;
        _showBalance = ShowBalance;
        infrastructure.SetTimePanelPlace(view.TimePanelPlace);
        _undo.OnRefresh += _refreshBoosters;
        _emptyTube.OnRefresh += _refreshBoosters;
        _hint.OnRefresh += _refreshBoosters;
        _menuCoinsPanel.OnUpdate += _showBalance;
    }

    public override EWindowType Type => EWindowType.Gameplay;

    public Node ParentContent => _gameplayView.ParentContent;

    public bool IsOpen => _windowListen != null;

    public void SetTooltip(string text) => _gameplayView.Tooltip.Text = text;

    public void SetPanelEnable(bool enable) => _gameplayView.TopPanel.SetActive(enable);

    public void OnGameStart(GameStartSignal signal)
    {
        _level = signal.Level;
        SetTitle(signal.Level.Id);
        CountBalance();
        RefreshBoosters();
    }

    public void OnLanguageChange()
    {
        SetTitle(_level?.Id ?? 0);
        SetDirection();
    }

    /// <summary>
    /// For a right-to-left language the top bar and the boosters are seen in a mirror: the menu and levels
    /// buttons on the right, the balance on the left, the boosters' order reversed. Labels are drawn the right
    /// way round; the table itself is never mirrored.
    /// </summary>
    private void SetDirection()
    {
        var side = _translator.RightToLeft ? -1f : 1f;
        _gameplayView.TopPanel.LocalScale = new System.Numerics.Vector3(side, 1f, 1f);
        // A video's play mark points the way media play, in any language.
        foreach (var booster in new[] { _gameplayView.Undo, _gameplayView.AddTube })
            if (booster.Node.Children.FirstOrDefault(c => c.Name == "Badge") is { } badge)
                badge.LocalScale = new System.Numerics.Vector3(side, 1f, 1f);
    }

    public void Update(float deltaTime)
    {
        if (!IsOpen) return;
        _refreshCounter += deltaTime;
        if (_refreshCounter <= _timeSettings.TimeoutAdsRefresh) return;
        _refreshCounter = 0;
        RefreshBoosters();
    }

    public void Dispose()
    {
        _undo.OnRefresh -= _refreshBoosters;
        _emptyTube.OnRefresh -= _refreshBoosters;
        _hint.OnRefresh -= _refreshBoosters;
        _menuCoinsPanel.OnUpdate -= _showBalance;
    }

    protected override void OnOpen()
    {
        SetTitle(0);
        SetDirection();
        ShowBalance(_currencyStorage.Coins);
    }

    protected override void OnListen()
    {
        _gameplayView.Option.Clicked += OnOption;
        _gameplayView.Levels.Clicked += OnLevels;
        _gameplayView.Restart.Clicked += _restart.Apply;
        _gameplayView.Undo.onClick += _undo.Apply;
        _gameplayView.AddTube.onClick += _emptyTube.Apply;
        _gameplayView.Hint.onClick += _hint.Apply;
    }

    protected override void OnUnlisten()
    {
        _gameplayView.Option.Clicked -= OnOption;
        _gameplayView.Levels.Clicked -= OnLevels;
        _gameplayView.Restart.Clicked -= _restart.Apply;
        _gameplayView.Undo.onClick -= _undo.Apply;
        _gameplayView.AddTube.onClick -= _emptyTube.Apply;
        _gameplayView.Hint.onClick -= _hint.Apply;
    }

    // Level numbers count from 0; players count from 1.
    private void SetTitle(int levelId) =>
        _gameplayView.Title.Text = _translator.Get(TitleKey, new object[] { levelId + 1 });

    // After a win the coins fly from the level-won window into this pill: it counts up to the balance
    // while they fly, instead of jumping there before the first one lands.
    private void CountBalance()
    {
        var balance = _currencyStorage.Coins;
        if (_shownBalance >= 0 && balance > _shownBalance)
            _coinsIterator.Play(_shownBalance, balance, _showBalance);
        else
            ShowBalance(balance);
    }

    private void ShowBalance(int coins)
    {
        _shownBalance = coins;
        _gameplayView.Balance.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshBoosters()
    {
        _gameplayView.UndoCount.Show(_undo.Count);
        _gameplayView.Undo.Show(_undo);
        _gameplayView.AddTube.Show(_emptyTube);
        _gameplayView.Hint.Show(_hint);
    }

    private void OnOption() => _windowListen?.Show(EWindowType.Menu);

    private void OnLevels() => _windowListen?.Show(EWindowType.Levels);
}
