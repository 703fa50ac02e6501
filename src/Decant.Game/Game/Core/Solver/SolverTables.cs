using Game.Core.Field.Table;
using Game.Core.Levels;

namespace Game.Core.Solver;

/// <summary>Tables as the solver reads them: each tube's colours from the bottom up, in table order.</summary>
public static class SolverTables
{
    /// <summary>A level as the table deals it: tube b gets pieces b × size onwards, bottom first; the rest are empty.</summary>
    public static int[][] Deal(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var tubes = new int[level.BarrelsTotal][];
        var pieces = level.Collection;
        for (var b = 0; b < tubes.Length; b++)
        {
            var start = Math.Min(b * level.BarrelSize, pieces.Count);
            var end = Math.Min(start + level.BarrelSize, pieces.Count);
            tubes[b] = new int[end - start];
            for (var k = start; k < end; k++) tubes[b][k - start] = pieces[k];
        }
        return tubes;
    }

    /// <summary>The running table as it stands; a tube's container enumerates from the top down.</summary>
    public static int[][] Read(ITable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var tubes = new int[table.Container.Count][];
        for (var i = 0; i < tubes.Length; i++)
        {
            var container = table.Container[i].Container;
            var colours = new int[container.Count];
            var k = colours.Length;
            foreach (var tile in container) colours[--k] = tile.Id;
            tubes[i] = colours;
        }
        return tubes;
    }

    /// <summary>
    /// Plays <paramref name="moves"/> on a copy of <paramref name="tubes"/> by the game's rules and tells
    /// whether every move was legal and the table ends sorted.
    /// </summary>
    public static bool Replays(int[][] tubes, int capacity, IReadOnlyList<SolverMove> moves)
    {
        ArgumentNullException.ThrowIfNull(tubes);
        ArgumentNullException.ThrowIfNull(moves);
        var stacks = tubes.Select(t => new List<int>(t)).ToList();
        foreach (var (from, to) in moves)
        {
            if ((uint)from >= stacks.Count || (uint)to >= stacks.Count || from == to) return false;
            var source = stacks[from];
            var target = stacks[to];
            if (source.Count == 0 || target.Count >= capacity) return false;
            if (target.Count > 0 && target[^1] != source[^1]) return false;
            var colour = source[^1];
            while (source.Count > 0 && source[^1] == colour && target.Count < capacity)
            {
                target.Add(colour);
                source.RemoveAt(source.Count - 1);
            }
        }
        return stacks.All(t => t.Count == 0 || (t.Count == capacity && t.TrueForAll(p => p == t[0])));
    }
}
