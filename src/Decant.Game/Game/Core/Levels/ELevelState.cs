namespace Game.Core.Levels;

/// <summary>How a level stands for the player: finished, the newest one reached, or not reached yet.</summary>
public enum ELevelState
{
    Passed = 0,
    Current = 1,
    Locked = 2,
}
