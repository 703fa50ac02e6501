using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Platform.Serialization;

namespace Game.Common.Data;

/// <summary>
/// A map that passes through the record serializer: it is stored as two parallel lists, <c>_keys</c> and
/// <c>_values</c>, filled just before writing and turned back into the map just after reading.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IRecordSerializationCallbacks
    where TKey : notnull
{
    [NonSerialized] private readonly Dictionary<TKey, TValue> _dictionary = new();
    private List<TKey> _keys = new();
    private List<TValue> _values = new();

    public void OnBeforeSerialize()
    {
        _keys = new List<TKey>(_dictionary.Count);
        _values = new List<TValue>(_dictionary.Count);
        foreach (var (key, value) in _dictionary)
        {
            _keys.Add(key);
            _values.Add(value);
        }
    }

    public void OnAfterDeserialize()
    {
        try
        {
            _dictionary.Clear();
            // Pairs up only what both lists hold: a text with fewer values than keys must end in the
            // message below, not in an index error half-way through.
            var pairs = Math.Min(_keys.Count, _values.Count);
            for (var i = 0; i < pairs; i++)
                _dictionary[_keys[i]] = _values[i];
            if (_keys.Count != _values.Count)
                throw new InvalidOperationException(
                    $"There are {_keys.Count} keys and {_values.Count} values after deserialization. ");
        }
        finally
        {
            _keys.Clear();
            _values.Clear();
        }
    }

    public TValue this[TKey key] { get => _dictionary[key]; set => _dictionary[key] = value; }
    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    public bool IsReadOnly => false;

    public void Add(TKey key, TValue value) => _dictionary.Add(key, value);
    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);
    public bool Remove(TKey key) => _dictionary.Remove(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);
    public void Clear() => _dictionary.Clear();

    public void Add(KeyValuePair<TKey, TValue> item) => ((ICollection<KeyValuePair<TKey, TValue>>)_dictionary).Add(item);
    public bool Contains(KeyValuePair<TKey, TValue> item) => ((ICollection<KeyValuePair<TKey, TValue>>)_dictionary).Contains(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)_dictionary).CopyTo(array, arrayIndex);
    public bool Remove(KeyValuePair<TKey, TValue> item) => ((ICollection<KeyValuePair<TKey, TValue>>)_dictionary).Remove(item);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
