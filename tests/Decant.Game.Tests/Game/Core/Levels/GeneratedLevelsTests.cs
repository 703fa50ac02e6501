/*
 * Builds levels from both generators over a wide range of numbers and checks that each deal is
 * consistent, then runs the solver on samples. Solver failures are gathered in a list and asserted
 * empty at the end, so one run reports all the unsolved numbers. The seed table test bypasses the
 * provider and calls the generator and builder directly.
 */
using Game.Core.Installers;
using Game.Core.Levels;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Game.Core.Levels;

[SideBySide]
public class GeneratedLevelsTests
{
    public static TheoryData<EGeneratorType> Generators() => new() { EGeneratorType.New, EGeneratorType.Old };

    [Theory]
    [MemberData(nameof(Generators))]
    public void Every_level_of_the_export_range_has_whole_colours_and_fits_the_tile_count(EGeneratorType generator)
    {
        // The empty database keeps authored entries from taking the first numbers, so level 0
        // onwards comes from the generator under test.
        var provider = LevelFixtures.Provider(generator, levels: new LevelsInfoDatabaseAssets());
        var tiles = LevelFixtures.Assets.Load<TileConfigs>().TilesCount;

        for (var n = 0; n < 10000; n++)
        {
            var level = provider.Get(n);
            var colours = level.BarrelsTotal - level.BarrelsEmpty;
            Assert.InRange(colours, 1, tiles);
            Assert.True(level.BarrelSize >= 2, $"Level {n} has tubes of {level.BarrelSize}.");
            // Each colour must fill one tube exactly: 11 tubes with 2 empty and a size of 4 mean 9
            // colours and 36 pieces, four of each.
            Assert.Equal(colours * level.BarrelSize, level.Collection.Count);
            Assert.Equal(colours, level.Composition.Distinct().Count());
            foreach (var group in level.Collection.GroupBy(c => c))
                Assert.Equal(level.BarrelSize, group.Count());
            Assert.All(level.Collection, c => Assert.Contains(c, level.Composition));
        }
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(123456)]
    [InlineData(int.MaxValue)]
    public void Far_levels_still_build(int n)
    {
        // int.MaxValue is the largest number a level can have, so arithmetic on it that overflows
        // would show up here.
        foreach (var generator in new[] { EGeneratorType.New, EGeneratorType.Old })
        {
            var level = LevelFixtures.Provider(generator).Get(n);
            Assert.Equal((level.BarrelsTotal - level.BarrelsEmpty) * level.BarrelSize, level.Collection.Count);
        }
    }

    [Fact]
    public void A_sample_of_new_generator_levels_can_be_solved_moving_whole_runs()
    {
        var provider = LevelFixtures.Provider(EGeneratorType.New);
        var unsolved = new List<int>();

        // A step of 97 gives 103 levels, from 20 to 9914, and because it shares no factor with 10
        // the last digit keeps changing.
        for (var n = 20; n < 10000; n += 97)
        {
            var level = provider.Get(n);
            if (LevelSolver.Solve(level) == null)
                unsolved.Add(n);
        }

        Assert.Empty(unsolved);
    }

    // Every entry of the first 10,000 levels, and a fixed sample of the later ones (every entry is checked by
    // `decant seed-levels --check`; solving all of them here would take half a minute).
    [Fact]
    public void Every_authored_seed_below_10000_and_a_sample_of_the_later_ones_give_a_fair_level()
    {
        var gradient = LevelFixtures.AuthoredGradient();
        var builder = LevelFixtures.Builder();
        var generator = new LevelInfoGeneratorNew(gradient);
        var unsolved = new List<int>();
        var later = gradient.Seeds.Where(e => e.Number >= 10000).ToArray();
        // Takes all entries below 10,000, then each 25th later one and the very last. The last may
        // appear twice, which only repeats a check.
        var sample = gradient.Seeds.Where(e => e.Number < 10000).Concat(later.Where((_, i) => i % 25 == 0)).Append(later[^1]).ToArray();
        Assert.True(later.Length > 6000, $"the table has {later.Length} entries from level 10,000 on");

        foreach (var entry in sample)
        {
            var info = generator.Generate(entry.Number);
            // Shows that the generator really used the table's seed; otherwise the solver would be
            // judging some other deal.
            Assert.Equal(entry.Seed, info.Seed);
            var level = builder.Build(entry.Number, info);
            if (LevelSolver.Solve(level) == null)
                unsolved.Add(entry.Number);
        }

        Assert.Empty(unsolved);
    }
}
