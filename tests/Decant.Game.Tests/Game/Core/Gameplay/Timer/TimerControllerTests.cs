/*
 * Checks how TimerController counts play time, stores it in the progress and decides on records.
 * The tests feed it frames of 1/60 second through Play and send game start, game over and window
 * switches by hand, while probes record what reaches the panel and the best-time storage. Time
 * counts in the gameplay window with no full-screen ad showing, and it is passed on in whole
 * seconds. A start must come before frames are played, because it sets the time to count from.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Gameplay.Timer;

public class TimerControllerTests
{
    private const float Frame = 1f / 60f;
    private const int LevelId = 7;

    private sealed class PanelProbe : ITimePanel
    {
        /// <summary>
        /// Null until the controller sets it; both Assert.True and Assert.False fail on null, so a
        /// missing call is noticed.
        /// </summary>
        public bool? Active;
        public int Previous = -1;
        public List<int> Current { get; } = new();

        public void SetActive(bool active) => Active = active;
        public void SetPreviousTime(int seconds) => Previous = seconds;
        public void SetCurrentTime(int seconds) => Current.Add(seconds);
    }

    private sealed class BestTimes : ITimeLevelStorage
    {
        public Dictionary<int, int> Times { get; } = new();
        /// <summary>
        /// Counts the writes, because storing an equal time again would not show in Times.
        /// </summary>
        public int Writes;

        /// <summary>
        /// A level with no entry gives 0, which the controller takes as no best time.
        /// </summary>
        public int GetTime(int level) => Times.GetValueOrDefault(level);

        public void SetTime(int level, int time)
        {
            Times[level] = time;
            Writes++;
        }
    }

    private readonly PanelProbe _panel = new();
    private readonly SettingsStorage _settings = new();
    private readonly ProgressStorage _progress = new();
    private readonly BestTimes _best = new();
    private readonly Level _level = new(LevelId, 3, 1, 4, new List<global::Game.Core.Field.Tiles.TileId>(), new List<global::Game.Core.Field.Tiles.TileId>());

    private sealed class Ads : Platform.Ads.IAdCover
    {
        /// <summary>
        /// Flipped in the middle of a test, after the controller is built, so the controller has to
        /// read it again as frames pass.
        /// </summary>
        public bool IsShowingFullScreen { get; set; }
        public float BannerHeight => 0f;
    }

    private readonly Ads _ads = new();

    private TimerController Timer() => new(_panel, _settings, _progress, _best, _ads);

    private static void Play(TimerController timer, float seconds)
    {
        // Summing 1/60 as floats can end just below the target, and the small margin keeps that
        // from adding one more frame.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) timer.Update(Frame);
    }

    [Theory]
    [InlineData(0, 59.9f, true, 59)]    // the first finish is a record, kept in whole seconds
    [InlineData(100, 59.9f, true, 59)]  // faster than the best
    [InlineData(59, 59.9f, false, 59)]  // as fast as the best: no record
    [InlineData(30, 59.9f, false, 30)]  // slower: the best stays
    public void A_finish_is_a_record_and_kept_only_when_faster(int best, float played, bool record, int stored)
    {
        // Zero leaves the storage without an entry, as on a first finish.
        if (best > 0) _best.Times[LevelId] = best;
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        Play(timer, played);
        timer.OnGameOver(new GameOverSignal(_level, 10, true));

        Assert.Equal(59, timer.CurrentTime);
        Assert.Equal(record, timer.IsTimeRecord);
        Assert.Equal(stored, _best.Times[LevelId]);
        // A time that is no record must not be written at all, even when it equals the stored one.
        Assert.Equal(record ? 1 : 0, _best.Writes);
        Assert.Equal(0, _progress.LevelTime);
    }

    [Fact]
    public void Time_under_another_window_is_not_counted_and_the_level_time_is_stored_each_second()
    {
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        Play(timer, 10.5f);
        timer.OnWindowSwitch(EWindowType.Gameplay, EWindowType.Menu);
        Play(timer, 60f);
        Assert.Equal(10, timer.CurrentTime);
        // Moving between two other windows must not start the clock again; only the return to the
        // gameplay window does.
        timer.OnWindowSwitch(EWindowType.Menu, EWindowType.Levels);
        Play(timer, 5f);
        timer.OnWindowSwitch(EWindowType.Levels, EWindowType.Gameplay);
        Play(timer, 2f);

        Assert.Equal(12, timer.CurrentTime);
        Assert.Equal(12, _progress.LevelTime);
        // The start sends one 0 to the panel, which is skipped; the ticks then send 0 to 12 once
        // each. The total is 10.5 + 2 = 12.5 seconds, shown as 12.
        Assert.Equal(Enumerable.Range(0, 13), _panel.Current.Skip(1));
    }

    [Fact]
    public void Time_under_a_full_screen_ad_is_not_counted()
    {
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        Play(timer, 3.5f);
        _ads.IsShowingFullScreen = true;
        Play(timer, 30f);
        Assert.Equal(3, timer.CurrentTime);
        _ads.IsShowingFullScreen = false;
        Play(timer, 1f);

        // 3.5 seconds before the ad and 1 after make 4.5, so the part of a second gathered before
        // the ad is kept.
        Assert.Equal(4, timer.CurrentTime);
    }

    [Fact]
    public void A_level_restored_at_40_seconds_goes_on_from_40()
    {
        // Set before the game start, which reads the stored time to go on from it.
        _progress.LevelTime = 40;
        _best.Times[LevelId] = 100;
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        Assert.Equal((100, 40), (_panel.Previous, _panel.Current.Single()));
        // Slightly more than a second, so that rounding in the float sum cannot leave the clock
        // just short of the next whole second.
        Play(timer, 1.02f);
        Assert.Equal(41, timer.CurrentTime);
    }

    [Fact]
    public void A_level_started_later_in_the_scene_begins_at_0_not_at_the_time_of_the_level_left()
    {
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        Play(timer, 5.5f);
        // A skip or a level chosen from the levels window: no game over in between.
        timer.OnGameStart(new GameStartSignal(_level));
        // The first start of a controller takes over the stored time, but a later one must clear
        // it, or the new level would begin at 5.
        Assert.Equal((0, 0), (_progress.LevelTime, _panel.Current[^1]));
        Play(timer, 1.02f);
        Assert.Equal(1, timer.CurrentTime);
    }

    [Fact]
    public void The_setting_shows_or_hides_the_panel_while_the_time_counts_on()
    {
        var timer = Timer();
        timer.Initialize();
        Assert.False(_panel.Active);
        timer.OnGameStart(new GameStartSignal(_level));
        Play(timer, 3.2f);

        _settings.IsTime = true;
        // The panel was hidden while 3.2 seconds passed, so turning it on must also give it the
        // present time.
        timer.SetTimer(true);
        Assert.True(_panel.Active);
        Assert.Equal(3, _panel.Current[^1]);
        _settings.IsTime = false;
        timer.SetTimer(false);
        Assert.False(_panel.Active);
        Play(timer, 1f);
        Assert.Equal(4, timer.CurrentTime);
    }

    [Fact]
    public void A_level_won_before_its_first_tick_keeps_a_time_not_minus_one()
    {
        // With no update run, the restored 5 seconds are the sole time known, and they must be
        // what is stored as the record.
        _progress.LevelTime = 5;
        var timer = Timer();
        timer.OnGameStart(new GameStartSignal(_level));
        timer.OnGameOver(new GameOverSignal(_level, 10, true));
        Assert.Equal(5, _best.Times[LevelId]);
    }
}
