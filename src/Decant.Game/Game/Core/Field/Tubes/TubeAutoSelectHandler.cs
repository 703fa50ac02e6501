/*
 * Turns a tap into a move, a lift or a lowering. OnTubeClick first settles any earlier selection:
 * the same tube is lowered, and a legal target receives the selected pieces. Otherwise FindTarget
 * scans the table for a tube to send the top run to, and the tapped tube is lifted only when it
 * finds none.
 */
using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Fx;

namespace Game.Core.Field.Tubes;

/// <summary>One tap sends the top pieces to the best target there is; only a tube without one gets lifted.</summary>
public sealed class TubeAutoSelectHandler : TubeSelectHandlerBase
{
    private readonly ITable _table;
    /// <summary>
    /// Scratch list for FindTarget, reused between calls and emptied at the end so that it holds no
    /// tubes in between.
    /// </summary>
    private readonly List<ITube> _candidates = new();

    public TubeAutoSelectHandler(ITilesMover tilesMover, ITubeSelectAnimator selectAnimator,
        IFxController fxController, ITable table)
        : base(tilesMover, selectAnimator, fxController)
    {
        _table = table;
    }

    public override void OnTubeClick(ITube tube)
    {
        var selected = SelectTube;
        if (selected != null && ReferenceEquals(selected, tube))
        {
            Unselect();
            return;
        }
        // IsCanMove is false for a null source, which is why selected can be used without a check
        // inside.
        if (TubeMoveRules.IsCanMove(selected, tube))
        {
            TilesMover.MoveSelectTiles(selected!, tube);
            SelectTube = null;
            return;
        }
        if (selected != null)
            SelectAnimator.Unselect(selected);
        // An empty tube gets here only with nothing selected, because an empty target accepts
        // whatever is selected.
        if (tube.Container.IsEmpty) return;
        var target = FindTarget(tube);
        if (target != null)
        {
            TilesMover.MoveUnselectTiles(tube, target);
            SelectTube = null;
            return;
        }
        Lift(tube);
    }

    /// <summary>The tube the top pieces of <paramref name="tube"/> should go to, or null to only lift it.</summary>
    public ITube? FindTarget(ITube tube)
    {
        // The tube must hold a piece, since Peek throws on an empty stack; OnTubeClick checks this
        // first.
        var colour = tube.Container.Peek().Id;
        var run = TubeMoveRules.TopRun(tube);
        _candidates.Clear();
        foreach (var other in _table.Container)
        {
            if (ReferenceEquals(other, tube) || other.Container.IsFull || other.Container.IsEmpty) continue;
            if (other.Container.Peek().Id == colour) _candidates.Add(other);
        }
        try
        {
            // A finished-looking tube is never poured into an empty one.
            if (_candidates.Count == 0 && IsUniform(tube)) return null;
            // A lone match must have room for the whole run. With a run of 2 and 1 free slot the
            // run goes to the first empty tube, or the result is null and the tube is lifted.
            if (_candidates.Count == 1)
                return _candidates[0].Container.Free >= run ? _candidates[0] : FirstEmpty();
            // With two or more matches MostFree finds one, even if it can't hold the whole run, so
            // FirstEmpty is reached here only when nothing matches and the tapped tube is mixed.
            return MostPiecesUniform() ?? MostFree() ?? FirstEmpty();
        }
        finally
        {
            _candidates.Clear();
        }
    }

    private ITube? MostPiecesUniform()
    {
        ITube? best = null;
        // The strict comparison keeps the earlier tube in table order on a tie.
        foreach (var candidate in _candidates)
            if (IsUniform(candidate) && (best == null || candidate.Container.Count > best.Container.Count))
                best = candidate;
        return best;
    }

    private ITube? MostFree()
    {
        ITube? best = null;
        foreach (var candidate in _candidates)
            if (best == null || candidate.Container.Free > best.Container.Free)
                best = candidate;
        return best;
    }

    private ITube? FirstEmpty()
    {
        foreach (var other in _table.Container)
            if (other.Container.IsEmpty) return other;
        return null;
    }

    private static bool IsUniform(ITube tube) => TubeMoveRules.TopRun(tube) == tube.Container.Count;
}
