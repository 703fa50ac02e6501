namespace Platform.Analytics;

/// <summary>An outbox in memory, for tests and headless runs.</summary>
public sealed class MemoryAnalyticsOutbox : IAnalyticsOutbox
{
    private readonly List<string> _lines = new();

    public void Append(string line)
    {
        lock (_lines) _lines.Add(line);
    }

    public IReadOnlyList<string> ReadAll()
    {
        lock (_lines) return _lines.ToArray();
    }
}
