/*
 * Checks when ads appear around levels: interstitials, banners and the offerwall as the fallback
 * between them. A Rig joins the controller and its conditions to one fake ad, a hand-driven clock
 * and settings that tests may change. Tests advance the clock, send a level start, level end,
 * booster or rewarded result, and read the show and hide counters. Whether an interstitial may
 * come depends on the level reached, the time since the last one, the ads switch, a loaded ad and
 * whether a rewarded video was seen since the level began.
 */
using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Offerwall;
using Game.Core.Boosters;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Hosting;
using Decant.Game.Tests.Engine.Plugins.Advertising;
using Game.Common.Advertising;

namespace Decant.Game.Tests.Game.Common.Advertising;

public class AdsControllerTests
{
    private sealed class Offerwall : IOfferwall
    {
        public bool IsAvailable { get; set; }
        public bool IsShow { get; private set; }
        public int Shows { get; private set; }
        public int Hides { get; private set; }

        public void Show()
        {
            IsShow = true;
            Shows++;
        }

        public void Hide()
        {
            IsShow = false;
            Hides++;
        }
    }

    private sealed class Rig
    {
        /// <summary>
        /// The defaults meet the level threshold of 10 exactly and have ads on, so a test with a
        /// default rig only has to let 230 s pass for an interstitial.
        /// </summary>
        public Rig(int lastLevel = 10, bool adsEnable = true, bool enableBanner = false)
        {
            Configs = new ConfigsStorage { AdsEnable = adsEnable };
            Progress = new ProgressStorage { LastLevel = lastLevel };
            // In this raw string single braces are plain JSON and double braces insert a value, so
            // the banner flag must be written as lowercase true or false.
            var gameConfigs = AssetLoader.Parse<GameConfigs>(
                $$"""
                { "_maxUndoCount": 5, "_rewardVideoPrize": 100, "_timeBetweenInterstitialAds": 230, "_adsMinLevelInterstitial": 10,
                  "_adsEnableBanner": {{(enableBanner ? "true" : "false")}}, "_tubeChangeEnable": true, "_minLevelDoublePrize": 5,
                  "_minLevelHintLevelsShow": 5 }
                """,
                "GameConfigs.json");
            Condition = new AdsInterstitialCondition(Ad, Configs, gameConfigs, Progress, Clock);
            // One FakeAd plays banner, interstitial and reward, so Shows adds up all formats; a
            // test tells them apart by the conditions it sets up.
            Controller = new AdsController(Ad, Ad, Ad, Configs, gameConfigs, new AdsBannerCondition(Ad, Configs, gameConfigs, Progress),
                Condition, Offers);
            // Initialize runs inside the constructor, so a banner shown at scene start is already
            // counted when the test body begins.
            Controller.Initialize();
        }

        public FakeAd Ad { get; } = new();
        public Offerwall Offers { get; } = new();
        public FrameClock Clock { get; } = new();
        public ConfigsStorage Configs { get; }
        public ProgressStorage Progress { get; }
        public AdsInterstitialCondition Condition { get; }
        public AdsController Controller { get; }

        // Both listen to level starts, in the scene's order.
        public void LevelStart()
        {
            Controller.OnGameStart(new GameStartSignal(Level()));
            Condition.OnGameStart(new GameStartSignal(Level()));
        }

        public void LevelComplete() => Controller.OnGameOver(new GameOverSignal(Level(), 10, false));

        public void Wait(float seconds) => Clock.Advance(seconds);

        private static Level Level() => new(1, 4, 2, 4, [], []);
    }

    /// <summary>
    /// Each failing case breaks one condition and meets the others, so a wrong result points to
    /// that condition: level 9 is below 10, and 229.9 s is below 230.
    /// </summary>
    public static TheoryData<string, int, float, bool, bool, bool> InterstitialCases => new()
    {
        // case, last level, seconds since the scene started, ads on, network ready, expected
        { "all conditions hold", 10, 230f, true, true, true },
        { "one level too early", 9, 500f, true, true, false },
        { "0.1 s too soon", 10, 229.9f, true, true, false },
        { "ads switched off", 50, 500f, false, true, false },
        { "nothing loaded", 50, 500f, true, false, false },
    };

    [Theory]
    [MemberData(nameof(InterstitialCases))]
    public void An_interstitial_waits_for_the_level_the_interval_the_switch_and_a_loaded_ad(string @case, int lastLevel, float seconds,
        bool adsEnable, bool ready, bool expected)
    {
        var rig = new Rig(lastLevel, adsEnable);
        rig.Ad.IsReady = ready;
        rig.Wait(seconds);

        Assert.True(rig.Condition.CanShow == expected, @case);
    }

    [Fact]
    public void The_interval_counts_from_the_last_interstitial_and_an_exactly_equal_interval_is_enough()
    {
        var rig = new Rig();
        // Waiting 300 s and not 230 tells the two ways of counting apart: measured from the scene
        // start, the interval would already be over after the show.
        rig.Wait(300f);
        rig.LevelComplete();
        Assert.Equal(1, rig.Ad.Shows);

        rig.Wait(229.5f);
        Assert.False(rig.Condition.CanShow);
        // 229.5 + 0.5 gives exactly 230 s since the show, so the comparison must include equality.
        rig.Wait(0.5f);
        Assert.True(rig.Condition.CanShow);
    }

    [Theory]
    [InlineData(EShowResult.Finished)]
    [InlineData(EShowResult.Skipped)]
    [InlineData(EShowResult.Failed)]
    public void After_any_rewarded_result_no_interstitial_comes_until_the_next_level_starts(EShowResult result)
    {
        var rig = new Rig();
        rig.Wait(500f);
        // No show was started, so this only raises OnShowed, which is what the controller listens
        // to.
        rig.Ad.Finish(result);

        Assert.False(rig.Condition.CanShow);
        rig.LevelStart();
        // The level start lifts the hold at once. The rewarded video did not restart the interval,
        // as no time has passed since.
        Assert.True(rig.Condition.CanShow);
    }

    [Fact]
    public void A_level_end_shows_an_interstitial_else_the_offer_else_a_banner_and_the_next_level_start_hides_what_stays()
    {
        var rig = new Rig();
        rig.Offers.IsAvailable = true;
        rig.Wait(230f);
        rig.LevelComplete();
        Assert.Equal((1, 0), (rig.Ad.Shows, rig.Offers.Shows));

        // The interval restarted with the interstitial just shown and the clock has not moved, so
        // this level end falls through to the offer.
        rig.LevelComplete();
        Assert.Equal((1, 1), (rig.Ad.Shows, rig.Offers.Shows));

        rig.Offers.IsAvailable = false;
        rig.LevelComplete();
        // The second show is the banner: the interval is still running and the offer is gone.
        Assert.Equal(2, rig.Ad.Shows);

        // Both the offer and the banner were shown since the scene began, so one level start hides
        // both.
        rig.LevelStart();
        Assert.Equal((1, 1), (rig.Offers.Hides, rig.Ad.Hides));
        // The flags stay: every later start hides again.
        rig.LevelStart();
        Assert.Equal((2, 2), (rig.Offers.Hides, rig.Ad.Hides));
    }

    [Fact]
    public void Below_the_level_threshold_neither_interstitial_nor_banner_shows_while_the_offer_still_may()
    {
        // Level 9 is one short of the threshold, and 500 s rules out the interval as the reason
        // for showing nothing. The offer has no level condition.
        var rig = new Rig(lastLevel: 9);
        rig.Wait(500f);
        rig.LevelComplete();
        Assert.Equal(0, rig.Ad.Shows);

        rig.Offers.IsAvailable = true;
        rig.LevelComplete();
        Assert.Equal((0, 1), (rig.Ad.Shows, rig.Offers.Shows));
    }

    [Theory]
    [InlineData(EBoosterType.Restart, 1)]
    [InlineData(EBoosterType.Skip, 0)]
    [InlineData(EBoosterType.Undo, 0)]
    [InlineData(EBoosterType.AddTube, 0)]
    public void Only_the_restart_booster_may_bring_an_interstitial(EBoosterType booster, int shows)
    {
        var rig = new Rig();
        // The interval is met for all boosters, so the booster type alone decides the outcome.
        rig.Wait(230f);

        rig.Controller.OnBoosterApply(booster);

        Assert.Equal(shows, rig.Ad.Shows);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_configured_banner_shows_at_scene_start_only_while_ads_are_on(bool enableBanner, bool adsEnable, int shows)
    {
        // Level 0 shows that the scene-start banner ignores the level threshold that the level-end
        // banner obeys.
        var rig = new Rig(lastLevel: 0, adsEnable, enableBanner);

        Assert.Equal(shows, rig.Ad.Shows);
        // That banner is not the level-end one: a level start leaves it up.
        rig.LevelStart();
        Assert.Equal(0, rig.Ad.Hides);
    }

    [Fact]
    public void With_ads_switched_off_a_level_end_shows_nothing_and_the_switch_is_read_afresh()
    {
        var rig = new Rig(lastLevel: 50, adsEnable: false);
        rig.Wait(500f);
        rig.LevelComplete();
        rig.Controller.OnBoosterApply(EBoosterType.Restart);
        Assert.Equal(0, rig.Ad.Shows);

        // The same storage object is changed after the controller was built, so a value copied at
        // construction would fail here.
        rig.Configs.AdsEnable = true;
        rig.LevelComplete();
        Assert.Equal(1, rig.Ad.Shows);
    }

    [Fact]
    public void After_dispose_a_rewarded_result_no_longer_holds_interstitials_back()
    {
        var rig = new Rig();
        rig.Wait(500f);
        // Level and interval are already met, so a hold set by the rewarded result would be the
        // one thing to turn CanShow false. Disposing drops that subscription.
        rig.Controller.Dispose();

        rig.Ad.Finish(EShowResult.Finished);

        Assert.True(rig.Condition.CanShow);
    }
}
