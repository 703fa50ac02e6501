using System.Numerics;
using Game.Core.Field;

namespace Game.Common.Animations;

/// <summary>One flight of one object: its legs, the wait before the first one, and what to call back.</summary>
/// <remarks>
/// A flight rented from the animator (<see cref="IMoveAnimator.Rent"/>) goes back to it when it ends, with its legs:
/// a tap then makes no flight of its own. Nobody may keep such a flight after its end (its last callback).
/// </remarks>
public sealed class MoveContext : IDisposable
{
    // The legs of ended flights of a rented context, used again by its next flights.
    private Stack<MoveRoute>? _spareLegs;

    public MoveContext(IPosition position) => Position = position;

    public MoveContext(IPosition position, Vector3[] points) : this(position)
    {
        foreach (var point in points)
            Route.Enqueue(new MoveRoute(point));
    }

    public IPosition Position { get; private set; }

    /// <summary>Made by the animator's pool, and given back to it when the flight ends.</summary>
    internal bool Pooled { get; init; }
    public Queue<MoveRoute> Route { get; } = new();
    public bool IsFinish { get; set; }

    /// <summary>Seconds spent in the current leg.</summary>
    public float CounterTime { get; set; }

    /// <summary>Seconds to wait before the first leg moves.</summary>
    public float WaitTime { get; set; }

    public Action<MoveContext>? OnMoved { get; set; }
    public Action<MoveContext>? OnFail { get; set; }
    public Action<MoveContext>? OnContact { get; set; }

    public MoveRoute Peek() => Route.Peek();

    public MoveContext Enqueue(Vector3 to, Action<MoveContext>? onFinish = null)
    {
        if (_spareLegs is { Count: > 0 })
        {
            var leg = _spareLegs.Pop();
            leg.From = default;
            leg.To = to;
            leg.OnFinish = onFinish;
            Route.Enqueue(leg);
        }
        else
            Route.Enqueue(new MoveRoute(to, onFinish));
        return this;
    }

    /// <summary>A leg that is over, kept for the next flight of a rented context.</summary>
    internal void Retire(MoveRoute leg)
    {
        if (!Pooled) return;
        leg.OnFinish = null;
        (_spareLegs ??= new Stack<MoveRoute>()).Push(leg);
    }

    /// <summary>A rented context made ready for a new flight of <paramref name="position"/>.</summary>
    internal void Reuse(IPosition position)
    {
        Dispose();
        while (Route.Count > 0)
            Retire(Route.Dequeue());
        Position = position;
        IsFinish = false;
        CounterTime = 0f;
        WaitTime = 0f;
    }

    public void MoveCompleted() => OnMoved?.Invoke(this);
    public void MoveFail() => OnFail?.Invoke(this);
    public void Contact() => OnContact?.Invoke(this);

    public void Dispose()
    {
        OnMoved = null;
        OnFail = null;
        OnContact = null;
        foreach (var leg in Route)
            leg.OnFinish = null;
    }
}
