/*
 * Gives add-tube strategies their own type, with no members beyond IBoosterStrategy.
 */
namespace Game.Core.Boosters;

public interface IEmptyTubeStrategy : IBoosterStrategy
{
}
