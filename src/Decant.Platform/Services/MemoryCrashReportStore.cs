namespace Platform.Services;

/// <summary>Crash reports in memory (headless runs, tests).</summary>
public sealed class MemoryCrashReportStore : ICrashReportStore
{
    private readonly List<CrashReport> _reports = new();

    public void Record(Exception exception) => _reports.Add(new CrashReport(DateTime.UtcNow, exception.ToString()));

    /// <summary>Adds a report as if an earlier run had left it.</summary>
    public void Add(CrashReport report) => _reports.Add(report);

    public IReadOnlyList<CrashReport> TakePending()
    {
        var taken = _reports.ToArray();
        _reports.Clear();
        return taken;
    }
}
