/*
 * Checks the exact events that the analytics classes send. Most tests pass a recording sink to the
 * domain classes, call them as the game would and compare the sink's whole event list, so order,
 * names, keys and values all count. The last test covers the sink that writes events to a log
 * instead.
 */
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Core.Levels;
using Platform.Logging;
using Decant.Game.Tests.Engine.Plugins.Analytics;
using Game.Common.Analytics;

namespace Decant.Game.Tests.Game.Common.Analytics;

public class AnalyticsEventsTests
{
    private readonly RecordingAnalytics _sink = new();

    /// <summary>
    /// The interstitial count runs on from 1 to 2 when the network changes from None to AdMob, so
    /// it belongs to the kind and not to the network. Reward and banner each start at their own 1.
    /// </summary>
    [Fact]
    public void Ad_shows_count_per_kind_from_one_and_carry_the_place_of_a_reward()
    {
        var ads = new AdsEventAnalytics(_sink);
        ads.ShowInterstitial();
        ads.NetworkEventSetup(EAdNetworkType.AdMob);
        ads.ShowInterstitial();
        ads.ShowInterstitial();
        ads.ShowRewardVideo("undo");
        ads.ShowBanner();

        Assert.Equal(["AdsShow.None interstitial=1", "AdsShow.AdMob interstitial=2", "AdsShow.AdMob interstitial=3",
            "AdsShow.AdMob reward=1 place=undo", "AdsShow.AdMob banner=1"], _sink.Events);
    }

    [Fact]
    public void Each_domain_call_sends_its_named_event_with_its_keys()
    {
        var rounder = new AnalyticLevelRounder();
        var rate = new RateAppEventAnalytics(_sink);
        // The last argument goes into the event name: 0 gives "RateApp.0". OnRate takes the rating
        // before the level, so 5, 30 becomes rate=5 level=30.
        rate.OnClickEmail(12, 0);
        rate.OnClickLater(12, 1);
        rate.OnRate(5, 30, 2);
        new ErrorAnalytics(_sink).Send("IAdReward.IsReady", "CurrentNetwork is null");
        new GameplayAnalytics(_sink).OnClickButton("game_over", "next");
        var system = new GameSystemAnalytics(_sink, rounder);
        system.LoadException("bad json");
        system.LoadFailed("Keys don't match", "x");
        // Level 57 is sent as its range and launch 4 as the exact number. The flags alternate
        // between true and false, so swapping two neighbours would change the text.
        system.Launch("English", "Billiard", 57, 4, true, false, true, false, true);
        system.ClickOffer("Water");
        system.GdprConsent(true);
        // The three counters differ from each other, so a value sent under the wrong key shows up.
        // Level 5000 is the first in the open range.
        var level = new Level(5000, 6, 2, 4, [], []) { UndoCounter = 3, RestartCount = 1, AddBarrelCount = 2 };
        new LevelEventAnalytics(_sink, rounder).Finish(level);

        Assert.Equal([
            "RateApp.0 click=email level=12",
            "RateApp.1 click=later level=12",
            "RateApp.2 click=rate rate=5 level=30",
            "error IAdReward.IsReady=CurrentNetwork is null",
            "button_click game_over=next",
            "secure_fail load_exception=bad json",
            "secure_fail load_fail=Keys don't match value=x",
            "configs language=English tileSkin=Billiard levels=50 - 99 launch=4 ads=True animation=False sound=True vibration=False time=True",
            "offer click=Water",
            "gdpr confirm=True",
            "game_over level=5000+ undo=3 restart=1 addtube=2",
        ], _sink.Events);
    }

    /// <summary>
    /// An event without parameters ends right after its name. With parameters, each one adds a line
    /// that ends in a line break, including the last.
    /// </summary>
    [Fact]
    public void The_debug_sink_writes_the_name_and_one_line_per_parameter_at_error_level()
    {
        var log = new Log();
        var lines = new List<(LogLevel, string)>();
        log.MessageLogged += (level, message) => lines.Add((level, message));
        var sink = new DebugAnalytics(log);

        sink.SendEvent("plain");
        sink.SendEvent("AdsShow.AdMob", new Dictionary<string, object> { ["reward"] = 2, ["place"] = "skip" });

        Assert.Equal([(LogLevel.Error, "AnalyticEvent: plain"), (LogLevel.Error, "AnalyticEvent: AdsShow.AdMob\nreward 2\nplace skip\n")], lines);
    }
}
