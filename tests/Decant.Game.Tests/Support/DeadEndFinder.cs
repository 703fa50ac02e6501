namespace Decant.Game.Tests.Support;

/// <summary>
/// Finds moves that lead a dealt table into a dead end: no empty tube, and no tube whose top run fits on
/// another tube of its colour. The move before the dead end must still leave a table that can be won.
/// </summary>
public static class DeadEndFinder
{
    /// <summary>Whole-run moves (by tube index) ending in a dead end, or null within <paramref name="maxDepth"/> moves.</summary>
    public static List<(int From, int To)>? Find(List<List<int>> tubes, int capacity, int maxDepth)
    {
        var path = new List<(int From, int To)>();
        var seen = new HashSet<string>();
        return Search(tubes, capacity, maxDepth, path, seen) ? path : null;
    }

    public static bool IsDeadEnd(List<List<int>> tubes, int capacity)
    {
        if (tubes.Any(t => t.Count == 0)) return false;
        for (var i = 0; i < tubes.Count; i++)
            for (var j = 0; j < tubes.Count; j++)
                if (i != j && tubes[j][^1] == tubes[i][^1] && capacity - tubes[j].Count >= TopRun(tubes[i])) return false;
        return true;
    }

    public static int TopRun(List<int> tube) => tube.AsEnumerable().Reverse().TakeWhile(c => c == tube[^1]).Count();

    private static bool Search(List<List<int>> tubes, int capacity, int depth, List<(int From, int To)> path, HashSet<string> seen)
    {
        if (depth == 0 || !seen.Add(Key(tubes))) return false;
        for (var i = 0; i < tubes.Count; i++)
            for (var j = 0; j < tubes.Count; j++)
            {
                if (!IsUseful(tubes, capacity, i, j)) continue;
                var before = tubes.Select(t => t.ToList()).ToList();
                var after = Apply(tubes, capacity, i, j);
                path.Add((i, j));
                if (IsDeadEnd(after, capacity) && LevelSolver.Solve(before, capacity, 200_000) != null) return true;
                if (Search(after, capacity, depth - 1, path, seen)) return true;
                path.RemoveAt(path.Count - 1);
            }
        return false;
    }

    // Legal, and not out of a finished tube or the whole of a one-colour tube into an empty one.
    private static bool IsUseful(List<List<int>> tubes, int capacity, int from, int to)
    {
        if (from == to) return false;
        var source = tubes[from];
        var target = tubes[to];
        if (source.Count == 0 || target.Count == capacity) return false;
        if (source.Count == capacity && source.All(c => c == source[0])) return false;
        if (target.Count == 0) return TopRun(source) < source.Count;
        return target[^1] == source[^1];
    }

    private static List<List<int>> Apply(List<List<int>> tubes, int capacity, int from, int to)
    {
        var next = tubes.Select(t => t.ToList()).ToList();
        var moved = Math.Min(TopRun(next[from]), capacity - next[to].Count);
        next[to].AddRange(next[from].GetRange(next[from].Count - moved, moved));
        next[from].RemoveRange(next[from].Count - moved, moved);
        return next;
    }

    private static string Key(List<List<int>> tubes) => string.Join("|", tubes.Select(t => string.Join(",", t)));
}
