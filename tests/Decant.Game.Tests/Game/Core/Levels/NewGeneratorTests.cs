/*
 * Checks LevelInfoGeneratorNew, which looks up tube count and tube size for a level in tables of
 * bands and derives the seed from the level number unless a Seeds entry gives one. Some tests call
 * GradientValue with a small table, the others go through Generate. Expected values are exact, so
 * a level number must keep giving the same parameters.
 */
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class NewGeneratorTests
{
    private static LevelGradientInfo Band(int level, int size, int epsilon) => new() { level = level, size = size, epsilon = epsilon };

    private static LevelsGradientSettings Settings(params LevelSeed[] seeds) => new()
    {
        TubeCount = [Band(0, 9, 0), Band(50, 12, 4)],
        TubeSize = [Band(0, 4, 0), Band(100, 5, 6)],
        Seeds = seeds,
    };

    [Fact]
    public void Blended_edges_follow_the_reference_example()
    {
        // The range runs from 92 to 108. Around the edge at 100, sizes 4 and 5 alternate
        // irregularly from 96 to 104, with plain 4 before and plain 5 after.
        LevelGradientInfo[] table = [Band(0, 4, 0), Band(100, 5, 6)];

        var values = Enumerable.Range(92, 17).Select(l => LevelInfoGeneratorNew.GradientValue(table, l));

        Assert.Equal(new[] { 4, 4, 4, 4, 5, 4, 4, 5, 5, 4, 5, 5, 4, 5, 5, 5, 5 }, values);
    }

    /// <summary>
    /// A band begins at its own level: 9 still gives 3 and 10 gives 6. The last band has no end, so
    /// 1000 gives 8.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 6)]
    [InlineData(19, 6)]
    [InlineData(20, 8)]
    [InlineData(1000, 8)]
    public void Without_epsilon_the_bands_are_sharp(int level, int expected)
    {
        LevelGradientInfo[] table = [Band(0, 3, 0), Band(10, 6, 0), Band(20, 8, 0)];

        Assert.Equal(expected, LevelInfoGeneratorNew.GradientValue(table, level));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void A_table_starting_after_the_level_gives_minus_one(int level)
    {
        // No band begins at or below the level, so the answer is −1 and not the size of the
        // nearest band.
        LevelGradientInfo[] table = [Band(5, 4, 0), Band(10, 5, 0)];

        Assert.Equal(-1, LevelInfoGeneratorNew.GradientValue(table, level));
    }

    [Fact]
    public void Parameters_come_from_the_tables_and_the_seed_from_the_level_number()
    {
        var info = new LevelInfoGeneratorNew(Settings()).Generate(1);

        Assert.Equal((9, 2, 4, 534011718, false), (info.Total, info.Empty, info.Size, info.Seed, info.Shuffle));
    }

    [Fact]
    public void A_seeds_entry_replaces_only_that_levels_seed()
    {
        var plain = new LevelInfoGeneratorNew(Settings());
        // Level 98 lies in the blended stretch before the size edge at 100, so equal sizes also
        // show that the override leaves the blend alone.
        var overridden = new LevelInfoGeneratorNew(Settings(new LevelSeed { Number = 98, Seed = 31337 }));

        var before = plain.Generate(98);
        var after = overridden.Generate(98);

        Assert.Equal(31337, after.Seed);
        Assert.NotEqual(before.Seed, after.Seed);
        Assert.Equal((before.Total, before.Empty, before.Size), (after.Total, after.Empty, after.Size));
        Assert.Equal(plain.Generate(97).Seed, overridden.Generate(97).Seed);
        Assert.Equal(plain.Generate(99).Seed, overridden.Generate(99).Seed);
    }

    [Fact]
    public void Two_seeds_for_one_level_fail_the_construction()
    {
        var settings = Settings(new LevelSeed { Number = 7, Seed = 1 }, new LevelSeed { Number = 7, Seed = 2 });

        // The duplicate is refused when the generator is built, before any level is asked for.
        Assert.Throws<ArgumentException>(() => new LevelInfoGeneratorNew(settings));
    }

    [Fact]
    public void Every_call_is_a_new_record()
    {
        var generator = new LevelInfoGeneratorNew(Settings());

        Assert.NotSame(generator.Generate(5), generator.Generate(5));
    }
}
