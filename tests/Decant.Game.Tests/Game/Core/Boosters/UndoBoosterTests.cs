/*
 * Checks the undo booster, which spends a per-level allowance, refills it through an ad and is
 * unlimited when ads are off. The constructor wires both strategies into one proxy, and each test
 * sets the allowance on the level, the moves on the recorder and the ad's readiness before
 * tapping. What a tap did is read from the call log, the level's counters and the number of
 * refresh events. AdsEnable starts as true, so a test of the free mode has to change it and call
 * SelectStrategy.
 */
using Decant.Game.Tests.Support.Ads;
using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Tiles;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Boosters;

public sealed class UndoBoosterTests : IDisposable
{
    private readonly RecordingBoosters _calls = new();
    private readonly FakeAdReward _ad = new();
    private readonly RecordingAdsAnalytics _analytics = new();
    private readonly ConfigsStorage _configs = new() { AdsEnable = true };
    /// <summary>
    /// Undo works here from the level's counters and the recorder's moves, so the level needs no
    /// tiles.
    /// </summary>
    private readonly Level _level = new(7, 4, 2, 4, Array.Empty<TileId>(), Array.Empty<TileId>());
    private readonly UndoProxy _undo;
    private int _refreshes;

    /// <summary>
    /// The paid strategy must be given its level before the proxy is used, because the allowance is
    /// kept on that level. The refresh counter is attached once and has to survive later changes of
    /// strategy.
    /// </summary>
    public UndoBoosterTests()
    {
        var reward = new UndoRewardStrategy(_ad, _analytics, new GameConfigs(), _calls, _calls, _calls);
        reward.OnGameStart(new GameStartSignal(_level));
        _undo = new UndoProxy(_configs, reward, new UndoUnlimitStrategy(_calls, _calls, _calls));
        _undo.Initialize();
        _undo.OnRefresh += () => _refreshes++;
    }

    public void Dispose() => _undo.Dispose();

    private void Tap(int times = 1)
    {
        for (var i = 0; i < times; i++) _undo.Apply();
    }

    /// <summary>
    /// The undos done are the smallest of the three inputs. With allowance 3, moves 2 and taps 3,
    /// the third tap finds no move and costs nothing, so 2 are undone and 1 is left. With allowance
    /// 1, moves 4 and taps 3, the later taps find no allowance, and as no ad is ready none is
    /// shown.
    /// </summary>
    [Theory]
    // allowance, moves made, taps → undos done, allowance left
    [InlineData(3, 2, 3, 2, 1)]
    [InlineData(5, 1, 1, 1, 4)]
    [InlineData(1, 4, 3, 1, 0)]
    [InlineData(2, 0, 2, 0, 2)]
    public void An_allowance_pays_one_undo_a_tap_while_there_is_a_move_to_take_back(int allowance, int moves, int taps, int undone, int left)
    {
        _level.UndoLeft = allowance;
        _calls.Moves = moves;

        Tap(taps);

        Assert.Equal(undone, _calls.Calls.Count(c => c == "undo"));
        Assert.Equal(left, _level.UndoLeft);
        Assert.Equal(left, _undo.Count);
        Assert.Equal(undone, _level.UndoCounter);
        Assert.Equal(Enumerable.Repeat(EBoosterType.Undo, undone), _calls.Announced);
        Assert.Equal(undone, _refreshes);
        Assert.Equal(0, _ad.Shown);
    }

    [Fact]
    public void Each_undo_drops_the_selection_first_and_is_announced_after_it()
    {
        _level.UndoLeft = 5;
        _calls.Moves = 1;
        Tap();
        // The selection is dropped before the tiles go back, and listeners hear of the undo only
        // once it is done.
        Assert.Equal(new[] { "unselect", "undo", "announce Undo" }, _calls.Calls);
    }

    [Fact]
    public void With_the_allowance_used_up_a_tap_only_starts_the_ad_and_a_finished_ad_refills_it_for_the_next_tap()
    {
        _level.UndoLeft = 0;
        _calls.Moves = 3;
        _ad.IsReady = true;
        Assert.True(_undo.IsAvailable);
        Assert.True(_undo.IsCanUseAds);
        Assert.True(_undo.IsEnableAds);

        Tap();
        // The tap that opens the ad does not undo anything, even though moves are available.
        Assert.Equal(1, _ad.Shown);
        Assert.Empty(_calls.Calls);
        Assert.Equal(0, _undo.Count);

        _ad.End(EShowResult.Finished);
        // A finished ad sets the allowance from 0 to 5 and raises one refresh, but still undoes
        // nothing; the player has to tap again, which takes it to 4.
        Assert.Equal(5, _undo.Count);
        Assert.Equal(1, _refreshes);
        Assert.Equal(new[] { "undo" }, _analytics.RewardVideos);
        Assert.False(_undo.IsCanUseAds);
        Assert.Empty(_calls.Announced);

        Tap();
        Assert.Equal(4, _undo.Count);
        Assert.Equal(new[] { EBoosterType.Undo }, _calls.Announced);
        Assert.Equal(1, _ad.Shown);
    }

    [Theory]
    [InlineData(EShowResult.Skipped)]
    [InlineData(EShowResult.Failed)]
    public void An_ad_not_watched_to_the_end_refills_nothing(EShowResult result)
    {
        _level.UndoLeft = 0;
        _calls.Moves = 3;
        _ad.IsReady = true;
        Tap();
        _ad.End(result);
        // A second tap after the failed ad finds the allowance still at 0, so it opens another ad
        // instead of undoing. That is why two ads are counted.
        Tap();

        Assert.Equal(0, _undo.Count);
        Assert.Equal(0, _level.UndoCounter);
        Assert.Empty(_analytics.RewardVideos);
        Assert.DoesNotContain("undo", _calls.Calls);
        Assert.Equal(2, _ad.Shown);
    }

    [Fact]
    public void With_nothing_left_and_no_ad_ready_the_button_is_disabled_with_an_inactive_badge_and_a_tap_does_nothing()
    {
        _level.UndoLeft = 0;
        _calls.Moves = 3;
        Assert.False(_undo.IsAvailable);
        // Two separate conditions: the badge is shown because the allowance is used up, and it is
        // inactive because no ad is ready.
        Assert.True(_undo.IsCanUseAds);
        Assert.False(_undo.IsEnableAds);
        Tap();
        Assert.Equal(0, _ad.Shown);
        Assert.Empty(_calls.Calls);
    }

    [Fact]
    public void With_ads_off_undo_is_free_for_every_move_shows_no_count_and_no_badge()
    {
        _configs.AdsEnable = false;
        // Makes the proxy choose again from the changed setting.
        _undo.SelectStrategy();
        _level.UndoLeft = 1;
        _calls.Moves = 3;

        // A count of -1 means there is no number to show.
        Assert.Equal(-1, _undo.Count);
        Assert.True(_undo.IsAvailable);
        Assert.False(_undo.IsCanUseAds);
        Assert.False(_undo.IsEnableAds);
        // Four taps for three moves: the last one has nothing to take back and is not announced.
        // The allowance of 1 and the undo counter stay as they were, since the free strategy does
        // not touch them.
        Tap(4);

        Assert.Equal(3, _calls.Calls.Count(c => c == "undo"));
        Assert.Equal(1, _level.UndoLeft);
        Assert.Equal(0, _level.UndoCounter);
        Assert.Equal(3, _calls.Announced.Count);
        Assert.Equal(0, _refreshes);
    }

    /// <summary>
    /// Going to the free strategy and back attaches the proxy to the paid one a second time. If the
    /// first attachment were kept, the single tap would raise two refreshes instead of one.
    /// </summary>
    [Fact]
    public void A_switch_of_strategy_keeps_the_screens_subscription_and_drops_the_old_strategys_refresh()
    {
        _configs.AdsEnable = false;
        _undo.SelectStrategy();
        _configs.AdsEnable = true;
        _undo.SelectStrategy();
        _level.UndoLeft = 2;
        _calls.Moves = 1;

        Tap();

        Assert.Equal(1, _undo.Count);
        Assert.Equal(1, _refreshes);
    }
}
