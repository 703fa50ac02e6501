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

    public MoveAnimator(IMoveConfigs configs) => _configs = configs;

    /// <summary>Number of flights running (for tests and diagnostics).</summary>
    public int Count => _contexts.Count;

    public bool IsMoving(IPosition position) => _contexts.ContainsKey(position);

    public void Move(IPosition position, Vector3 target) => Move(new MoveContext(position).Enqueue(target));

    public void Move(MoveContext context)
    {
        if (context.Route.Count == 0)
            // No parameter name: it would be appended to the message, which must read exactly as it stands.
            throw new ArgumentOutOfRangeException(null, NoLegsMessage);
        if (_contexts.TryGetValue(context.Position, out var old))
        {
            old.MoveFail();
            _order.Remove(old);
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
            context.Dispose();
            _contexts.Remove(context.Position);
            _order.Remove(context);
        }
        _finished.Clear();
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
