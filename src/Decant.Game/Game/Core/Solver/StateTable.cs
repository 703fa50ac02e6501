namespace Game.Core.Solver;

/// <summary>
/// An open-addressing map from a position's key to the node that holds it and that node's depth, reused
/// from search to search: a generation stamp empties it at once, so a new search clears nothing. Key,
/// node, depth and stamp share one 16-byte slot so that a probe touches one cache line. Each search
/// starts on a small front part of the slots and doubles it as it fills, so that a small search after a
/// big one probes a few hundred kilobytes that stay in the core's cache, not the big one's megabytes.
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

    private const int FirstSize = 1 << 14;

    private Entry[] _slots = new Entry[FirstSize];
    private Entry[] _moving = [];
    private ushort _generation = 1;
    private int _count;
    private int _mask = FirstSize - 1;

    public void Clear()
    {
        _count = 0;
        _mask = FirstSize - 1;
        NextGeneration();
    }

    /// <summary>
    /// The entry of <paramref name="key"/>; a new key gets an entry with node −1, which the caller fills or
    /// leaves (a search treats node −1 as unseen). Valid until the next call.
    /// </summary>
    public ref Entry Probe(ulong key)
    {
        if ((_count + 1) * 2 > _mask + 1) Grow();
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

    private void NextGeneration()
    {
        if (++_generation != ushort.MaxValue) return;
        Array.Clear(_slots);
        _generation = 1;
    }

    // Twice the slots in use. Past the array's end the entries move into a bigger one; inside it they step
    // aside into a spare array and come back under the new mask.
    private void Grow()
    {
        var size = _mask + 1;
        _mask = size * 2 - 1;
        _count = 0;
        if (_slots.Length < size * 2)
        {
            var old = _slots;
            _slots = new Entry[size * 2];
            for (var i = 0; i < size; i++)
                if (old[i].Stamp == _generation && old[i].Node >= 0) Put(old[i]);
            return;
        }
        if (_moving.Length < size / 2 + 1) _moving = new Entry[size / 2 + 1];
        var kept = 0;
        for (var i = 0; i < size; i++)
            if (_slots[i].Stamp == _generation && _slots[i].Node >= 0) _moving[kept++] = _slots[i];
        NextGeneration();
        for (var i = 0; i < kept; i++) Put(_moving[i]);
    }

    private void Put(in Entry moved)
    {
        ref var entry = ref Probe(moved.Key);
        entry.Node = moved.Node;
        entry.Depth = moved.Depth;
    }
}
