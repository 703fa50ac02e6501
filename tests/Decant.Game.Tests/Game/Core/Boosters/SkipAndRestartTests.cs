/*
 * Checks the skip and restart boosters by the order of the calls they make. Skip runs through a
 * proxy that picks the ad-paid or the free strategy from AdsEnable; the paid one acts only after
 * the ad ends as Finished, while the free one acts inside Apply. Restart has no strategy and is
 * called directly.
 */
using Decant.Game.Tests.Support.Ads;
using Engine.Plugins.Advertising;
using Game.Common.Data.Storages;
using Game.Core.Boosters;

namespace Decant.Game.Tests.Game.Core.Boosters;

public class SkipAndRestartTests
{
    private readonly RecordingBoosters _calls = new();
    private readonly FakeAdReward _ad = new();
    private readonly RecordingAdsAnalytics _analytics = new();

    private SkipProxy Skip(bool adsEnable)
    {
        // The same recorder fills every collaborator slot of both strategies, which is what makes
        // the sequence increment, start, announce comparable as one list.
        var proxy = new SkipProxy(new ConfigsStorage { AdsEnable = adsEnable },
            new SkipRewardStrategy(_ad, _analytics, _calls, _calls, _calls), new SkipUnlimitStrategy(_calls, _calls, _calls));
        proxy.Initialize();
        return proxy;
    }

    [Theory]
    [InlineData(EShowResult.Skipped)]
    [InlineData(EShowResult.Failed)]
    public void A_skip_whose_ad_is_not_watched_to_the_end_leaves_the_player_on_the_level(EShowResult result)
    {
        var skip = Skip(adsEnable: true);
        _ad.IsReady = true;
        skip.Apply();
        _ad.End(result);

        // The ad was really shown, so the empty lists below come from its result and not from a
        // refused tap.
        Assert.Equal(1, _ad.Shown);
        Assert.Empty(_calls.Calls);
        Assert.Empty(_analytics.RewardVideos);
    }

    [Fact]
    public void A_skip_paid_with_a_finished_ad_moves_on_starts_the_level_now_current_and_announces_it()
    {
        var skip = Skip(adsEnable: true);
        var refreshes = 0;
        skip.OnRefresh += () => refreshes++;
        _ad.IsReady = true;
        Assert.True(skip.IsAvailable && skip.IsCanUseAds && skip.IsEnableAds);

        skip.Apply();
        // Opening the ad alone must change nothing; the level moves on only after the ad is
        // finished.
        Assert.Empty(_calls.Calls);
        _ad.End(EShowResult.Finished);

        // Increment has to come before start, since start without a number begins the level that
        // is current at that moment.
        Assert.Equal(new[] { "increment", "start", "announce Skip" }, _calls.Calls);
        Assert.Equal(new[] { "skip" }, _analytics.RewardVideos);
        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void Without_a_ready_ad_skip_is_unavailable_and_with_ads_off_it_is_free()
    {
        var paid = Skip(adsEnable: true);
        Assert.False(paid.IsAvailable);
        paid.Apply();
        Assert.Equal(0, _ad.Shown);

        // Both proxies share the recorder and the ad. The refused paid tap left no calls behind,
        // so the list below belongs to the free skip alone.
        var free = Skip(adsEnable: false);
        Assert.True(free.IsAvailable);
        Assert.False(free.IsCanUseAds);
        free.Apply();
        Assert.Equal(new[] { "increment", "start", "announce Skip" }, _calls.Calls);
        Assert.Equal(0, _ad.Shown);
    }

    [Fact]
    public void A_restart_deals_the_level_again_and_then_announces_itself()
    {
        new RestartController(_calls, _calls).Apply();
        Assert.Equal(new[] { "restart", "announce Restart" }, _calls.Calls);
    }
}
