using System.Numerics;
using Game.Core.Field;

namespace Game.Common.Animations;

/// <summary>Flies pieces along their legs; one flight per object at a time.</summary>
public interface IMoveAnimator
{
    /// <summary>A one-leg flight to <paramref name="target"/> (local to the object's parent).</summary>
    void Move(IPosition position, Vector3 target);

    /// <summary>Starts a flight; a flight the object already had is failed and replaced.</summary>
    void Move(MoveContext context);

    /// <summary>
    /// An empty flight for <paramref name="position"/>, to fill and start with <see cref="Move(MoveContext)"/>; it
    /// may be one that ended before, and must not be kept after its own end.
    /// </summary>
    MoveContext Rent(IPosition position) => new(position);

    /// <summary>Ends every flight at once: each one's failure callback runs, then all are dropped.</summary>
    void StopAll();

    /// <summary>
    /// Moves the object's running flight, if it has one, by <paramref name="delta"/>: the leg under way and
    /// every leg still ahead. For a table laid out again mid-flight, so the object lands where its target went.
    /// </summary>
    void Shift(IPosition position, Vector3 delta);
}
