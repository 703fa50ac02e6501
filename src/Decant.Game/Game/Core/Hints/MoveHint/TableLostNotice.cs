using Game.Common.Translate;
using Game.Core.Boosters;
using Game.Core.Gameplay;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// Says the table cannot be won from here and offers the ways back: undo (through the undo booster, with
/// its counts and ads) and, for the hint's answer, restart. It goes at the next level start, after any
/// booster, and when closed.
/// </summary>
public sealed class TableLostNotice : ITableLostNotice, IGameStartListener, IBoosterListener, ILanguageChangeListener
{
    public const string LostKey = "Hint.NoWin";
    public const string DeadEndKey = "DeadEnd.Warning";

    private readonly TableLostNoticeView _view;
    private readonly GameplayWindowView _gameplayWindow;
    private readonly IUndoController _undo;
    private readonly IRestartController _restart;
    private readonly ITranslator _translator;
    private readonly Action _detach;
    private readonly Action _refresh;
    private string _key = LostKey;

    public TableLostNotice(TableLostNoticeView view, GameplayWindowView gameplayWindow, IUndoController undo,
        IRestartController restart, ITranslator translator)
    {
        _view = view;
        _gameplayWindow = gameplayWindow;
        _undo = undo;
        _restart = restart;
        _translator = translator;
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

    public void OnLanguageChange()
    {
        if (IsShown) _view.Text.Text = _translator.Get(_key);
    }

    private void Show(string key, bool withRestart)
    {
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
