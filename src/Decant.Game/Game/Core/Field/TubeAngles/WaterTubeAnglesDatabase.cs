/*
 * Indexes the authored tilt tables by tube capacity when it is built, refusing duplicates.
 * GetTable checks a table's length on lookup, so a short table fails only when a tube of that size
 * asks for it.
 */
using Engine.Data;

namespace Game.Core.Field.TubeAngles;

/// <summary>A second table for the same capacity is an authoring error and stops the scene.</summary>
public sealed class WaterTubeAnglesDatabase : ADatabase<int, WaterTubeAngles>, IWaterTubeAnglesDatabase
{
    public WaterTubeAnglesDatabase(WaterTubeAnglesDatabaseAssets assets)
    {
        foreach (var item in assets.Items)
        {
            if (Has(item.Size))
                throw new InvalidOperationException($"WaterTubeAnglesDatabaseAssets: a second table for tubes of {item.Size}.");
            Add(item.Size, item);
        }
    }

    public WaterTubeAngles GetTable(int size)
    {
        if (!Has(size))
            throw new KeyNotFoundException($"There is no water tilt table for tubes of {size}.");
        var table = Get(size);
        // Entries run from 0 portions to size portions, so a tube of 4 needs 5 angles; extra ones
        // are accepted.
        if (table.Angles.Count < size + 1)
            throw new InvalidOperationException(
                $"The water tilt table for tubes of {size} has {table.Angles.Count} angles; it needs {size + 1}.");
        return table;
    }
}
