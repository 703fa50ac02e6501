/*
 * Keeps tiles in an array allocated once, where _count is both the number held and the index of
 * the next free place, so a push or a pop allocates nothing.
 */
using System.Collections;
using Game.Core.Field.Tiles;

namespace Decant.Benchmarks;

/// <summary>A fixed-capacity stack of balls for the flight benchmark; enumerates top down like the game's.</summary>
public sealed class FlightBenchContainer : ITilesContainer
{
    private readonly ITile[] _items;
    private int _count;

    public FlightBenchContainer(int size) => _items = new ITile[size];

    public bool IsEmpty => _count == 0;
    public bool IsFull => _count == _items.Length;
    public int Count => _count;
    public int Free => _items.Length - _count;
    public ITile? First => _count > 0 ? _items[0] : null;
    public ITile Peek() => _items[_count - 1];
    /// <summary>
    /// Needs a non-empty stack, as Peek does, because the top tile sits at _count - 1.
    /// </summary>
    public ITile Pop() => _items[--_count];
    public void Push(ITile tile) => _items[_count++] = tile;
    public void Clear() => _count = 0;

    public IEnumerator<ITile> GetEnumerator()
    {
        for (var i = _count - 1; i >= 0; i--)
            yield return _items[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
