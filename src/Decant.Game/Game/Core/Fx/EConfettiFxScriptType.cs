/*
 * Keys by which confetti shows are grouped and requested.
 */
namespace Game.Core.Fx;

public enum EConfettiFxScriptType
{
    Start = 0,
    Easy = 1,
    Medium = 2,
    High = 3,
    Tutorial = 4,
}
