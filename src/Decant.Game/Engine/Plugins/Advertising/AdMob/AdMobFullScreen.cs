using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>
/// What the AdMob interstitial and rewarded video share: a load once the timer runs out, the previous ad
/// released first; a loaded ad kept; a failed load reported to analytics, then retried after a connection
/// problem or handed to the waterfall as no fill. SDK answers are handed to the main thread.
/// </summary>
public abstract class AdMobFullScreen<TAd> : IAdMobComponent where TAd : class, IAdMobFullScreenAd
{
    private readonly AdvertisingConfig _config;
    private readonly IAnalytics _analytics;
    private readonly ILog _log;
    private readonly string _failEvent;
    private readonly string _loadedText;
    private AdMobLoadTimer _timer = new();

    protected AdMobFullScreen(AdvertisingConfig config, IAnalytics analytics, IMainThread mainThread, ILog log,
        string failEvent, string loadedText)
    {
        _config = config;
        _analytics = analytics;
        MainThread = mainThread;
        _log = log;
        _failEvent = failEvent;
        _loadedText = loadedText;
    }

    public event Action? OnNoFillRate;

    protected IMainThread MainThread { get; }

    protected AdvertisingConfig Config => _config;

    /// <summary>The loaded ad, or none.</summary>
    protected TAd? Ad { get; private set; }

    public void OnInitialize() => _timer.Arm(0f);

    public virtual void OnUpdate(float deltaTime)
    {
        if (_timer.Tick(deltaTime)) Load();
    }

    public void OnDispose() => Release();

    /// <summary>Asks the SDK for an ad; the callback may come on any thread.</summary>
    protected abstract void Request(Action<TAd?, AdError?> onLoaded);

    protected abstract void Subscribe(TAd ad);

    protected abstract void Unsubscribe(TAd ad);

    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnConnectionProblem()
    {
    }

    protected void ArmTimer(float seconds) => _timer.Arm(seconds);

    /// <summary>Unsubscribes from the held ad, destroys it and drops it.</summary>
    protected void Release()
    {
        if (Ad == null) return;
        Unsubscribe(Ad);
        Ad.Destroy();
        Ad = null;
    }

    private void Load()
    {
        Release();
        Request((ad, error) => MainThread.Post(() =>
        {
            if (ad == null || error != null) LoadFailed(error ?? new AdError(0, "No ad."));
            else Loaded(ad);
        }));
    }

    private void Loaded(TAd ad)
    {
        _log.Info(_loadedText + ad.ResponseInfo);
        Ad = ad;
        Subscribe(ad);
        OnLoaded();
    }

    private void LoadFailed(AdError error)
    {
        _analytics.SendEvent(_failEvent, new Dictionary<string, object> { ["Code"] = error.Code, ["Message"] = error.Message });
        if (AdMobLoadError.IsConnectionProblem(error))
        {
            OnConnectionProblem();
            _timer.Arm(_config.WaitTimeAfterFail);
        }
        else
        {
            OnNoFillRate?.Invoke();
        }
    }
}
