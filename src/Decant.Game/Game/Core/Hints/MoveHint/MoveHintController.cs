using System.Numerics;
using Engine.Mediators;
using Game.Core.Boosters;
using Engine.Data;
using Game.Common.Animations;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Solver;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// Finds the next move of a shortest winning line from the table as it stands and shows it: the tube to
/// pour from glows and an arrow bobs over the tube to pour into. When no line wins any more, the lost-table
/// notice says so; when the search cannot settle the table in its budget, the first move of the best line it
/// found shows, and with none the asker hears that nothing was shown. The search never holds up a frame (see
/// <see cref="BackgroundSolve"/>); while a pour is still running the table is not final, so the question
/// waits for it. The hint goes when the move is made, another tube is tapped, a booster is used or a level starts.
/// </summary>
public sealed class MoveHintController : IMoveHint, IUpdatable, IGameStartListener, ITubeClickListener, ITubePushedListener,
    IBoosterListener, IDisposable
{
    private const float MinArrowScale = 0.35f;
    private const float RimGap = 10f;

    private readonly ITable _table;
    private readonly ICurrentGameInfo _gameInfo;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _glows;
    private readonly MoveHintView _view;
    private readonly GameplayWindowView _gameplayWindow;
    private readonly ITableLostNotice _lostNotice;
    private readonly IWaterTransferAnimator? _pours;
    private readonly BackgroundSolve _solve;
    private readonly Action<SolveResult> _onAnswer;
    private readonly Action _detach;
    private bool _asked;
    private Action? _notShown;
    private ITube? _source;
    private ITube? _target;

    public MoveHintController(ITable table, ICurrentGameInfo gameInfo, IDatabase<TubeId, TubeGlowAnimation> glows, MoveHintView view,
        GameplayWindowView gameplayWindow, ITableLostNotice lostNotice, IWaterTransferAnimator? pours = null,
        HintSearchSettings? search = null)
    {
        _solve = new BackgroundSolve(search);
        _table = table;
        _gameInfo = gameInfo;
        _glows = glows;
        _view = view;
        _gameplayWindow = gameplayWindow;
        _lostNotice = lostNotice;
        _pours = pours;
        _onAnswer = OnAnswer;
        _detach = view.Detach;
    }

    /// <summary>The move shown now, or null.</summary>
    public (ITube From, ITube To)? Shown => _source != null && _target != null ? (_source, _target) : null;

    /// <summary>A question is waiting for a pour to end or for the worker.</summary>
    public bool IsThinking => _asked || _solve.IsBusy;

    public void Show(Action? notShown = null)
    {
        Clear();
        _asked = true;
        _notShown = notShown;
    }

    public void Update(float deltaTime)
    {
        _solve.Poll();
        if (_asked && !IsPouring() && _gameInfo.Level is { } level)
        {
            _asked = false;
            _solve.Ask(SolverTables.Read(_table), level.BarrelSize, _onAnswer);
        }
        if (_target != null) PlaceArrow(_target);
    }

    public void OnGameStart(GameStartSignal signal) => Clear();

    public void OnTubeClick(ITube tube)
    {
        // Lifting the tube the hint points from is following it; any other tap is the player's own way.
        if (_source != null && !ReferenceEquals(tube, _source)) Clear();
    }

    // The hinted move is made; a move that was still landing when the hint came does not end it.
    public void OnPushed(ITube tube)
    {
        if (ReferenceEquals(tube, _target)) Clear();
    }

    public void OnBoosterApply(EBoosterType boosterType) => Clear();

    public void Dispose() => _solve.Dispose();

    private void OnAnswer(SolveResult result)
    {
        var notShown = _notShown;
        _notShown = null;
        if (result.Verdict == ESolveVerdict.Unsolvable)
        {
            _lostNotice.ShowLost();
            return;
        }
        // Undecided, the best the search has is the way to the position it found nearest a win.
        var line = result.Verdict == ESolveVerdict.Solved ? result.Moves : result.Nearest;
        var tubes = _table.Container;
        if (line.Count == 0 || line[0].From >= tubes.Count || line[0].To >= tubes.Count)
        {
            notShown?.Invoke();
            return;
        }
        var (from, to) = line[0];
        _source = tubes[from];
        _target = tubes[to];
        if (_glows.Has(_source.Id)) _glows.Get(_source.Id).Show();
        _view.Attach(_gameplayWindow.ParentContent);
        _view.Show(static () => { });
        PlaceArrow(_target);
        _view.ArrowAnimation.Play();
    }

    private void Clear()
    {
        // A question dropped before its answer showed nothing.
        var notShown = _asked || _solve.IsBusy ? _notShown : null;
        _notShown = null;
        _asked = false;
        _solve.Cancel();
        notShown?.Invoke();
        if (_source != null && _glows.Has(_source.Id)) _glows.Get(_source.Id).Hide();
        if (_source != null)
        {
            _view.ArrowAnimation.Stop();
            _view.Hide(_detach);
        }
        _source = null;
        _target = null;
    }

    private bool IsPouring()
    {
        if (_pours == null) return false;
        var tubes = _table.Container;
        for (var i = 0; i < tubes.Count; i++)
            if (_pours.Contain(tubes[i])) return true;
        return false;
    }

    // Over the target's rim. Where the top bar or the tube above in the same column leaves too little room,
    // the arrow goes into the glass's empty top, over the pieces, and shrinks to fit.
    private void PlaceArrow(ITube tube)
    {
        var pointer = _view.Pointer;
        var root = pointer.Parent!;
        var mouth = root.InverseTransformPoint(TubeMouth.InWorld(tube));
        var rect = root.Rect!;
        var limit = rect.LocalMin.Y + rect.Size.Y - GameplayWindowView.TopBarDepth;
        var width = tube.Rect.GetComponent<TubeView>() is { } view ? view.BodySize.X * tube.Rect.WorldScale.X : 0f;
        var tubes = _table.Container;
        for (var i = 0; i < tubes.Count; i++)
        {
            var other = tubes[i];
            if (ReferenceEquals(other, tube)) continue;
            var at = root.InverseTransformPoint(other.Rect.WorldPosition);
            var bottom = TubeEdges.Edge(root, other, -1f);
            if (MathF.Abs(at.X - mouth.X) < width && bottom > TubeEdges.Edge(root, tube, +1f)) limit = MathF.Min(limit, bottom - RimGap);
        }
        var full = MoveHintView.ArrowSize + MoveHintView.ArrowBob;
        // From the glass's drawn rim: the mouth point, where pieces pass, stands well above it.
        var rim = TubeEdges.Edge(root, tube, +1f);
        var tip = rim + MoveHintView.ArrowGap;
        // Inside, it hangs from under the rim as far down as the pieces let it.
        if (limit - tip < full * MinArrowScale) tip = MathF.Max(TubeEdges.PiecesTop(root, tube) + RimGap, rim - RimGap - full);
        var scale = Math.Clamp((limit - tip) / full, MinArrowScale, 1f);
        tip = MathF.Min(tip, limit - full * scale);
        _view.Arrow.Node.LocalScale = new Vector3(scale, scale, 1f);
        _view.ArrowAnimation.Amplitude = MoveHintView.ArrowBob * scale;
        pointer.LocalPosition = new Vector3(mouth.X, tip, 0f);
    }
}
