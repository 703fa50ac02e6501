/*
 * Plays a headless Balls scene through simulated key events and checks what follows on the table,
 * in the tube selector, in the windows stack and on screen. Every test boots its own harness,
 * starts a level, sends keys through the backend and then steps frames so that the game can act on
 * them. Moves come from LevelSolver, whose tube numbers index the table's container, while keys
 * follow the order of PlayKeyboard.Ordered, so a move is translated from one to the other before
 * it is pressed. Checks of the table wait until the move animator holds no flights.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Keyboard;
using Game.Core.Levels;
using Game.Installers;
using Platform.Headless;
using Platform.Input;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The table played from the keyboard: the tube keys tap tubes, Ctrl+Z and R press the booster buttons.</summary>
[SideBySide]
public class KeyboardPlayTests
{
    /// <summary>
    /// Copies the tile ids into new lists, so a result kept before a move still shows the old table
    /// afterwards. Each tube is reversed so that the ball that leaves first stands last, which the
    /// run count in the win test relies on.
    /// </summary>
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    /// <summary>
    /// Joins balls with commas and tubes with bars: tubes [1,1], [2] and [] give "1,1|2|". Besides
    /// failure messages, it lets two tables be compared with ==, which on the lists themselves
    /// would compare references.
    /// </summary>
    private static string Text(List<List<int>> contents) => string.Join("|", contents.Select(t => string.Join(",", t)));

    /// <summary>
    /// Runs a single frame after the key, so a check right after it sees that frame's state, with
    /// flights possibly still under way.
    /// </summary>
    private static void Press(SceneHarness harness, Key key)
    {
        harness.Backend.PressKey(key);
        harness.Step();
    }

    /// <summary>
    /// Takes three frames: Ctrl is already down when the key arrives and is let go only after the
    /// key's own frame. The last step lets the release through before the caller sends another key.
    /// </summary>
    private static void PressWithControl(SceneHarness harness, Key key)
    {
        harness.Backend.HoldKey(Key.LeftControl);
        harness.Step();
        Press(harness, key);
        harness.Backend.ReleaseKey(Key.LeftControl);
        harness.Step();
    }

    /// <summary>
    /// Fails after 300 frames, so a flight that never ends can't hang the run.
    /// </summary>
    private static void WaitForFlights(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    /// <summary>Pours by keys alone, naming the tubes by their places in table order.</summary>
    private static void Pour(SceneHarness harness, int from, int to)
    {
        var keyboard = harness.Get<PlayKeyboard>();
        var table = harness.Get<ITable>();
        // A table index becomes a key through the tube's place in Ordered: if Container[3] stands
        // first there, its key is TubeKeys.For(0). The second key follows a frame later, without
        // waiting for the lifted ball to settle.
        Press(harness, TubeKeys.For(keyboard.Ordered.ToList().IndexOf(table.Container[from])));
        Press(harness, TubeKeys.For(keyboard.Ordered.ToList().IndexOf(table.Container[to])));
        WaitForFlights(harness);
    }

    /// <summary>
    /// Reads the level only after the start, so that BarrelSize and UndoLeft belong to the level
    /// now being played.
    /// </summary>
    private static Level StartLevel(SceneHarness harness, int number)
    {
        harness.StartLevel(number);
        return harness.Get<ICurrentGameInfo>().Level!;
    }

    [Theory]
    [InlineData(0, 1)] // under the tutorial, which lets taps through
    [InlineData(2, 1)]
    [InlineData(12, 2)]
    public void Each_key_lifts_the_tube_at_its_place_on_screen_and_pressed_again_lowers_it(int levelNumber, int rows)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartLevel(harness, levelNumber);
        var tubes = harness.Get<ITable>().Container;
        var selector = harness.Get<ITubeSelector>();
        // Makes sure the level 0 case really runs with the tutorial window on top.
        Assert.Equal(levelNumber == 0 ? EWindowType.Tutorial : EWindowType.Gameplay, harness.Get<IWindowsStack>().Peek()?.Type);

        // Screen order worked out here from the drawn positions: the top row first, each row left to right.
        var byRow = tubes.GroupBy(t => MathF.Round(t.Rect.WorldPosition.Y)).OrderByDescending(g => g.Key).ToList();
        // Guards the case itself: if the tubes fell into another number of rows, the order across
        // rows would not be tested as intended.
        Assert.Equal(rows, byRow.Count);
        var expected = byRow.SelectMany(row => row.OrderBy(t => t.Rect.WorldPosition.X)).ToList();

        for (var i = 0; i < expected.Count; i++)
        {
            // An empty tube has no ball to lift, but it still uses up its place, so the tubes
            // after it keep their keys.
            if (expected[i].Container.IsEmpty) continue;
            Press(harness, TubeKeys.For(i));
            Assert.Same(expected[i], selector.SelectTube);
            Press(harness, TubeKeys.For(i));
            WaitForFlights(harness);
            Assert.Null(selector.SelectTube);
        }
    }

    [Fact]
    public void Presses_that_come_between_two_frames_each_count_once_in_the_order_they_came()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 12);
        var table = harness.Get<ITable>();
        var keyboard = harness.Get<PlayKeyboard>();
        var selector = harness.Get<ITubeSelector>();
        // The first move of a solution is legal on the dealt table, so a failure below points to
        // the keys and not to the move.
        var move = LevelSolver.Solve(Contents(table), level.BarrelSize)![0];
        Key KeyOf(int tube) => TubeKeys.For(keyboard.Ordered.ToList().IndexOf(table.Container[tube]));

        // The same key twice in one frame: lifted and lowered again.
        harness.Backend.PressKey(KeyOf(move.From));
        // PressKey is called directly because Press would run a frame between the two keys.
        harness.Backend.PressKey(KeyOf(move.From));
        harness.Step();
        WaitForFlights(harness);
        Assert.Null(selector.SelectTube);

        // Two tubes' keys in one frame, as during a long frame: one move from the first to the second.
        var before = Contents(table);
        harness.Backend.PressKey(KeyOf(move.From));
        harness.Backend.PressKey(KeyOf(move.To));
        harness.Step();
        WaitForFlights(harness);
        Assert.NotEqual(before, Contents(table));
        Assert.Null(selector.SelectTube);

        // A Ctrl+Z chord whose Ctrl went down and up within the frame still undoes the move.
        harness.Backend.PressKey(Key.LeftControl);
        harness.Backend.PressKey(Key.Z);
        harness.Step();
        WaitForFlights(harness);
        // Compares the balls themselves, list by list, with the copy taken before the move.
        Assert.Equal(before, Contents(table));
    }

    [Fact]
    public void A_level_is_won_by_keys_alone()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 3);
        var table = harness.Get<ITable>();
        var oneAtATime = harness.Get<ISettingsStorage>().IsOneAtTime;
        foreach (var (from, to) in LevelSolver.Solve(Contents(table), level.BarrelSize)!)
        {
            // One at a time, a whole-run move takes a pair of key presses per ball.
            var tubes = Contents(table);
            // Counts equal balls from the end of the list: a tube [2,1,1] has a run of 2. The
            // table is read again for each move because the pours before it changed it.
            var run = tubes[from].AsEnumerable().Reverse().TakeWhile(c => c == tubes[from][^1]).Count();
            // The room left in the target caps the run: with a run of 2, a barrel size of 4 and 3
            // balls in the target, only one pair is pressed. When balls move together, one pair
            // does the whole move.
            var pairs = oneAtATime ? Math.Min(run, level.BarrelSize - tubes[to].Count) : 1;
            for (var i = 0; i < pairs; i++)
                Pour(harness, from, to);
        }
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 600),
            $"the level-won window did not open: {Text(Contents(table))} top {harness.Get<IWindowsStack>().Peek()?.Type}");
    }

    [Fact]
    public void Control_Z_is_the_undo_button_down_to_the_ad_once_the_undos_are_used_up_and_R_deals_again()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 12);
        var table = harness.Get<ITable>();
        var undo = harness.Get<IUndoController>();
        var overlay = harness.Platform.Ads.Overlay;
        var dealt = Contents(table);
        var move = LevelSolver.Solve(dealt, level.BarrelSize)![0];

        // Each undo brings back the dealt table, so the same move stays legal in all five rounds.
        for (var i = 0; i < 5; i++)
        {
            Pour(harness, move.From, move.To);
            PressWithControl(harness, Key.Z);
            WaitForFlights(harness);
            Assert.Equal(dealt, Contents(table));
        }
        // The ad is offered in place of an undo only if the allowance is spent, so this must hold
        // before the next Ctrl+Z.
        Assert.Equal(0, level.UndoLeft);
        Assert.True(harness.RunUntilAnswered(() => undo.IsEnableAds), "no rewarded ad became ready");
        harness.Step(70);

        Pour(harness, move.From, move.To);
        var afterMove = Contents(table);
        PressWithControl(harness, Key.Z);
        Assert.True(overlay.IsShowingFullScreen, "Ctrl+Z did not show the ad");
        WaitForFlights(harness);
        // Showing the ad must not undo the move by itself.
        Assert.Equal(afterMove, Contents(table));
        overlay.Close();
        harness.Step(5);

        Press(harness, Key.R);
        // Built once, outside the condition that is evaluated as the frames run.
        var dealtText = Text(dealt);
        Assert.True(harness.RunUntil(() => Text(Contents(table)) == dealtText, 120), "R did not deal the level again");
    }

    [Theory]
    [InlineData(Key.Z, true)]
    [InlineData(Key.R, false)]
    public void A_key_gives_its_button_the_pressed_look_a_click_gives_while_held_and_for_a_moment(Key key, bool withControl)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 12);
        var view = harness.Get<GameplayWindowView>();
        var button = key == Key.Z ? view.Undo.Button : view.Restart;
        var move = LevelSolver.Solve(Contents(harness.Get<ITable>()), level.BarrelSize)![0];
        // A move has to be made first, or the undo button would have nothing to take back.
        Pour(harness, move.From, move.To);
        Assert.True(button.Interactable);
        // White is the resting tint that FramesUntilReleased waits for, so it has to be the
        // starting point.
        Assert.Equal(Platform.Rendering.Color.White, button.StateTint);

        // Ctrl stays down until the end of the test, so both the tap and the long hold of Z are
        // chords.
        if (withControl) harness.Backend.HoldKey(Key.LeftControl);
        harness.Step();
        // A tap of the key: pressed for a quick click's moment, give or take a frame.
        Press(harness, key);
        Assert.Equal(button.PressedTint, button.StateTint);
        var frames = FramesUntilReleased(harness, button);
        // Counting starts after the frame that handled the press, so the lower bound allows one
        // frame more than the upper.
        Assert.InRange(frames * HeadlessBackend.Step, KeyPressLook.Duration - 2 * HeadlessBackend.Step, KeyPressLook.Duration + HeadlessBackend.Step);

        // A held key: pressed while it is down, released with it.
        harness.Backend.HoldKey(key);
        harness.Step(30);
        Assert.Equal(button.PressedTint, button.StateTint);
        harness.Backend.ReleaseKey(key);
        Assert.InRange(FramesUntilReleased(harness, button), 0, 2);
        harness.Backend.ReleaseKey(Key.LeftControl);
    }

    [Theory]
    [InlineData(Key.Z, true, true)]
    [InlineData(Key.R, false, true)]
    [InlineData(Key.R, false, false)]
    public void A_key_that_presses_a_button_clicks_as_a_tap_would_and_the_sound_switch_silences_it(Key key, bool withControl, bool soundOn)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 12);
        harness.Get<ISettingsStorage>().IsSound = soundOn;
        var move = LevelSolver.Solve(Contents(harness.Get<ITable>()), level.BarrelSize)![0];
        Pour(harness, move.From, move.To);
        WaitForFlights(harness);
        var played = harness.Backend.SilentAudio.Played;
        // Drops the sounds of the pour, so that only those of the key press are counted.
        played.Clear();

        if (withControl) PressWithControl(harness, key);
        else Press(harness, key);
        harness.Step(2);

        Assert.Equal(soundOn ? 1 : 0, played.Count(c => c == "click-1"));
    }

    /// <summary>
    /// Returns 0 if the tint is already white, and stops at 60 if the button never lets go.
    /// </summary>
    private static int FramesUntilReleased(SceneHarness harness, Platform.Ui.Button button)
    {
        var frames = 0;
        while (button.StateTint != Platform.Rendering.Color.White && frames < 60)
        {
            harness.Step();
            frames++;
        }
        return frames;
    }

    [Theory]
    [InlineData(540, 960, 12)]
    [InlineData(1200, 500, 2500)] // sixteen tubes in one long row, close above the boosters
    [InlineData(1920, 600, 2500)]
    public void The_key_badges_read_at_a_glance_and_stay_on_their_tubes_clear_of_the_boosters_and_the_balls(int width, int height, int levelNumber)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartLevel(harness, levelNumber);
        // Resized after the level has started, so the running layout has to adapt; the two steps
        // come before anything is measured.
        harness.Backend.Resize(width, height);
        harness.Step(2);
        harness.Backend.HoldKey(PlayKeyboard.LabelKey);
        harness.Step();

        var keyboard = harness.Get<PlayKeyboard>();
        var view = harness.Get<GameplayWindowView>();
        var boosters = new[] { view.Restart.Node, view.Undo.Node, view.AddTube.Node }.Select(ScreenBox.Drawn).ToArray();
        // Without this check, a screen showing no badges would pass the loop below.
        Assert.Equal(harness.Get<ITable>().Container.Count, keyboard.Labels.ShownCount);
        for (var i = 0; i < keyboard.Labels.ShownCount; i++)
        {
            var badge = ScreenBox.Drawn(keyboard.Labels.BadgeAt(i));
            var tube = ScreenBox.Drawn(keyboard.Ordered[i].Rect);
            Assert.True(badge.Right - badge.Left >= TubeKeyLabels.ReadableSide - 0.5f, $"badge {i} {badge} is too small to read");
            // Only the left and right edges are held to the tube.
            Assert.True(badge.Left >= tube.Left && badge.Right <= tube.Right, $"badge {i} {badge} leaves its tube {tube}");
            Assert.False(boosters.Any(badge.Overlaps), $"badge {i} {badge} runs into a booster: {string.Join(", ", boosters)}");
            // Nor does it hide a ball and its mark: the player counts them.
            foreach (var ball in harness.Get<ITable>().Container.SelectMany(t => t.Container))
                Assert.False(badge.Overlaps(BallBox(ball)), $"badge {i} {badge} covers a ball {BallBox(ball)}");
        }
        harness.Backend.ReleaseKey(PlayKeyboard.LabelKey);
    }

    /// <summary>
    /// The global:: prefix is needed because inside this namespace a plain Game means Decant.Game.
    /// The cast holds for ball tiles, which is what the Balls scene deals.
    /// </summary>
    private static ScreenBox BallBox(global::Game.Core.Field.Tiles.ITile ball) =>
        ScreenBox.Drawn(((global::Game.Core.Field.Tiles.TileBallController)ball).View.Node);

    [Fact]
    public void Under_another_window_the_keys_reach_no_tube_and_no_button()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartLevel(harness, 12);
        var selector = harness.Get<ITubeSelector>();
        var keyboard = harness.Get<PlayKeyboard>();
        var windows = harness.Get<IWindowsStack>();
        harness.Click(harness.Get<GameplayWindowView>().Option.Node);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Menu, 60), "the menu did not open");

        // Held from here until after the menu has closed, so the badges must come back without a
        // new press.
        harness.Backend.HoldKey(PlayKeyboard.LabelKey);
        Press(harness, Key.Digit1);
        Press(harness, Key.R);
        Assert.Null(selector.SelectTube);
        Assert.False(keyboard.Labels.IsShown);
        Assert.Equal(EWindowType.Menu, windows.Peek()?.Type);

        Press(harness, Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Count == 1, 60), "the back key did not close the menu");
        harness.Step();
        Assert.True(keyboard.Labels.IsShown);
        Assert.Equal(Enumerable.Range(0, keyboard.Labels.ShownCount).Select(TubeKeys.LabelFor),
            Enumerable.Range(0, keyboard.Labels.ShownCount).Select(keyboard.Labels.TextAt));
        // Two empty sequences would also be equal, so the count is checked against the tubes.
        Assert.Equal(harness.Get<ITable>().Container.Count, keyboard.Labels.ShownCount);
        harness.Backend.ReleaseKey(PlayKeyboard.LabelKey);
        harness.Step();
        Assert.False(keyboard.Labels.IsShown);
    }
}
