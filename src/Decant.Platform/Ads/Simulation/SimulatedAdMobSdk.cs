/*
 * Turns each load request into one delayed answer: the outcome is drawn from the network's
 * settings during the call, and the callback runs on the SDK thread after the load latency, with
 * either an ad or an error and null for the other. Unit ids are not used, so they do not affect
 * the outcome.
 */
namespace Platform.Ads.Simulation;

/// <summary>The AdMob SDK of this desktop build: answers from its settings, shows our house ads.</summary>
internal sealed class SimulatedAdMobSdk : IAdMobSdk
{
    private readonly SimulatedNetwork _network;

    public SimulatedAdMobSdk(SimulatedNetwork network) => _network = network;

    /// <summary>
    /// Takes half the load latency, 0.2 s at the default 0.4, and completes even when the network
    /// is set to Offline.
    /// </summary>
    public void Initialize(Action onInitialized) => _network.Post(_network.Settings.LoadSeconds / 2, onInitialized);

    public IAdMobBannerView CreateBanner(string unitId) => new SimulatedAdMobBannerView(_network);

    public void LoadInterstitial(string unitId, Action<IAdMobInterstitialAd?, AdError?> onLoaded)
    {
        var outcome = _network.NextLoad();
        _network.AfterLoad(() =>
        {
            if (outcome == SimulatedFill.Fill) onLoaded(new SimulatedAdMobAd(_network, AdKind.Interstitial), null);
            else onLoaded(null, SimulatedNetwork.LoadError(outcome));
        });
    }

    public void LoadRewarded(string unitId, Action<IAdMobRewardedAd?, AdError?> onLoaded)
    {
        var outcome = _network.NextLoad();
        _network.AfterLoad(() =>
        {
            if (outcome == SimulatedFill.Fill) onLoaded(new SimulatedAdMobAd(_network, AdKind.Rewarded), null);
            else onLoaded(null, SimulatedNetwork.LoadError(outcome));
        });
    }
}
