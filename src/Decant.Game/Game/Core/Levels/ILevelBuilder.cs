/*
 * Turns a level number and its parameters into a dealt Level.
 */
namespace Game.Core.Levels;

public interface ILevelBuilder
{
    Level Build(int number, LevelInfo info);
}
