/*
 * Checks that members of the shipped assets are required, by removing one at a time and expecting
 * a load error that names it. For each file, MemberPaths lists the members, Remove deletes one
 * from a fresh copy, and Parse loads the copy as the type AssetType finds by file name. The intact
 * asset is parsed first, so a later failure can be put down to the removal.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Game.Common.Configs;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Installers;

/// <summary>Every authored asset as shipped, and with each of its members taken out in turn.</summary>
public class AuthoredAssetsTests
{
    private static readonly string Folder = new AssetLoader().Directory;

    public static TheoryData<string> AssetFiles()
    {
        var data = new TheoryData<string>();
        // Ordinal sorting keeps the order of the cases the same whatever order the file system
        // returns.
        foreach (var file in Directory.GetFiles(Folder, "*.json").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileName(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(AssetFiles))]
    public void Each_member_of_an_asset_taken_out_stops_the_load_naming_it(string file)
    {
        var type = AssetType(file);
        var asset = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, file)))!.AsObject();
        Parse(type, asset.ToJsonString(), file);

        var members = MemberPaths(asset, []).ToList();
        // Without this, an asset with no members would pass by running the loop zero times.
        Assert.NotEmpty(members);
        foreach (var path in members)
        {
            // Each removal starts from a full copy; otherwise an earlier missing member could
            // cause the error meant for this one.
            var damaged = asset.DeepClone().AsObject();
            Remove(damaged, path);

            var error = Assert.Throws<AssetException>(() => Parse(type, damaged.ToJsonString(), file));

            Assert.Contains(file, error.Message);
            // The name is matched in its quotes, so a longer member name that contains it does not
            // count.
            Assert.True(error.Message.Contains($"'{path[^1]}'", StringComparison.Ordinal),
                $"without {string.Join(".", path)}: {error.Message}");
        }
    }

    /// <summary>The path of every member: all members of objects, and inside an array those of its first item.</summary>
    private static IEnumerable<string[]> MemberPaths(JsonNode? node, string[] at)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (name, value) in obj)
                {
                    string[] path = [.. at, name];
                    yield return path;
                    foreach (var inner in MemberPaths(value, path))
                        yield return inner;
                }
                break;
            // Only the first item is descended into, and an empty array adds nothing below itself.
            // For {"A":[{"B":1},{"B":2}]} the paths are A and A.0.B.
            case JsonArray { Count: > 0 } array:
                foreach (var inner in MemberPaths(array[0], [.. at, "0"]))
                    yield return inner;
                break;
        }
    }

    private static void Remove(JsonObject root, string[] path)
    {
        JsonNode node = root;
        // A "0" is an index only when the node is an array; in an object it is looked up as an
        // ordinary member name.
        foreach (var step in path[..^1])
            node = step == "0" && node is JsonArray array ? array[0]! : node[step]!;
        node.AsObject().Remove(path[^1]);
    }

    private static Type AssetType(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return typeof(GameConfigs).Assembly.GetTypes().Single(t => t.Name == name && !t.IsNested);
    }

    private static void Parse(Type type, string json, string file)
    {
        var parse = typeof(AssetLoader).GetMethod(nameof(AssetLoader.Parse))!.MakeGenericMethod(type);
        try
        {
            parse.Invoke(null, [json, file]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // The inner exception is rethrown so that the test sees the AssetException and not
            // reflection's wrapper.
            throw e.InnerException;
        }
    }
}
