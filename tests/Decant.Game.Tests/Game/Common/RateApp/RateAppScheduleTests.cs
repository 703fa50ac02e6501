/*
 * Runs the rate offer's condition and show handler over real storages, with hand-made schedule,
 * windows and mode switch in place of the game's. Both objects share the same configs and mode
 * storages, so what a test writes there, or what an answer such as Later changes, shows in the
 * next CanShowWindow. Tests build up launches first, then set the last levels, and then either ask
 * the condition directly or start a level and step the host. Time passes only through the host's
 * steps, which lets the wait before the dialog be checked to within a step or two.
 */
using Engine.CoroutineManager;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Common.RateApp;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.Field.Tiles;
using Game.Core.Levels;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Common.RateApp;

/// <summary>The rate offer's schedule: when an entry is due, what Later and Rate change, and the second's wait before the offer.</summary>
public sealed class RateAppScheduleTests : IDisposable
{
    /// <summary>
    /// ShowItems hands out the live Items list, so an entry a test adds or clears after the
    /// condition was built still takes effect.
    /// </summary>
    private sealed class Schedule : IRateAppConfigs
    {
        public bool RateAppEnable { get; set; } = true;
        public List<RateAppShowItem> Items { get; } = new();
        public IReadOnlyList<RateAppShowItem> ShowItems => Items;
    }

    /// <summary>
    /// Shown keeps each opening in order and Hide removes nothing, so its count is the number of
    /// offers made, not the number of windows open.
    /// </summary>
    private sealed class Windows : IUiController
    {
        public List<EWindowType> Shown { get; } = new();
        public void Show(EWindowType windowType) => Shown.Add(windowType);
        public void Hide(EWindowType windowType) { }
    }

    /// <summary>A mode switch that is or is not under way.</summary>
    private sealed class Switch : IModeSwitchController
    {
        public EGameMode? Current => EGameMode.Balls;
        public bool IsSwitching { get; set; }
        /// <summary>
        /// Implemented explicitly because C# forbids a member with the name of its own class.
        /// </summary>
        bool IModeSwitchController.Switch(EGameMode mode, string? title) => false;
    }

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly ModeProgressStorages _modes = new();
    private readonly Switch _switch = new();
    private readonly Schedule _schedule = new();
    private readonly ConfigsStorage _configs = new();
    /// <summary>
    /// The same object as _modes.Balls: a level set through it counts for the ball mode only.
    /// </summary>
    private readonly ProgressStorage _progress;
    private readonly Windows _windows = new();
    private readonly RateAppCondition _condition;
    private readonly RateAppShowHandler _handler;

    public RateAppScheduleTests()
    {
        _schedule.Items.Add(new RateAppShowItem { Level = 35, Launch = 6 });
        _progress = _modes.Balls;
        _condition = new RateAppCondition(_schedule, _configs, _modes, _switch);
        _handler = new RateAppShowHandler(_windows, new CoroutineSceneManager(_host.World, _host.Clock), _condition, _configs, _modes);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each Initialize of the condition counts one launch, unless a mode switch is under way.
    /// </summary>
    private void Launch(int times)
    {
        for (var i = 0; i < times; i++) _condition.Initialize();
    }

    private void StartLevel() => _handler.OnGameStart(new GameStartSignal(new Level(0, 2, 1, 4, Array.Empty<TileId>(), Array.Empty<TileId>())));

    /// <summary>
    /// The first two rows fall short by one launch and by one level. The third meets both numbers
    /// exactly, so the limits are inclusive and both must hold.
    /// </summary>
    [Theory]
    [InlineData(5, 35, false)]
    [InlineData(6, 34, false)]
    [InlineData(6, 35, true)]
    [InlineData(9, 80, true)]
    public void The_first_offer_is_due_once_six_launches_are_counted_and_the_last_level_is_35(int launches, int lastLevel, bool due)
    {
        Launch(launches);
        _progress.LastLevel = lastLevel;

        Assert.Equal(launches, _configs.LaunchCount);
        Assert.Equal(due, _condition.CanShowWindow());
    }

    [Fact]
    public void After_later_at_launch_10_and_level_40_the_next_entry_is_counted_from_there()
    {
        _schedule.Items.Add(new RateAppShowItem { Level = 10, Launch = 2 });
        Launch(10);
        _progress.LastLevel = 40;
        // Opening the dialog is what moves the index on. No dialog opens here, so the test moves
        // it by hand to the second entry.
        _configs.RateAppIndexItem = 1;
        _handler.ChooseLater();
        Assert.Equal((10, 40), (_configs.RateAppLastShowLaunch, _configs.RateAppLastShowLevel));

        // The entry asks for 2 launches and 10 levels more than the base of 10 and 40, so it falls
        // due at launch 12 and level 50.
        var cases = new (int Launches, int Level, bool Due)[] { (11, 50, false), (12, 49, false), (12, 50, true) };
        foreach (var (launches, level, due) in cases)
        {
            // The counter only climbs, so each case adds just the difference (1, 1, then 0) and
            // the cases must stay in rising order of launches.
            Launch(launches - _configs.LaunchCount);
            _progress.LastLevel = level;
            Assert.Equal(due, _condition.CanShowWindow());
        }
    }

    [Fact]
    public void The_levels_of_both_modes_count_towards_the_offer_and_a_change_of_mode_is_no_launch()
    {
        Launch(6);
        // The flag stays set to the end of the test, so the later checks also show that a switch
        // under way does not stop an entry from being due.
        _switch.IsSwitching = true;
        Launch(3);
        Assert.Equal(6, _configs.LaunchCount);

        // 20 + 14 = 34 is one level short of the entry's 35; the next water level makes it due.
        _modes.Balls.LastLevel = 20;
        _modes.Water.LastLevel = 14;
        Assert.False(_condition.CanShowWindow());
        _modes.Water.LastLevel = 15;
        Assert.True(_condition.CanShowWindow());

        // Put off at 35 levels in all: the next entry counts on from there in either mode.
        _schedule.Items.Add(new RateAppShowItem { Level = 10, Launch = 0 });
        _configs.RateAppIndexItem = 1;
        _handler.ChooseLater();
        Assert.Equal(35, _configs.RateAppLastShowLevel);
        // The base of 35 plus 10 asks for 45 levels: 29 + 15 = 44 is too few, 29 + 16 = 45 is
        // enough. The entry's 0 launches are met at once.
        _modes.Balls.LastLevel = 29;
        Assert.False(_condition.CanShowWindow());
        _modes.Water.LastLevel = 16;
        Assert.True(_condition.CanShowWindow());
    }

    [Theory]
    [InlineData("used up")]
    [InlineData("rated")]
    [InlineData("disabled")]
    [InlineData("no schedule")]
    public void No_offer_comes_once_the_schedule_is_used_up_the_player_rated_or_the_offer_is_off(string why)
    {
        Launch(50);
        _progress.LastLevel = 500;
        // Proves the offer is due beforehand, so only the change made in the switch can be what
        // stops it.
        Assert.True(_condition.CanShowWindow());
        switch (why)
        {
            case "used up": _configs.RateAppIndexItem = 1; break;
            case "rated": _handler.ChooseRate(); break;
            case "disabled": _schedule.RateAppEnable = false; break;
            default: _schedule.Items.Clear(); break;
        }

        Assert.False(_condition.CanShowWindow());
        StartLevel();
        _host.Step(120);
        Assert.Empty(_windows.Shown);
    }

    [Fact]
    public void A_due_offer_opens_the_dialog_one_second_after_the_level_start_and_uses_up_its_entry()
    {
        Launch(6);
        _progress.LastLevel = 35;

        StartLevel();
        // A quick restart within the second makes no second offer.
        _host.Step(30);
        StartLevel();
        _host.Step(29);
        // 59 steps after the first start, nothing has opened and the entry is still unused.
        Assert.Empty(_windows.Shown);
        Assert.Equal(0, _configs.RateAppIndexItem);
        // This is step 61 from the first start but only 31 from the restart, so the restart
        // neither prolongs the wait nor begins another.
        _host.Step(2);

        Assert.Equal(new[] { EWindowType.RateApp }, _windows.Shown);
        Assert.Equal(1, _configs.RateAppIndexItem);
        // The entry is used up whatever the answer: the next level start offers nothing.
        StartLevel();
        _host.Step(120);
        Assert.Single(_windows.Shown);
    }
}
