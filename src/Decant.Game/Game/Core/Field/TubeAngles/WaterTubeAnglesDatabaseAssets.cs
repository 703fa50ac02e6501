namespace Game.Core.Field.TubeAngles;

/// <summary>The authored tilt tables, one per tube capacity.</summary>
[Serializable]
public sealed class WaterTubeAnglesDatabaseAssets
{
    public List<WaterTubeAngles> Items = new();
}
