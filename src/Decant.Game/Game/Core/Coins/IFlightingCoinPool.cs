namespace Game.Core.Coins;

public interface IFlightingCoinPool
{
    /// <summary>A stored coin, or a new one when none is stored; active either way.</summary>
    IFlightingCoin Get();

    /// <summary>Deactivates the coin and stores it under the pool's node.</summary>
    void Put(IFlightingCoin coin);
}
