namespace Platform.Storage;

/// <summary>A preference store in memory, for tests and scenario runs. <see cref="FlushCount"/> counts flushes.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> _values = new();

    public int FlushCount { get; private set; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Flush() => FlushCount++;

    /// <summary>The contents kept by <see cref="KeepRejectedCopy"/>, oldest first, with the reason given.</summary>
    public List<(string Reason, IReadOnlyDictionary<string, string> Values)> RejectedCopies { get; } = new();

    public void KeepRejectedCopy(string reason) => RejectedCopies.Add((reason, new Dictionary<string, string>(_values)));
}
