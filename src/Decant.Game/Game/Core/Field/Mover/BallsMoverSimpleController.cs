using Game.Common.Animations;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>Moves one ball per move, whatever the length of the top run.</summary>
public sealed class BallsMoverSimpleController : ITilesMover
{
    private readonly IMoveHistory _moveHistory;
    private readonly BallFlights _flights;

    public BallsMoverSimpleController(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator, IMoveHistory moveHistory)
    {
        _moveHistory = moveHistory;
        _flights = new BallFlights(eventChannel, moveAnimator);
    }

    public bool IsCanUndo => _moveHistory.Count > 0;

    public void MoveSelectTiles(ITube source, ITube target) => Move(source, target, lifted: true);

    public void MoveUnselectTiles(ITube source, ITube target) => Move(source, target, lifted: false);

    public void MoveQuick(ITube source, ITube target) => BallFlights.MoveQuick(source, target);

    public void Undo()
    {
        if (!IsCanUndo) return;
        var node = _moveHistory.Get();
        // One ball comes back even if the record moved several: records made before the player switched
        // to one-at-a-time mode are consumed by a single-ball undo.
        var source = node.To;
        var target = node.From;
        var ball = BallFlights.Transfer(source, target);
        var context = new MoveContext(ball);
        context.Enqueue(TubeMouth.InTilesFrame(source), _ => ball.Attach(target.TilesParent, true));
        context.Enqueue(TubeMouth.InTilesFrame(target), _ => _flights.Jumped(target));
        context.Enqueue(target.PeekPosition);
        _flights.Start(context, target, 0f, withContact: true);
    }

    private void Move(ITube source, ITube target, bool lifted)
    {
        var ball = BallFlights.Transfer(source, target);
        var context = lifted ? _flights.FromMouth(ball, target) : _flights.FromSlot(ball, source, target);
        _flights.Start(context, target, 0f, withContact: true);
        _moveHistory.Add(source, target, 1);
    }
}
