using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>
/// The AdMob rewarded video. The SDK's answers only fill a one-value result slot; the network's frame
/// update hands the result to the game, so a disabled network delivers nothing.
/// </summary>
public sealed class AdMobReward : IAdReward, IAdMobComponent
{
    private readonly AdMobApiSettings _settings;
    private readonly AdvertisingConfig _config;
    private readonly IAnalytics _analytics;
    private readonly IAdMobSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly ILog _log;
    private Action<EShowResult>? _onShowed;
    private EShowResult? _result;
    // Whether the current show has produced its result: the reward is earned as the video ends, often frames
    // before the player closes it, and that close must not report a second, skipped result.
    private bool _answered;
    private IAdMobRewardedAd? _ad;
    private AdMobLoadTimer _timer = new();

    public AdMobReward(AdMobApiSettings settings, AdvertisingConfig config, IAnalytics analytics, IAdMobSdk sdk,
        IMainThread mainThread, ILog log)
    {
        _settings = settings;
        _config = config;
        _analytics = analytics;
        _sdk = sdk;
        _mainThread = mainThread;
        _log = log;
    }

    public event Action<EShowResult>? OnShowed;

    public event Action? OnNoFillRate;

    public bool IsReady => _ad != null && _ad.CanShow();

    public void OnInitialize() => _timer.Arm(0f);

    public void OnUpdate(float deltaTime)
    {
        if (_result is { } result)
        {
            var onShowed = _onShowed;
            _onShowed = null;
            _result = null;
            OnShowed?.Invoke(result);
            onShowed?.Invoke(result);
        }
        if (_timer.Tick(deltaTime)) Load();
    }

    public void OnDispose() => Release();

    public void Show(Action<EShowResult> onShowed)
    {
        if (_ad == null) return;
        _onShowed = onShowed;
        _answered = false;
        _ad.Show(() => _mainThread.Post(() => Answer(EShowResult.Finished)));
    }

    private void Load()
    {
        Release();
        _sdk.LoadRewarded(_settings.RewardUnitId, (ad, error) => _mainThread.Post(() =>
        {
            if (ad == null || error != null) OnLoadFailed(error ?? new AdError(0, "No ad."));
            else OnLoaded(ad);
        }));
    }

    private void OnLoaded(IAdMobRewardedAd ad)
    {
        _log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
        _ad = ad;
        _ad.Closed += OnClosed;
        _ad.ShowFailed += OnShowFailed;
    }

    private void OnLoadFailed(AdError error)
    {
        _analytics.SendEvent("AdMob.Reward.Fail", new Dictionary<string, object> { ["Code"] = error.Code, ["Message"] = error.Message });
        if (AdMobLoadError.IsConnectionProblem(error)) _timer.Arm(_config.WaitTimeAfterFail);
        else OnNoFillRate?.Invoke();
    }

    private void OnClosed() => _mainThread.Post(() =>
    {
        if (!_answered) Answer(EShowResult.Skipped);
        Release();
        _timer.Arm(_config.WaitTimeAfterClose);
    });

    // The ad stays held and nothing is loaded: the player may try it again.
    private void OnShowFailed(AdError error) => _mainThread.Post(() => Answer(EShowResult.Failed));

    private void Answer(EShowResult result)
    {
        _result = result;
        _answered = true;
    }

    private void Release()
    {
        if (_ad == null) return;
        _ad.Closed -= OnClosed;
        _ad.ShowFailed -= OnShowFailed;
        _ad.Destroy();
        _ad = null;
    }
}
