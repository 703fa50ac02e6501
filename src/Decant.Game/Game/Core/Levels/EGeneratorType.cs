namespace Game.Core.Levels;

/// <summary>Which level generator deals the generated levels; stored as one byte.</summary>
public enum EGeneratorType : byte
{
    None = 0,
    Old = 1,
    New = 2,
}
