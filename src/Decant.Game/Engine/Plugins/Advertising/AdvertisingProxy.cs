using Engine.Plugins.Analytics;

namespace Engine.Plugins.Advertising;

/// <summary>
/// The one way the game reaches advertising: every call goes to the current network, which only the
/// waterfall changes. Subscribers of the proxy's own events stay subscribed across network changes.
/// </summary>
public sealed class AdvertisingProxy : IAdBanner, IAdInterstitial, IAdReward
{
    private readonly IAdsEventAnalytics _adsAnalytics;
    private readonly IErrorAnalytics _errorAnalytics;
    private IAdNetwork? _network;

    public AdvertisingProxy(IAdsEventAnalytics adsAnalytics, IErrorAnalytics errorAnalytics)
    {
        _adsAnalytics = adsAnalytics;
        _errorAnalytics = errorAnalytics;
    }

    public event Action? OnNoFillRate;

    public event Action<EShowResult>? OnShowed;

    /// <summary>The network calls go to; empty until the waterfall sets one.</summary>
    public IAdNetwork? Network => _network;

    bool IAdBanner.IsReady => Current.Banner!.IsReady;

    void IAdBanner.Show()
    {
        _adsAnalytics.ShowBanner();
        Current.Banner!.Show();
    }

    void IAdBanner.Hide() => Current.Banner!.Hide();

    bool IAdInterstitial.IsReady => Current.Interstitial!.IsReady;

    // The event counts the request, whether or not the network then shows anything.
    void IAdInterstitial.Show()
    {
        _adsAnalytics.ShowInterstitial();
        Current.Interstitial!.Show();
    }

    bool IAdReward.IsReady
    {
        get
        {
            if (_network == null)
            {
                _errorAnalytics.Send("IAdReward.IsReady", "CurrentNetwork is null");
                return false;
            }
            if (_network.Reward == null)
            {
                _errorAnalytics.Send("IAdReward.IsReady", "Reward is null, CurrentNetwork: " + _network.AdType);
                return false;
            }
            return _network.Reward.IsReady;
        }
    }

    void IAdReward.Show(Action<EShowResult> onShowed) => Current.Reward!.Show(onShowed);

    /// <summary>Releases the current network, if any, then enables the new one and listens to it.</summary>
    public void SetNetwork(IAdNetwork network)
    {
        ArgumentNullException.ThrowIfNull(network);
        if (_network != null)
        {
            if (_network.Reward != null) _network.Reward.OnShowed -= OnRewardShowed;
            _network.OnNoFillRate -= OnNetworkNoFill;
            _network.Disable();
        }
        _network = network;
        network.Enable();
        if (network.Reward != null) network.Reward.OnShowed += OnRewardShowed;
        network.OnNoFillRate += OnNetworkNoFill;
    }

    // Only the rewarded readiness check is guarded: the waterfall sets a network before any consumer runs.
    private IAdNetwork Current => _network ?? throw new InvalidOperationException("No ad network is set.");

    private void OnRewardShowed(EShowResult result) => OnShowed?.Invoke(result);

    private void OnNetworkNoFill() => OnNoFillRate?.Invoke();
}
