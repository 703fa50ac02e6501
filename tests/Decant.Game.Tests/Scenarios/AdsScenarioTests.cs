/*
 * Boots the ball scene over simulated ad networks and follows an ad from loading to its answer.
 * One AdvertisingProxy serves as rewarded video and as interstitial, depending on the interface it
 * is used through. Each test waits for readiness, shows the ad, steps frames to let simulated time
 * pass and closes it through the overlay. What happened is read from callbacks, from the overlay
 * and from the analytics lines, which Describe turns into short comparable text.
 */
using System.Text.Json;
using Engine.Plugins.Advertising;
using Platform.Ads.Simulation;
using Platform.Hosting;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A real scene over the simulated SDKs: the waterfall, the hand-over to the main thread and the analytics outbox.</summary>
[SideBySide]
public class AdsScenarioTests
{
    /// <summary>
    /// Copies the instant options and changes AdMob's fill alone, so the other settings, Unity Ads'
    /// included, stay as they are there.
    /// </summary>
    private static readonly AdSimulationOptions AdMobNeverFills = AdSimulationOptions.Instant with
    {
        AdMobSettings = AdSimulationOptions.Instant.AdMobSettings with { Fill = SimulatedFill.NoFill },
    };

    /// <summary>
    /// Flattens one JSON line: kind "event", name "AdsNetwork" and the parameters NoFill and mode
    /// become "event AdsNetwork NoFill=AdMob mode=Balls". Parameters keep their order in the JSON,
    /// so the comparison covers that too. The join runs the lazy query before the document is
    /// disposed.
    /// </summary>
    private static string Describe(string line)
    {
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        var parameters = root.GetProperty("parameters").EnumerateObject().Select(p => $"{p.Name}={p.Value}");
        return string.Join(" ", new[] { root.GetProperty("kind").GetString()!, root.GetProperty("name").GetString()! }.Concat(parameters));
    }

    [Fact]
    public void A_scene_whose_admob_never_fills_ends_on_unity_ads_and_the_outbox_tells_it_in_order()
    {
        using var harness = SceneHarness.Boot("Balls", ads: AdMobNeverFills);
        var proxy = harness.Get<AdvertisingProxy>();
        IAdReward reward = proxy;

        Assert.True(harness.RunUntilAnswered(() => proxy.Network?.AdType == EAdNetworkType.UnityAds), "the waterfall never left AdMob");
        Assert.True(harness.RunUntilAnswered(() => reward.IsReady), "Unity Ads never loaded its rewarded video");
        ((IAdInterstitial)proxy).Show();
        harness.Step(30);

        var lines = harness.AnalyticsLines;
        // The whole list is compared, so a missing, extra or reordered line fails. The session id
        // is not part of the described text and is checked separately below.
        Assert.Equal([
            $"session start version={AppVersion.Current.Number} commit={AppVersion.Current.Commit}",
            "event AdMob.Intrst.Fail Code=3 Message=No fill. mode=Balls",
            "event AdMob.Reward.Fail Code=3 Message=No fill. mode=Balls",
            "event AdsNetwork NoFill=AdMob mode=Balls",
            "event AdsNetwork Switch=UnityAds mode=Balls",
            "event AdsShow.AdMob interstitial=1 mode=Balls",
        ], lines.Select(Describe));
        var sessions = lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("session").GetString()).Distinct();
        Assert.Single(sessions);
        // Unity Ads shows no interstitials: the request is counted, nothing covers the game.
        Assert.False(harness.Platform.Ads.Overlay.IsShowingFullScreen);
    }

    /// <summary>
    /// At 60 steps a second, 6.0 becomes 360 steps and outlasts the countdown, while 2.0 becomes
    /// 120 steps and falls short of it.
    /// </summary>
    [Theory]
    [InlineData(6.0f, EShowResult.Finished)]
    [InlineData(2.0f, EShowResult.Skipped)]
    public void A_rewarded_video_closed_after_or_before_its_countdown_answers_on_the_main_thread(float watched, EShowResult expected)
    {
        using var harness = SceneHarness.Boot("Balls");
        IAdReward reward = harness.Get<AdvertisingProxy>();
        Assert.True(harness.RunUntilAnswered(() => reward.IsReady), "AdMob never loaded its rewarded video");
        // The test's own thread steps the harness and so stands for the main thread. Each answer
        // records the thread it came on, to be compared with this one.
        var mainThread = Environment.CurrentManagedThreadId;
        var answers = new List<(EShowResult Result, int Thread)>();
        var events = new List<EShowResult>();
        reward.OnShowed += events.Add;

        reward.Show(result => answers.Add((result, Environment.CurrentManagedThreadId)));
        var overlay = harness.Platform.Ads.Overlay;
        Assert.True(overlay.IsShowingFullScreen);
        harness.Step((int)(watched * 60));
        overlay.Close();

        Assert.True(harness.RunUntilAnswered(() => answers.Count > 0), "the rewarded video never answered");
        // Extra frames would bring out a second answer. The callback list and the event list must
        // each hold exactly one entry.
        harness.Step(5);
        Assert.Equal([(expected, mainThread)], answers);
        Assert.Equal([expected], events);
        Assert.False(overlay.IsShowingFullScreen);
        // Counting a watched video is the consumer's part, and only for a finished one.
        Assert.DoesNotContain(harness.AnalyticsLines, l => l.Contains("AdsShow.", StringComparison.Ordinal));
    }

    [Fact]
    public void While_a_full_screen_ad_shows_a_tap_on_the_table_reaches_nothing_and_an_interstitial_cannot_be_closed_early()
    {
        using var harness = SceneHarness.Boot("Balls");
        IAdInterstitial interstitial = harness.Get<AdvertisingProxy>();
        Assert.True(harness.RunUntilAnswered(() => interstitial.IsReady), "AdMob never loaded its interstitial");
        // Inside this namespace a plain Game would bind to Decant.Game, so the game's own
        // namespace needs the global prefix.
        var selector = harness.Get<global::Game.Core.Field.Tubes.ITubeSelector>();
        var table = harness.Get<global::Game.Core.Field.Table.ITable>();
        interstitial.Show();
        harness.Step(2);

        harness.Click(table.Container[0].Rect);
        var overlay = harness.Platform.Ads.Overlay;
        // The countdown has barely begun, so this close must be ignored; the overlay is still
        // showing below.
        overlay.Close();

        Assert.Null(selector.SelectTube);
        Assert.True(overlay.IsShowingFullScreen);
        // 181 steps, one frame more than three seconds, after which the same close call works.
        harness.Step(3 * 60 + 1);
        overlay.Close();
        Assert.False(overlay.IsShowingFullScreen);
    }
}
