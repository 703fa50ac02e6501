/*
 * Pins the rules by which AssetLoader turns JSON into records: members must be present, known, of
 * the right type, and null only where the field allows it. Most rules are tested on Parse with
 * inline JSON, where the file name passed in serves for the error message. The tests of Prefetch,
 * Peeking and Load need real files, so they work in a temporary folder that a finally block
 * deletes. Settings, Band and Shaded are the records being read.
 */
using Platform.Assets;

namespace Decant.Platform.Tests.Assets;

public class AssetLoaderTests
{
    public sealed class Band
    {
        public int level;
        public int size;
    }

    /// <summary>
    /// The nullable annotation decides what null does: Note accepts it and TubeSize does not,
    /// although both are reference types. The class name matters too, since Load takes no file name
    /// and is expected to read Settings.json.
    /// </summary>
    public sealed class Settings
    {
        public Band[] TubeSize = [];
        public string? Note;
    }

    /// <summary>
    /// The rows are a null where none is allowed, an unknown member inside an array element, text
    /// in place of a number, and JSON that ends too early.
    /// </summary>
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
    public void A_member_that_may_be_empty_takes_null()
    {
        var settings = AssetLoader.Parse<Settings>("""{ "TubeSize": [], "Note": null }""", "Settings.json");

        Assert.Null(settings.Note);
        Assert.Empty(settings.TubeSize);
    }

    /// <summary>
    /// Missing is not the same as null: Note may be null, yet leaving it out is an error. The third
    /// row shows that the rule also reaches into array elements.
    /// </summary>
    [Theory]
    [InlineData("""{ "Note": "n" }""", "TubeSize")]
    [InlineData("""{ "TubeSize": [] }""", "Note")]
    [InlineData("""{ "TubeSize": [ { "level": 0 } ], "Note": null }""", "size")]
    public void A_missing_member_stops_the_load_naming_it(string json, string member)
    {
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<Settings>(json, "Settings.json"));

        Assert.Contains("Settings.json", error.Message);
        Assert.Contains($"'{member}'", error.Message);
    }

    public enum Shade
    {
        Light = 1,
        Dark = 2,
    }

    public sealed class Shaded
    {
        public Shade Shade;
    }

    /// <summary>
    /// An expected value of null means that the load must fail. The number 2 and the text "2" are
    /// refused although Dark has that value, "Light, Dark" is a form that Enum.Parse would accept,
    /// and 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("""{ "Shade": "Dark" }""", Shade.Dark)]
    [InlineData("""{ "Shade": 2 }""", null)]
    [InlineData("""{ "Shade": "2" }""", null)]
    [InlineData("""{ "Shade": "dark" }""", null)]
    [InlineData("""{ "Shade": "Light, Dark" }""", null)]
    [InlineData("""{ "Shade": 2147483648 }""", null)]
    public void An_enumeration_member_is_read_by_its_exact_name_only(string json, Shade? expected)
    {
        if (expected is { } shade)
        {
            Assert.Equal(shade, AssetLoader.Parse<Shaded>(json, "Shaded.json").Shade);
            return;
        }
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<Shaded>(json, "Shaded.json"));
        Assert.Contains("Shade", error.Message);
        // The message must list the permitted names, so that whoever edits the file can see what
        // to write.
        Assert.Contains("Light, Dark", error.Message);
    }

    [Fact]
    public void A_record_read_ahead_goes_to_the_first_load_of_its_file_and_a_peek_leaves_it()
    {
        var folder = Directory.CreateTempSubdirectory("decant-assets-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "Settings.json"), """{ "TubeSize": [], "Note": "first" }""");
            var loader = new AssetLoader(folder.FullName);
            loader.Prefetch(typeof(Settings), "Settings.json");
            // Changing the file after the read ahead tells the two sources apart: "first" can only
            // come from the record kept in memory, "again" only from disk.
            File.WriteAllText(Path.Combine(folder.FullName, "Settings.json"), """{ "TubeSize": [], "Note": "again" }""");

            // The peek returns the kept record without using it up, the first load takes that same
            // object, and the second load finds nothing kept and reads the file.
            var peeked = loader.Peeking().Load<Settings>();
            var first = loader.Load<Settings>();
            var second = loader.Load<Settings>();

            Assert.Same(peeked, first);
            Assert.Equal("first", first.Note);
            Assert.Equal("again", second.Note);
            Assert.False(loader.HasPrefetched("Settings.json"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Reading_ahead_a_bad_file_fails_as_its_load_would()
    {
        var folder = Directory.CreateTempSubdirectory("decant-assets-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "Settings.json"), """{ "Note": "n" }""");
            var loader = new AssetLoader(folder.FullName);

            var ahead = Assert.Throws<AssetException>(() => loader.Prefetch(typeof(Settings), "Settings.json"));
            // The failed read ahead must not leave anything behind that this load would accept; it
            // reads the file itself and fails with the same message.
            var load = Assert.Throws<AssetException>(() => loader.Load<Settings>());

            Assert.Equal(load.Message, ahead.Message);
            Assert.Contains("'TubeSize'", ahead.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        // The new GUID in the path ensures that the folder does not exist.
        var loader = new AssetLoader(Path.Combine(Path.GetTempPath(), "decant-no-assets-" + Guid.NewGuid().ToString("N")));

        var error = Assert.Throws<AssetException>(() => loader.Load<Settings>());

        Assert.Equal("Settings.json", error.File);
    }
}
