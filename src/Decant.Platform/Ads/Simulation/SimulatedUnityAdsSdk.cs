/*
 * Keeps a set of loaded placements that links loads to shows. A load draws its outcome at the call
 * and, after the latency, adds the placement to the set before telling the listener; a show takes
 * it out again, so a placement must be loaded anew before each show. Results reach the listeners
 * through the network's SDK thread, never from inside the call itself.
 */
namespace Platform.Ads.Simulation;

/// <summary>The Unity Ads SDK of this desktop build: placements load per its settings and show our house ads.</summary>
internal sealed class SimulatedUnityAdsSdk : IUnityAdsSdk
{
    private readonly SimulatedNetwork _network;
    /// <summary>
    /// Locked on each use, because loads add on the SDK thread while Show removes on its caller's
    /// thread. Being a set, two loads of one placement still allow only one show.
    /// </summary>
    private readonly HashSet<string> _loaded = new();

    public SimulatedUnityAdsSdk(SimulatedNetwork network) => _network = network;

    public void Initialize(string gameId, bool testMode, IUnityAdsInitializationListener listener)
    {
        var offline = _network.Settings.Fill == SimulatedFill.Offline;
        _network.Post(_network.Settings.LoadSeconds / 2, () =>
        {
            if (offline) listener.OnInitializationFailed("Network error.");
            else listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IUnityAdsLoadListener listener)
    {
        var outcome = _network.NextLoad();
        _network.AfterLoad(() =>
        {
            if (outcome == SimulatedFill.Fill)
            {
                lock (_loaded) _loaded.Add(placementId);
                listener.OnUnityAdsAdLoaded(placementId);
            }
            else
            {
                var error = outcome == SimulatedFill.Offline ? UnityAdsLoadError.Timeout : UnityAdsLoadError.NoFill;
                listener.OnUnityAdsFailedToLoad(placementId, error, SimulatedNetwork.LoadError(outcome).Message);
            }
        });
    }

    public void Show(string placementId, IUnityAdsShowListener listener)
    {
        bool loaded;
        // Remove tests and consumes in one step, so the load is spent even if the show then fails.
        lock (_loaded) loaded = _loaded.Remove(placementId);
        // A placement that is not loaded fails before NextShowFails is asked, so it uses up no
        // random draw.
        if (!loaded || _network.NextShowFails())
        {
            _network.Callback(() => listener.OnUnityAdsShowFailure(placementId, loaded ? "The ad could not be shown." : "Placement not ready."));
            return;
        }
        // The kind comes from the id alone, in any letter case: "myrewardedad" is rewarded, and an
        // id without that word is an interstitial.
        var kind = placementId.Contains("Rewarded", StringComparison.OrdinalIgnoreCase) ? AdKind.Rewarded : AdKind.Interstitial;
        var seconds = kind == AdKind.Rewarded ? _network.Settings.RewardedSeconds : _network.Settings.InterstitialSeconds;
        var earned = false;
        var shown = _network.Overlay.ShowFullScreen(kind, _network.Name, seconds, () => earned = true, () =>
        {
            // An interstitial completes however it ended; a rewarded ad counts as skipped unless
            // the earned callback ran first.
            var completion = kind == AdKind.Interstitial || earned ? UnityAdsShowCompletion.Completed : UnityAdsShowCompletion.Skipped;
            _network.Callback(() => listener.OnUnityAdsShowComplete(placementId, completion));
        });
        if (!shown) _network.Callback(() => listener.OnUnityAdsShowFailure(placementId, "Another ad is already showing."));
    }
}
