using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>A level was won: the coins already credited for it, and whether it opened a new level.</summary>
public sealed class GameOverSignal
{
    public GameOverSignal(Level level, int levelWin, bool isOpen)
    {
        Level = level;
        LevelWin = levelWin;
        IsOpen = isOpen;
    }

    public Level Level { get; }
    public int LevelWin { get; }
    public bool IsOpen { get; }
}
