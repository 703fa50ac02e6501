/*
 * Checks that AssetLoader applies the same rules to records read through a source-generated
 * JsonSerializerContext as to those read by reflection. The static constructor registers
 * CompiledTestRecords with AssetLoader, after which parsing CompiledSettings uses the generated
 * code. The cases follow those of AssetLoaderTests, so a change to the rules there usually needs
 * its counterpart here.
 */
using System.Text.Json.Serialization;
using Platform.Assets;

namespace Decant.Platform.Tests.Assets;

public sealed class CompiledBand
{
    public int level;
    public int size;
}

public enum CompiledShade
{
    Light = 1,
    Dark = 2,
}

/// <summary>
/// The data is in public fields, which System.Text.Json skips by default; the context below
/// therefore sets IncludeFields.
/// </summary>
public sealed class CompiledSettings
{
    public CompiledBand[] TubeSize = [];
    public string? Note;
    public CompiledShade Shade;
}

[JsonSerializable(typeof(CompiledSettings))]
[JsonSourceGenerationOptions(IncludeFields = true)]
public sealed partial class CompiledTestRecords : JsonSerializerContext;

/// <summary>Records read by code written at compile time keep every rule of the reflection-read ones.</summary>
public class CompiledAssetRecordsTests
{
    /// <summary>
    /// Runs once, before the first test of the class, so the context is known before anything is
    /// parsed. The registration is static and not tied to one loader, which is why a newly made
    /// AssetLoader sees it.
    /// </summary>
    static CompiledAssetRecordsTests() => AssetLoader.AddRecords(CompiledTestRecords.Default);

    [Fact]
    public void An_added_record_is_read_with_its_compiled_code_and_any_other_by_reflection()
    {
        var loader = new AssetLoader();

        Assert.True(loader.ReadsWithCompiledCode(typeof(CompiledSettings)));
        Assert.False(loader.ReadsWithCompiledCode(typeof(AssetLoaderTests.Settings)));
    }

    [Fact]
    public void A_whole_record_is_read()
    {
        var settings = AssetLoader.Parse<CompiledSettings>(
            """{ "TubeSize": [ { "level": 3, "size": 5 } ], "Note": "n", "Shade": "Dark" }""", "CompiledSettings.json");

        Assert.Equal((3, 5), (settings.TubeSize[0].level, settings.TubeSize[0].size));
        Assert.Equal("n", settings.Note);
        Assert.Equal(CompiledShade.Dark, settings.Shade);
    }

    /// <summary>
    /// In order: a missing member, one missing inside an element, a forbidden null, an unknown
    /// member, and an enumeration given by number or in the wrong case, where the message must list
    /// the valid names.
    /// </summary>
    [Theory]
    [InlineData("""{ "Note": null, "Shade": "Dark" }""", "'TubeSize'")]
    [InlineData("""{ "TubeSize": [ { "level": 0 } ], "Note": null, "Shade": "Dark" }""", "'size'")]
    [InlineData("""{ "TubeSize": null, "Note": null, "Shade": "Dark" }""", "TubeSize")]
    [InlineData("""{ "TubeSize": [], "Note": null, "Shade": "Dark", "Extra": 1 }""", "Extra")]
    [InlineData("""{ "TubeSize": [], "Note": null, "Shade": 2 }""", "Light, Dark")]
    [InlineData("""{ "TubeSize": [], "Note": null, "Shade": "dark" }""", "Light, Dark")]
    public void A_bad_or_missing_member_stops_the_load_naming_it(string json, string named)
    {
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<CompiledSettings>(json, "CompiledSettings.json"));

        Assert.Equal("CompiledSettings.json", error.File);
        Assert.Contains(named, error.Message);
    }
}
