using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>Where every service finds the running level (null until the first game start).</summary>
public interface ICurrentGameInfo
{
    Level? Level { get; }
}
