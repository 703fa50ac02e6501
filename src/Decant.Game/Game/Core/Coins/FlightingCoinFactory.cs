/*
 * Builds coins for the pool when it has none stored, wrapping each new node in a
 * FlightingCoinItem.
 */
using Engine.HierarchyParents;
using Engine.Prefabs;

namespace Game.Core.Coins;

/// <summary>Makes a coin from its template, parked under the coins' pool node.</summary>
public sealed class FlightingCoinFactory : IFlightingCoinFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly IParentsProvider _parentsProvider;

    public FlightingCoinFactory(IPrefabsDatabase prefabsDatabase, IParentsProvider parentsProvider)
    {
        _prefabsDatabase = prefabsDatabase;
        _parentsProvider = parentsProvider;
    }

    public IFlightingCoin Create()
    {
        var node = _prefabsDatabase.Get(FlightingCoinView.TemplateName).Instantiate(_parentsProvider.Get(FlightingCoinPool.ParentName));
        // The view is expected on the instantiated root itself, which is where FlightingCoinView's
        // template builder adds it.
        return new FlightingCoinItem(node.GetComponent<FlightingCoinView>()!);
    }
}
