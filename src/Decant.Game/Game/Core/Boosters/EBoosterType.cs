/*
 * Tells booster listeners which booster has just taken effect.
 */
namespace Game.Core.Boosters;

public enum EBoosterType
{
    Restart = 0,
    Skip = 1,
    Undo = 2,
    AddTube = 3,
}
