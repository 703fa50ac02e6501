using System.Numerics;

namespace Game.Common.Animations;

/// <summary>One leg of a flight; <see cref="From"/> is taken from the object when the leg starts.</summary>
public sealed class MoveRoute
{
    public MoveRoute(Vector3 to, Action<MoveContext>? onFinish = null)
    {
        To = to;
        OnFinish = onFinish;
    }

    public Vector3 From { get; set; }
    /// <summary>Settable so that a flight can follow its object's frame when the table is laid out again.</summary>
    public Vector3 To { get; set; }
    public Action<MoveContext>? OnFinish { get; set; }
}
