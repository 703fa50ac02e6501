using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Platform.Logging;

namespace Platform.Storage;

/// <summary>
/// Preferences in one JSON object of strings. Changes stay in memory until <see cref="Flush"/>, which
/// replaces the file atomically. A file that cannot be read as such an object, or that is no regular file
/// of a sensible size (a pipe, a device, a link to one), is moved aside to
/// <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c> unread, logged as an error, and the store starts empty.
/// </summary>
/// <remarks>
/// The game saves within seconds of every move, so a flush reuses everything it needs: the values are kept as
/// UTF-8 bytes, and the file is written into the same buffer by the same JSON writer each time, in the layout
/// (and with the escapes) the store always had: an indented object of strings, in the order the keys were added.
/// </remarks>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>The file in the data folder that holds the desktop game's preferences (and so its save).</summary>
    public const string FileName = "preferences.json";

    /// <summary>Far above any real save (thousands of level pages); anything larger is not one.</summary>
    public const long MaxFileBytes = ReadOnlyFile.DefaultMaxBytes;

    private readonly Dictionary<string, PreferenceEntry> _values = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly AtomicFileWriter _file;
    private readonly ArrayBufferWriter<byte> _text = new(16 * 1024);
    private readonly Utf8JsonWriter _json;
    private bool _dirty;

    public FilePreferenceStore(string path, ILog log)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        _file = new AtomicFileWriter(Path);
        _json = new Utf8JsonWriter(_text, new JsonWriterOptions { Indented = true });
        Load();
    }

    public string Path { get; }

    /// <summary>Where a corrupt file was moved on load, or null.</summary>
    public string? MovedAsidePath { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) ? v.Text : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_values.TryGetValue(key, out var entry))
            _dirty |= entry.Set(value);
        else
        {
            _values.Add(key, new PreferenceEntry(value));
            _dirty = true;
        }
    }

    public void SetUtf8(string key, ReadOnlySpan<byte> utf8Value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var entry))
            _dirty |= entry.Set(utf8Value);
        else
        {
            _values.Add(key, new PreferenceEntry(utf8Value));
            _dirty = true;
        }
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    public string? FlushProblem { get; private set; }

    /// <summary>Drops the reused writer; what is pending stays unwritten (flush first).</summary>
    public void Dispose() => _json.Dispose();

    public bool Flush()
    {
        if (!_dirty && File.Exists(Path)) return true;
        _text.ResetWrittenCount();
        _json.Reset(_text);
        _json.WriteStartObject();
        foreach (var (key, entry) in _values)
            _json.WriteString(key, entry.Bytes);
        _json.WriteEndObject();
        _json.Flush();
        try
        {
            _file.Write(_text.WrittenSpan);
            _dirty = false;
            if (FlushProblem != null)
                _log.Info($"The preference store {Path} is written again; nothing was lost.");
            FlushProblem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The changes stay pending in memory: the next save point writes them again. One line per run of
            // failures, not one per retry.
            if (FlushProblem == null)
                _log.Error($"The preference store {Path} could not be written ({IoReason.Of(e)}); the game keeps the changes and tries again.");
            FlushProblem = IoReason.Of(e);
            return false;
        }
    }

    public string? KeepRejectedCopy(string reason)
    {
        if (!File.Exists(Path)) return null;
        var copy = FreeName("rejected");
        try
        {
            File.Copy(Path, copy);
            _log.Error($"A copy of the preference store {Path} as it was found is kept in {copy}: {reason}");
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The preference store {Path} could not be copied to {copy} ({e.Message}): {reason}");
            return null;
        }
    }

    private void Load()
    {
        RemoveStaleTemporaries();
        if (!File.Exists(Path)) return;
        try
        {
            var text = ReadOnlyFile.ReadAllTextOrNull(Path, MaxFileBytes) ?? "";
            var values = JsonSerializer.Deserialize(text, PreferenceJson.Default.DictionaryStringString)
                         ?? throw new JsonException("The file holds null instead of an object.");
            foreach (var (k, v) in values)
                _values[k] = new PreferenceEntry(v ?? throw new JsonException($"The value of '{k}' is null."));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException
                                      or DecoderFallbackException)
        {
            _values.Clear();
            MoveAside(e);
        }
    }

    /// <summary>
    /// A flush cut short by a crash leaves its temporary file behind; the store file itself is whole, so
    /// the leftovers are only litter. Recent ones may belong to another running copy and are kept.
    /// </summary>
    private void RemoveStaleTemporaries()
    {
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (folder == null || !Directory.Exists(folder)) return;
        try
        {
            foreach (var temp in Directory.EnumerateFiles(folder, AtomicFile.TemporaryPattern(Path)))
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) > TimeSpan.FromMinutes(1))
                    File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Litter that cannot be removed is harmless.
        }
    }

    /// <summary><c>&lt;store&gt;.&lt;kind&gt;-&lt;UTC time&gt;</c>, numbered when that name is taken.</summary>
    private string FreeName(string kind)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
        var name = $"{Path}.{kind}-{stamp}";
        for (var n = 1; File.Exists(name) || Directory.Exists(name); n++) name = $"{Path}.{kind}-{stamp}-{n}";
        return name;
    }

    private void MoveAside(Exception reason)
    {
        var aside = FreeName("corrupt");
        try
        {
            File.Move(Path, aside);
            MovedAsidePath = aside;
            _log.Error($"The preference store {Path} could not be read ({reason.Message}); it was moved to {aside} and the game starts with empty preferences.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The preference store {Path} could not be read ({reason.Message}) nor moved aside ({e.Message}); the game starts with empty preferences.");
        }
    }
}
