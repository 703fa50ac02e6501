/*
 * Checks the add-tube booster through its proxy, in both the ad-paid and the free mode, against a
 * table that is really built. Start wires both strategies to one field and one level, and the
 * proxy chooses between them by the AdsEnable setting. With ads on, Apply only opens the ad and
 * the tube arrives when the fake ad ends as Finished; with ads off, Apply adds it directly. The
 * tests then read the result from the level's counter, the table, the glow database and the
 * recorded calls.
 */
using Decant.Game.Tests.Support.Ads;
using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Decant.Game.Tests.Game.Core.Field;

namespace Decant.Game.Tests.Game.Core.Boosters;

/// <summary>Add-tube on a real table: the tube is built, laid out and flashed.</summary>
public class EmptyTubeBoosterTests
{
    private readonly FieldFixture _field = new();
    private readonly RecordingBoosters _calls = new();
    private readonly FakeAdReward _ad = new();
    private readonly RecordingAdsAnalytics _analytics = new();

    /// <summary>
    /// The table is built before the strategies hear of the game start, and both hear of it before
    /// the proxy is initialized, so whichever one is chosen already knows its level. The level has
    /// 4 tubes, 1 of them empty, hence the base count of 4 in the assertions.
    /// </summary>
    private (EmptyTubeProxy Proxy, Level Level) Start(int levelId, bool adsEnable)
    {
        var configs = new GameConfigs();
        var reward = new EmptyTubeRewardStrategy(_ad, _analytics, configs, _field.TubesBuilder, _field.Table, _field.GlowDatabase, _calls);
        var unlimit = new EmptyTubeUnlimitStrategy(configs, _field.TubesBuilder, _field.Table, _field.GlowDatabase, _calls);
        var level = FieldFixture.Level(4, 1, 4, levelId);
        _field.Builder.Build(level);
        var signal = new GameStartSignal(level);
        reward.OnGameStart(signal);
        unlimit.OnGameStart(signal);
        var proxy = new EmptyTubeProxy(new ConfigsStorage { AdsEnable = adsEnable }, reward, unlimit);
        proxy.Initialize();
        return (proxy, level);
    }

    private void Use(EmptyTubeProxy proxy, bool adsEnable)
    {
        proxy.Apply();
        if (adsEnable) _ad.End(EShowResult.Finished);
    }

    /// <summary>
    /// The limit changes between level 999, which allows one tube, and level 1000, which allows
    /// two. Each side is run with ads on and off, because both strategies must keep the same limit.
    /// </summary>
    [Theory]
    [InlineData(999, false, 1)]
    [InlineData(1000, false, 2)]
    [InlineData(999, true, 1)]
    [InlineData(1000, true, 2)]
    public void The_level_number_sets_how_many_tubes_can_be_added_and_then_the_button_is_disabled(int levelId, bool adsEnable, int cap)
    {
        _ad.IsReady = true;
        var (proxy, level) = Start(levelId, adsEnable);

        for (var i = 0; i < cap; i++)
        {
            Assert.True(proxy.IsAvailable, $"tube {i + 1} of {cap}");
            Use(proxy, adsEnable);
        }
        Assert.False(proxy.IsAvailable);
        // One use beyond the cap: the checks below still expect exactly cap tubes, announcements
        // and ads shown, so this call must have no effect.
        Use(proxy, adsEnable);

        Assert.Equal(cap, level.AddBarrelCount);
        Assert.Equal(4 + cap, _field.Table.Container.Count);
        Assert.True(_field.Table.Container[^1].Container.IsEmpty);
        // The added tube is the last in the container, so its id finds the glow that should be
        // running.
        Assert.True(_field.GlowDatabase.Get(_field.Table.Container[^1].Id).IsFading, "the new tube did not flash");
        Assert.Equal(Enumerable.Repeat(EBoosterType.AddTube, cap), _calls.Announced);
        Assert.Equal(adsEnable ? cap : 0, _ad.Shown);
        Assert.Equal(adsEnable ? Enumerable.Repeat("add tube", cap) : Array.Empty<string>(), _analytics.RewardVideos);
    }

    [Fact]
    public void With_ads_on_the_badge_shows_always_and_is_active_only_while_an_ad_is_ready_under_the_cap()
    {
        var (proxy, _) = Start(5, adsEnable: true);
        Assert.True(proxy.IsCanUseAds);
        // No ad is ready yet, so the badge is shown but inactive and the booster cannot be used,
        // although the cap is not reached.
        Assert.False(proxy.IsEnableAds);
        Assert.False(proxy.IsAvailable);
        _ad.IsReady = true;
        Assert.True(proxy.IsEnableAds);
        Assert.True(proxy.IsAvailable);
    }

    [Theory]
    [InlineData(EShowResult.Skipped)]
    [InlineData(EShowResult.Failed)]
    public void An_ad_not_watched_to_the_end_adds_nothing(EShowResult result)
    {
        _ad.IsReady = true;
        var (proxy, level) = Start(5, adsEnable: true);
        proxy.Apply();
        _ad.End(result);
        Assert.Equal(0, level.AddBarrelCount);
        Assert.Equal(4, _field.Table.Container.Count);
        Assert.Empty(_calls.Announced);
    }

    [Fact]
    public void An_ad_that_ends_after_the_cap_was_reached_by_another_way_adds_nothing_more()
    {
        _ad.IsReady = true;
        var (proxy, level) = Start(5, adsEnable: true);
        proxy.Apply();
        // Raises the counter while the ad is still open. The cap must therefore be checked again
        // when the ad ends, and the reward is not reported to analytics either.
        level.AddBarrelCount = 1;
        _ad.End(EShowResult.Finished);
        Assert.Equal(4, _field.Table.Container.Count);
        Assert.Empty(_analytics.RewardVideos);
    }
}
