using System.Numerics;
using Game.Core.Field;

namespace Game.Common.Animations;

/// <summary>One flight of one object: its legs, the wait before the first one, and what to call back.</summary>
public sealed class MoveContext : IDisposable
{
    public MoveContext(IPosition position) => Position = position;

    public MoveContext(IPosition position, Vector3[] points) : this(position)
    {
        foreach (var point in points)
            Route.Enqueue(new MoveRoute(point));
    }

    public IPosition Position { get; }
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
        Route.Enqueue(new MoveRoute(to, onFinish));
        return this;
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
