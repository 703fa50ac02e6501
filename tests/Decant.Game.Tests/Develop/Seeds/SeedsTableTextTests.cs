/*
 * Checks the rewriter that puts a set of level seeds into the top-level "Seeds" table of a JSON
 * text. The tests compare the result of Replace as a string, or parse it through the asset loader
 * and look at the entries. Entries stands out of level order while Table is sorted, so a match
 * between the two also proves the ordering. The later tests cover texts without a usable table and
 * a level that occurs twice, which must end in an exception.
 */
using Develop.Seeds;
using Game.Core.Levels;

namespace Decant.Game.Tests.Develop.Seeds;

public sealed class SeedsTableTextTests
{
    private static readonly LevelSeed[] Entries =
    [
        new() { Number = 900, Seed = 7 },
        new() { Number = 30, Seed = 2147483647 },
        new() { Number = 31, Seed = 0 },
    ];

    /// <summary>
    /// The closing quotes set the margin, so the opening brace stands at column zero, the columns
    /// four spaces in and the last brace two, as for a member of an object indented by two. The
    /// line breaks are those of this source file and must stay \n to match.
    /// </summary>
    private const string Table =
        """
        {
            "Number": [
              30,
              31,
              900
            ],
            "Seed": [
              2147483647,
              0,
              7
            ]
          }
        """;

    // Only the top-level table is rewritten; whatever surrounds it (other members, a comment with letters
    // beyond ASCII, a nested "Seeds", odd spacing) stays byte for byte.
    [Theory]
    [InlineData("{\n  \"TubeCount\": [1],\n  \"Seeds\": { \"Number\": [], \"Seed\": [] }\n}\n", "{\n  \"TubeCount\": [1],\n  \"Seeds\": @\n}\n")]
    [InlineData("{ \"Seeds\":{\"Number\":[5],\"Seed\":[1]}, \"Tail\": { \"Seeds\": [9] } }", "{ \"Seeds\":@, \"Tail\": { \"Seeds\": [9] } }")]
    [InlineData("// Größe: ü\n{ \"Other\": { \"Seeds\": [1] }, \"Seeds\": {\n}, }", "// Größe: ü\n{ \"Other\": { \"Seeds\": [1] }, \"Seeds\": @, }")]
    public void Only_the_seeds_table_is_rewritten_one_value_a_line_in_level_order(string text, string expected)
    {
        var written = SeedsTableText.Replace(text, Entries);

        Assert.Equal(expected.Replace("@", Table, StringComparison.Ordinal), written);
    }

    [Fact]
    public void The_written_table_reads_back_as_the_same_entries_and_an_empty_one_as_empty_columns()
    {
        var text = "{ \"TubeCount\": [ { \"level\": 0, \"size\": 10, \"epsilon\": 0 } ], \"TubeSize\": [ { \"level\": 0, \"size\": 4, \"epsilon\": 0 } ], \"Seeds\": {} }";

        var read = Platform.Assets.AssetLoader.Parse<LevelsGradientSettings>(SeedsTableText.Replace(text, Entries), "t.json").Seeds;

        Assert.Equal(Entries.OrderBy(e => e.Number).Select(e => (e.Number, e.Seed)), read.Select(e => (e.Number, e.Seed)));
        // An empty column stays on one line as [], while a filled one takes a line for each value.
        Assert.EndsWith("\"Seeds\": {\n    \"Number\": [],\n    \"Seed\": []\n  } }", SeedsTableText.Replace(text, []));
    }

    [Fact]
    public void The_shipped_asset_is_laid_out_as_the_command_writes_it()
    {
        var text = File.ReadAllText(Path.Combine(new Platform.Assets.AssetLoader().Directory, "LevelsGradientSettings.json"));
        var seeds = Platform.Assets.AssetLoader.Parse<LevelsGradientSettings>(text, "LevelsGradientSettings.json").Seeds;

        // Parsing and writing back must give the identical text, so an edit by hand that changes
        // order or spacing in the asset's table fails here.
        Assert.Equal(text, SeedsTableText.Replace(text, seeds));
    }

    [Theory]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{ \"TubeCount\": [] }", "has no Seeds table")]
    [InlineData("{ \"Seeds\": [] }", "Seeds is not a table of two columns")]
    [InlineData("{ \"Seeds\": { ", "not valid JSON")]
    public void A_text_without_a_seeds_table_is_refused(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => SeedsTableText.Replace(text, Entries));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Two_seeds_for_one_level_are_refused()
    {
        // Entries already holds level 31 with seed 0; the differing seed 5 must not silently
        // replace it.
        var twice = Entries.Append(new LevelSeed { Number = 31, Seed = 5 });

        var e = Assert.Throws<ArgumentException>(() => SeedsTableText.Replace("{ \"Seeds\": {} }", twice));
        Assert.Contains("Level 31", e.Message);
    }
}
