/*
 * Supplies level buttons one by one, each not yet attached.
 */
namespace Game.Core.Levels;

public interface ILevelItemFactory
{
    ILevelItem Create();
}
