using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Platform.Audio;

namespace Platform.Assets;

/// <summary>
/// Reads authored assets: one JSON file per asset type under the assets folder. Members are matched by
/// exact name (fields and properties), and every member the record can take must be written: a missing
/// member would start the game on a silent default. An unknown or missing member, an enumeration member
/// written other than by its name, bad JSON or a missing file stops with an <see cref="AssetException"/>
/// that names the file and the member. A member of type
/// <see cref="AudioClip"/> is written as the name of a WAV file under <c>Sounds/</c>, read once and shared.
/// Records whose reading code was written at compile time (<see cref="AddRecords"/>) are read with it, the rest by
/// reflection; the rules are the same for both.
/// </summary>
public sealed class AssetLoader
{
    public const string SoundsFolder = "Sounds";

    private static readonly Lazy<AssetLoader> Default = new(() => new AssetLoader());
    private static readonly List<IJsonTypeInfoResolver> Records = new();

    private readonly Dictionary<string, AudioClip> _clips;
    private readonly JsonSerializerOptions _options;
    // Records read ahead (Prefetch), each handed to the first Load of its file instead of reading the file again;
    // a peeking view hands them out and leaves them there.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, object> _prefetched;
    private readonly bool _peek;

    private static JsonSerializerOptions CreateOptions(AssetLoader loader) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A null where the record does not allow one would surface later as a crash far from the file.
        RespectNullableAnnotations = true,
        Converters = { new StrictEnumConverter(), new AudioClipConverter(loader) },
        TypeInfoResolver = new RecordsFirst().WithAddedModifier(RequireEveryMember),
    };

    /// <summary>
    /// Adds records whose reading code was written at compile time (a source-generated JSON context); every loader
    /// reads those types with it from then on.
    /// </summary>
    public static void AddRecords(IJsonTypeInfoResolver records)
    {
        ArgumentNullException.ThrowIfNull(records);
        lock (Records) Records.Add(records);
    }

    /// <summary>Whether <paramref name="type"/> is read with code written at compile time (an added record), not by reflection.</summary>
    public bool ReadsWithCompiledCode(Type type) => _options.GetTypeInfo(type).OriginatingResolver is JsonSerializerContext;

    /// <summary>The added records' shapes first, then reflection for any other type.</summary>
    private sealed class RecordsFirst : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver _reflection = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            // The record's own project adds its records as its code loads; a type asked for first must not miss them.
            System.Runtime.CompilerServices.RuntimeHelpers.RunModuleConstructor(type.Module.ModuleHandle);
            IJsonTypeInfoResolver[] added;
            lock (Records) added = Records.ToArray();
            foreach (var records in added)
                if (records.GetTypeInfo(type, options) is { } info)
                    return info;
            return _reflection.GetTypeInfo(type, options);
        }
    }

    /// <summary>
    /// Fields and auto-properties hold a record's data and must be written. A property written out by hand
    /// only reads or writes a field of its own (a storage's <c>Coins</c> over <c>_coins</c>); the field is the
    /// member then, and the property stays optional.
    /// </summary>
    private static void RequireEveryMember(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties)
            if (member.Set != null && HoldsData(member.AttributeProvider))
                member.IsRequired = true;
    }

    private static bool HoldsData(ICustomAttributeProvider? member) => member switch
    {
        FieldInfo => true,
        PropertyInfo p => p.DeclaringType?.GetField($"<{p.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) != null,
        _ => false,
    };

    public AssetLoader(string? directory = null)
    {
        Directory = directory ?? Path.Combine(AppContext.BaseDirectory, "assets");
        _clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        _prefetched = new System.Collections.Concurrent.ConcurrentDictionary<string, object>(StringComparer.Ordinal);
        _options = CreateOptions(this);
    }

    private AssetLoader(AssetLoader shared)
    {
        Directory = shared.Directory;
        _clips = shared._clips;
        _prefetched = shared._prefetched;
        _peek = true;
        _options = CreateOptions(this);
    }

    /// <summary>
    /// This loader's files and clips, where a load takes a record read ahead but leaves it for this loader's own
    /// load: to see what a scene would read without taking it from the scene.
    /// </summary>
    public AssetLoader Peeking() => new(this);

    public string Directory { get; }

    /// <summary>Reads <c>{typeof(T).Name}.json</c>.</summary>
    public T Load<T>() where T : class => Load<T>(typeof(T).Name + ".json");

    public T Load<T>(string fileName) where T : class
    {
        if ((_peek ? _prefetched.TryGetValue(fileName, out var ahead) : _prefetched.TryRemove(fileName, out ahead)) && ahead is T record)
            return record;
        return (T)Read(typeof(T), fileName);
    }

    /// <summary>
    /// Reads <paramref name="fileName"/> as a <paramref name="type"/> now (on a worker, while the window opens), for
    /// the next <see cref="Load{T}(string)"/> of that file to take instead of reading it again. Throws as that
    /// load would.
    /// </summary>
    public void Prefetch(Type type, string fileName) => _prefetched[fileName] = Read(type, fileName);

    /// <summary>Whether a record read ahead waits for its load (what a start's check read and the scene will take).</summary>
    public bool HasPrefetched(string fileName) => _prefetched.ContainsKey(fileName);

    private object Read(Type type, string fileName)
    {
        var path = Path.Combine(Directory, fileName);
        if (!File.Exists(path))
            throw new AssetException(fileName, null, $"Asset file is missing: {path}");
        try
        {
            return Checked(JsonSerializer.Deserialize(File.ReadAllText(path), type, _options)
                   ?? throw new AssetException(fileName, null, $"Asset {fileName} is empty."), fileName);
        }
        catch (JsonException e)
        {
            throw new AssetException(fileName, e.Path, $"Asset {fileName} is malformed at '{e.Path}': {e.Message}", e);
        }
    }

    /// <summary>Parses asset text that is not a file (tests, generated assets).</summary>
    public static T Parse<T>(string json, string name) where T : class
    {
        try
        {
            return Checked(JsonSerializer.Deserialize<T>(json, Default.Value._options) ?? throw new AssetException(name, null, $"Asset {name} is empty."), name);
        }
        catch (JsonException e)
        {
            throw new AssetException(name, e.Path, $"Asset {name} is malformed at '{e.Path}': {e.Message}", e);
        }
    }

    /// <summary>Runs the asset's own value checks (<see cref="ICheckedAsset"/>), as strict as the structure's.</summary>
    private static T Checked<T>(T asset, string fileName)
    {
        (asset as ICheckedAsset)?.Check(new AssetCheck(fileName));
        return asset;
    }

    /// <summary>The clip <c>Sounds/{name}.wav</c>, decoded on first use.</summary>
    /// <exception cref="IOException">The file is missing or is not a WAV the game can play.</exception>
    public AudioClip LoadClip(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\']) >= 0 || name.Contains("..", StringComparison.Ordinal))
            throw new IOException($"'{name}' is not the name of a sound file.");
        lock (_clips)
        {
            if (!_clips.TryGetValue(name, out var clip))
            {
                clip = WavReader.Read(Path.Combine(Directory, SoundsFolder, name + ".wav"));
                _clips.Add(name, clip);
            }
            return clip;
        }
    }
}
