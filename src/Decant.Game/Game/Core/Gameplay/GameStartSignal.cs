using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>A level has just been built and starts.</summary>
public sealed class GameStartSignal
{
    public GameStartSignal(Level level) => Level = level;

    public Level Level { get; }
}
