using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Assets;

/// <summary>
/// Reads authored assets: one JSON file per asset type under the assets folder. Members are matched by
/// exact name (fields and properties); an unknown member, bad JSON or a missing file stops with an
/// <see cref="AssetException"/> that names the file and the member.
/// </summary>
public sealed class AssetLoader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A null where the record does not allow one would surface later as a crash far from the file.
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public AssetLoader(string? directory = null) =>
        Directory = directory ?? Path.Combine(AppContext.BaseDirectory, "assets");

    public string Directory { get; }

    /// <summary>Reads <c>{typeof(T).Name}.json</c>.</summary>
    public T Load<T>() where T : class => Load<T>(typeof(T).Name + ".json");

    public T Load<T>(string fileName) where T : class
    {
        var path = Path.Combine(Directory, fileName);
        if (!File.Exists(path))
            throw new AssetException(fileName, null, $"Asset file is missing: {path}");
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
                   ?? throw new AssetException(fileName, null, $"Asset {fileName} is empty.");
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
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new AssetException(name, null, $"Asset {name} is empty.");
        }
        catch (JsonException e)
        {
            throw new AssetException(name, e.Path, $"Asset {name} is malformed at '{e.Path}': {e.Message}", e);
        }
    }
}
