using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Solver;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// With the dead-end warning on, looks at the table after every move and, when no line wins any more,
/// shows the notice that offers to undo the move. The question waits until every pour has ended, goes to
/// a worker when it is not answered at once, and is dropped when the player moves on before the answer.
/// </summary>
public sealed class DeadEndWarning : ITubePushedListener, IUpdatable, IGameStartListener, IBoosterListener, IDisposable
{
    private readonly ISettingsStorage _settings;
    private readonly ITable _table;
    private readonly ICurrentGameInfo _gameInfo;
    private readonly ITableLostNotice _notice;
    private readonly IWaterTransferAnimator? _pours;
    private readonly BackgroundSolve _solve;
    private readonly Action<SolveResult> _onAnswer;
    private bool _asked;

    public DeadEndWarning(ISettingsStorage settings, ITable table, ICurrentGameInfo gameInfo, ITableLostNotice notice,
        IWaterTransferAnimator? pours = null, HintSearchSettings? search = null)
    {
        _solve = new BackgroundSolve(search);
        _settings = settings;
        _table = table;
        _gameInfo = gameInfo;
        _notice = notice;
        _pours = pours;
        _onAnswer = OnAnswer;
    }

    /// <summary>A question waits for a pour to end or for the worker.</summary>
    public bool IsThinking => _asked || _solve.IsBusy;

    public void OnPushed(ITube tube)
    {
        if (!_settings.IsDeadEndWarning) return;
        _solve.Cancel();
        _asked = true;
    }

    public void Update(float deltaTime)
    {
        _solve.Poll();
        if (!_asked || IsPouring() || _gameInfo.Level is not { } level) return;
        _asked = false;
        _solve.Ask(SolverTables.Read(_table), level.BarrelSize, _onAnswer, shortest: false);
    }

    public void OnGameStart(GameStartSignal signal) => Forget();

    public void OnBoosterApply(EBoosterType boosterType) => Forget();

    public void Dispose() => _solve.Dispose();

    private void OnAnswer(SolveResult result)
    {
        if (result.Verdict == ESolveVerdict.Unsolvable && _settings.IsDeadEndWarning) _notice.ShowDeadEnd();
    }

    private void Forget()
    {
        _asked = false;
        _solve.Cancel();
    }

    private bool IsPouring()
    {
        if (_pours == null) return false;
        var tubes = _table.Container;
        for (var i = 0; i < tubes.Count; i++)
            if (_pours.Contain(tubes[i])) return true;
        return false;
    }
}
