namespace Game.Core.Solver;

/// <summary>
/// A priority queue of node numbers over small whole priorities: one stack per priority, the lowest taken
/// first and, within one priority, the newest first (the deepest line, which reaches a win soonest).
/// Its stacks are kept from search to search.
/// </summary>
internal sealed class BucketQueue
{
    public const int MaxPriority = (1 << 15) - 1;

    private readonly int[][] _buckets = new int[MaxPriority + 1][];
    private readonly int[] _counts = new int[MaxPriority + 1];
    private int _lowest = MaxPriority + 1;
    private int _highest = -1;

    public void Clear()
    {
        for (var p = Math.Max(0, _lowest); p <= _highest; p++) _counts[p] = 0;
        _lowest = MaxPriority + 1;
        _highest = -1;
    }

    public void Push(int node, int priority)
    {
        priority = Math.Clamp(priority, 0, MaxPriority);
        var bucket = _buckets[priority] ??= new int[64];
        if (_counts[priority] == bucket.Length) Array.Resize(ref _buckets[priority], bucket.Length * 2);
        _buckets[priority][_counts[priority]++] = node;
        if (priority < _lowest) _lowest = priority;
        if (priority > _highest) _highest = priority;
    }

    /// <summary>The node of the lowest priority, or −1 when empty.</summary>
    public int Pop(out int priority)
    {
        while (_lowest <= _highest && _counts[_lowest] == 0) _lowest++;
        if (_lowest > _highest)
        {
            Clear();
            priority = -1;
            return -1;
        }
        priority = _lowest;
        return _buckets[_lowest][--_counts[_lowest]];
    }
}
