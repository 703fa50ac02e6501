/*
 * Checks the sorted rule for one tube and for a whole table, with tubes of size 4 written as
 * strings.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Core.Gameplay;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class SortedConditionTests
{
    private readonly SortedCondition _condition = new();

    [Theory]
    [InlineData("1 1 1 1", true)]
    [InlineData("1 1 1", false)]
    [InlineData("2 1 1 1", false)]
    [InlineData("1 1 1 2", false)]
    [InlineData("", false)]
    public void A_tube_is_sorted_when_full_of_one_colour(string tube, bool expected) =>
        Assert.Equal(expected, _condition.CheckSortedTube(new FakeTable(4, tube)[0]));

    /// <summary>
    /// Tubes are split at "|", so "||" is three empty tubes. An empty tube is not sorted by itself,
    /// yet it does not stop a table from being sorted.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 1|2 2 2 2||", true)]
    [InlineData("1 1 1 1|2 2|", false)]
    [InlineData("||", true)]
    [InlineData("1 1 1 1|2 2 2 1|", false)]
    public void A_table_is_sorted_when_every_tube_is_empty_or_sorted(string tubes, bool expected) =>
        Assert.Equal(expected, _condition.CheckTableSorted(new FakeTable(4, tubes.Split('|'))));
}
