using System.Numerics;
using Game.Core.Field;

namespace Game.Common.Animations;

/// <summary>Flies pieces along their legs; one flight per object at a time.</summary>
public interface IMoveAnimator
{
    void Move(IPosition position, Vector3 target);

    /// <summary>Ends every flight at once: each one's failure callback runs, then all are dropped.</summary>
    void StopAll();
}
