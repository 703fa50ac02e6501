namespace Game.Core.Levels;

/// <summary>Tube size and count by level number for the new generator, plus hand-picked seeds.</summary>
[Serializable]
public sealed class LevelsGradientSettings
{
    /// <summary>Bands giving the tube capacity, ascending by first level.</summary>
    public LevelGradientInfo[] TubeSize = [];

    /// <summary>Bands giving the number of tubes, ascending by first level.</summary>
    public LevelGradientInfo[] TubeCount = [];

    public LevelSeed[] Seeds = [];
}
