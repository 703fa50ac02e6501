/*
 * Keeps one placement loaded and tracks whether it holds an ad. The constructor requests the first
 * load, and the SDK's answers are posted to the main thread before they touch the flag or raise
 * OnNoFillRate. The end of a show, failed or complete, leads to Reload.
 */
using Platform.Ads;
using Platform.Hosting;

namespace Engine.Plugins.Advertising.UnityAds;

/// <summary>
/// Loads its placement and reports no fill, but never shows: no interstitial is shown through this network.
/// </summary>
public sealed class UnityAdsInterstitial : IAdInterstitial, IUnityAdsLoadListener, IUnityAdsShowListener
{
    private readonly IUnityAdsSdk _sdk;
    private readonly IMainThread _mainThread;
    private readonly string _placement;
    private bool _loaded;

    public UnityAdsInterstitial(IUnityAdsSdk sdk, IMainThread mainThread, string placement)
    {
        _sdk = sdk;
        _mainThread = mainThread;
        _placement = placement;
        _sdk.Load(_placement, this);
    }

    public event Action? OnNoFillRate;

    public bool IsReady => false;

    /// <summary>Whether the placement holds an ad (not used for showing).</summary>
    public bool IsLoaded => _loaded;

    public void Show()
    {
    }

    void IUnityAdsLoadListener.OnUnityAdsAdLoaded(string placementId) => _mainThread.Post(() =>
    {
        if (placementId == _placement) _loaded = true;
    });

    /// <summary>
    /// Only NoFill raises the event; another error just clears the flag for this placement. Neither
    /// path asks for a new load.
    /// </summary>
    void IUnityAdsLoadListener.OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message) => _mainThread.Post(() =>
    {
        if (error == UnityAdsLoadError.NoFill) OnNoFillRate?.Invoke();
        if (placementId == _placement) _loaded = false;
    });

    void IUnityAdsShowListener.OnUnityAdsShowFailure(string placementId, string message) => _mainThread.Post(Reload);

    void IUnityAdsShowListener.OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletion completion) => _mainThread.Post(Reload);

    /// <summary>
    /// Clears the flag before asking again, so IsLoaded stays false until the SDK reports the new
    /// ad.
    /// </summary>
    private void Reload()
    {
        _loaded = false;
        _sdk.Load(_placement, this);
    }
}
