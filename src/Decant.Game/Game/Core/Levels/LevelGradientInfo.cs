namespace Game.Core.Levels;

/// <summary>One band of a gradient table: its first level, its value and the width of its blended edges.</summary>
[Serializable]
public sealed class LevelGradientInfo
{
    public int level;
    public int size;
    public int epsilon;
}
