namespace Engine.Data;

/// <summary>A keyed map behind every registry: add fails on a present key, get on an absent one.</summary>
public abstract class ADatabase<TKey, TValue> : IDatabase<TKey, TValue> where TKey : notnull
{
    protected readonly Dictionary<TKey, TValue> _dictionary = new();

    public void Add(TKey key, TValue value) => _dictionary.Add(key, value);

    public void Remove(TKey key) => _dictionary.Remove(key);

    public bool Has(TKey key) => _dictionary.ContainsKey(key);

    public TValue Get(TKey key) =>
        _dictionary.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException($"{GetType().Name}: no entry for '{key}'.");
}
