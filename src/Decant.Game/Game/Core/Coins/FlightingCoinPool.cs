/*
 * Lends coins to the flight handler and takes them back on arrival, creating one only when the
 * stack is empty.
 */
using Engine.HierarchyParents;

namespace Game.Core.Coins;

/// <summary>Coins are never destroyed: the last one stored is the first one reused.</summary>
public sealed class FlightingCoinPool : IFlightingCoinPool
{
    public const string ParentName = "CoinsPool";

    private readonly Stack<IFlightingCoin> _stored = new();
    private readonly IFlightingCoinFactory _factory;
    private readonly IParentsProvider _parentsProvider;

    public FlightingCoinPool(IFlightingCoinFactory factory, IParentsProvider parentsProvider)
    {
        _factory = factory;
        _parentsProvider = parentsProvider;
    }

    public int StoredCount => _stored.Count;

    public IFlightingCoin Get()
    {
        var coin = _stored.Count > 0 ? _stored.Pop() : _factory.Create();
        // The coin is still under the pool's node here; the caller attaches it to where it is
        // drawn.
        coin.SetActive(true);
        return coin;
    }

    public void Put(IFlightingCoin coin)
    {
        coin.SetActive(false);
        coin.Attach(_parentsProvider.Get(ParentName));
        // Put each coin back only once: a second push would later hand the same coin to two
        // flights.
        _stored.Push(coin);
    }
}
