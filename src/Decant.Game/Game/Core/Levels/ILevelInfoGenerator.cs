namespace Game.Core.Levels;

public interface ILevelInfoGenerator
{
    /// <summary>A new parameter record for the level number.</summary>
    LevelInfo Generate(int number);
}
