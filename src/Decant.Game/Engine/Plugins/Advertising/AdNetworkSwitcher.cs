namespace Engine.Plugins.Advertising;

/// <summary>Walks down the priority list, one network per switch, and ends on the do-nothing network.</summary>
public sealed class AdNetworkSwitcher : IAdNetworkSwitcher
{
    private readonly IAdNetworkProvider _provider;
    private readonly Stack<EAdNetworkType> _types = new();

    public AdNetworkSwitcher(IAdNetworkProvider provider, AdvertisingConfig config)
    {
        _provider = provider;
        // Pushed from the last to the first, so the first of the list is on top.
        for (var i = config.AdsNetworkPriority.Length - 1; i >= 0; i--)
            _types.Push(config.AdsNetworkPriority[i]);
    }

    public IAdNetwork AdNetwork => _provider.Get(_types.Count > 0 ? _types.Peek() : EAdNetworkType.None);

    public void Switch() => _types.TryPop(out _);
}
