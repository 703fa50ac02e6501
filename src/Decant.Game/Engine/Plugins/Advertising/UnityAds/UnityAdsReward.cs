/*
 * Runs a load, show and reload cycle for one rewarded placement. The constructor requests the
 * first ad, a load answer sets IsReady, and Show passes the placement to the SDK with this object
 * as listener. Each SDK answer is posted to the main thread, where an ended show goes through
 * Complete, which answers the caller and requests the next ad.
 */
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.UnityAds;

/// <summary>
/// The Unity Ads rewarded video. It answers only the caller's callback and never raises
/// <see cref="OnShowed"/>, so watching through this network does not hold back interstitials.
/// </summary>
public sealed class UnityAdsReward : IAdReward, IUnityAdsLoadListener, IUnityAdsShowListener
{
    private readonly IUnityAdsSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly ILog _log;
    private readonly string _placement;
    /// <summary>
    /// The callback of the show in progress; null when no caller is waiting. A further Show
    /// replaces it.
    /// </summary>
    private Action<EShowResult>? _onComplete;

    public UnityAdsReward(IUnityAdsSdk sdk, IMainThread mainThread, ILog log, string placement)
    {
        _sdk = sdk;
        _mainThread = mainThread;
        _log = log;
        _placement = placement;
        _sdk.Load(_placement, this);
    }

    public event Action<EShowResult>? OnShowed
    {
        add { }
        remove { }
    }

    public event Action? OnNoFillRate;

    public bool IsReady { get; private set; }

    public void Show(Action<EShowResult> onShowed)
    {
        _onComplete = onShowed;
        _sdk.Show(_placement, this);
    }

    void IUnityAdsLoadListener.OnUnityAdsAdLoaded(string placementId) => _mainThread.Post(() =>
    {
        if (placementId != _placement) return;
        IsReady = true;
        _log.Error("OnUnityAdsAdLoaded: " + placementId);
    });

    // No retry: a failed load hands over to the waterfall.
    void IUnityAdsLoadListener.OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message) => _mainThread.Post(() =>
    {
        if (error == UnityAdsLoadError.NoFill) OnNoFillRate?.Invoke();
        if (placementId != _placement) return;
        IsReady = false;
        _log.Error("OnUnityAdsFailedToLoad: " + placementId + "; " + error);
    });

    void IUnityAdsShowListener.OnUnityAdsShowFailure(string placementId, string message) =>
        _mainThread.Post(() => Complete(EShowResult.Failed));

    /// <summary>
    /// An ending other than Completed or Skipped counts as Failed, so an unknown value earns no
    /// reward.
    /// </summary>
    void IUnityAdsShowListener.OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletion completion) =>
        _mainThread.Post(() => Complete(completion switch
        {
            UnityAdsShowCompletion.Completed => EShowResult.Finished,
            UnityAdsShowCompletion.Skipped => EShowResult.Skipped,
            _ => EShowResult.Failed,
        }));

    /// <summary>
    /// The field is emptied before the call, so a repeated SDK answer finds no callback, and a Show
    /// made inside the callback keeps its own one.
    /// </summary>
    private void Complete(EShowResult result)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke(result);
        IsReady = false;
        _sdk.Load(_placement, this);
    }
}
