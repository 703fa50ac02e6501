namespace Game.Common.Modes;

/// <summary>The two ways to play the puzzle; each is a scene of its own.</summary>
public enum EGameMode
{
    Balls = 0,
    Water = 1,
}
