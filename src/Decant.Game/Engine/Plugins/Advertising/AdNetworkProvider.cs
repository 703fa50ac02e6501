/*
 * Indexes the injected networks by AdType once, at construction, so that AdNetworkSwitcher can
 * turn a priority entry into a network.
 */
namespace Engine.Plugins.Advertising;

/// <summary>Every registered network under its own type.</summary>
public sealed class AdNetworkProvider : IAdNetworkProvider
{
    private readonly Dictionary<EAdNetworkType, IAdNetwork> _networks = new();

    public AdNetworkProvider(IEnumerable<IAdNetwork> networks)
    {
        foreach (var network in networks)
        {
            if (!_networks.TryAdd(network.AdType, network))
                throw new ArgumentException($"Two ad networks of type {network.AdType} are registered.", nameof(networks));
        }
    }

    public int Count => _networks.Count;

    /// <summary>
    /// The switcher asks for None once its list is used up, so a network of that type must be
    /// registered too.
    /// </summary>
    public IAdNetwork Get(EAdNetworkType type) =>
        _networks.TryGetValue(type, out var network)
            ? network
            : throw new KeyNotFoundException($"No ad network of type {type} is registered.");
}
