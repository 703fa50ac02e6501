/*
 * Tests how LevelBuilder turns a LevelInfo into a dealt level, and how LevelProvider chooses
 * between authored and generated entries. The seed fixes the deal, so exact pieces can be
 * expected. The colour count is Total less Empty, Composition holds the colours used, and
 * Collection holds the pieces, Size of each colour.
 */
using Engine.Helpers;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class LevelBuilderTests
{
    private static LevelInfo Info(int total, int empty, int size, int seed, bool shuffle = false) =>
        new() { Total = total, Empty = empty, Size = size, Seed = seed, Shuffle = shuffle };

    [Theory]
    [InlineData(9)]
    [InlineData(16)]
    [InlineData(40)]
    public void Without_shuffle_the_colours_are_the_first_ones_whatever_the_tile_count(int tilesCount)
    {
        // 11 tubes less 2 empty give 9 colours, 0 to 8. A tile count of 9 is the least that works,
        // and raising it must change neither the colours nor the deal.
        var level = LevelFixtures.Builder(tilesCount).Build(0, Info(11, 2, 4, 1559595546));

        Assert.Equal(Enumerable.Range(0, 9), level.Composition.Select(c => (int)c));
        Assert.Equal(new[] { 5, 0, 4, 4 }, level.Collection.Take(4).Select(c => (int)c));
    }

    [Fact]
    public void A_shuffled_composition_takes_distinct_colours_from_all_of_them()
    {
        var level = LevelFixtures.Builder(16).Build(3, Info(10, 2, 4, 4242, shuffle: true));

        Assert.Equal(8, level.Composition.Distinct().Count());
        Assert.All(level.Composition, c => Assert.InRange((int)c, 0, 15));
        // With fixed seeds the result is the same on each run, so this cannot fail by chance when
        // a shuffle happens to give 0 to 7.
        Assert.NotEqual(Enumerable.Range(0, 8), level.Composition.Select(c => (int)c));
        foreach (var colour in level.Composition)
            Assert.Equal(4, level.Collection.Count(c => c == colour));
    }

    [Fact]
    public void The_record_carries_the_parameters_and_fresh_counters()
    {
        var level = LevelFixtures.Builder().Build(37, Info(7, 3, 5, 99));

        Assert.Equal((37, 7, 3, 5), (level.Id, level.BarrelsTotal, level.BarrelsEmpty, level.BarrelSize));
        // 7 tubes less 3 empty leave 4 colours of 5 pieces each.
        Assert.Equal(20, level.Collection.Count);
        Assert.Equal(5, level.UndoLeft);
        Assert.Equal((0, 0, 0), (level.UndoCounter, level.AddBarrelCount, level.RestartCount));
    }

    [Fact]
    public void The_source_is_left_where_the_deal_stopped()
    {
        var level = LevelFixtures.Builder().Build(0, Info(5, 1, 3, 123, shuffle: true));
        var reference = new SeededRandom(123);
        // The shuffle draws once for each of the 16 available colours, not just the 4 used, and
        // the deal once for each of the 12 pieces. After 28 draws both sources must agree on the
        // next number; an extra draw in the builder would break this.
        for (var i = 0; i < 16 + 12; i++) reference.Next(); // one draw per colour, then one per piece

        Assert.NotNull(level.Random);
        Assert.Equal(reference.Next(), level.Random!.Next());
    }

    /// <summary>
    /// The cases ask for 9 colours of 8, 18 of 16, and -1, as a level with more empty tubes than
    /// tubes must fail too.
    /// </summary>
    [Theory]
    [InlineData(11, 2, 8)]
    [InlineData(20, 2, 16)]
    [InlineData(1, 2, 16)]
    public void More_colours_than_exist_fails_out_of_range(int total, int empty, int tilesCount)
    {
        var builder = LevelFixtures.Builder(tilesCount);

        Assert.Throws<ArgumentOutOfRangeException>(() => builder.Build(0, Info(total, empty, 4, 1)));
    }

    [Fact]
    public void Exactly_as_many_colours_as_exist_is_fine()
    {
        var level = LevelFixtures.Builder(16).Build(0, Info(18, 2, 7, 5));

        Assert.Equal(16 * 7, level.Collection.Count);
    }

    [Fact]
    public void Every_get_is_a_new_record()
    {
        var provider = LevelFixtures.Provider();

        var first = provider.Get(30);
        // Changes to one record must not reach the next, or a replayed level would begin with
        // used-up undos. The deal itself must repeat.
        first.RestartCount = 3;
        first.UndoLeft = 0;
        var second = provider.Get(30);

        Assert.NotSame(first, second);
        Assert.Equal((0, 5), (second.RestartCount, second.UndoLeft));
        Assert.Equal(first.Collection, second.Collection);
    }

    [Fact]
    public void Authored_entries_come_first_and_generated_levels_follow()
    {
        // An entry's position in the list is its level number, so with two entries level 2 is the
        // first to come from the generator, and it keeps 2 as its Id.
        var authored = new LevelsInfoDatabaseAssets { Levels = { Info(3, 1, 4, 10), Info(4, 1, 3, 11) } };
        var provider = LevelFixtures.Provider(EGeneratorType.Old, levels: authored);

        Assert.Equal((3, 4), (provider.Get(0).BarrelsTotal, provider.Get(0).BarrelSize));
        Assert.Equal((4, 3), (provider.Get(1).BarrelsTotal, provider.Get(1).BarrelSize));
        Assert.Equal((11, 4), (provider.Get(2).BarrelsTotal, provider.Get(2).BarrelSize));
        Assert.Equal(2, provider.Get(2).Id);
    }
}
