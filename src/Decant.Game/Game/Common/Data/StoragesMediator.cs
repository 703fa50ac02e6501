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
public sealed class StoragesMediator : IApplicationFocusListener, IApplicationQuitListener, IStoragesLoader, IDisposable
{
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
    private bool _disposed;

    public StoragesMediator(IEnumerable<IStorage> storages, IDefaultStoragesDatabase defaultDatabase,
        IHashCalculator hash, IGameSystemAnalytics gameSystemAnalytics, IPreferenceStore preferences,
        IJsonRecordSerializer serializer, StorageHashesSettings hashesSettings, StoredValuesCheck valuesCheck, ILog log)
    {
        _storages = storages.ToArray();
        _defaultDatabase = defaultDatabase;
        _hash = hash;
        _gameSystemAnalytics = gameSystemAnalytics;
        _preferences = preferences;
        _serializer = serializer;
        _salt = hashesSettings.Salt;
        _log = log;
        // The one service that works in its constructor: every other service may read the storages
        // from its Initialize on, and some are made before any Initialize runs.
        Load();
        valuesCheck.Repair();
    }

    public void OnApplicationFocus(bool focusState)
    {
        if (!focusState)
            Save();
    }

    public void OnApplicationQuit() => Save();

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
            // The player sees nothing; the log is where a reset save leaves its trace.
            _log.Error($"The saved storages cannot be read ({e.Message}); the defaults are loaded.");
            _preferences.KeepRejectedCopy("the saved storages could not be read");
            LoadDefaultData();
        }
    }

    private void LoadInternal()
    {
        var valid = CheckHashes();
        // The reset below is saved over the store at the next save point; one flipped byte must not
        // destroy a save for good.
        if (!valid)
            _preferences.KeepRejectedCopy("the saved storages failed their check and the storages with defaults were reset");
        foreach (var storage in _storages)
        {
            var text = _preferences.GetString(storage.Key);
            if (!valid || text.Length == 0)
            {
                var defaultRecord = _defaultDatabase.Get(storage.GetType());
                if (defaultRecord != null)
                    text = _serializer.ToJson(defaultRecord);
            }
            if (text.Length != 0)
                _serializer.FromJsonOverwrite(text, storage);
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
                throw new InvalidOperationException($"The stored digests are not a JSON object ({hashes.Length} characters).");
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

    private void Save()
    {
        var hashes = new List<KeyValuePair<string, string>>(_storages.Length);
        foreach (var storage in _storages)
        {
            var text = _serializer.ToJson(storage);
            hashes.Add(new(storage.Key, _hash.GetMD5(text)));
            _preferences.SetString(storage.Key, text);
        }
        var hashesText = WriteHashes(hashes);
        _preferences.SetString(HashesKey, hashesText);
        _preferences.SetString(HashesControlKey, _hash.GetMD5(hashesText + _salt));
        _preferences.Flush();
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

    private static string WriteHashes(List<KeyValuePair<string, string>> hashes)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            foreach (var (key, digest) in hashes)
                writer.WriteString(key, digest);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
