using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
    // The running flights: a value each, and the callbacks made once below, so that a move makes no closures.
    private readonly Dictionary<MoveContext, Flight> _flights = new(ReferenceEqualityComparer.Instance);
    // Balls on their way into each tube that have not reached its mouth yet.
    private readonly Dictionary<ITube, int> _incoming = new(ReferenceEqualityComparer.Instance);
    // Tubes where a move's last ball arrived while balls of another move were still on their way.
    private readonly HashSet<ITube> _pushPending = new(ReferenceEqualityComparer.Instance);
    private readonly Action<MoveContext> _onContact;
    private readonly Action<MoveContext> _onFail;
    private readonly Action<MoveContext> _onMoved;
    private readonly Action<MoveContext> _enterAndJump;

    public BallFlights(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator)
    {
        _eventChannel = eventChannel;
        _moveAnimator = moveAnimator;
        _onContact = OnContact;
        _onFail = OnFail;
        _onMoved = OnMoved;
        AttachToTarget = c =>
        {
            if (_flights.TryGetValue(c, out var flight)) ((ITile)c.Position).Attach(flight.Target.TilesParent, true);
        };
        JumpIntoTarget = c =>
        {
            if (_flights.TryGetValue(c, out var flight)) Jumped(flight.Target);
        };
        _enterAndJump = c =>
        {
            AttachToTarget(c);
            JumpIntoTarget(c);
        };
    }

    public int Running => _flights.Count;

    /// <summary>A leg's end that puts the ball under the tube of its flight (<see cref="Start"/>).</summary>
    public Action<MoveContext> AttachToTarget { get; }

    /// <summary>A leg's end over the mouth of the tube of its flight: the tube hears the ball jump in.</summary>
    public Action<MoveContext> JumpIntoTarget { get; }

    public void Jumped(ITube tube) => _eventChannel.OnJumped(tube);

    /// <summary>An empty flight for the ball, from the animator's pool.</summary>
    public MoveContext Rent(ITile ball) => _moveAnimator.Rent(ball);

    /// <param name="withContact">Whether this is the move's last ball, whose arrival is the move's push.</param>
    public void Start(MoveContext context, ITube target, float waitTime, bool withContact)
    {
        context.WaitTime = waitTime;
        context.OnContact = _onContact;
        context.OnFail = _onFail;
        context.OnMoved = _onMoved;
        _incoming[target] = _incoming.GetValueOrDefault(target) + 1;
        target.SetEnable(false);
        _flights[context] = new Flight(target, withContact);
        _moveAnimator.Move(context);
    }

    /// <summary>One ball's flight into a tube: whether its arrival is its move's push, and whether it has arrived.</summary>
    private struct Flight(ITube target, bool withContact)
    {
        public readonly ITube Target = target;
        public readonly bool WithContact = withContact;
        public bool Arrived;
    }

    private void OnContact(MoveContext context)
    {
        ref var flight = ref CollectionsMarshal.GetValueRefOrNullRef(_flights, context);
        if (Unsafe.IsNullRef(ref flight) || flight.Arrived) return;
        flight.Arrived = true;
        Arrive(flight.Target, flight.WithContact ? Arrival.LastOfMove : Arrival.Ball);
    }

    private void OnFail(MoveContext context)
    {
        if (!_flights.Remove(context, out var flight) || flight.Arrived) return;
        Arrive(flight.Target, Arrival.Failed);
    }

    private void OnMoved(MoveContext context)
    {
        if (!_flights.Remove(context, out var flight) || flight.Arrived) return;
        Arrive(flight.Target, flight.WithContact ? Arrival.LastOfMove : Arrival.Ball);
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
        context.Enqueue(TubeMouth.InTilesFrame(source), _enterAndJump);
        context.Enqueue(TubeMouth.InTilesFrame(target), JumpIntoTarget);
        context.Enqueue(target.PeekPosition);
        return context;
    }

    /// <summary>Legs of a ball already lifted above its source: over the target, into its slot.</summary>
    public MoveContext FromMouth(ITile ball, ITube target)
    {
        ball.Attach(target.TilesParent, true);
        var context = _moveAnimator.Rent(ball);
        context.Enqueue(TubeMouth.InTilesFrame(target), JumpIntoTarget);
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
