namespace Game.Core.Levels;

/// <summary>A seed that replaces the generated one of a level.</summary>
[Serializable]
public sealed class LevelSeed
{
    public int Number;
    public int Seed;
}
