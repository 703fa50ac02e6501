using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.UnityAds;

/// <summary>
/// The Unity Ads network: started on its first enable, after which its placements load themselves; it
/// reports every no-fill to analytics as well as to the waterfall.
/// </summary>
public sealed class UnityAdsNetwork : IAdNetwork, IUnityAdsInitializationListener
{
    private readonly UnityAdsApiSettings _settings;
    private readonly IAdsEventAnalytics _adsAnalytics;
    private readonly IUnityAdsSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly ILog _log;
    private UnityAdsBanner? _banner;
    private UnityAdsInterstitial? _interstitial;
    private UnityAdsReward? _reward;
    private bool _initialized;

    public UnityAdsNetwork(UnityAdsApiSettings settings, IAdsEventAnalytics adsAnalytics, IUnityAdsSdk sdk,
        IMainThread mainThread, ILog log)
    {
        _settings = settings;
        _adsAnalytics = adsAnalytics;
        _sdk = sdk;
        _mainThread = mainThread;
        _log = log;
    }

    public event Action? OnNoFillRate;

    public EAdNetworkType AdType => EAdNetworkType.UnityAds;
    public IAdBanner? Banner => _banner;
    public IAdInterstitial? Interstitial => _interstitial;
    public IAdReward? Reward => _reward;

    public void Enable()
    {
        if (_initialized) return;
        _banner = new UnityAdsBanner();
        // Both placements ask for a load as they are made, before the SDK is started.
        _interstitial = new UnityAdsInterstitial(_sdk, _mainThread, _settings.InterstitialPlacement);
        _reward = new UnityAdsReward(_sdk, _mainThread, _log, _settings.RewardedPlacement);
        _interstitial.OnNoFillRate += OnComponentNoFill;
        _reward.OnNoFillRate += OnComponentNoFill;
        _initialized = true;
        _sdk.Initialize(_settings.GameId, testMode: false, this);
    }

    public void Disable() => OnNoFillRate = null;

    void IUnityAdsInitializationListener.OnInitializationComplete()
    {
    }

    void IUnityAdsInitializationListener.OnInitializationFailed(string message)
    {
    }

    private void OnComponentNoFill()
    {
        OnNoFillRate?.Invoke();
        _adsAnalytics.NetworkEventNoFill(EAdNetworkType.UnityAds);
    }
}
