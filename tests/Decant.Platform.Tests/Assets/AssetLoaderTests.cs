using Platform.Assets;

namespace Decant.Platform.Tests.Assets;

public class AssetLoaderTests
{
    public sealed class Band
    {
        public int level;
        public int size;
    }

    public sealed class Settings
    {
        public Band[] TubeSize = [];
        public string? Note;
    }

    [Theory]
    [InlineData("""{ "TubeSize": null }""", "TubeSize")]
    [InlineData("""{ "TubeSize": [ { "level": 0, "size": 4, "epsilon": 1 } ] }""", "epsilon")]
    [InlineData("""{ "TubeSize": [ { "level": "zero" } ] }""", "level")]
    [InlineData("""{ "TubeSize": [ """, "TubeSize")]
    public void A_bad_member_stops_the_load_with_the_file_and_the_member(string json, string member)
    {
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<Settings>(json, "Settings.json"));

        Assert.Equal("Settings.json", error.File);
        Assert.Contains("Settings.json", error.Message);
        Assert.Contains(member, error.Message);
    }

    [Fact]
    public void A_member_that_may_be_empty_takes_null_and_missing_members_keep_their_values()
    {
        var settings = AssetLoader.Parse<Settings>("""{ "Note": null }""", "Settings.json");

        Assert.Null(settings.Note);
        Assert.Empty(settings.TubeSize);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        var loader = new AssetLoader(Path.Combine(Path.GetTempPath(), "decant-no-assets-" + Guid.NewGuid().ToString("N")));

        var error = Assert.Throws<AssetException>(() => loader.Load<Settings>());

        Assert.Equal("Settings.json", error.File);
    }
}
