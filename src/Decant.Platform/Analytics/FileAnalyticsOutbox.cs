using System.Globalization;
using System.Text;
using Platform.Logging;
using Platform.Storage;

namespace Platform.Analytics;

/// <summary>
/// The outbox in the data folder: numbered files of lines ("outbox-000001.jsonl"). A file is written until
/// it holds <see cref="MaxFileBytes"/>, and each run starts a new one; beyond <see cref="MaxFiles"/> files the
/// oldest is deleted, so the folder stays bounded even when nothing is ever sent. Files other than the one
/// being written are batches ready to send. A failure to write loses the line, never the game.
/// </summary>
public sealed class FileAnalyticsOutbox : IAnalyticsOutbox
{
    public const string FolderName = "analytics";
    private const string Prefix = "outbox-";
    private const string Extension = ".jsonl";

    private readonly object _gate = new();
    private readonly ILog _log;
    private long _current;

    public FileAnalyticsOutbox(string dataFolder, ILog log, int maxFileBytes = 256 * 1024, int maxFiles = 8)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFileBytes, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFiles, 1);
        Folder = Path.Combine(Path.GetFullPath(dataFolder), FolderName);
        _log = log;
        MaxFileBytes = maxFileBytes;
        MaxFiles = maxFiles;
        _current = Numbers().DefaultIfEmpty(0).Max() + 1;
    }

    public string Folder { get; }
    public int MaxFileBytes { get; }
    public int MaxFiles { get; }

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Folder);
                var path = PathOf(_current);
                if (File.Exists(path) && new FileInfo(path).Length + bytes.Length > MaxFileBytes) path = PathOf(++_current);
                using (var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
                    stream.Write(bytes);
                foreach (var old in Numbers().OrderByDescending(n => n).Skip(MaxFiles)) File.Delete(PathOf(old));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Error($"analytics: a line could not be kept in {Folder}: {e.Message}");
            }
        }
    }

    public IReadOnlyList<string> ReadAll()
    {
        lock (_gate)
        {
            var lines = new List<string>();
            foreach (var n in Numbers().Order()) lines.AddRange(ReadLines(PathOf(n)));
            return lines;
        }
    }

    /// <summary>Closes the file being written, so that everything kept so far is ready to send.</summary>
    public void Seal()
    {
        lock (_gate)
            if (File.Exists(PathOf(_current))) _current++;
    }

    /// <summary>The files ready to send, oldest first.</summary>
    public IReadOnlyList<string> ReadyBatches()
    {
        lock (_gate) return Numbers().Where(n => n != _current).Order().Select(PathOf).ToArray();
    }

    /// <summary>
    /// The text of a batch; empty when it is no batch of ours (a pipe, a device, a file far too large or not
    /// text), which is then deleted like an empty one instead of blocking the game on the outbox's lock.
    /// </summary>
    public string ReadBatch(string path)
    {
        lock (_gate) return ReadText(path) ?? "";
    }

    /// <summary>Removes a batch once the collector has taken it.</summary>
    public void Delete(string path)
    {
        lock (_gate)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Error($"analytics: a sent batch could not be removed: {e.Message}");
            }
        }
    }

    private string PathOf(long number) =>
        Path.Combine(Folder, Prefix + number.ToString("D6", CultureInfo.InvariantCulture) + Extension);

    private long[] Numbers()
    {
        if (!Directory.Exists(Folder)) return [];
        return Directory.EnumerateFiles(Folder, Prefix + "*" + Extension)
            .Select(f => Path.GetFileNameWithoutExtension(f)[Prefix.Length..])
            .Select(s => long.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1)
            .Where(n => n >= 0)
            .ToArray();
    }

    private string[] ReadLines(string path) =>
        ReadText(path)?.Split('\n').Where(l => l.Length > 0).ToArray() ?? [];

    private string? ReadText(string path)
    {
        try
        {
            // A file grows past the limit by at most one line before the next one starts.
            return ReadOnlyFile.ReadAllTextOrNull(path, 2L * MaxFileBytes + 64 * 1024);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or DecoderFallbackException)
        {
            _log.Error($"analytics: {Path.GetFileName(path)} is not an outbox file ({e.Message}); it is left out");
            return null;
        }
    }
}
