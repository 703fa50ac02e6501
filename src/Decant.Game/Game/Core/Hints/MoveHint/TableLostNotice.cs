using Engine.Mediators;
using Game.Common.Translate;
using Game.Core.Boosters;
using Game.Core.Gameplay;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// Says the table cannot be won from here and offers the ways back: undo (through the undo booster, with
/// its counts and ads) and, for the hint's answer, restart. It goes at the next level start, after any
/// booster, and when closed. The no-moves panel offers every way out this notice does and more, so while
/// that panel is up the notice steps aside rather than sit under it or over it.
/// </summary>
public sealed class TableLostNotice : ITableLostNotice, IGameStartListener, IBoosterListener, ILanguageChangeListener, IUpdatable
{
    public const string LostKey = "Hint.NoWin";
    public const string DeadEndKey = "DeadEnd.Warning";

    private readonly TableLostNoticeView _view;
    private readonly GameplayWindowView _gameplayWindow;
    private readonly IUndoController _undo;
    private readonly IRestartController _restart;
    private readonly ITranslator _translator;
    private readonly NoMoveHintView _noMovePanel;
    private readonly Action _detach;
    private readonly Action _refresh;
    private string _key = LostKey;

    public TableLostNotice(TableLostNoticeView view, GameplayWindowView gameplayWindow, IUndoController undo,
        IRestartController restart, ITranslator translator, NoMoveHintView noMovePanel)
    {
        _view = view;
        _gameplayWindow = gameplayWindow;
        _undo = undo;
        _restart = restart;
        _translator = translator;
        _noMovePanel = noMovePanel;
        _detach = view.Detach;
        _refresh = Refresh;
    }

    public bool IsShown { get; private set; }

    public void ShowLost() => Show(LostKey, withRestart: true);

    public void ShowDeadEnd() => Show(DeadEndKey, withRestart: false);

    public void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        _undo.OnRefresh -= _refresh;
        _view.Undo.onClick -= _undo.Apply;
        _view.Restart.Clicked -= _restart.Apply;
        _view.Close.Clicked -= Hide;
        _view.Hide(_detach);
    }

    public void OnGameStart(GameStartSignal signal) => Hide();

    public void OnBoosterApply(EBoosterType boosterType) => Hide();

    // The panel's view, not its controller: the controller sits at the far end of the play window's own
    // dependencies. It is on the table from its show until its hide has faded out.
    private bool NoMovePanelUp => _noMovePanel.Node.Parent != null;

    public void Update(float deltaTime)
    {
        if (IsShown && NoMovePanelUp) Hide();
    }

    public void OnLanguageChange()
    {
        if (IsShown) _view.Text.Text = _translator.Get(_key);
    }

    private void Show(string key, bool withRestart)
    {
        if (NoMovePanelUp) return;
        _key = key;
        _view.Text.Text = _translator.Get(key);
        _view.Restart.Node.SetActive(withRestart);
        if (IsShown) return;
        IsShown = true;
        _view.Attach(_gameplayWindow.ParentContent);
        _view.Show(static () => { });
        _view.Undo.onClick += _undo.Apply;
        _view.Restart.Clicked += _restart.Apply;
        _view.Close.Clicked += Hide;
        _undo.OnRefresh += _refresh;
        Refresh();
    }

    private void Refresh() => _view.Undo.Show(_undo);
}
