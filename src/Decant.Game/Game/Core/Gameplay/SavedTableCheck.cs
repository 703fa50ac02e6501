using Game.Common.Data.Storages;
using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>
/// Whether a saved table can be the level it claims to be: the tube count the level and its added tubes
/// give, no tube over the level's capacity, and exactly the level's pieces. A save written by another
/// version of the levels, or edited by hand behind a valid digest, fails here instead of breaking the
/// table build on every start.
/// </summary>
public static class SavedTableCheck
{
    /// <summary>What is wrong with the save, or null when it fits the level.</summary>
    public static string? FindProblem(Level level, LevelSaveData save, int maxAddedTubes)
    {
        if (save.AddBarrelCount < 0 || save.AddBarrelCount > maxAddedTubes)
            return $"{save.AddBarrelCount} added tubes, the level allows {maxAddedTubes}";
        var tubes = level.BarrelsTotal + save.AddBarrelCount;
        if (save.Barrels.Count != tubes)
            return $"{save.Barrels.Count} tubes instead of {tubes}";

        var expected = new Dictionary<int, int>();
        foreach (var tile in level.Collection)
            expected[tile] = expected.GetValueOrDefault(tile) + 1;
        for (var i = 0; i < save.Barrels.Count; i++)
        {
            var items = save.Barrels[i]?.Items;
            if (items == null) return $"tube {i} has no piece list";
            if (items.Count > level.BarrelSize)
                return $"tube {i} holds {items.Count} pieces, more than its {level.BarrelSize}";
            foreach (var tile in items)
            {
                var left = expected.GetValueOrDefault(tile);
                if (left == 0) return $"tube {i} holds a piece of colour {tile} the level does not have";
                expected[tile] = left - 1;
            }
        }
        foreach (var (tile, left) in expected)
            if (left != 0) return $"{left} pieces of colour {tile} are missing";
        return null;
    }
}
