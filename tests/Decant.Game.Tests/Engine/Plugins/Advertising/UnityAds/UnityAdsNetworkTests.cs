/*
 * Checks the Unity Ads network against a fake SDK that records load and show requests together
 * with their listeners. A Rig builds and enables the network, and the tests then play the SDK by
 * calling the recorded listeners with success, failure or completion. What comes back is read from
 * callbacks, readiness flags, the no-fill counter and the recorded analytics events. Work handed
 * to the main thread runs at once, so results can be asserted on the next line.
 */
using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Logging;
using Decant.Game.Tests.Engine.Plugins.Analytics;
using Engine.Plugins.Advertising;
using Engine.Plugins.Advertising.UnityAds;

namespace Decant.Game.Tests.Engine.Plugins.Advertising.UnityAds;

public class UnityAdsNetworkTests
{
    private sealed class FakeSdk : IUnityAdsSdk
    {
        public int Initializations { get; private set; }
        public List<(string Placement, IUnityAdsLoadListener Listener)> Loads { get; } = new();
        public List<(string Placement, IUnityAdsShowListener Listener)> Shows { get; } = new();

        public void Initialize(string gameId, bool testMode, IUnityAdsInitializationListener listener) => Initializations++;
        public void Load(string placementId, IUnityAdsLoadListener listener) => Loads.Add((placementId, listener));
        public void Show(string placementId, IUnityAdsShowListener listener) => Shows.Add((placementId, listener));

        /// <summary>
        /// Takes the newest request, since a placement is loaded again after a show. It throws if
        /// the placement was never loaded.
        /// </summary>
        public IUnityAdsLoadListener LoaderOf(string placement) => Loads.Last(l => l.Placement == placement).Listener;
    }

    private sealed class Rig
    {
        public Rig()
        {
            Network = new UnityAdsNetwork(new UnityAdsApiSettings(), new AdsEventAnalytics(Analytics), Sdk, new InlineMainThread(), new Log());
            // Enabling comes first, so both load requests are already recorded when a test starts.
            // The no-fill counter is attached afterwards and counts from then on.
            Network.Enable();
            Network.OnNoFillRate += () => NoFills++;
        }

        public FakeSdk Sdk { get; } = new();
        public RecordingAnalytics Analytics { get; } = new();
        public UnityAdsNetwork Network { get; }
        public int NoFills { get; private set; }
    }

    [Fact]
    public void Both_placements_ask_for_a_load_as_the_network_starts_and_a_second_enable_starts_nothing()
    {
        var rig = new Rig();
        // The Rig has enabled the network once already, so this is the second call, and the counts
        // below must stay at one start and two loads.
        rig.Network.Enable();

        Assert.Equal(["Interstitial_Android", "Rewarded_Android"], rig.Sdk.Loads.Select(l => l.Placement));
        Assert.Equal(1, rig.Sdk.Initializations);
        Assert.False(rig.Network.Banner!.IsReady);
    }

    /// <summary>
    /// An Unknown completion is treated as a failure, so the caller still gets an answer.
    /// </summary>
    [Theory]
    [InlineData(UnityAdsShowCompletion.Completed, EShowResult.Finished)]
    [InlineData(UnityAdsShowCompletion.Skipped, EShowResult.Skipped)]
    [InlineData(UnityAdsShowCompletion.Unknown, EShowResult.Failed)]
    public void A_rewarded_show_answers_only_the_caller_and_loads_again(UnityAdsShowCompletion completion, EShowResult expected)
    {
        var rig = new Rig();
        var reward = rig.Network.Reward!;
        var events = new List<EShowResult>();
        reward.OnShowed += events.Add;
        // The ad becomes ready only through this listener call; asking for the load is not enough.
        rig.Sdk.LoaderOf("Rewarded_Android").OnUnityAdsAdLoaded("Rewarded_Android");
        Assert.True(reward.IsReady);
        var answers = new List<EShowResult>();

        reward.Show(answers.Add);
        rig.Sdk.Shows[0].Listener.OnUnityAdsShowComplete("Rewarded_Android", completion);

        Assert.Equal([expected], answers);
        // The result goes to the callback given to Show; the OnShowed event stays silent on this
        // network.
        Assert.Empty(events);
        Assert.False(reward.IsReady);
        // One load from enabling plus one after the show ended makes 2.
        Assert.Equal(2, rig.Sdk.Loads.Count(l => l.Placement == "Rewarded_Android"));
    }

    [Fact]
    public void A_show_failure_answers_failed()
    {
        var rig = new Rig();
        var answers = new List<EShowResult>();
        // No ad was reported loaded, yet the request still goes to the SDK, whose failure then
        // becomes the caller's answer.
        rig.Network.Reward!.Show(answers.Add);

        rig.Sdk.Shows[0].Listener.OnUnityAdsShowFailure("Rewarded_Android", "not ready");

        Assert.Equal([EShowResult.Failed], answers);
    }

    [Fact]
    public void No_fill_of_either_placement_is_reported_to_the_waterfall_and_to_analytics_without_a_retry()
    {
        var rig = new Rig();

        rig.Sdk.LoaderOf("Rewarded_Android").OnUnityAdsFailedToLoad("Rewarded_Android", UnityAdsLoadError.NoFill, "No fill.");
        rig.Sdk.LoaderOf("Interstitial_Android").OnUnityAdsFailedToLoad("Interstitial_Android", UnityAdsLoadError.NoFill, "No fill.");
        // A timeout is not a no fill, so it is neither counted nor sent to analytics: three
        // failures give two reports.
        rig.Sdk.LoaderOf("Interstitial_Android").OnUnityAdsFailedToLoad("Interstitial_Android", UnityAdsLoadError.Timeout, "Network error.");

        Assert.Equal(2, rig.NoFills);
        Assert.Equal(["AdsNetwork NoFill=UnityAds", "AdsNetwork NoFill=UnityAds"], rig.Analytics.Events);
        // Still the two loads from enabling, so none of the failures led to a new request.
        Assert.Equal(2, rig.Sdk.Loads.Count);
    }

    [Fact]
    public void The_interstitial_loads_but_never_shows_and_disabling_drops_the_no_fill_listeners()
    {
        var rig = new Rig();
        var interstitial = (UnityAdsInterstitial)rig.Network.Interstitial!;
        rig.Sdk.LoaderOf("Interstitial_Android").OnUnityAdsAdLoaded("Interstitial_Android");

        interstitial.Show();
        // After Disable the rewarded listener can still be called by the SDK, but its no fill no
        // longer reaches the network's subscribers.
        rig.Network.Disable();
        rig.Sdk.LoaderOf("Rewarded_Android").OnUnityAdsFailedToLoad("Rewarded_Android", UnityAdsLoadError.NoFill, "No fill.");

        // Loaded and ready are separate here: the load succeeded, but IsReady stays false and Show
        // sent nothing to the SDK.
        Assert.True(interstitial.IsLoaded);
        Assert.False(interstitial.IsReady);
        Assert.Empty(rig.Sdk.Shows);
        Assert.Equal(0, rig.NoFills);
    }
}
