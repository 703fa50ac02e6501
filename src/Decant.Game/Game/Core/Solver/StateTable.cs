namespace Game.Core.Solver;

/// <summary>
/// An open-addressing map from a position's key to the node that holds it, reused from search to search:
/// a generation stamp empties it at once, so a new search clears nothing. Key, node and stamp share one
/// slot so that a probe touches one cache line.
/// </summary>
internal sealed class StateTable
{
    private struct Slot
    {
        public ulong Key;
        public int Node;
        public int Stamp;
    }

    private Slot[] _slots = new Slot[1 << 12];
    private int _generation = 1;
    private int _count;
    private int _mask = (1 << 12) - 1;

    public void Clear()
    {
        _count = 0;
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_slots);
            _generation = 1;
        }
    }

    /// <summary>The node stored under <paramref name="key"/>, or −1.</summary>
    public int Find(ulong key)
    {
        for (var i = (int)key & _mask; ; i = (i + 1) & _mask)
        {
            ref var slot = ref _slots[i];
            if (slot.Stamp != _generation) return -1;
            if (slot.Key == key) return slot.Node;
        }
    }

    /// <summary>Stores or replaces the node of <paramref name="key"/>.</summary>
    public void Set(ulong key, int node)
    {
        if ((_count + 1) * 2 > _slots.Length) Grow();
        for (var i = (int)key & _mask; ; i = (i + 1) & _mask)
        {
            ref var slot = ref _slots[i];
            if (slot.Stamp != _generation)
            {
                slot.Stamp = _generation;
                slot.Key = key;
                slot.Node = node;
                _count++;
                return;
            }
            if (slot.Key == key)
            {
                slot.Node = node;
                return;
            }
        }
    }

    private void Grow()
    {
        var old = _slots;
        var oldGeneration = _generation;
        _slots = new Slot[old.Length * 2];
        _mask = _slots.Length - 1;
        _generation = 1;
        _count = 0;
        foreach (var slot in old)
            if (slot.Stamp == oldGeneration)
                Set(slot.Key, slot.Node);
    }
}
