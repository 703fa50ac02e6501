using Engine.Mediators;
using Engine.Plugins.Analytics;

namespace Engine.Plugins.Advertising;

/// <summary>
/// Moves to the next network of the priority list when the current one has no fill. Reports are merged
/// for half a second (a network's interstitial and rewarded video both report), and a late report of a
/// network already left switches nothing.
/// </summary>
public sealed class AdvertisingWaterfull : IUpdatable, IDisposable
{
    private const float MergeSeconds = 0.5f;

    private readonly AdvertisingProxy _proxy;
    private readonly IAdNetworkSwitcher _switcher;
    private readonly IAdsEventAnalytics _adsAnalytics;
    private bool _waitEnable;
    private float _counterTime;
    private EAdNetworkType _adNetworkType;

    public AdvertisingWaterfull(AdvertisingProxy proxy, IAdNetworkSwitcher switcher, IAdsEventAnalytics adsAnalytics)
    {
        _proxy = proxy;
        _switcher = switcher;
        _adsAnalytics = adsAnalytics;
        _proxy.SetNetwork(_switcher.AdNetwork);
        _proxy.OnNoFillRate += OnNoFillRate;
        _adsAnalytics.NetworkEventSetup(_switcher.AdNetwork.AdType);
    }

    public void Update(float deltaTime)
    {
        if (!_waitEnable) return;
        _counterTime -= deltaTime;
        if (_counterTime > 0f) return;
        _waitEnable = false;
        Switch();
    }

    public void Dispose() => _proxy.OnNoFillRate -= OnNoFillRate;

    private void OnNoFillRate()
    {
        _adNetworkType = _switcher.AdNetwork.AdType;
        _counterTime = MergeSeconds;
        _waitEnable = true;
    }

    private void Switch()
    {
        if (_switcher.AdNetwork.AdType != _adNetworkType) return;
        _switcher.Switch();
        var next = _switcher.AdNetwork;
        _proxy.SetNetwork(next);
        _adsAnalytics.NetworkEventNoFill(_adNetworkType);
        _adsAnalytics.NetworkEventSwitch(_adNetworkType, next.AdType);
    }
}
