using System.Globalization;
using System.Text.Json;
using Platform.Logging;
using Platform.Storage;

namespace Platform.Services;

/// <summary>
/// Crash reports in one JSON file in the data folder. Recording happens while the process is dying, so it
/// never throws; a file that cannot be read is logged and dropped rather than stopping the start.
/// </summary>
public sealed class FileCrashReportStore : ICrashReportStore
{
    public const string FileName = "crash-reports.json";

    /// <summary>Old reports beyond this many are dropped, so a crash loop cannot fill the disk.</summary>
    public const int MaxReports = 20;

    private readonly string _path;
    private readonly ILog _log;
    private readonly object _gate = new();

    public FileCrashReportStore(string folder, ILog log)
    {
        _path = Path.Combine(Path.GetFullPath(folder), FileName);
        _log = log;
    }

    public void Record(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        lock (_gate)
        {
            try
            {
                var reports = Read();
                reports.Add(new StoredReport { Time = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture), Text = exception.ToString() });
                if (reports.Count > MaxReports) reports.RemoveRange(0, reports.Count - MaxReports);
                AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(reports, CrashJson.Default.ListStoredReport));
            }
            catch (Exception e)
            {
                _log.Error($"Could not keep the crash report in {_path}: {e.Message}");
            }
        }
    }

    public IReadOnlyList<CrashReport> TakePending()
    {
        lock (_gate)
        {
            var stored = Read();
            if (stored.Count == 0) return [];
            try
            {
                File.Delete(_path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Error($"Could not remove the crash reports in {_path}: {e.Message}");
            }
            var result = new List<CrashReport>(stored.Count);
            foreach (var r in stored)
            {
                var time = DateTime.TryParse(r.Time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t) ? t : DateTime.MinValue;
                result.Add(new CrashReport(time, r.Text ?? ""));
            }
            return result;
        }
    }

    private List<StoredReport> Read()
    {
        try
        {
            // Read as the save is: a pipe or a device in place of the file must not hold up the start.
            var text = ReadOnlyFile.ReadAllTextOrNull(_path);
            return text == null ? new List<StoredReport>() : JsonSerializer.Deserialize(text, CrashJson.Default.ListStoredReport) ?? new List<StoredReport>();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException
                                      or System.Text.DecoderFallbackException)
        {
            _log.Error($"The crash reports in {_path} could not be read and are dropped: {e.Message}");
            return new List<StoredReport>();
        }
    }
}
