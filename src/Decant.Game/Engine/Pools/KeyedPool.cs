using Platform.Nodes;

namespace Engine.Pools;

/// <summary>
/// One item of each kind, found by its key and parked under a parent node while it is not in use (the windows,
/// the menu pages). Every item is parked when the pool is made; a key given twice stops that, naming the kind.
/// </summary>
public sealed class KeyedPool<TKey, TItem> where TKey : struct, Enum where TItem : class
{
    private readonly Dictionary<TKey, TItem> _items = new();
    private readonly Action<TItem, Node> _park;
    private readonly string _noun;

    /// <param name="items">The items, each with a key of its own.</param>
    /// <param name="keyOf">An item's key.</param>
    /// <param name="park">Puts an item under the parent node.</param>
    /// <param name="parent">Where the items wait.</param>
    /// <param name="noun">What an item is called in errors ("window").</param>
    public KeyedPool(IEnumerable<TItem> items, Func<TItem, TKey> keyOf, Action<TItem, Node> park, Node parent, string noun)
    {
        _park = park;
        _noun = noun;
        Parent = parent;
        foreach (var item in items)
        {
            var key = keyOf(item);
            if (!_items.TryAdd(key, item))
                throw new ArgumentException($"Two {noun}s of type {key}.", nameof(items));
            park(item, parent);
        }
    }

    public Node Parent { get; }

    public TItem Get(TKey key) =>
        _items.TryGetValue(key, out var item)
            ? item
            : throw new ArgumentOutOfRangeException(nameof(key), $"There is no {_noun} of type {key}.");

    /// <summary>Parks the item again.</summary>
    public void Put(TItem item) => _park(item, Parent);
}
