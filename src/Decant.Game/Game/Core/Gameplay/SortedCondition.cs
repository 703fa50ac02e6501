/*
 * Decides when tubes count as finished, one at a time or for the whole table, where empty tubes
 * are passed over.
 */
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Gameplay;

public sealed class SortedCondition : ISortedCondition
{
    public bool CheckTableSorted(ITable table)
    {
        foreach (var tube in table.Container)
            if (!tube.Container.IsEmpty && !CheckSortedTube(tube))
                return false;
        return true;
    }

    /// <summary>
    /// A tube of one colour with room left is not sorted; fullness is tested before the top piece
    /// is read.
    /// </summary>
    public bool CheckSortedTube(ITube tube)
    {
        var container = tube.Container;
        if (!container.IsFull) return false;
        var colour = container.Peek().Id;
        foreach (var tile in container)
            if (tile.Id != colour)
                return false;
        return true;
    }
}
