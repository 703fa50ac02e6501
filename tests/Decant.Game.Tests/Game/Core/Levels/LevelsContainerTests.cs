/*
 * Drives LevelsContainer, a page of 25 level buttons, without a scene. Make wires it to a progress
 * storage, a current game, an item factory and a time storage, and initializes it; a test then
 * calls ToHome, pages or refreshes, and reads what the items last received. The tests cover which
 * level starts a page, how each button's state, selection and best time are chosen, and which
 * clicks are reported.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Nodes;

namespace Decant.Game.Tests.Game.Core.Levels;

/// <summary>The page of level buttons over recording items, with the shipped look of each state.</summary>
public class LevelsContainerTests
{
    /// <summary>
    /// Each setter overwrites the last value, so a test sees the outcome of the latest draw and not
    /// a history. OnClick holds the container's own handler, so a test clicks a button by invoking
    /// it.
    /// </summary>
    private sealed class Item : ILevelItem
    {
        public int Number { get; private set; }
        public ELevelState State { get; private set; }
        public bool Selected { get; private set; }
        public int Time { get; private set; }
        public Action<int>? OnClick { get; private set; }
        public void Attach(Node parent) { }
        /// <summary>
        /// Of the look settings only State is kept, which is enough to tell which look the
        /// container picked.
        /// </summary>
        public void SetValue(int number, LevelViewSettings settings, bool selected) => (Number, State, Selected) = (number, settings.State, selected);
        public void SetTime(int seconds) => Time = seconds;
        public void Listen(Action<int> onClick) => OnClick = onClick;
        public void Unlisten() => OnClick = null;
    }

    private sealed class Factory : ILevelItemFactory
    {
        /// <summary>
        /// Items stay in creation order, and the tests rely on this being page order: item i shows
        /// StartLevel + i.
        /// </summary>
        public List<Item> Items { get; } = new();
        public ILevelItem Create()
        {
            var item = new Item();
            Items.Add(item);
            return item;
        }
    }

    private sealed class Game : ICurrentGameInfo
    {
        /// <summary>
        /// The global:: prefix is needed because a plain Game here means this nested class, not the
        /// namespace.
        /// </summary>
        public global::Game.Core.Levels.Level? Level { get; set; }
    }

    private sealed class Times : ITimeLevelStorage
    {
        public Dictionary<int, int> Kept { get; } = new();
        /// <summary>
        /// A level with no kept time reads as 0, the value the tests expect on a button without a
        /// best time.
        /// </summary>
        public int GetTime(int level) => Kept.GetValueOrDefault(level);
        public void SetTime(int level, int time) => Kept[level] = time;
    }

    private sealed record Fixture(LevelsContainer Container, Factory Factory, ProgressStorage Progress, Game Game, Times Times)
    {
        /// <summary>
        /// The query runs again on each read, so it gives the numbers after the latest paging, not
        /// those at creation.
        /// </summary>
        public IEnumerable<int> Numbers => Factory.Items.Select(i => i.Number);
    }

    private static readonly LevelViewSettingsDatabase Settings = new(new AssetLoader().Load<LevelViewSettingsDatabaseAssets>());

    /// <summary>
    /// Leaves the container initialized but does not choose a page, so each test calls ToHome
    /// before reading items. With playing left null, no level is being played.
    /// </summary>
    private static Fixture Make(int lastLevel, int? playing = null)
    {
        var progress = new ProgressStorage { LastLevel = lastLevel };
        var game = new Game { Level = playing is { } id ? new global::Game.Core.Levels.Level(id, 2, 1, 4, [], []) : null };
        var factory = new Factory();
        var times = new Times();
        var container = new LevelsContainer(progress, game, factory, Settings, times);
        container.Initialize(new Node("Levels"));
        return new Fixture(container, factory, progress, game, times);
    }

    /// <summary>
    /// With lastLevel 0 even level 1 is locked. The last row sits at the top of int, where adding
    /// one to the level would wrap to a negative number.
    /// </summary>
    [Theory]
    [InlineData(4, 5, ELevelState.Passed)]
    [InlineData(5, 5, ELevelState.Current)]
    [InlineData(6, 5, ELevelState.Locked)]
    [InlineData(1, 0, ELevelState.Locked)]
    [InlineData(int.MaxValue, int.MaxValue - 1, ELevelState.Locked)]
    public void A_level_is_passed_below_the_newest_current_at_it_and_locked_above(int level, int lastLevel, ELevelState expected) =>
        Assert.Equal(expected, LevelStates.Of(level, lastLevel));

    [Fact]
    public void Near_the_start_home_is_the_first_page_with_the_newest_level_current_and_the_rest_locked()
    {
        // Page one starts at level 1, so Items[4] is level 5, the four before it are passed and
        // the twenty after it locked.
        var f = Make(lastLevel: 5, playing: 5);
        f.Container.ToHome();

        Assert.Equal(LevelsContainer.ArrayLength, f.Factory.Items.Count);
        Assert.Equal(Enumerable.Range(1, 25), f.Numbers);
        Assert.All(f.Factory.Items.Take(4), i => Assert.Equal(ELevelState.Passed, i.State));
        Assert.Equal(ELevelState.Current, f.Factory.Items[4].State);
        Assert.All(f.Factory.Items.Skip(5), i => Assert.Equal(ELevelState.Locked, i.State));
        Assert.Equal(new[] { 5 }, f.Factory.Items.Where(i => i.Selected).Select(i => i.Number));
    }

    /// <summary>
    /// The start is lastLevel − 12, held at 1 or above: 13 and 14 give 1 and 2, and 100 gives 88.
    /// The newest level is then the 13th of 25 buttons.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(13, 1)]
    [InlineData(14, 2)]
    [InlineData(100, 88)]
    public void Home_puts_the_newest_level_in_the_middle_of_the_page_but_never_before_level_one(int lastLevel, int start)
    {
        var f = Make(lastLevel);
        f.Container.ToHome();
        Assert.Equal(start, f.Container.StartLevel);
        Assert.Equal(start, f.Factory.Items[0].Number);
    }

    [Fact]
    public void Paging_left_stops_at_the_first_page_and_right_at_the_cap_for_the_progress()
    {
        var f = Make(lastLevel: 50);
        f.Container.ToHome();
        Assert.Equal(38, f.Container.StartLevel);
        // A page left moves the start by 25: 38 becomes 13, and 13 − 25 = −12 is held at 1. The
        // extra press checks that it stays there.
        f.Container.ToLeft();
        Assert.Equal(13, f.Container.StartLevel);
        f.Container.ToLeft();
        f.Container.ToLeft();
        Assert.Equal(1, f.Container.StartLevel);

        // Thirty presses run well into the cap, so this also checks that pressing on at the cap
        // leaves the start alone. The last page shows 475 to 499, all beyond level 50.
        for (var i = 0; i < 30; i++) f.Container.ToRight();
        Assert.Equal(475, f.Container.StartLevel);
        Assert.Equal(Enumerable.Range(475, 25), f.Numbers);
        Assert.All(f.Factory.Items, i => Assert.Equal(ELevelState.Locked, i.State));

        f.Container.ToHome();
        Assert.Equal(38, f.Container.StartLevel);
    }

    /// <summary>
    /// The cap is the start of the last page, not its last level: 475, 1975 and 9975 end at 499,
    /// 1999 and 9999, and int.MaxValue − 24 ends exactly at int.MaxValue. The steps come at
    /// progress 90, 900 and 4000.
    /// </summary>
    [Theory]
    [InlineData(89, 475)]
    [InlineData(90, 1975)]
    [InlineData(899, 1975)]
    [InlineData(900, 9975)]
    [InlineData(3999, 9975)]
    [InlineData(4000, int.MaxValue - 24)]
    public void The_right_cap_grows_with_the_progress(int lastLevel, int cap) =>
        Assert.Equal(cap, LevelsContainer.RightCap(lastLevel));

    [Fact]
    public void Far_players_page_right_to_the_last_numbers_without_overflowing()
    {
        // Home starts at int.MaxValue − 42. One more full page of 25 would end 7 past int.MaxValue
        // and wrap to negative numbers, so the start has to be held at int.MaxValue − 24.
        var f = Make(lastLevel: int.MaxValue - 30);
        f.Container.ToHome();
        f.Container.ToRight();
        f.Container.ToRight();

        Assert.Equal(int.MaxValue - 24, f.Container.StartLevel);
        Assert.Equal(int.MaxValue, f.Factory.Items[^1].Number);
        Assert.All(f.Factory.Items, i => Assert.True(i.Number > 0));
    }

    [Fact]
    public void The_page_is_redrawn_for_the_progress_and_the_level_being_played_when_refreshed()
    {
        var f = Make(lastLevel: 5, playing: 5);
        f.Container.ToHome();
        // Progress and the played level both change before one Refresh, which must read the two of
        // them again: level 5 turns passed, level 6 current, and the selection moves to 2.
        f.Progress.LastLevel = 6;
        f.Game.Level = new global::Game.Core.Levels.Level(2, 2, 1, 4, [], []);
        f.Container.Refresh();

        Assert.Equal(ELevelState.Passed, f.Factory.Items[4].State);
        Assert.Equal(ELevelState.Current, f.Factory.Items[5].State);
        Assert.Equal(new[] { 2 }, f.Factory.Items.Where(i => i.Selected).Select(i => i.Number));
    }

    [Fact]
    public void Best_times_show_where_they_are_kept_and_never_on_a_locked_level()
    {
        var f = Make(lastLevel: 5);
        // With the newest level at 5, level 2 is passed and level 9 locked. The 40 kept for level
        // 9 must therefore be held back, while level 1 shows 0 because nothing is kept for it.
        f.Times.Kept[2] = 75;
        f.Times.Kept[9] = 40;
        f.Container.ToHome();

        Assert.Equal(75, f.Factory.Items[1].Time);
        Assert.Equal(0, f.Factory.Items[0].Time);
        Assert.Equal(0, f.Factory.Items[8].Time);
    }

    /// <summary>
    /// Level 4 is reached but is the one being played, and level 6 is beyond the newest level 5, so
    /// neither is reported.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void A_click_reports_a_level_reached_and_not_being_played(int number, bool reported)
    {
        var f = Make(lastLevel: 5, playing: 4);
        f.Container.ToHome();
        var clicks = new List<int>();
        f.Container.OnLevelClick += clicks.Add;

        // The handler is invoked directly whatever the button's look, so the container itself has
        // to filter the click. Home starts at level 1 here, which puts a level at index number −
        // 1.
        f.Factory.Items[number - 1].OnClick!(number);

        Assert.Equal(reported ? new[] { number } : [], clicks);
    }
}
