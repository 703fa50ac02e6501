/*
 * Backs a tube with a list whose last item is the top of the stack, so pushes and pops work at its
 * end.
 */
using System.Collections;
using Game.Core.Field.Tiles;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>A stack of tiles with a capacity; enumerates from the top down, as the game's container does.</summary>
public sealed class FakeContainer : ITilesContainer
{
    private readonly List<ITile> _items = new();

    public FakeContainer(int size) => Size = size;

    public int Size { get; }
    public bool IsEmpty => _items.Count == 0;
    public bool IsFull => _items.Count == Size;
    public int Count => _items.Count;
    public int Free => Size - _items.Count;
    public ITile? First { get; private set; }

    /// <summary>
    /// An empty stack throws here, and Pop relies on that because it peeks before it removes.
    /// </summary>
    public ITile Peek() => _items.Count > 0 ? _items[^1] : throw new InvalidOperationException("Stack empty.");

    public ITile Pop()
    {
        var top = Peek();
        _items.RemoveAt(_items.Count - 1);
        return top;
    }

    public void Push(ITile tile)
    {
        // With size 4 the fourth push succeeds and the fifth throws, leaving the stack unchanged.
        if (_items.Count >= Size) throw new ArgumentOutOfRangeException(nameof(tile), "The tube is full.");
        First ??= tile;
        _items.Add(tile);
    }

    public void Clear() => _items.Clear();

    public IEnumerator<ITile> GetEnumerator()
    {
        // Walks from the last index down, so the top tile comes first.
        for (var i = _items.Count - 1; i >= 0; i--)
            yield return _items[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
