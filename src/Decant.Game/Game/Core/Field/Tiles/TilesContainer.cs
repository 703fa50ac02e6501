using System.Collections;

namespace Game.Core.Field.Tiles;

/// <summary>The contents of one tube: a stack whose enumeration runs from the top piece down.</summary>
public sealed class TilesContainer : ITilesContainer
{
    private readonly Stack<ITile> _stack = new();
    private int _size;
    private ITile? _first;

    public bool IsEmpty => _stack.Count == 0;
    public bool IsFull => _stack.Count == _size;
    public int Count => _stack.Count;
    public int Free => _size - _stack.Count;
    public ITile? First => _first;

    public void SetSize(int size) => _size = size;

    public ITile Peek() => _stack.Peek();

    public ITile Pop() => _stack.Pop();

    public void Push(ITile tile)
    {
        if (_stack.Count >= _size)
            throw new ArgumentOutOfRangeException(nameof(tile), $"The tube holds {_size} pieces and is full.");
        _first ??= tile;
        _stack.Push(tile);
    }

    public void Clear() => _stack.Clear();

    // Through the stack's own enumerator: the interface's would be a boxed one on every move.
    public void CopyIdsBottomFirst(List<int> ids)
    {
        var start = ids.Count;
        foreach (var tile in _stack)
            ids.Add(tile.Id);
        ids.Reverse(start, ids.Count - start);
    }

    // Stack<T> enumerates from the last pushed, which is exactly the top-down order the rules rely on.
    public Stack<ITile>.Enumerator GetEnumerator() => _stack.GetEnumerator();

    IEnumerator<ITile> IEnumerable<ITile>.GetEnumerator() => _stack.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _stack.GetEnumerator();
}
