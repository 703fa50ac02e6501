namespace Decant.Game.Tests.Support;

/// <summary>
/// A plain breadth-first search over every position a table can reach, by the game's move rule (the top
/// run, as much as fits): the honest shortest length to hold a faster solver against.
/// </summary>
public static class BreadthFirst
{
    /// <summary>The fewest moves that sort the table, or −1 when no sequence does; every position is listed, so keep tables small.</summary>
    public static int Distance(int[][] start, int capacity)
    {
        static string Key(List<List<int>> t) => string.Join("|", t.Select(x => string.Join(",", x)).Order(StringComparer.Ordinal));
        static bool Sorted(List<List<int>> t, int cap) => t.All(x => x.Count == 0 || (x.Count == cap && x.All(p => p == x[0])));
        var first = start.Select(t => t.ToList()).ToList();
        var seen = new HashSet<string> { Key(first) };
        var frontier = new List<List<List<int>>> { first };
        for (var depth = 0; frontier.Count > 0; depth++)
        {
            var next = new List<List<List<int>>>();
            foreach (var table in frontier)
            {
                if (Sorted(table, capacity)) return depth;
                for (var i = 0; i < table.Count; i++)
                    for (var j = 0; j < table.Count; j++)
                    {
                        if (i == j || table[i].Count == 0 || table[j].Count == capacity) continue;
                        if (table[j].Count > 0 && table[j][^1] != table[i][^1]) continue;
                        var copy = table.Select(t => t.ToList()).ToList();
                        var colour = copy[i][^1];
                        while (copy[i].Count > 0 && copy[i][^1] == colour && copy[j].Count < capacity)
                        {
                            copy[j].Add(colour);
                            copy[i].RemoveAt(copy[i].Count - 1);
                        }
                        if (seen.Add(Key(copy))) next.Add(copy);
                    }
            }
            frontier = next;
        }
        return -1;
    }
}
