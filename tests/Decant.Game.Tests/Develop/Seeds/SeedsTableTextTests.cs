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

    private const string Table =
        """
        [
            { "Number": 30, "Seed": 2147483647 },
            { "Number": 31, "Seed": 0 },
            { "Number": 900, "Seed": 7 }
          ]
        """;

    // Only the top-level table is rewritten; whatever surrounds it (other members, a comment with letters
    // beyond ASCII, a nested "Seeds", odd spacing) stays byte for byte.
    [Theory]
    [InlineData("{\n  \"TubeCount\": [1],\n  \"Seeds\": []\n}\n", "{\n  \"TubeCount\": [1],\n  \"Seeds\": @\n}\n")]
    [InlineData("{ \"Seeds\":[ {\"Number\":5,\"Seed\":1} ], \"Tail\": { \"Seeds\": [9] } }", "{ \"Seeds\":@, \"Tail\": { \"Seeds\": [9] } }")]
    [InlineData("// Größe: ü\n{ \"Other\": { \"Seeds\": [1] }, \"Seeds\": [\n], }", "// Größe: ü\n{ \"Other\": { \"Seeds\": [1] }, \"Seeds\": @, }")]
    public void Only_the_seeds_array_is_rewritten_one_entry_a_line_in_level_order(string text, string expected)
    {
        var written = SeedsTableText.Replace(text, Entries);

        Assert.Equal(expected.Replace("@", Table, StringComparison.Ordinal), written);
    }

    [Fact]
    public void An_empty_table_is_written_as_an_empty_array()
    {
        Assert.Equal("{ \"Seeds\": [] }", SeedsTableText.Replace("{ \"Seeds\": [ { \"Number\": 1, \"Seed\": 2 } ] }", []));
    }

    [Theory]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{ \"TubeCount\": [] }", "has no Seeds table")]
    [InlineData("{ \"Seeds\": {} }", "Seeds is not an array")]
    [InlineData("{ \"Seeds\": [ ", "not valid JSON")]
    public void A_text_without_a_seeds_table_is_refused(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => SeedsTableText.Replace(text, Entries));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Two_seeds_for_one_level_are_refused()
    {
        var twice = Entries.Append(new LevelSeed { Number = 31, Seed = 5 });

        var e = Assert.Throws<ArgumentException>(() => SeedsTableText.Replace("{ \"Seeds\": [] }", twice));
        Assert.Contains("Level 31", e.Message);
    }
}
