/*
 * Supplies the pool with a new coin when none is stored.
 */
namespace Game.Core.Coins;

public interface IFlightingCoinFactory
{
    IFlightingCoin Create();
}
