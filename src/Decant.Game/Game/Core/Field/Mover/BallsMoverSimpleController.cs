using Game.Common.Animations;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>Moves one ball per move, whatever the length of the top run.</summary>
public sealed class BallsMoverSimpleController : BallsMoverBase
{
    public BallsMoverSimpleController(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator, IMoveHistory moveHistory)
        : base(eventChannel, moveAnimator, moveHistory)
    {
    }

    public override void Undo()
    {
        if (!IsCanUndo) return;
        var node = MoveHistory.Get();
        // One ball comes back even if the record moved several (it was made before the player switched to
        // one at a time). The rest of that record stays, so the history still names exactly the balls on top
        // of each tube and a later undo of either kind takes back what was moved, no more.
        if (node.Count > 1)
            MoveHistory.Add(node.From, node.To, node.Count - 1);
        var source = node.To;
        var target = node.From;
        if (source.Container.IsEmpty || target.Container.Free == 0) return;
        var ball = BallFlights.Transfer(source, target);
        var context = Flights.Rent(ball);
        context.Enqueue(TubeMouth.InTilesFrame(source), Flights.AttachToTarget);
        context.Enqueue(TubeMouth.InTilesFrame(target), Flights.JumpIntoTarget);
        context.Enqueue(target.PeekPosition);
        Flights.Start(context, target, 0f, withContact: true);
    }

    protected override void Move(ITube source, ITube target, bool lifted)
    {
        var ball = BallFlights.Transfer(source, target);
        var context = lifted ? Flights.FromMouth(ball, target) : Flights.FromSlot(ball, source, target);
        Flights.Start(context, target, 0f, withContact: true);
        MoveHistory.Add(source, target, 1);
    }
}
