/*
 * Builds the three AdMob ads on the first Enable and then starts the SDK, whose completion
 * callback is posted to the main thread before it arms the ads' load timers. Update drives the ads
 * only while the network is enabled and the SDK has answered. A no-fill report from the
 * interstitial or the rewarded video is passed on through OnNoFillRate, which the waterfall hears
 * by way of AdvertisingProxy.
 */
using Engine.Mediators;
using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>The AdMob network: its three ads start loading once the SDK reports it is ready, and run only while enabled.</summary>
public sealed class AdMobNetwork : IAdNetwork, IUpdatable, IDisposable
{
    private readonly AdMobApiSettings _settings;
    private readonly AdvertisingConfig _config;
    private readonly IAnalytics _analytics;
    private readonly IAdMobSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly ILog _log;
    private AdMobBanner? _banner;
    private AdMobInterstitial? _interstitial;
    private AdMobReward? _reward;
    private bool _isEnable;
    private bool _isInitialize;
    private bool _isAdMobInitialized;

    public AdMobNetwork(AdMobApiSettings settings, AdvertisingConfig config, IAnalytics analytics, IAdMobSdk sdk,
        IMainThread mainThread, ILog log)
    {
        _settings = settings;
        _config = config;
        _analytics = analytics;
        _sdk = sdk;
        _mainThread = mainThread;
        _log = log;
    }

    public event Action? OnNoFillRate;

    public EAdNetworkType AdType => EAdNetworkType.AdMob;
    /// <summary>
    /// The three ads are null until the first Enable, so a caller must enable the network before
    /// using them, as AdvertisingProxy.SetNetwork does.
    /// </summary>
    public IAdBanner? Banner => _banner;
    public IAdInterstitial? Interstitial => _interstitial;
    public IAdReward? Reward => _reward;

    public void Enable()
    {
        // Enabling again after Disable keeps the existing ads, so neither the SDK start nor the
        // no-fill subscriptions are repeated.
        if (!_isInitialize) Create();
        _isEnable = true;
    }

    // Loads and rewarded results wait while disabled; nothing else stops.
    public void Disable() => _isEnable = false;

    public void Update(float deltaTime)
    {
        if (!_isEnable || !_isAdMobInitialized) return;
        _banner!.OnUpdate(deltaTime);
        _interstitial!.OnUpdate(deltaTime);
        _reward!.OnUpdate(deltaTime);
    }

    public void Dispose()
    {
        OnNoFillRate = null;
        // Once created, even before the SDK is ready: the banner view exists from creation on.
        if (!_isInitialize) return;
        _banner!.OnDispose();
        _interstitial!.OnDispose();
        _reward!.OnDispose();
    }

    private void Create()
    {
        _banner = new AdMobBanner(_sdk.CreateBanner(_settings.BannerUnitId), _config, _mainThread);
        _interstitial = new AdMobInterstitial(_settings, _config, _analytics, _sdk, _mainThread, _log);
        _reward = new AdMobReward(_settings, _config, _analytics, _sdk, _mainThread, _log);
        // The banner has no such event: its failed loads only re-arm its own timer.
        _interstitial.OnNoFillRate += OnComponentNoFill;
        _reward.OnNoFillRate += OnComponentNoFill;
        _isInitialize = true;
        _sdk.Initialize(() => _mainThread.Post(OnSdkInitialized));
    }

    private void OnSdkInitialized()
    {
        // Each ad arms its timer at 0 here, so the first enabled Update with a positive deltaTime
        // starts the loads: 0 - 0.02 is below zero.
        _isAdMobInitialized = true;
        _banner!.OnInitialize();
        _interstitial!.OnInitialize();
        _reward!.OnInitialize();
    }

    private void OnComponentNoFill() => OnNoFillRate?.Invoke();
}
