/*
 * Damages one value of an authored JSON asset in memory and checks that AssetLoader.Parse refuses
 * it with a message naming the file and the member. Edited reads the shipped text and replaces the
 * value at a dotted path, and Parse then loads the result as the record type that RecordOf finds
 * from the file name. A second test runs the untouched files through the same Parse, so limits too
 * strict for the shipped data fail as well.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Installers;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Installers;

/// <summary>
/// Every authored value the game deals and draws from is checked when its asset is read: one out of its
/// limits stops with the file and the member named, instead of a crash inside a frame or a machine out of memory.
/// </summary>
public class AssetLimitsTests
{
    private static readonly AssetLoader Assets = new();

    /// <summary>
    /// Relies on the asset file and its class sharing a name; Single throws if no class, or more
    /// than one, matches.
    /// </summary>
    private static Type RecordOf(string file) =>
        typeof(GameApplication).Assembly.GetTypes().Single(t => t.Name == Path.GetFileNameWithoutExtension(file) && t.IsClass);

    private static object Parse(string file, string json)
    {
        // Parse is generic and the record type is known only at run time, so the method is closed
        // over that type by reflection.
        var parse = typeof(AssetLoader).GetMethod(nameof(AssetLoader.Parse))!.MakeGenericMethod(RecordOf(file));
        try
        {
            return parse.Invoke(null, [json, file])!;
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps whatever Parse throws; unwrapping it lets Assert.Throws see the
            // AssetException itself.
            throw e.InnerException;
        }
    }

    /// <summary>The authored text with one member (dotted path, list entries by number) set to a JSON value.</summary>
    private static string Edited(string file, string path, string value)
    {
        // JsonNode.Parse rejects comments by default, so they are skipped explicitly.
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets.Directory, file)),
            documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        var steps = path.Split('.');
        var node = root;
        // Walks to the parent of the last step, because a JSON value is replaced through its
        // parent. "Levels.0.Size" goes to Levels, then to entry 0, and Size is set below.
        foreach (var step in steps[..^1])
            node = int.TryParse(step, out var index) ? node[index]! : node[step]!;
        if (int.TryParse(steps[^1], out var at)) node[at] = JsonNode.Parse(value);
        else node[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }

    /// <summary>
    /// The member path uses dots while the message uses brackets: "Levels.0.Size" is reported as
    /// "Levels[0].Size". The last argument need only be the start of the complaint, since it is
    /// matched with Contains. "Seeds.Number.1" changes the second number of a column, which is
    /// reported as "Seeds[1].Number".
    /// </summary>
    [Theory]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.0.Size", "1000000000", "Levels[0].Size is 1000000000; it must be from 2 to 9")]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.0.Size", "0", "Levels[0].Size is 0")]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.2.Empty", "5", "Levels[2].Empty is 5; it must be from 0 to 4")]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.1.Total", "0", "Levels[1].Total is 0")]
    [InlineData("TileConfigs.json", "TilesCount", "-1", "TilesCount is -1")]
    [InlineData("LevelsGradientSettings.json", "TubeSize", "[]", "TubeSize is empty")]
    [InlineData("LevelsGradientSettings.json", "TubeCount.0.level", "5", "TubeCount[0].level is 5; the first band starts at level 0")]
    [InlineData("LevelsGradientSettings.json", "TubeSize.1.size", "12", "TubeSize[1].size is 12")]
    [InlineData("LevelsGradientSettings.json", "TubeCount.2.level", "1", "TubeCount[2].level is 1; the bands run in rising order")]
    [InlineData("LevelsGradientSettings.json", "Seeds.Number.1", "360", "Seeds[1].Number 360 has a seed already")]
    [InlineData("TranslationDatabaseAssets.json", "Languages", "[]", "Languages is empty")]
    [InlineData("TableCanvasConfigAssets.json", "Configs", "[]", "Configs is empty")]
    [InlineData("TileSkinDatabaseAssets.json", "Skins", "[]", "Skins is empty")]
    [InlineData("TileSkinDatabaseAssets.json", "SpriteCollections.0.Items", "[]", "SpriteCollections[0].Items is empty")]
    [InlineData("TubeSkinsDatabaseAssets.json", "Skins", "[]", "Skins has no entry for the Default tube skin")]
    [InlineData("ThemesDatabaseAssets.json", "Items", "[]", "Items has no entry for the Default theme")]
    [InlineData("LevelViewSettingsDatabaseAssets.json", "Items", "[]", "Items has no entry for Passed levels")]
    [InlineData("SoundsDatabaseAssets.json", "Sounds", "[]", "Sounds has no sound for BarrelSorted")]
    [InlineData("OfferwallSettings.json", "Descriptions", "[]", "Descriptions is empty")]
    [InlineData("GameConfigs.json", "_maxUndoCount", "-1", "_maxUndoCount is -1")]
    [InlineData("SkinTilesConfig.json", "Prices.0", "-5", "Prices[0] is -5")]
    public void A_value_out_of_its_limits_stops_with_the_file_and_the_member(string file, string member, string value, string told)
    {
        var error = Assert.Throws<AssetException>(() => Parse(file, Edited(file, member, value)));

        Assert.Equal(file, error.File);
        Assert.Contains($"Asset {file}: {told}", error.Message);
    }

    [Fact]
    public void Every_authored_asset_is_within_its_limits()
    {
        var files = Directory.GetFiles(Assets.Directory, "*.json").Select(f => Path.GetFileName(f)!);
        // Records that do not implement ICheckedAsset are passed over. The real check is that
        // Parse does not throw; the null test merely consumes its result.
        foreach (var file in files.Where(f => typeof(ICheckedAsset).IsAssignableFrom(RecordOf(f))))
            Assert.NotNull(Parse(file, File.ReadAllText(Path.Combine(Assets.Directory, file))));
    }
}
