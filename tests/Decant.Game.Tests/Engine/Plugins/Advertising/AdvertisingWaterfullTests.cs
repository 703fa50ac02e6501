/*
 * Checks how the waterfall moves the proxy from one ad network to the next when a network reports
 * no fill. A Rig wires fake networks, the real provider, switcher, proxy and waterfall to one
 * recording sink, so a test can compare both the current network and the exact event order. Time
 * passes only through Waterfall.Update, which takes seconds: a test reports no fill, advances the
 * wait, then looks at the proxy. The last two tests build the proxy or the provider alone to check
 * their error handling.
 */
using Engine.Plugins.Analytics;
using Decant.Game.Tests.Engine.Plugins.Analytics;
using Engine.Plugins.Advertising;

namespace Decant.Game.Tests.Engine.Plugins.Advertising;

public class AdvertisingWaterfullTests
{
    private sealed class Rig
    {
        /// <summary>
        /// The arguments are the priority order; none at all gives an empty list.
        /// </summary>
        public Rig(params EAdNetworkType[] priority)
        {
            AdMob = new FakeAdNetwork(EAdNetworkType.AdMob);
            UnityAds = new FakeAdNetwork(EAdNetworkType.UnityAds);
            // The dummy is registered whatever the priority list says, because the switcher ends
            // on it when the listed networks run out.
            var provider = new AdNetworkProvider(new IAdNetwork[] { new AdDummyNetwork(), AdMob, UnityAds });
            var ads = new AdsEventAnalytics(Analytics);
            Proxy = new AdvertisingProxy(ads, new ErrorAnalytics(Analytics));
            // Building the waterfall already selects and enables the first network, so Current can
            // be read straight after the constructor.
            Waterfall = new AdvertisingWaterfull(Proxy, new AdNetworkSwitcher(provider, new AdvertisingConfig { AdsNetworkPriority = priority }), ads);
        }

        /// <summary>
        /// The initializer runs before the constructor body, which needs this sink to build the
        /// analytics objects.
        /// </summary>
        public RecordingAnalytics Analytics { get; } = new();
        public FakeAdNetwork AdMob { get; }
        public FakeAdNetwork UnityAds { get; }
        public AdvertisingProxy Proxy { get; }
        public AdvertisingWaterfull Waterfall { get; }
        public EAdNetworkType Current => Proxy.Network!.AdType;
    }

    [Fact]
    public void A_network_without_fill_hands_over_half_a_second_later_down_the_list_to_the_dummy_where_nothing_is_ready()
    {
        var rig = new Rig(EAdNetworkType.AdMob, EAdNetworkType.UnityAds);
        Assert.Equal(EAdNetworkType.AdMob, rig.Current);
        Assert.True(rig.AdMob.Enabled);

        rig.AdMob.ReportNoFill();
        // The wait is 0.5 s: 0.4 is still short of it, and the further 0.1 below completes it.
        rig.Waterfall.Update(0.4f);
        Assert.Equal(EAdNetworkType.AdMob, rig.Current);
        rig.Waterfall.Update(0.1f);

        Assert.Equal(EAdNetworkType.UnityAds, rig.Current);
        // The fake's Disable only counts and leaves Enabled true, so the counter is what shows
        // that the old network was turned off.
        Assert.Equal(1, rig.AdMob.Disables);
        Assert.True(rig.UnityAds.Enabled);
        Assert.Equal(["AdsNetwork NoFill=AdMob", "AdsNetwork Switch=UnityAds"], rig.Analytics.Events);

        // UnityAds is last in the list, so its no fill leads to the dummy, whose type is None.
        rig.UnityAds.ReportNoFill();
        rig.Waterfall.Update(0.5f);
        Assert.Equal(EAdNetworkType.None, rig.Current);
        Assert.False(((IAdBanner)rig.Proxy).IsReady);
        Assert.False(((IAdInterstitial)rig.Proxy).IsReady);
        Assert.False(((IAdReward)rig.Proxy).IsReady);
        Assert.Equal(["AdsNetwork NoFill=AdMob", "AdsNetwork Switch=UnityAds", "AdsNetwork NoFill=UnityAds", "AdsNetwork Switch=None"],
            rig.Analytics.Events);
    }

    [Fact]
    public void Reports_that_come_while_waiting_restart_the_wait_and_give_one_switch()
    {
        var rig = new Rig(EAdNetworkType.AdMob, EAdNetworkType.UnityAds);

        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(0.3f);
        // The second report starts the wait again. Without that, 0.3 + 0.4 = 0.7 s would already
        // have switched; with it, 0.4 + 0.1 completes the new wait.
        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(0.4f);
        Assert.Equal(EAdNetworkType.AdMob, rig.Current);
        rig.Waterfall.Update(0.1f);
        // A full extra second shows that the repeated report left no second switch pending.
        rig.Waterfall.Update(1f);

        Assert.Equal(EAdNetworkType.UnityAds, rig.Current);
        // Two events for two reports and one switch: the repeated no fill is not logged again
        // while the wait runs.
        Assert.Equal(2, rig.Analytics.Events.Count);
    }

    [Fact]
    public void A_network_left_behind_is_no_longer_heard_and_switches_nothing()
    {
        var rig = new Rig(EAdNetworkType.AdMob, EAdNetworkType.UnityAds);
        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(0.5f);

        // AdMob is no longer current here. Were it still heard, this report would add an event and
        // push the proxy on from UnityAds to the dummy.
        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(1f);

        Assert.Equal(EAdNetworkType.UnityAds, rig.Current);
        Assert.Equal(2, rig.Analytics.Events.Count);
    }

    [Fact]
    public void Show_events_keep_the_name_of_the_first_network_after_a_switch_and_count_every_request()
    {
        var rig = new Rig(EAdNetworkType.AdMob, EAdNetworkType.UnityAds);
        // Banner and interstitial both have a parameterless Show, so the interface type picks
        // which format is asked for.
        IAdInterstitial interstitial = rig.Proxy;
        interstitial.Show();
        interstitial.Show();
        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(0.5f);
        interstitial.Show();
        ((IAdBanner)rig.Proxy).Show();

        // The interstitial count runs 1, 2, 3 straight through the switch and the banner has its
        // own count from 1. The third show goes to UnityAds yet is still logged under AdMob.
        Assert.Equal(["AdsShow.AdMob interstitial=1", "AdsShow.AdMob interstitial=2", "AdsNetwork NoFill=AdMob",
            "AdsNetwork Switch=UnityAds", "AdsShow.AdMob interstitial=3", "AdsShow.AdMob banner=1"], rig.Analytics.Events);
        Assert.Equal(2, rig.AdMob.Ad.Shows);
        // One FakeAd serves all formats of a network, so 2 is one interstitial plus one banner.
        Assert.Equal(2, rig.UnityAds.Ad.Shows);
    }

    [Fact]
    public void An_empty_priority_list_starts_on_the_dummy_network_and_names_its_events_after_it()
    {
        var rig = new Rig();

        ((IAdBanner)rig.Proxy).Show();

        Assert.Equal(EAdNetworkType.None, rig.Current);
        Assert.Equal(["AdsShow.None banner=1"], rig.Analytics.Events);
    }

    [Fact]
    public void The_proxy_passes_rewarded_results_on_across_switches_and_stops_after_dispose()
    {
        var rig = new Rig(EAdNetworkType.AdMob, EAdNetworkType.UnityAds);
        var results = new List<EShowResult>();
        rig.Proxy.OnShowed += results.Add;
        // Finish works without a show before it: there is no pending callback, so just the
        // OnShowed event is raised.
        rig.AdMob.Ad.Finish(EShowResult.Skipped);
        rig.AdMob.ReportNoFill();
        rig.Waterfall.Update(0.5f);

        // The proxy has moved its subscription to UnityAds, so this Finished must be missing from
        // the results.
        rig.AdMob.Ad.Finish(EShowResult.Finished);
        rig.UnityAds.Ad.Finish(EShowResult.Failed);
        // Dispose makes the waterfall deaf to the current network, so the no fill and the second
        // that follow change nothing.
        rig.Waterfall.Dispose();
        rig.UnityAds.ReportNoFill();
        rig.Waterfall.Update(1f);

        Assert.Equal([EShowResult.Skipped, EShowResult.Failed], results);
        Assert.Equal(EAdNetworkType.UnityAds, rig.Current);
    }

    [Fact]
    public void The_rewarded_readiness_check_reports_a_missing_network_or_reward_and_answers_false()
    {
        var analytics = new RecordingAnalytics();
        var proxy = new AdvertisingProxy(new AdsEventAnalytics(analytics), new ErrorAnalytics(analytics));
        Assert.False(((IAdReward)proxy).IsReady);

        // WithoutReward keeps Reward null whether or not the network is enabled, which separates
        // this case from having no network at all.
        proxy.SetNetwork(new FakeAdNetwork(EAdNetworkType.AdMob) { WithoutReward = true });
        Assert.False(((IAdReward)proxy).IsReady);

        Assert.Equal(["error IAdReward.IsReady=CurrentNetwork is null", "error IAdReward.IsReady=Reward is null, CurrentNetwork: AdMob"],
            analytics.Events);
    }

    [Fact]
    public void The_provider_refuses_two_networks_of_one_type_and_a_type_it_does_not_have()
    {
        // The duplicate is refused in the constructor, before any lookup.
        Assert.Throws<ArgumentException>(() =>
            new AdNetworkProvider(new IAdNetwork[] { new FakeAdNetwork(EAdNetworkType.AdMob), new FakeAdNetwork(EAdNetworkType.AdMob) }));
        var provider = new AdNetworkProvider(new IAdNetwork[] { new AdDummyNetwork() });
        Assert.Equal(1, provider.Count);
        Assert.Throws<KeyNotFoundException>(() => provider.Get(EAdNetworkType.UnityAds));
    }
}
