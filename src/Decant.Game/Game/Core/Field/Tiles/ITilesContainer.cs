namespace Game.Core.Field.Tiles;

/// <summary>The contents of one tube: a stack; enumeration runs from the top down to the bottom.</summary>
public interface ITilesContainer : IEnumerable<ITile>
{
    bool IsEmpty { get; }
    bool IsFull { get; }
    int Count { get; }
    int Free { get; }
    ITile Peek();
    ITile? First { get; }
    ITile Pop();
    void Push(ITile tile);
    void Clear();

    /// <summary>Appends the ids of the pieces to <paramref name="ids"/>, bottom first (the stored order of a tube).</summary>
    void CopyIdsBottomFirst(List<int> ids)
    {
        var start = ids.Count;
        foreach (var tile in this)
            ids.Add(tile.Id);
        ids.Reverse(start, ids.Count - start);
    }
}
