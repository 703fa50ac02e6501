/*
 * Pins the text ranges that AnalyticLevelRounder makes from level numbers and launch counts, with
 * cases on both sides of many boundaries.
 */
using Game.Common.Analytics;
namespace Decant.Game.Tests.Game.Common.Analytics;

public class AnalyticLevelRounderTests
{
    private readonly AnalyticLevelRounder _rounder = new();

    /// <summary>
    /// Range widths are uneven: 14 ends a range of five, while 15 opens one that runs to 49.
    /// Negative levels fall into the first range, and everything from 5000 up shares one open
    /// range.
    /// </summary>
    [Theory]
    [InlineData(-3, "0 - 4")]
    [InlineData(0, "0 - 4")]
    [InlineData(4, "0 - 4")]
    [InlineData(5, "5 - 9")]
    [InlineData(14, "10 - 14")]
    [InlineData(15, "15 - 49")]
    [InlineData(99, "50 - 99")]
    [InlineData(199, "100 - 199")]
    [InlineData(499, "400 - 499")]
    [InlineData(500, "500 - 699")]
    [InlineData(999, "700 - 999")]
    [InlineData(1000, "1000 - 1999")]
    [InlineData(4999, "4000 - 4999")]
    [InlineData(5000, "5000+")]
    [InlineData(int.MaxValue, "5000+")]
    public void Levels_fall_in_inclusive_ranges(int level, string range) => Assert.Equal(range, _rounder.LevelRange(level));

    /// <summary>
    /// Unlike levels, a negative count is not clamped: -1 comes out as "-1".
    /// </summary>
    [Theory]
    [InlineData(-1, "-1")]
    [InlineData(0, "0")]
    [InlineData(4, "4")]
    [InlineData(5, "5 - 9")]
    [InlineData(10, "10 - 24")]
    [InlineData(24, "10 - 24")]
    [InlineData(25, "25 - 49")]
    [InlineData(999, "500 - 999")]
    [InlineData(1000, "1000+")]
    public void Launches_below_five_are_exact_and_then_ranged(int launches, string range) =>
        Assert.Equal(range, _rounder.LaunchRange(launches));

    /// <summary>
    /// The other digits become zero, so 4321 gives "4000+". A single digit gives "0+", so 9 does
    /// not become "9+".
    /// </summary>
    [Theory]
    [InlineData(9, "0+")]
    [InlineData(57, "50+")]
    [InlineData(357, "300+")]
    [InlineData(4321, "4000+")]
    public void The_level_magnitude_keeps_the_leading_digit(int level, string text) => Assert.Equal(text, _rounder.LevelNum(level));
}
