using Engine.Data;

namespace Game.Core.Field.TubeAngles;

/// <summary>Tilt tables by tube capacity.</summary>
public interface IWaterTubeAnglesDatabase : IDatabase<int, WaterTubeAngles>
{
    /// <summary>The table for tubes of <paramref name="size"/>, which must reach from a full tube to an empty one.</summary>
    WaterTubeAngles GetTable(int size);
}
