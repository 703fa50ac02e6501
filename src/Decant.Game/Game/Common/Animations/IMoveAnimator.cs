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

    /// <summary>Ends every flight at once: each one's failure callback runs, then all are dropped.</summary>
    void StopAll();
}
