/*
 * Pins the sequence of SeededRandom: the first values for two seeds, the treatment of negative
 * seeds and the range of results. CollectionsHelperTests relies on the same values for seed 0, so
 * a change to the generator breaks tests there too.
 */
using Engine.Helpers;

namespace Decant.Game.Tests.Engine.Helpers;

public class SeededRandomTests
{
    [Theory]
    [InlineData(0, new[] { 1559595546, 1755192844, 1649316166, 1198642031, 442452829 })]
    [InlineData(1, new[] { 534011718, 237820880, 1002897798, 1657007234, 1412011072 })]
    public void First_values_match_the_reference(int seed, int[] expected)
    {
        var random = new SeededRandom(seed);

        // The elements only set the number of draws; ToArray runs them here, in order.
        var actual = expected.Select(_ => random.Next()).ToArray();

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Negative_seeds_deal_like_their_absolute_value()
    {
        var negative = new SeededRandom(-12345);
        var positive = new SeededRandom(12345);

        for (var i = 0; i < 100; i++)
            Assert.Equal(positive.Next(), negative.Next());
    }

    [Fact]
    public void The_smallest_seed_deals_like_the_largest()
    {
        // int.MinValue has no positive counterpart in an int, so it is paired with int.MaxValue
        // instead.
        var smallest = new SeededRandom(int.MinValue);
        var largest = new SeededRandom(int.MaxValue);

        for (var i = 0; i < 100; i++)
            Assert.Equal(largest.Next(), smallest.Next());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    [InlineData(987654321)]
    public void Values_stay_below_the_modulus_over_a_long_run(int seed)
    {
        var random = new SeededRandom(seed);

        for (var i = 0; i < 100_000; i++)
        {
            var value = random.Next();
            // InRange includes both ends, so int.MaxValue itself must not occur.
            Assert.InRange(value, 0, int.MaxValue - 1);
        }
    }
}
