/*
 * Fixed flight tuning, read by MoveAnimator while flights run.
 */
namespace Game.Common.Animations;

public sealed class MoveConfigs : IMoveConfigs
{
    /// <summary>
    /// Must stay above zero, because MoveAnimator divides a leg's elapsed time by it.
    /// </summary>
    public float TimeMove => 0.17f;
    public float TargetMissed => 0.1f;
}
