/*
 * Checks how the Seeds table of the level settings is read from JSON and written back through
 * LevelSeedsConverter. The table is two parallel arrays, and entry i pairs the ith Number with the
 * ith Seed. Parse wraps a Seeds text in a settings document and reads it through AssetLoader, so a
 * refusal arrives as an AssetException with the file name and the place.
 */
using System.Text.Json;
using Game.Core.Levels;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Core.Levels;

public sealed class LevelSeedsConverterTests
{
    private const string Bands = "\"TubeCount\": [ { \"level\": 0, \"size\": 10, \"epsilon\": 0 } ], \"TubeSize\": [ { \"level\": 0, \"size\": 4, \"epsilon\": 0 } ]";

    /// <summary>
    /// Used for the write half of the round trip; Parse goes through AssetLoader and does not see
    /// these options.
    /// </summary>
    private static readonly JsonSerializerOptions Written = new() { Converters = { new LevelSeedsConverter() } };

    private static LevelsGradientSettings Parse(string seeds) =>
        AssetLoader.Parse<LevelsGradientSettings>($"{{ {Bands}, \"Seeds\": {seeds} }}", "LevelsGradientSettings.json");

    [Fact]
    public void Entry_i_is_the_ith_number_with_the_ith_seed_and_writes_back_the_same()
    {
        // Seed is given first here, yet the pairs come out right, and writing puts Number first
        // again. The seeds include both ends of int.
        var seeds = Parse("{ \"Seed\": [ 7, -2147483648, 2147483647 ], /* either order */ \"Number\": [ 360, 0, 99999 ] }").Seeds;

        Assert.Equal([(360, 7), (0, int.MinValue), (99999, int.MaxValue)], seeds.Select(e => (e.Number, e.Seed)));
        Assert.Equal("{\"Number\":[360,0,99999],\"Seed\":[7,-2147483648,2147483647]}", JsonSerializer.Serialize(seeds, Written));
    }

    // Every way a table can be wrong stops the read with the file and the place named, as any asset member does.
    [Theory]
    [InlineData("[ { \"Number\": 1, \"Seed\": 2 } ]", "Seeds is not {")]
    [InlineData("{ \"Number\": [ 1, 2 ], \"Seed\": [ 5 ] }", "Seeds has 2 numbers and 1 seeds")]
    [InlineData("{ \"Number\": [ 1 ] }", "Seeds has no 'Seed'")]
    [InlineData("{ \"Seed\": [ 1 ] }", "Seeds has no 'Number'")]
    [InlineData("{ \"Number\": [ 1 ], \"Seed\": [ 2 ], \"Level\": [ 3 ] }", "Seeds has the member 'Level'")]
    [InlineData("{ \"Number\": [ 1 ], \"Number\": [ 2 ], \"Seed\": [ 2 ] }", "Seeds.Number is given twice")]
    [InlineData("{ \"number\": [ 1 ], \"Seed\": [ 2 ] }", "Seeds has the member 'number'")]
    [InlineData("{ \"Number\": [ 1, 2.5 ], \"Seed\": [ 2, 3 ] }", "Seeds.Number[1] is not a whole number")]
    [InlineData("{ \"Number\": [ 1 ], \"Seed\": [ \"2\" ] }", "Seeds.Seed[0] is not a whole number")]
    [InlineData("{ \"Number\": [ 1 ], \"Seed\": [ 4294967296 ] }", "Seeds.Seed[0] is not a whole number")]
    [InlineData("{ \"Number\": 1, \"Seed\": [ 2 ] }", "Seeds.Number is not an array")]
    [InlineData("null", "Seeds")]
    public void A_malformed_table_is_refused_naming_where(string seeds, string told)
    {
        // 4294967296 is 2^32, too large for an int, and is refused in the same words as 2.5 rather
        // than wrapped to 0.
        var e = Assert.Throws<AssetException>(() => Parse(seeds));

        Assert.Equal("LevelsGradientSettings.json", e.File);
        Assert.Contains(told, e.Message);
    }

    [Fact]
    public void Two_seeds_for_one_level_are_still_refused_by_the_asset_check()
    {
        // The arrays have equal lengths and whole numbers, so only the repeated 5 is left to
        // refuse, reported at the second entry.
        var e = Assert.Throws<AssetException>(() => Parse("{ \"Number\": [ 5, 5 ], \"Seed\": [ 1, 2 ] }"));

        Assert.Contains("Seeds[1].Number 5 has a seed already", e.Message);
    }
}
