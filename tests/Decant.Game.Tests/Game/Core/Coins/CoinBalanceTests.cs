/*
 * Checks that a coin sum is held between 0 and int.MaxValue, so 5 - 12 gives 0 and an overflowing
 * sum gives the maximum.
 */
using Game.Core.Coins;

namespace Decant.Game.Tests.Game.Core.Coins;

public class CoinBalanceTests
{
    [Theory]
    [InlineData(20, 12, 32)]
    [InlineData(int.MaxValue - 5, 12, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(5, -12, 0)]
    [InlineData(0, int.MinValue, 0)]
    public void Adding_stops_at_the_ends_of_the_range_instead_of_wrapping(int balance, int coins, int expected) =>
        Assert.Equal(expected, CoinBalance.Add(balance, coins));
}
