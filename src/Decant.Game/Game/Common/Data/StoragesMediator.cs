using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Mediators;
using Game.Common.Analytics;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Game.Common.Data;

/// <summary>
/// Fills every storage from the preference store when the scene's services are built, checks the stored
/// texts against the digests written with them, falls back to the default records when they do not match
/// (or when nothing was saved yet), and writes everything back when the application loses focus or quits,
/// and when its scene closes: the next scene loads its own storages from the store, so what changed since the
/// last focus loss would otherwise be lost with the old scene.
/// </summary>
/// <remarks>
/// Waiting for a focus loss alone would lose every level won and every coin earned since the last one to a
/// crash or a power cut. So the storages count their changes, and at the end of each frame a change is saved
/// soon after it was made: a won level, coins, a skin or a setting within <see cref="PromptDelay"/>, the table
/// of the level in progress within <see cref="PlayDelay"/>; the level's clock rides along with those, so that a
/// player who only looks at a level writes nothing. Everything that changes meanwhile goes into the same write,
/// so a burst of changes is one write. A write that fails (a full disk) keeps the
/// changes in memory and is tried again after <see cref="RetryDelay"/>.
/// A save reuses its buffers and its JSON writer: it makes no strings, so saving after every move does not
/// make the heap grow.
/// </remarks>
public sealed class StoragesMediator : IApplicationFocusListener, IApplicationQuitListener, ILateUpdatable, IStoragesLoader, IDisposable
{
    /// <summary>Seconds from a change a player would hate to lose to its write.</summary>
    public const float PromptDelay = 0.25f;

    /// <summary>Seconds from a move or a booster to its write.</summary>
    public const float PlayDelay = 2f;


    /// <summary>Seconds between the tries of a write that failed.</summary>
    public const float RetryDelay = 3f;

    internal const string HashesKey = "StoragesHashes";
    internal const string HashesControlKey = "HashesControl";
    internal const string ControlFailedMessage = "The control amount is incorrect";
    internal const string KeysFailedMessage = "Keys don't match";

    private readonly IStorage[] _storages;
    private readonly IDefaultStoragesDatabase _defaultDatabase;
    private readonly IHashCalculator _hash;
    private readonly IGameSystemAnalytics _gameSystemAnalytics;
    private readonly IPreferenceStore _preferences;
    private readonly IJsonRecordSerializer _serializer;
    private readonly ILog _log;
    private readonly string _salt;
    private readonly IChangeCounted[] _counted;
    private readonly byte[] _saltBytes;
    // Every save is written through these: a storage's text, then the digest map with the salt after it.
    private readonly ArrayBufferWriter<byte> _text = new(4 * 1024);
    private readonly Utf8JsonWriter _json;
    private readonly byte[] _digests;
    private readonly byte[] _control = new byte[IHashCalculator.DigestLength];
    private readonly IStoredDataNotice _notice;
    private bool _copyKept;
    private string? _copyPath;
    private bool _disposed;
    private int _savedChanges;
    private int _savedPlayChanges;
    // Seconds of this scene's frames; a double, so that a session of days still counts a 60th of a second.
    private double _clock;
    private double _dueAt = double.PositiveInfinity;
    private double _notBefore;

    /// <summary>Always true: the constructor loads every storage before anyone can hold the mediator.</summary>
    public bool Loaded => true;

    public StoragesMediator(IEnumerable<IStorage> storages, IDefaultStoragesDatabase defaultDatabase,
        IHashCalculator hash, IGameSystemAnalytics gameSystemAnalytics, IPreferenceStore preferences,
        IJsonRecordSerializer serializer, StorageHashesSettings hashesSettings, StoredValuesCheck valuesCheck, IStoredDataNotice notice,
        ILog log)
    {
        _storages = storages.ToArray();
        _defaultDatabase = defaultDatabase;
        _hash = hash;
        _gameSystemAnalytics = gameSystemAnalytics;
        _preferences = preferences;
        _serializer = serializer;
        _salt = hashesSettings.Salt;
        _saltBytes = Encoding.UTF8.GetBytes(_salt);
        _json = new Utf8JsonWriter(_text);
        _digests = new byte[_storages.Length * IHashCalculator.DigestLength];
        _log = log;
        _counted = _storages.OfType<IChangeCounted>().ToArray();
        _notice = notice;
        // The one service that works in its constructor: every other service may read the storages
        // from its Initialize on, and some are made before any Initialize runs.
        Load();
        // What was loaded is what the store holds; a repair below is a change, saved like any other.
        (_savedChanges, _savedPlayChanges) = CountChanges();
        if (valuesCheck.Repair() > 0)
            _notice.Report(EStoredDataDamage.Repaired, KeepCopy("saved values out of their range were repaired"));
    }

    public void OnApplicationFocus(bool focusState)
    {
        if (!focusState)
            Save();
    }

    public void OnApplicationQuit() => Save();

    public void LateUpdate(float deltaTime)
    {
        _clock += deltaTime;
        var (changes, playChanges) = CountChanges();
        // The first change of a burst sets the time of the write; later ones ride along.
        if (changes != _savedChanges)
            _dueAt = Math.Min(_dueAt, _clock + PromptDelay);
        else if (playChanges != _savedPlayChanges)
            _dueAt = Math.Min(_dueAt, _clock + PlayDelay);
        if (_clock >= _dueAt && _clock >= _notBefore)
            Save();
    }

    /// <summary>
    /// The scene closes (another scene opens, or the game ends after its quit): saves once more. The scene
    /// disposes its newest services first, so whatever they wrote into the storages on the way out is in; a
    /// store that holds these texts already writes nothing.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Save();
    }

    internal void Load()
    {
        if (!_preferences.HasKey(HashesControlKey))
        {
            LoadDefaultData();
            return;
        }
        LoadSaveData();
    }

    private void LoadSaveData()
    {
        try
        {
            LoadInternal();
        }
        catch (Exception e)
        {
            _gameSystemAnalytics.LoadException(e.Message);
            // The log is where a reset save leaves its trace; the player is told once, by the notice.
            _log.Error($"The saved storages cannot be read ({e.Message}); the defaults are loaded.");
            _notice.Report(EStoredDataDamage.Reset, KeepCopy("the saved storages could not be read"));
            LoadDefaultData();
        }
    }

    private void LoadInternal()
    {
        var valid = CheckHashes();
        // The reset below is saved over the store at the next save point; one flipped byte must not
        // destroy a save for good.
        if (!valid)
            _notice.Report(EStoredDataDamage.Reset,
                KeepCopy("the saved storages failed their check and the storages with defaults were reset"));
        var repairs = new List<string>();
        foreach (var storage in _storages)
        {
            var text = _preferences.GetString(storage.Key);
            // A key that is there with nothing in it was written by no game: damage, unlike a missing key
            // (a storage newer than the save).
            if (valid && text.Length == 0 && _preferences.HasKey(storage.Key))
                repairs.Add($"{storage.Key} is empty; it takes its defaults");
            if (!valid || text.Length == 0)
            {
                var defaultRecord = _defaultDatabase.Get(storage.GetType());
                if (defaultRecord != null)
                    text = _serializer.ToJson(defaultRecord);
            }
            if (text.Length != 0)
                ReadRepairing(storage, text, repairs);
        }
        if (repairs.Count == 0) return;
        foreach (var repair in repairs)
        {
            _gameSystemAnalytics.LoadException(repair);
            _log.Error($"The saved {repair}; the rest of the save is kept.");
        }
        _notice.Report(EStoredDataDamage.Repaired,
            KeepCopy($"{repairs.Count} saved value(s) could not be used and were set to their defaults"));
    }

    /// <summary>
    /// Reads a storage's text member by member: a member this build cannot read (of the wrong kind, past its
    /// field's range) takes its default, and the others keep what the player had. A text that is no record at
    /// all gives the whole storage its defaults.
    /// </summary>
    private void ReadRepairing(IStorage storage, string text, List<string> repairs)
    {
        var fallback = _defaultDatabase.Get(storage.GetType()) ?? Activator.CreateInstance(storage.GetType())!;
        IReadOnlyList<JsonMemberProblem> problems;
        try
        {
            problems = _serializer.FromJsonOverwriteSalvaging(text, storage);
        }
        catch (JsonRecordException e)
        {
            repairs.Add($"{storage.Key} cannot be read ({e.Message}); it takes its defaults");
            _serializer.FromJsonOverwrite(_serializer.ToJson(fallback), storage);
            return;
        }
        if (problems.Count == 0) return;
        using var defaults = JsonDocument.Parse(_serializer.ToJson(fallback));
        foreach (var problem in problems)
        {
            if (problem.Salvaged)
            {
                repairs.Add($"{storage.Key}.{problem.Member} had an unusable entry ({problem.Reason})");
                continue;
            }
            if (defaults.RootElement.TryGetProperty(problem.Member, out var value))
                _serializer.FromJsonOverwrite($"{{\"{problem.Member}\":{value.GetRawText()}}}", storage);
            repairs.Add($"{storage.Key}.{problem.Member} is unusable ({problem.Reason}); it takes its default");
        }
    }

    private void LoadDefaultData()
    {
        foreach (var storage in _storages)
        {
            var defaultRecord = _defaultDatabase.Get(storage.GetType());
            if (defaultRecord != null)
                _serializer.FromJsonOverwrite(_serializer.ToJson(defaultRecord), storage);
        }
    }

    private bool CheckHashes()
    {
        var control = _preferences.GetString(HashesControlKey);
        var hashes = _preferences.GetString(HashesKey, "{}");
        if (!string.Equals(_hash.GetMD5(hashes + _salt), control, StringComparison.Ordinal))
        {
            var lengths = control.Length.ToString(CultureInfo.InvariantCulture) + " " + hashes.Length.ToString(CultureInfo.InvariantCulture);
            _gameSystemAnalytics.LoadFailed(ControlFailedMessage, lengths);
            _log.Error($"{ControlFailedMessage} ({lengths}); the storages with defaults are reset.");
            return false;
        }

        var map = ParseHashes(hashes);
        foreach (var storage in _storages)
        {
            var text = _preferences.GetString(storage.Key);
            if (text.Length == 0)
                continue;
            if (map == null)
            {
                // Reported as an error of the load, but handled as a failed check: the storages without a
                // default record (which no digest protects less than the others) still keep their texts.
                var message = $"The stored digests are not a JSON object ({hashes.Length} characters).";
                _gameSystemAnalytics.LoadException(message);
                _log.Error($"{message} The storages with defaults are reset.");
                return false;
            }
            if (!map.TryGetValue(storage.Key, out var expected))
                continue;
            if (!string.Equals(_hash.GetMD5(text), expected, StringComparison.Ordinal))
            {
                _gameSystemAnalytics.LoadFailed(KeysFailedMessage, text);
                _log.Error($"{KeysFailedMessage} for {storage.Key}; the storages with defaults are reset.");
                return false;
            }
        }
        return true;
    }

    /// <summary>Writes every storage and both digests, then flushes; false when the flush did not reach the disk.</summary>
    private bool Save()
    {
        var (changes, playChanges) = CountChanges();
        for (var i = 0; i < _storages.Length; i++)
        {
            var text = Written(_storages[i]);
            _hash.WriteMD5(text, Digest(i));
            _preferences.SetUtf8(_storages[i].Key, text);
        }
        var hashesText = WrittenHashes();
        _preferences.SetUtf8(HashesKey, hashesText);
        // The control digest is taken over the map's text with the salt after it.
        _text.Write(_saltBytes);
        _hash.WriteMD5(_text.WrittenSpan, _control);
        _preferences.SetUtf8(HashesControlKey, _control);
        var flushed = _preferences.Flush();
        _dueAt = double.PositiveInfinity;
        if (!flushed)
        {
            // The store keeps the texts pending; the changes stay counted as unsaved, so the write is tried again.
            _notBefore = _clock + RetryDelay;
            return false;
        }
        _savedChanges = changes;
        _savedPlayChanges = playChanges;
        _notBefore = 0;
        return true;
    }

    /// <summary>One copy of the store as it was found per load, however many things the load repaired.</summary>
    private string? KeepCopy(string reason)
    {
        if (!_copyKept)
        {
            _copyKept = true;
            _copyPath = _preferences.KeepRejectedCopy(reason);
        }
        return _copyPath;
    }

    private (int Changes, int PlayChanges) CountChanges()
    {
        var changes = 0;
        var playChanges = 0;
        foreach (var counted in _counted)
        {
            changes = unchecked(changes * 31 + counted.Changes);
            playChanges = unchecked(playChanges * 31 + counted.PlayChanges);
        }
        return (changes, playChanges);
    }

    /// <summary>A map of key to digest text; a value that is not a string counts as its JSON text. Null when the text is no JSON object.</summary>
    private static Dictionary<string, string>? ParseHashes(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var map = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                map[member.Name] = member.Value.ToString();
            return map;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Span<byte> Digest(int storage) =>
        _digests.AsSpan(storage * IHashCalculator.DigestLength, IHashCalculator.DigestLength);

    /// <summary>The storage's text, in the reused buffer until the next write.</summary>
    private ReadOnlySpan<byte> Written(IStorage storage)
    {
        _text.ResetWrittenCount();
        _json.Reset(_text);
        _serializer.Write(storage, _json);
        _json.Flush();
        return _text.WrittenSpan;
    }

    /// <summary>The digest map of the storages just written, compact, in list order; in the reused buffer.</summary>
    private ReadOnlySpan<byte> WrittenHashes()
    {
        _text.ResetWrittenCount();
        _json.Reset(_text);
        _json.WriteStartObject();
        for (var i = 0; i < _storages.Length; i++)
            _json.WriteString(_storages[i].Key, Digest(i));
        _json.WriteEndObject();
        _json.Flush();
        return _text.WrittenSpan;
    }
}
