using System.Globalization;
using Engine.Input;
using Game.Common.Modes;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Mover;
using Game.Core.Gameplay;
using Game.Core.UI.Message;

namespace Game.Core.Levels;

/// <summary>
/// Lets the player replay any level reached so far in the mode being played (its picture beside the title).
/// Leaving a level with moves that could be undone asks first; otherwise the chosen level starts at once.
/// </summary>
public sealed class LevelsWindow : WindowController, IInputEscapeListener, ILanguageChangeListener, IWindowSwitchListener
{
    private const string TitleKey = "Levels";

    private readonly LevelsWindowView _levelsView;
    private readonly ILevelsContainer _container;
    private readonly ITilesMover _tilesMover;
    private readonly IConfirmLevelMessageAction _confirmLevel;
    private readonly IMessageController _messageController;
    private readonly IGameplayStart _gameplayStart;
    private readonly ITranslator _translator;
    private readonly ICurrentModeInfo _mode;
    private readonly Action<int> _onLevelClick;
    private bool _isOnTop;

    public LevelsWindow(LevelsWindowView view, ILevelsContainer container, ITilesMover tilesMover,
        IConfirmLevelMessageAction confirmLevel, IMessageController messageController, IGameplayStart gameplayStart,
        ITranslator translator, ICurrentModeInfo mode) : base(view)
    {
        _levelsView = view;
        _mode = mode;
        _container = container;
        _tilesMover = tilesMover;
        _confirmLevel = confirmLevel;
        _messageController = messageController;
        _gameplayStart = gameplayStart;
        _translator = translator;
        _onLevelClick = OnLevelClick;
    }

    public override EWindowType Type => EWindowType.Levels;

    // Only while on top: with the question over the window, the back key answers the question alone.
    public void OnEscape()
    {
        if (_windowListen != null && _isOnTop) _windowListen.Back(this);
    }

    /// <summary>
    /// Judges by the destination alone: a switch to any other window type clears the flag, and one
    /// to Levels sets it.
    /// </summary>
    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _isOnTop = windowTo == EWindowType.Levels;

    public void OnLanguageChange() => _levelsView.Title.Text = _translator.Get(TitleKey);

    protected override void OnOpen()
    {
        _levelsView.ModePicture.Sprite = ModePictures.Of(_mode.Mode);
        if (!_container.IsInitialize)
        {
            _container.Initialize(_levelsView.LevelParent);
            _container.ToHome();
        }
        else
        {
            _container.Refresh();
        }
        _levelsView.Title.Text = _translator.Get(TitleKey);
        ShowPages();
    }

    protected override void OnListen()
    {
        _levelsView.Close.Clicked += OnCloseClick;
        _levelsView.Left.Clicked += OnLeft;
        _levelsView.Home.Clicked += OnHome;
        _levelsView.Right.Clicked += OnRight;
        _container.OnLevelClick += _onLevelClick;
    }

    protected override void OnUnlisten()
    {
        _levelsView.Close.Clicked -= OnCloseClick;
        _levelsView.Left.Clicked -= OnLeft;
        _levelsView.Home.Clicked -= OnHome;
        _levelsView.Right.Clicked -= OnRight;
        _container.OnLevelClick -= _onLevelClick;
    }

    private void OnCloseClick() => _windowListen?.Back(this);

    private void OnLeft()
    {
        _container.ToLeft();
        ShowPages();
    }

    private void OnHome()
    {
        _container.ToHome();
        ShowPages();
    }

    private void OnRight()
    {
        _container.ToRight();
        ShowPages();
    }

    private void OnLevelClick(int level)
    {
        // Checked before anything else, so that no level starts while there is no listener to take
        // the window back.
        if (_windowListen == null) return;
        if (_tilesMover.IsCanUndo)
        {
            // The question shows the number the player reads on the button.
            _confirmLevel.Level = level;
            // The level number is stored before this call, so it is in place when the question
            // appears.
            _messageController.Show(EMessageType.ConfirmLevel);
            return;
        }
        _gameplayStart.Start(level);
        _windowListen.Back(this);
    }

    // The range of the page in the numbers on its buttons; an arrow with no page that way looks and is disabled.
    private void ShowPages()
    {
        _levelsView.Left.Interactable = _container.CanGoLeft;
        _levelsView.Right.Interactable = _container.CanGoRight;
        var first = (long)_container.StartLevel + 1;
        _levelsView.Pages.Text = first.ToString(CultureInfo.InvariantCulture) + " – " +
                                 (first + LevelsContainer.ArrayLength - 1).ToString(CultureInfo.InvariantCulture);
    }
}
