using System.Numerics;
using Engine.Mediators;
using Game.Core.Field;

namespace Game.Common.Animations;

/// <summary>
/// Runs every flight once a frame. Flights are stepped from a snapshot so that a callback which replaces
/// or stops flights cannot break the walk; a steady frame allocates nothing.
/// </summary>
public sealed class MoveAnimator : IMoveAnimator, IUpdatable
{
    private const string NoLegsMessage = "In the context of a move, at least 2 points must be specified";

    private readonly IMoveConfigs _configs;
    private readonly Dictionary<IPosition, MoveContext> _contexts = new(ReferenceEqualityComparer.Instance);
    private readonly List<MoveContext> _order = new();
    private readonly List<MoveContext> _stepping = new();
    private readonly List<MoveContext> _finished = new();
    // Ended flights that were rented, ready for the next ones; those ended during an update wait for its end, so
    // that a flight started in a callback is never one the update still has in its lists.
    private readonly Stack<MoveContext> _pool = new();
    private readonly List<MoveContext> _endedInUpdate = new();
    private bool _updating;

    public MoveAnimator(IMoveConfigs configs) => _configs = configs;

    /// <summary>Number of flights running (for tests and diagnostics).</summary>
    public int Count => _contexts.Count;

    public bool IsMoving(IPosition position) => _contexts.ContainsKey(position);

    public void Move(IPosition position, Vector3 target) => Move(Rent(position).Enqueue(target));

    public MoveContext Rent(IPosition position)
    {
        if (!_pool.TryPop(out var context)) return new MoveContext(position) { Pooled = true };
        context.Reuse(position);
        return context;
    }

    public void Move(MoveContext context)
    {
        if (context.Route.Count == 0)
            // No parameter name: it would be appended to the message, which must read exactly as it stands.
            throw new ArgumentOutOfRangeException(null, NoLegsMessage);
        if (_contexts.TryGetValue(context.Position, out var old))
        {
            old.MoveFail();
            _order.Remove(old);
            // A flight started again with its own context is not over.
            if (!ReferenceEquals(old, context)) End(old);
        }
        _contexts[context.Position] = context;
        _order.Add(context);
        StartLeg(context);
    }

    public void StopAll()
    {
        _stepping.Clear();
        _stepping.AddRange(_order);
        _contexts.Clear();
        _order.Clear();
        foreach (var context in _stepping)
        {
            context.MoveFail();
            context.Dispose();
            End(context);
        }
        _stepping.Clear();
    }

    public void Shift(IPosition position, Vector3 delta)
    {
        if (!_contexts.TryGetValue(position, out var context)) return;
        foreach (var leg in context.Route)
        {
            leg.From += delta;
            leg.To += delta;
        }
    }

    public void Update(float deltaTime)
    {
        if (_order.Count == 0) return;
        _updating = true;
        try
        {
            Step(deltaTime);
        }
        finally
        {
            _updating = false;
            foreach (var context in _endedInUpdate)
                _pool.Push(context);
            _endedInUpdate.Clear();
        }
    }

    private void Step(float deltaTime)
    {
        _stepping.Clear();
        _stepping.AddRange(_order);
        var timeMove = _configs.TimeMove;
        var missed = _configs.TargetMissed;
        foreach (var context in _stepping)
        {
            if (!IsCurrent(context) || context.IsFinish) continue;
            Step(context, deltaTime, timeMove, missed);
            if (context.IsFinish) _finished.Add(context);
        }
        _stepping.Clear();
        if (_finished.Count == 0) return;
        foreach (var context in _finished)
        {
            if (!IsCurrent(context)) continue;
            context.MoveCompleted();
            // The completion may have started another flight of the same object in its place.
            if (!IsCurrent(context)) continue;
            context.Dispose();
            _contexts.Remove(context.Position);
            _order.Remove(context);
            End(context);
        }
        _finished.Clear();
    }

    /// <summary>A flight that is over and out of the lists: a rented one goes back to the pool.</summary>
    private void End(MoveContext context)
    {
        if (!context.Pooled) return;
        if (_updating) _endedInUpdate.Add(context);
        else _pool.Push(context);
    }

    /// <summary>Eased progress along a leg: decelerates into the target after overshooting it slightly.</summary>
    public static float Progress(float u, float targetMissed)
    {
        var rest = 1f - u;
        return 1f - rest * rest * rest + MathF.Abs(MathF.Sin(u * MathF.PI)) * targetMissed;
    }

    private bool IsCurrent(MoveContext context) =>
        _contexts.TryGetValue(context.Position, out var current) && ReferenceEquals(current, context);

    private static void Step(MoveContext context, float deltaTime, float timeMove, float missed)
    {
        if (context.WaitTime > 0f)
        {
            context.WaitTime -= deltaTime;
            return;
        }
        context.CounterTime = MathF.Min(timeMove, context.CounterTime + deltaTime);
        var leg = context.Peek();
        var u = context.CounterTime / timeMove;
        // At u = 1 the sine term is not exactly zero in float arithmetic: land on the target itself.
        context.Position.Position = u >= 1f ? leg.To : leg.From + (leg.To - leg.From) * Progress(u, missed);
        if (context.CounterTime < timeMove) return;

        context.Route.Dequeue();
        leg.OnFinish?.Invoke(context);
        context.Retire(leg);
        if (context.Route.Count == 1)
            context.Contact();
        if (context.Route.Count == 0)
            context.IsFinish = true;
        else
            StartLeg(context);
    }

    private static void StartLeg(MoveContext context)
    {
        context.CounterTime = 0f;
        context.Peek().From = context.Position.Position;
    }
}
