/*
 * Gives skip strategies their own type, with no members beyond IBoosterStrategy.
 */
namespace Game.Core.Boosters;

public interface ISkipStrategy : IBoosterStrategy
{
}
