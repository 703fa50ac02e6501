namespace Platform.Storage;

/// <summary>A preference store in memory, for tests and scenario runs. <see cref="FlushCount"/> counts flushes.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> _values = new();
    private Dictionary<string, string> _flushed = new();

    public int FlushCount { get; private set; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetUtf8(string key, ReadOnlySpan<byte> utf8Value)
    {
        // The scenario runs count the bytes of their frames: the same text again makes no string.
        if (_values.TryGetValue(key, out var old) && Utf8Text.Equals(old, utf8Value)) return;
        _values[key] = System.Text.Encoding.UTF8.GetString(utf8Value);
    }

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>What a kill would leave: the values as they were at the last flush that went through.</summary>
    public IReadOnlyDictionary<string, string> Flushed => _flushed;

    /// <summary>While true every flush fails, as on a full disk: the values stay in memory and pending.</summary>
    public bool FailFlushes { get; set; }

    public string? FlushProblem { get; private set; }

    public bool Flush()
    {
        FlushCount++;
        if (FailFlushes)
        {
            FlushProblem = "No space left on device";
            return false;
        }
        _flushed = new Dictionary<string, string>(_values);
        FlushProblem = null;
        return true;
    }

    /// <summary>The contents kept by <see cref="KeepRejectedCopy"/>, oldest first, with the reason given.</summary>
    public List<(string Reason, IReadOnlyDictionary<string, string> Values)> RejectedCopies { get; } = new();

    public string? KeepRejectedCopy(string reason)
    {
        RejectedCopies.Add((reason, new Dictionary<string, string>(_values)));
        return null;
    }

    /// <summary>Stands for a store file that could not be read and was moved aside (tests set it).</summary>
    public string? MovedAsidePath { get; set; }
}
