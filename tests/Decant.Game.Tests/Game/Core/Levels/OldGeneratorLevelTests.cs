/*
 * Pins LevelInfoGeneratorOld to exact seeds, sizes and deals, so that a level number keeps giving
 * the same puzzle. Generate supplies the parameters, and the provider from LevelFixtures turns the
 * same number into a dealt level whose tubes are compared piece by piece. A change to the seeds,
 * the band edges or the dealing order shows up here.
 */
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class OldGeneratorLevelTests
{
    [Fact]
    public void Level_zero_has_the_reference_parameters_and_deal()
    {
        var info = new LevelInfoGeneratorOld().Generate(0);
        var level = LevelFixtures.OldProvider().Get(0);

        Assert.Equal((11, 2, 4, 1559595546, false), (info.Total, info.Empty, info.Size, info.Seed, info.Shuffle));
        // Of 11 tubes 2 are empty, which leaves 9 full ones: colours 0 to 8, each four times, with
        // the empty tubes last.
        Assert.Equal(new[]
        {
            new[] { 5, 0, 4, 4 }, new[] { 2, 8, 7, 8 }, new[] { 3, 5, 1, 5 }, new[] { 0, 4, 7, 1 },
            new[] { 0, 6, 2, 6 }, new[] { 3, 3, 7, 0 }, new[] { 5, 8, 7, 1 }, new[] { 6, 4, 3, 1 },
            new[] { 2, 2, 6, 8 }, Array.Empty<int>(), Array.Empty<int>(),
        }, LevelFixtures.Tubes(level));
    }

    [Fact]
    public void Level_one_has_the_reference_seed_and_deal()
    {
        var level = LevelFixtures.OldProvider().Get(1);

        Assert.Equal(534011718, new LevelInfoGeneratorOld().Generate(1).Seed);
        Assert.Equal(new[]
        {
            new[] { 1, 2, 0, 8 }, new[] { 5, 1, 3, 0 }, new[] { 8, 6, 4, 5 }, new[] { 3, 1, 2, 4 },
            new[] { 6, 7, 0, 7 }, new[] { 8, 5, 2, 2 }, new[] { 4, 0, 7, 4 }, new[] { 3, 8, 5, 6 },
            new[] { 3, 7, 6, 1 }, Array.Empty<int>(), Array.Empty<int>(),
        }, LevelFixtures.Tubes(level));
    }

    [Fact]
    public void Level_two_hundred_fifty_has_the_reference_first_tube()
    {
        var info = new LevelInfoGeneratorOld().Generate(250);
        var level = LevelFixtures.OldProvider().Get(250);

        Assert.Equal((14, 5, 714192539), (info.Total, info.Size, info.Seed));
        // The size is 5 from level 200 on, so the first tube holds five pieces.
        Assert.Equal(new[] { 1, 0, 2, 1, 0 }, LevelFixtures.Tubes(level)[0]);
    }

    /// <summary>
    /// Total and size step at separate levels: at 100 only the total grows, at 200 only the size.
    /// The last band has no end, so int.MaxValue gives the same as 7000.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 4)]
    [InlineData(99, 11, 4)]
    [InlineData(100, 14, 4)]
    [InlineData(199, 14, 4)]
    [InlineData(200, 14, 5)]
    [InlineData(399, 14, 5)]
    [InlineData(400, 15, 5)]
    [InlineData(600, 16, 5)]
    [InlineData(1000, 17, 5)]
    [InlineData(2000, 18, 5)]
    [InlineData(2500, 18, 6)]
    [InlineData(6999, 18, 6)]
    [InlineData(7000, 18, 7)]
    [InlineData(int.MaxValue, 18, 7)]
    public void Sizes_step_up_at_the_band_edges(int number, int total, int size)
    {
        var info = new LevelInfoGeneratorOld().Generate(number);

        Assert.Equal((total, 2, size, false), (info.Total, info.Empty, info.Size, info.Shuffle));
    }
}
