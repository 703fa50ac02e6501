using Game.Common.Animations;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>
/// What both ball movers share: starting a ball's flight into a tube and the map of running flights. A tube
/// ignores taps while any ball is still on its way in: moves into one tube may overlap (two automatic moves in
/// quick succession), so the tube opens, and hears that balls were pushed, only when the last ball of all
/// reaches its mouth; a flight that fails counts as arrived, but pushes nothing.
/// </summary>
public sealed class BallFlights
{
    private readonly ITubeEventChannel _eventChannel;
    private readonly IMoveAnimator _moveAnimator;
    private readonly Dictionary<MoveContext, ITube> _contextes = new(ReferenceEqualityComparer.Instance);
    // Balls on their way into each tube that have not reached its mouth yet.
    private readonly Dictionary<ITube, int> _incoming = new(ReferenceEqualityComparer.Instance);
    // Tubes where a move's last ball arrived while balls of another move were still on their way.
    private readonly HashSet<ITube> _pushPending = new(ReferenceEqualityComparer.Instance);

    public BallFlights(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator)
    {
        _eventChannel = eventChannel;
        _moveAnimator = moveAnimator;
    }

    public int Running => _contextes.Count;

    public void Jumped(ITube tube) => _eventChannel.OnJumped(tube);

    /// <summary>An empty flight for the ball, from the animator's pool.</summary>
    public MoveContext Rent(ITile ball) => _moveAnimator.Rent(ball);

    /// <param name="withContact">Whether this is the move's last ball, whose arrival is the move's push.</param>
    public void Start(MoveContext context, ITube target, float waitTime, bool withContact)
    {
        context.WaitTime = waitTime;
        var arrived = false;
        context.OnContact = _ =>
        {
            if (arrived) return;
            arrived = true;
            Arrive(target, withContact ? Arrival.LastOfMove : Arrival.Ball);
        };
        context.OnFail = c =>
        {
            _contextes.Remove(c);
            if (arrived) return;
            arrived = true;
            Arrive(target, Arrival.Failed);
        };
        context.OnMoved = c =>
        {
            _contextes.Remove(c);
            if (arrived) return;
            arrived = true;
            Arrive(target, withContact ? Arrival.LastOfMove : Arrival.Ball);
        };
        _incoming[target] = _incoming.GetValueOrDefault(target) + 1;
        target.SetEnable(false);
        _moveAnimator.Move(context);
        _contextes[context] = target;
    }

    private enum Arrival { Ball, LastOfMove, Failed }

    private void Arrive(ITube target, Arrival arrival)
    {
        var left = _incoming.GetValueOrDefault(target) - 1;
        if (left > 0)
        {
            _incoming[target] = left;
            if (arrival == Arrival.LastOfMove) _pushPending.Add(target);
            return;
        }
        _incoming.Remove(target);
        var pending = _pushPending.Remove(target);
        target.SetEnable(true);
        // A failed flight (the level is being cleared, or an undo took the ball elsewhere) pushes nothing.
        if (arrival == Arrival.LastOfMove || (arrival == Arrival.Ball && pending))
            _eventChannel.OnPushed(target);
    }

    /// <summary>Legs of a ball leaving a tube it was not lifted from: out of the source, over the target, into its slot.</summary>
    public MoveContext FromSlot(ITile ball, ITube source, ITube target)
    {
        var context = _moveAnimator.Rent(ball);
        context.Enqueue(TubeMouth.InTilesFrame(source), _ =>
        {
            ball.Attach(target.TilesParent, true);
            Jumped(target);
        });
        context.Enqueue(TubeMouth.InTilesFrame(target), _ => Jumped(target));
        context.Enqueue(target.PeekPosition);
        return context;
    }

    /// <summary>Legs of a ball already lifted above its source: over the target, into its slot.</summary>
    public MoveContext FromMouth(ITile ball, ITube target)
    {
        ball.Attach(target.TilesParent, true);
        var context = _moveAnimator.Rent(ball);
        context.Enqueue(TubeMouth.InTilesFrame(target), _ => Jumped(target));
        context.Enqueue(target.PeekPosition);
        return context;
    }

    public static ITile Transfer(ITube source, ITube target)
    {
        var ball = source.Container.Pop();
        target.Container.Push(ball);
        return ball;
    }

    public static void MoveQuick(ITube source, ITube target)
    {
        var ball = Transfer(source, target);
        ball.Attach(target.TilesParent, true);
        ball.Position = target.PeekPosition;
    }
}
