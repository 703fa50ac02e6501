using Engine.Mediators;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Common.Offerwall;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Themes;
using Game.Core.Tutorial;
using Platform.Rendering;

namespace Develop.Console;

/// <summary>
/// The development console: shows and edits the level and the coin balance, forces a win, resets the
/// owned skins, and opens either scene. A level typed into it starts at once, one start for every value
/// the typing passes through.
/// </summary>
public sealed class DevelopConsole : IInitializable, IDisposable, IGameStartListener, IGameOverListener
{
    private readonly DevelopConsoleView _view;
    private readonly ICanvasProvider _canvasProvider;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IGameplayStart _gameplayStart;
    private readonly IGameplayEventChannel _gameplayEventChannel;
    private readonly IGameStorage _gameStorage;
    private readonly IProgressStorage _progressStorage;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IDefaultStoragesDatabase _defaultStoragesDatabase;
    private readonly IFieldReskiner _fieldReskiner;
    private readonly IThemesReskiner _themesReskiner;
    private readonly IModeSwitchController _modeSwitch;
    private readonly ICurrentModeInfo _mode;
    private readonly IWindowsStack _windows;
    private readonly GameplayWindowView _playView;
    private readonly TimePanel _timePanel;
    private readonly IOfferwall _offerwall;
    private readonly EditIntBox _levelBox;
    private readonly EditIntBox _coinsBox;
    private ICanvas _canvas = null!;
    private DevelopBandClaim? _claim;
    private int _cachedValue = int.MinValue;
    private bool _isInit;
    private bool _shown = true;

    public DevelopConsole(DevelopConsoleView view, ICanvasProvider canvasProvider, ICurrentGameInfo currentGameInfo,
        IGameplayStart gameplayStart, IGameplayEventChannel gameplayEventChannel, IGameStorage gameStorage,
        IProgressStorage progressStorage, ICurrencyStorage currencyStorage, ISettingsStorage settingsStorage,
        IDefaultStoragesDatabase defaultStoragesDatabase, IFieldReskiner fieldReskiner, IThemesReskiner themesReskiner,
        IModeSwitchController modeSwitch, ICurrentModeInfo mode, IWindowsStack windows, GameplayWindowView playView, TimePanel timePanel,
        IOfferwall offerwall)
    {
        _offerwall = offerwall;
        _view = view;
        _canvasProvider = canvasProvider;
        _currentGameInfo = currentGameInfo;
        _gameplayStart = gameplayStart;
        _gameplayEventChannel = gameplayEventChannel;
        _gameStorage = gameStorage;
        _progressStorage = progressStorage;
        _currencyStorage = currencyStorage;
        _settingsStorage = settingsStorage;
        _defaultStoragesDatabase = defaultStoragesDatabase;
        _fieldReskiner = fieldReskiner;
        _themesReskiner = themesReskiner;
        _modeSwitch = modeSwitch;
        _mode = mode;
        _windows = windows;
        _playView = playView;
        _timePanel = timePanel;
        _levelBox = new EditIntBox(view.LevelBoxView);
        _coinsBox = new EditIntBox(view.CoinsBoxView) { IsPositiveValue = true };
        _levelBox.Subscribe(OnLevelChanged);
        _coinsBox.Subscribe(OnCoinsChanged);
    }

    public EditIntBox LevelBox => _levelBox;
    public EditIntBox CoinsBox => _coinsBox;
    public DevelopConsoleView View => _view;

    /// <summary>Whether the console's panel is open (the switch, or F1).</summary>
    public bool IsPanelVisible => _view.IsPanelVisible;

    public void Initialize()
    {
        _canvas = _canvasProvider.Get(ECanvasSort.Develop);
        _view.Attach(_canvas.Parent);
        _view.Listen(GameOver, ResetSkins, ShowPanels);
        _levelBox.SetLable("Level id");
        _levelBox.SetIcon(SpriteLibrary.Shared.Get(SpriteNames.IconStar));
        _coinsBox.SetLable("Coins");
        _coinsBox.SetIcon(SpriteLibrary.Shared.Get(SpriteNames.IconCoin));
        _view.ChooseGame.Listen(_modeSwitch, _mode.Mode);
        // The play window keeps its table clear of what the console covers.
        _claim = DevelopBandClaim.Attach(_playView.ParentContent);
        Refresh();
    }

    public void Dispose()
    {
        _levelBox.Unsubscribe();
        _coinsBox.Unsubscribe();
        _view.Unlisten();
        _view.ChooseGame.Unlisten();
    }

    public void OnGameStart(GameStartSignal signal)
    {
        _isInit = false;
        _levelBox.CurrentValue = signal.Level.Id;
        _coinsBox.CurrentValue = _currencyStorage.Coins;
        _isInit = true;
    }

    public void OnGameOver(GameOverSignal signal) => _coinsBox.CurrentValue = _currencyStorage.Coins;

    /// <summary>Opens or closes the panel, as the switch does.</summary>
    public void TogglePanel() => _view.Toggle.IsOn = !_view.Toggle.IsOn;

    /// <summary>
    /// Shows the console only over the play screen, or the first level's tutorial over it (the menu, the
    /// dialogs, the offer panel and the won-level screen are not its place), lays it out under the play screen's top rows and
    /// tells the table how much of the top it takes.
    /// </summary>
    public void Refresh()
    {
        var shown = (_windows.Peek()?.Type is EWindowType.Gameplay or EWindowType.Tutorial) && !_offerwall.IsShow;
        if (shown != _shown)
        {
            _shown = shown;
            _canvas.SetEnable(shown);
            // A box being typed into loses the keys when the console goes out of sight.
            _view.Node.SetActive(shown);
        }
        var top = GameplayWindowView.TopBarDepth;
        // The tutorial's callout hangs under the top bar: the console goes below it.
        var tutorial = _windows.Peek()?.Type == EWindowType.Tutorial;
        if (tutorial)
            top = MathF.Max(top, -TutorialWindowView.CalloutRow + TutorialWindowView.CalloutHeight * 0.5f);
        if (_playView.Tooltip.Text.Length > 0) top = MathF.Max(top, GameplayWindowView.TooltipDepth);
        if (_timePanel.IsActive) top = MathF.Max(top, GameplayWindowView.TimePanelDepth);
        _view.SetTop(top);
        _view.Refresh();
        // Over the tutorial the table also keeps room above it for the tutorial's arrow.
        var arrow = tutorial ? TutorialWindowView.ArrowGap + TutorialWindowView.ArrowSize + TutorialWindowView.ArrowBob : 0f;
        if (_claim != null) _claim.TopDepth = shown ? _view.Depth + arrow : 0f;
    }

    private void OnLevelChanged(int value)
    {
        if (!_isInit || value == _cachedValue) return;
        _cachedValue = value;
        Reload();
    }

    private void Reload()
    {
        var level = _levelBox.CurrentValue;
        if (level < 0) return;
        _progressStorage.LastLevel = level;
        _gameplayStart.Start(level);
    }

    private void OnCoinsChanged(int value) => _currencyStorage.Coins = value;

    private void GameOver()
    {
        var level = _currentGameInfo.Level;
        if (level == null) return;
        var prize = level.Id == _progressStorage.LastLevel ? level.BarrelSize * (level.BarrelsTotal - level.BarrelsEmpty) : 0;
        // A balance typed up to the top of the range stays there rather than wrapping round to a debt.
        _currencyStorage.Coins = (int)Math.Min(int.MaxValue, (long)_currencyStorage.Coins + prize);
        _gameplayEventChannel.GameOver(new GameOverSignal(level, prize, true));
    }

    private void ResetSkins()
    {
        var defaults = _defaultStoragesDatabase.Get(typeof(GameStorage)) as GameStorage ?? new GameStorage();
        _gameStorage.Tiles = new List<ETileSkin>(defaults.Tiles);
        _gameStorage.Themes = new List<EThemeType>(defaults.Themes);
        _gameStorage.Tubes = new List<ETubeSkin>(defaults.Tubes);
        _settingsStorage.TileSkin = _gameStorage.Tiles.Count > 0 ? _gameStorage.Tiles[0] : default;
        _settingsStorage.TubeSkin = _gameStorage.Tubes.Count > 0 ? _gameStorage.Tubes[0] : default;
        _settingsStorage.ThemeType = _gameStorage.Themes.Count > 0 ? _gameStorage.Themes[0] : default;
        // The table and the backdrop take the reset skins at once, as a skin chosen in the shop does.
        _fieldReskiner.Reskin(_settingsStorage.TileSkin);
        _fieldReskiner.Reskin(_settingsStorage.TubeSkin);
        _themesReskiner.Reskin(_settingsStorage.ThemeType);
    }

    private void ShowPanels(bool show) => _view.SetPanelVisible(show);
}
