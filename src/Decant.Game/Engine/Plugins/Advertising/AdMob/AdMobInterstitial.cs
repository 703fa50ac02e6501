using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>
/// The AdMob interstitial: loaded ahead, replaced after each show, retried after a connection problem;
/// any other load failure means the network has nothing to serve.
/// </summary>
public sealed class AdMobInterstitial : IAdInterstitial, IAdMobComponent
{
    private readonly AdMobApiSettings _settings;
    private readonly AdvertisingConfig _config;
    private readonly IAnalytics _analytics;
    private readonly IAdMobSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly ILog _log;
    private IAdMobInterstitialAd? _ad;
    private AdMobLoadTimer _timer = new();

    public AdMobInterstitial(AdMobApiSettings settings, AdvertisingConfig config, IAnalytics analytics, IAdMobSdk sdk,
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

    public bool IsReady { get; private set; }

    public void OnInitialize() => _timer.Arm(0f);

    public void OnUpdate(float deltaTime)
    {
        if (_timer.Tick(deltaTime)) Load();
    }

    public void OnDispose() => Release();

    public void Show()
    {
        if (_ad != null && _ad.CanShow()) _ad.Show();
    }

    private void Load()
    {
        Release();
        _sdk.LoadInterstitial(_settings.InterstitialUnitId, (ad, error) => _mainThread.Post(() =>
        {
            if (ad == null || error != null) OnLoadFailed(error ?? new AdError(0, "No ad."));
            else OnLoaded(ad);
        }));
    }

    private void OnLoaded(IAdMobInterstitialAd ad)
    {
        _log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        _ad = ad;
        _ad.Closed += OnClosed;
        IsReady = true;
    }

    private void OnLoadFailed(AdError error)
    {
        _analytics.SendEvent("AdMob.Intrst.Fail", new Dictionary<string, object> { ["Code"] = error.Code, ["Message"] = error.Message });
        if (AdMobLoadError.IsConnectionProblem(error))
        {
            IsReady = false;
            _timer.Arm(_config.WaitTimeAfterFail);
        }
        else
        {
            OnNoFillRate?.Invoke();
        }
    }

    // The next load replaces the shown ad.
    private void OnClosed() => _mainThread.Post(() => _timer.Arm(_config.WaitTimeAfterClose));

    private void Release()
    {
        if (_ad == null) return;
        _ad.Closed -= OnClosed;
        _ad.Destroy();
        _ad = null;
    }
}
