namespace Game.Core.Solver;

/// <summary>
/// An open-addressing map from a position's key to the node that holds it and that node's depth, reused
/// from search to search: a generation stamp empties it at once, so a new search clears nothing. Key,
/// node, depth and stamp share one 16-byte slot so that a probe touches one cache line.
/// </summary>
internal sealed class StateTable
{
    public struct Entry
    {
        public ulong Key;
        public int Node;
        public short Depth;
        internal ushort Stamp;
    }

    private Entry[] _slots = new Entry[1 << 12];
    private ushort _generation = 1;
    private int _count;
    private int _mask = (1 << 12) - 1;

    public void Clear()
    {
        _count = 0;
        if (++_generation == ushort.MaxValue)
        {
            Array.Clear(_slots);
            _generation = 1;
        }
    }

    /// <summary>
    /// The entry of <paramref name="key"/>; a new key gets an entry with node −1, which the caller fills or
    /// leaves (a search treats node −1 as unseen). Valid until the next call.
    /// </summary>
    public ref Entry Probe(ulong key)
    {
        if ((_count + 1) * 2 > _slots.Length) Grow();
        for (var i = (int)key & _mask; ; i = (i + 1) & _mask)
        {
            ref var slot = ref _slots[i];
            if (slot.Stamp != _generation)
            {
                slot.Stamp = _generation;
                slot.Key = key;
                slot.Node = -1;
                slot.Depth = 0;
                _count++;
                return ref slot;
            }
            if (slot.Key == key) return ref slot;
        }
    }

    private void Grow()
    {
        var old = _slots;
        var oldGeneration = _generation;
        _slots = new Entry[old.Length * 2];
        _mask = _slots.Length - 1;
        _generation = 1;
        _count = 0;
        foreach (var slot in old)
        {
            if (slot.Stamp != oldGeneration || slot.Node < 0) continue;
            ref var entry = ref Probe(slot.Key);
            entry.Node = slot.Node;
            entry.Depth = slot.Depth;
        }
    }
}
