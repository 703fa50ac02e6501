/*
 * Tests AdMobNetwork against a fake SDK with no real ads or waiting. Rig enables the network, and
 * Started reports the SDK as ready and runs the frame that sends the first loads. A test then
 * answers a load through the callback the fake has stored, plays the user by earning, closing or
 * failing the ad, and moves time only by passing seconds to Network.Update. Results and reloads
 * come out of those updates, so the order of SDK calls and updates is what each test is about.
 */
using Platform.Ads;
using Platform.Logging;
using Decant.Game.Tests.Engine.Plugins.Analytics;
using Engine.Plugins.Advertising;
using Engine.Plugins.Advertising.AdMob;

namespace Decant.Game.Tests.Engine.Plugins.Advertising.AdMob;

public class AdMobNetworkTests
{
    private sealed class Rig
    {
        public Rig()
        {
            Network = new AdMobNetwork(new AdMobApiSettings(), new AdvertisingConfig(), Analytics, Sdk, new InlineMainThread(), new Log());
            // Subscribed before Enable, so any no-fill raised from then on is counted.
            Network.OnNoFillRate += () => NoFills++;
            Network.Enable();
        }

        public FakeAdMobSdk Sdk { get; } = new();
        public RecordingAnalytics Analytics { get; } = new();
        public AdMobNetwork Network { get; }
        public int NoFills { get; private set; }
        public IAdReward Reward => Network.Reward!;

        /// <summary>The SDK is ready and the first loads went out (on the frame after).</summary>
        public Rig Started()
        {
            // Runs the callback the network gave the SDK, so the network has to be set up first.
            // The loads are not sent from the callback but from the update that follows.
            Sdk.Initialized!();
            Network.Update(1 / 60f);
            return this;
        }

        public FakeAdMobSdk.FakeAd LoadReward()
        {
            var ad = new FakeAdMobSdk.FakeAd();
            // Answers the newest rewarded load; a null error means success. Needs a load to have
            // been requested, so call Started first, or the index throws.
            Sdk.RewardedLoads[^1](ad, null);
            return ad;
        }
    }

    [Fact]
    public void Nothing_loads_before_the_sdk_reports_it_is_ready_and_each_ad_loads_once_on_the_frame_after()
    {
        var rig = new Rig();
        // A whole second passes without a load, because the SDK has not yet called Initialized.
        rig.Network.Update(1f);
        Assert.Empty(rig.Sdk.InterstitialLoads);

        rig.Started();
        // A further update shows that the first loads are not sent again while unanswered.
        rig.Network.Update(1f);

        Assert.Single(rig.Sdk.InterstitialLoads);
        Assert.Single(rig.Sdk.RewardedLoads);
        Assert.Equal(1, rig.Sdk.Banner.Loads);
        // The banner loads hidden and appears only on Show.
        Assert.False(rig.Sdk.Banner.Visible);
    }

    /// <summary>
    /// Each row is a message and whether it leads to a retry. The text must match closely: "Network
    /// error." needs its full stop, and "Error while connecting" counts only at the start of the
    /// message.
    /// </summary>
    public static TheoryData<string, bool> LoadErrors => new()
    {
        { "Network error.", true },
        { "Error while connecting to the ad server", true },
        { "Network error", false },
        { "An Error while connecting", false },
        { "No fill.", false },
    };

    [Theory]
    [MemberData(nameof(LoadErrors))]
    public void A_failed_interstitial_load_is_retried_after_a_connection_problem_and_reported_as_no_fill_otherwise(string message, bool retry)
    {
        var rig = new Rig().Started();

        rig.Sdk.InterstitialLoads[0](null, new AdError(7, message));
        // The first two steps add up to 15.1 seconds, enough for the retry. The following 60
        // seconds, with the second load unanswered, show that it is not repeated.
        rig.Network.Update(14.9f);
        rig.Network.Update(0.2f);
        rig.Network.Update(60f);

        // The failure is reported to analytics in both cases; only the retry and the no-fill event
        // depend on the message.
        Assert.Equal([$"AdMob.Intrst.Fail Code=7 Message={message}"], rig.Analytics.Events);
        Assert.False(rig.Network.Interstitial!.IsReady);
        Assert.Equal(retry ? 2 : 1, rig.Sdk.InterstitialLoads.Count);
        Assert.Equal(retry ? 0 : 1, rig.NoFills);
    }

    [Theory]
    [MemberData(nameof(LoadErrors))]
    public void A_failed_rewarded_load_is_retried_after_a_connection_problem_and_reported_as_no_fill_otherwise(string message, bool retry)
    {
        var rig = new Rig().Started();

        rig.Sdk.RewardedLoads[0](null, new AdError(3, message));
        rig.Network.Update(15.1f);
        rig.Network.Update(60f);

        Assert.Equal([$"AdMob.Reward.Fail Code=3 Message={message}"], rig.Analytics.Events);
        Assert.Equal(retry ? 2 : 1, rig.Sdk.RewardedLoads.Count);
        Assert.Equal(retry ? 0 : 1, rig.NoFills);
    }

    [Theory]
    [InlineData(true, EShowResult.Finished)]
    [InlineData(false, EShowResult.Skipped)]
    public void A_rewarded_result_reaches_the_event_and_the_caller_once_on_the_next_frame_and_the_next_ad_loads_two_seconds_after_closing(
        bool earned, EShowResult expected)
    {
        var rig = new Rig().Started();
        var ad = rig.LoadReward();
        Assert.True(rig.Reward.IsReady);
        var events = new List<EShowResult>();
        var answers = new List<EShowResult>();
        // The event and the callback of Show are collected separately, as each must deliver the
        // result once.
        rig.Reward.OnShowed += events.Add;

        rig.Reward.Show(answers.Add);
        if (earned) ad.EarnReward!();
        ad.Close();
        // Closing only stores the result; the caller hears of it from the next update.
        Assert.Empty(answers);
        rig.Network.Update(1 / 60f);
        // A second frame would reveal a result delivered twice.
        rig.Network.Update(1 / 60f);

        Assert.Equal([expected], events);
        Assert.Equal([expected], answers);
        Assert.True(ad.Destroyed);
        Assert.False(rig.Reward.IsReady);
        // With the two frames before it, this makes about 1.93 seconds since the close, just short
        // of two. The next 0.2 brings it to about 2.13 and the second load goes out.
        rig.Network.Update(1.9f);
        Assert.Single(rig.Sdk.RewardedLoads);
        rig.Network.Update(0.2f);
        Assert.Equal(2, rig.Sdk.RewardedLoads.Count);
    }

    [Fact]
    public void A_shown_interstitial_is_not_ready_again_until_its_successor_has_loaded_two_seconds_after_the_close()
    {
        var rig = new Rig().Started();
        var ad = new FakeAdMobSdk.FakeAd();
        rig.Sdk.InterstitialLoads[0](ad, null);
        var interstitial = rig.Network.Interstitial!;
        Assert.True(interstitial.IsReady);

        interstitial.Show();
        // Readiness ends with the show itself, before the ad is closed.
        Assert.False(interstitial.IsReady);
        ad.Close();
        rig.Network.Update(2.1f);
        Assert.Equal(2, rig.Sdk.InterstitialLoads.Count);
        Assert.True(ad.Destroyed);
        // The second load has been requested but not answered, so there is still nothing to show.
        Assert.False(interstitial.IsReady);
        rig.Sdk.InterstitialLoads[1](new FakeAdMobSdk.FakeAd(), null);

        Assert.True(interstitial.IsReady);
    }

    [Fact]
    public void A_reward_earned_frames_before_the_close_is_reported_once_as_finished_when_the_video_has_closed()
    {
        var rig = new Rig().Started();
        var ad = rig.LoadReward();
        var events = new List<EShowResult>();
        rig.Reward.OnShowed += events.Add;
        rig.Reward.Show(_ => { });

        // Earning the reward settles that the result will be Finished, but it is held back until
        // the close.
        ad.EarnReward!();
        rig.Network.Update(1 / 60f);
        rig.Network.Update(1 / 60f);
        // Still on screen: the game hears nothing yet.
        Assert.Empty(events);
        ad.Close();
        rig.Network.Update(1 / 60f);

        Assert.Equal([EShowResult.Finished], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_closed_before_its_reward_stays_skipped_when_the_reward_is_reported_after_the_close(bool sameFrame)
    {
        var rig = new Rig().Started();
        var ad = rig.LoadReward();
        var first = new List<EShowResult>();
        var second = new List<EShowResult>();
        rig.Reward.Show(first.Add);
        // A second tap while the video plays neither starts another show nor takes the first caller's answer.
        rig.Reward.Show(second.Add);

        ad.Close();
        // Without this update the late reward arrives while the result is still waiting; with it,
        // the result has already been delivered. The close fixes Skipped either way.
        if (!sameFrame) rig.Network.Update(1 / 60f);
        ad.EarnReward!();
        rig.Network.Update(1 / 60f);
        rig.Network.Update(1 / 60f);

        Assert.Equal([EShowResult.Skipped], first);
        // The second caller is dropped, not queued, and gets no answer even after the video ends.
        Assert.Empty(second);
        Assert.Equal(1, ad.Shows);
    }

    [Fact]
    public void A_show_failure_reports_failed_and_keeps_the_ad_without_loading_another()
    {
        var rig = new Rig().Started();
        var ad = rig.LoadReward();
        var answers = new List<EShowResult>();
        rig.Reward.Show(answers.Add);

        ad.FailToShow();
        rig.Network.Update(1 / 60f);
        // Thirty seconds exceed both the two-second reload and the fifteen-second retry, so a load
        // triggered by the failure would have appeared.
        rig.Network.Update(30f);

        Assert.Equal([EShowResult.Failed], answers);
        Assert.False(ad.Destroyed);
        Assert.Single(rig.Sdk.RewardedLoads);
    }

    [Fact]
    public void A_disabled_network_keeps_a_waiting_result_to_itself_and_a_show_without_an_ad_never_answers()
    {
        var rig = new Rig().Started();
        var answers = new List<EShowResult>();
        // No ad has loaded yet, so this request is dropped and does not wait for the load on the
        // next line.
        rig.Reward.Show(answers.Add);
        var ad = rig.LoadReward();
        rig.Reward.Show(answers.Add);
        ad.EarnReward!();
        ad.Close();

        // Comes after the close but before the update that would deliver the result, so the
        // finished show stays unanswered.
        rig.Network.Disable();
        rig.Network.Update(1f);

        Assert.Empty(answers);
    }

    [Fact]
    public void The_banner_is_ready_once_loaded_keeps_its_visibility_over_reloads_and_goes_with_the_scene()
    {
        var rig = new Rig().Started();
        var banner = rig.Network.Banner!;
        rig.Sdk.Banner.Answer(new AdError(2, "Network error."));
        Assert.False(banner.IsReady);
        // Passes the retry delay after the connection error, which makes the banner load a second
        // time.
        rig.Network.Update(15.1f);
        Assert.Equal(2, rig.Sdk.Banner.Loads);
        rig.Sdk.Banner.Answer(null);
        Assert.True(banner.IsReady);

        banner.Show();
        Assert.True(rig.Sdk.Banner.Visible);
        // Disposing the network destroys the banner even while it is visible.
        rig.Network.Dispose();
        Assert.True(rig.Sdk.Banner.Destroyed);
    }
}
