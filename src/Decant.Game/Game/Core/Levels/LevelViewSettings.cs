namespace Game.Core.Levels;

/// <summary>How a level button of one state looks; colours are written "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class LevelViewSettings
{
    public ELevelState State;

    public string ColorBack = "";

    public string ColorNumber = "";

    /// <summary>The lock replaces the border: the level cannot be chosen.</summary>
    public bool IsLockImage;

    /// <summary>A check mark tells a finished level from the others without relying on colour.</summary>
    public bool IsCheckImage;
}
