namespace Game.Core.Levels;

/// <summary>Parameters a level is built from (authored or generated).</summary>
[Serializable]
public sealed class LevelInfo
{
    public int Total;
    public int Empty;
    public int Size;
    public int Seed;
    public bool Shuffle;
}
