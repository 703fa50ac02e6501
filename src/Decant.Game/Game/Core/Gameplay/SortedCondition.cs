using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Gameplay;

public sealed class SortedCondition : ISortedCondition
{
    public bool CheckTableSorted(ITable table)
    {
        // By index: a foreach over the list's interface would box its enumerator after every move.
        var tubes = table.Container;
        for (var i = 0; i < tubes.Count; i++)
            if (!tubes[i].Container.IsEmpty && !CheckSortedTube(tubes[i]))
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
