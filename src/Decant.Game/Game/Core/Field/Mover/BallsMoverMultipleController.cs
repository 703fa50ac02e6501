using Game.Common.Animations;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>Moves the whole top run, as much of it as fits, one ball after another.</summary>
public sealed class BallsMoverMultipleController : BallsMoverBase
{
    private readonly IMoveConfigs _moveConfigs;
    private readonly ITubeSelectAnimator _selectAnimator;

    public BallsMoverMultipleController(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator,
        IMoveHistory moveHistory, IMoveConfigs moveConfigs, ITubeSelectAnimator selectAnimator)
        : base(eventChannel, moveAnimator, moveHistory)
    {
        _moveConfigs = moveConfigs;
        _selectAnimator = selectAnimator;
    }

    public override void Undo()
    {
        if (!IsCanUndo) return;
        var node = MoveHistory.Get();
        var source = node.To;
        var target = node.From;
        // The history is exact, so this is the record's count; the bound only keeps a tube from being
        // emptied past its bottom or filled past its top should a record ever disagree with the table.
        var count = Math.Min(node.Count, Math.Min(source.Container.Count, target.Container.Free));
        for (var k = 0; k < count; k++)
        {
            var ball = BallFlights.Transfer(source, target);
            var context = Flights.FromSlot(ball, source, target);
            Flights.Start(context, target, _moveConfigs.TimeMove * k, withContact: k == count - 1);
        }
    }

    protected override void Move(ITube source, ITube target, bool lifted)
    {
        var colour = source.Container.Peek().Id;
        var count = CountMovable(source, target);
        var moved = 0;
        if (lifted)
        {
            var ball = BallFlights.Transfer(source, target);
            Flights.Start(Flights.FromMouth(ball, target), target, 0f, withContact: count == 1);
            moved = 1;
        }
        var rest = count - moved;
        for (var k = 0; k < rest; k++)
        {
            var ball = BallFlights.Transfer(source, target);
            Flights.Start(Flights.FromSlot(ball, source, target), target, _moveConfigs.TimeMove * k,
                withContact: k == rest - 1);
        }
        MoveHistory.Add(source, target, count);
        if (!source.Container.IsEmpty && source.Container.Peek().Id == colour)
            _selectAnimator.Unselect(source);
    }

    /// <summary>min(length of the source's top run, free space of the target).</summary>
    public static int CountMovable(ITube source, ITube target) =>
        Math.Min(TubeMoveRules.TopRun(source), target.Container.Free);
}
