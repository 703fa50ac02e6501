/*
 * Plays the booster flows on a running ball scene through clicks, key presses and stepped frames,
 * and checks both the game state and what the views show. Each test boots its own harness, brings
 * up a level with StartLevel, and then makes moves by tube index through Tap, which returns once
 * the flying balls have landed. The moves come from search helpers: DeadEndLevel supplies a path
 * into a stuck table, and LevelSolver supplies a path to a win from whatever the table holds.
 * Between a click and its check the tests step frames, because windows, panels and counters follow
 * the state with a delay.
 */
using System.Globalization;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Coins;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Hints;
using Game.Core.Hints.MoveHint;
using Game.Core.Levels;
using Game.Installers;
using Decant.Game.Tests.Support;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A stuck player gets out through the no-move panel, finishes the level and banks its coins; an undo paid with an ad.</summary>
public class BoostersPlayTests
{
    /// <summary>
    /// Length of one frame in seconds. Dividing a time by it gives a frame count for Step and
    /// RunUntil, so 4.5 seconds is about 270 frames.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Turns the table into plain lists, one per tube, with the top tile last. Enumerating a tube's
    /// container starts at the top, hence the Reverse. This is the shape LevelSolver and
    /// DeadEndFinder work on.
    /// </summary>
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    /// <summary>
    /// The cast is needed to read Count, the number of flights still running. The limit of 300
    /// frames is five seconds, so a flight that hangs fails here and not in some later check.
    /// </summary>
    private static void WaitForFlights(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    /// <summary>
    /// Makes one move; from and to are indexes into the table's container. The selection is checked
    /// between the clicks, so a refused first tap fails at once instead of turning the second click
    /// into a selection. Flights are awaited after the second click, which leaves the table settled
    /// for the next move.
    /// </summary>
    private static void Tap(SceneHarness harness, int from, int to)
    {
        var table = harness.Get<ITable>();
        harness.Click(table.Container[from].Rect);
        Assert.Same(table.Container[from], harness.Get<ITubeSelector>().SelectTube);
        harness.Click(table.Container[to].Rect);
        WaitForFlights(harness);
    }

    /// <summary>
    /// Replaces the level the scene opens with by the given one. It first waits for the scene's own
    /// level, so that the scene's start cannot come later and override this one, and it returns
    /// after the table has filled, when tubes take taps. The returned object is the running level,
    /// whose counters the tests read as play goes on.
    /// </summary>
    private static Level StartLevel(SceneHarness harness, int number)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 60));
        harness.Get<IProgressStorage>().LastLevel = number;
        harness.Get<IGameplayStart>().Start(number);
        Assert.True(harness.RunUntil(() => info.Level?.Id == number, 30), "the level did not start");
        harness.WaitForTableFill();
        return info.Level!;
    }

    /// <summary>The first generated level from <paramref name="first"/> on that whole-run moves can lead into a dead end.</summary>
    private static (int Level, List<(int From, int To)> Moves) DeadEndLevel(SceneHarness harness, int first)
    {
        // The search runs on levels from the provider and does not touch the scene, so the caller
        // still has to start the level that is returned.
        var provider = harness.Get<ILevelProvider>();
        // Forty levels are tried at most: from 8 that is 8 to 47.
        for (var n = first; n < first + 40; n++)
        {
            var level = provider.Get(n);
            // Find gives null when it has no path into a dead end for this deal, and the loop then
            // goes on to the next level.
            var moves = DeadEndFinder.Find(LevelSolver.Deal(level), level.BarrelSize, 8);
            if (moves != null) return (n, moves);
        }
        throw new InvalidOperationException("No level leads into a dead end.");
    }

    /// <summary>
    /// Covers the two ways the game says a table is lost: the notice raised by asking for a hint,
    /// and the panel that comes by itself. They must not be up together.
    /// </summary>
    [Fact]
    public void The_no_moves_panel_takes_the_place_of_the_lost_table_notice_instead_of_covering_it()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var (number, moves) = DeadEndLevel(harness, 8);
        StartLevel(harness, number);
        var panel = harness.Get<INoMoveHint>();
        var notice = harness.Get<ITableLostNotice>();
        foreach (var (from, to) in moves) Tap(harness, from, to);

        // Asked at once, the hint finds no way to win and says so, before the panel's wait is over.
        harness.Backend.PressKey(Platform.Input.Key.H);
        // Two seconds at most, well inside the panel's five-second wait, so the check that the
        // panel is still hidden has meaning.
        Assert.True(harness.RunUntil(() => notice.IsShown, 120), "the hint did not say the table is lost");
        Assert.False(panel.IsShow);

        // Six seconds leaves a margin over the five-second wait.
        Assert.True(harness.RunUntil(() => panel.IsShow, (int)(6f / Frame)), "the no-move panel never showed");
        // One more frame lets the notice react to the panel having appeared.
        harness.Step();
        Assert.False(notice.IsShown, "the lost-table notice stayed under the no-moves panel");
        var view = harness.Get<TableLostNoticeView>();
        // The notice's state goes off first and its view leaves the node tree afterwards, so the
        // view gets up to a second of its own.
        Assert.True(harness.RunUntil(() => view.Node.Parent == null, 60), "the notice's view stayed on the table");

        // Asking again while the panel is up does not bring the notice back over it.
        harness.Backend.PressKey(Platform.Input.Key.H);
        harness.Step(30);
        Assert.False(notice.IsShown);
        Assert.True(panel.IsShow);
    }

    /// <summary>
    /// Follows one level from start to the next: a dead end, the panel, an undo out of it, a win,
    /// and the coins on their way to the balance. The steps build on each other, so their order
    /// matters.
    /// </summary>
    [Fact]
    public void A_dead_end_shows_the_panel_after_its_wait_undo_gets_out_and_the_won_coins_count_into_the_balance()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var (number, moves) = DeadEndLevel(harness, 8);
        var level = StartLevel(harness, number);
        var table = harness.Get<ITable>();
        var hint = harness.Get<INoMoveHint>();
        var panel = harness.Get<NoMoveHintView>();
        var play = harness.Get<GameplayWindowView>();
        // Level numbers start at zero while the title counts from one: level 8 reads "Level 9".
        Assert.Equal("Level " + (number + 1).ToString(CultureInfo.InvariantCulture), play.Title.Text);

        // The menu opens and the back key closes it.
        var windows = harness.Get<IWindowsStack>();
        harness.Click(play.Option.Node);
        Assert.Equal(EWindowType.Menu, windows.Peek()?.Type);
        harness.Backend.PressKey(Platform.Input.Key.Escape);
        // A count of one means that the play window alone is left on the stack.
        Assert.True(harness.RunUntil(() => windows.Count == 1, 60), "the menu stayed open");

        foreach (var (from, to) in moves) Tap(harness, from, to);
        // Confirms that the moves found on the plain deal led the real table to the same kind of
        // dead end.
        Assert.True(DeadEndFinder.IsDeadEnd(Contents(table), level.BarrelSize));

        // Not at once: the panel waits five seconds after the move that left no way on.
        harness.Step((int)(4.5f / Frame));
        // Together with the next line this brackets the wait: still hidden after 4.5 seconds,
        // shown within one second more.
        Assert.False(hint.IsShow);
        Assert.True(harness.RunUntil(() => hint.IsShow, (int)(1f / Frame)), "the no-move panel never showed");
        harness.Step(30);
        Assert.Same(play.ParentContent, panel.Node.Parent);
        Assert.Equal("No moves left", panel.Title.Text);
        Assert.Equal(new[] { "Restart", "Undo", "Add tube", "Skip" },
            new[] { panel.RestartCaption.Text, panel.UndoCaption.Text, panel.AddTubeCaption.Text, panel.SkipCaption.Text });
        Assert.True(panel.Undo.Node.ActiveSelf);
        Assert.Equal("5", panel.UndoCount.Text.Text);

        harness.Click(panel.Undo.Node);
        harness.Step();
        // The state goes off within a frame, while the panel's node may stay attached for up to a
        // second, which is checked further down.
        Assert.False(hint.IsShow);
        WaitForFlights(harness);
        Assert.Equal(4, level.UndoLeft);
        Assert.Equal("4", play.UndoCount.Text.Text);
        Assert.True(harness.RunUntil(() => panel.Node.Parent == null, 60), "the panel did not go away");

        var coins = harness.Get<ICurrencyStorage>();
        var before = coins.Coins;
        // Solved from the table as it stands after the undo, not from the deal, because every
        // dead-end move but the last is still in place.
        var solution = LevelSolver.Solve(Contents(table), level.BarrelSize) ?? throw new InvalidOperationException("no way to win");
        foreach (var (from, to) in solution) Tap(harness, from, to);

        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 300), "the win never came");
        // One coin for each tile of the filled tubes: with tubes of four, seven in all and two
        // empty, that would be 4 * (7 - 2) = 20.
        var won = level.BarrelSize * (level.BarrelsTotal - level.BarrelsEmpty);
        // The storage is credited in full by the time the window is open; what follows on screen
        // is display catching up.
        Assert.Equal(before + won, coins.Coins);
        var gameOver = harness.Get<GameOverWindowView>();
        var shown = new List<string>();
        // Samples the coin caption frame by frame and keeps each change of text. The result of
        // RunUntil is not used, since the checks after it judge the collected list.
        harness.RunUntil(() =>
        {
            if (gameOver.CoinsRow.ActiveInHierarchy && (shown.Count == 0 || shown[^1] != gameOver.Coins.Text)) shown.Add(gameOver.Coins.Text);
            return gameOver.Next.Node.ActiveInHierarchy && gameOver.Coins.Text == "+" + won.ToString(CultureInfo.InvariantCulture) && shown.Count > 3;
        }, 300);
        Assert.Equal("+" + won.ToString(CultureInfo.InvariantCulture), shown[^1]);
        Assert.True(shown.Count >= 5, $"the coins did not count up: {string.Join(" ", shown)}");
        // The window still shows the balance from before the win, although the storage already
        // holds the new one.
        Assert.Equal((before).ToString(CultureInfo.InvariantCulture), gameOver.Balance.Text);

        harness.Click(gameOver.Next.Node);
        // Read straight after the click with no frame stepped, so the flight has to begin with the
        // press itself.
        Assert.NotEmpty(harness.Get<IFlightingCoinsModel>().Contexts);
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level!.Id == number + 1 && windows.Count == 1, 120), "next did not start the next level");
        // The balance pill counts up while the coins fly into it.
        Assert.NotEqual(coins.Coins.ToString(CultureInfo.InvariantCulture), play.Balance.Text);
        // The pill may still be counting when the last coin lands, so its final text gets a
        // separate wait.
        Assert.True(harness.RunUntil(() => harness.Get<IFlightingCoinsModel>().Contexts.Count == 0, 120), "the coins never landed");
        Assert.True(harness.RunUntil(() => play.Balance.Text == coins.Coins.ToString(CultureInfo.InvariantCulture), 60), "the balance did not count up");
    }

    /// <summary>
    /// Uses up the free undos, then checks that the next tap buys new ones with an ad and takes
    /// nothing back by itself.
    /// </summary>
    [Fact]
    public void With_the_undos_used_up_a_tap_shows_a_rewarded_ad_and_watched_to_the_end_it_pays_the_next_undos()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var level = StartLevel(harness, 12);
        var table = harness.Get<ITable>();
        var play = harness.Get<GameplayWindowView>();
        var undo = harness.Get<IUndoController>();
        var overlay = harness.Platform.Ads.Overlay;
        // One move is enough for the whole test: each undo puts the table back, so the same move
        // is possible again.
        var move = LevelSolver.Solve(Contents(table), level.BarrelSize)![0];

        for (var i = 0; i < 5; i++)
        {
            Tap(harness, move.From, move.To);
            harness.Click(play.Undo.Node);
            WaitForFlights(harness);
        }
        Assert.Equal(0, level.UndoLeft);
        // UndoLeft counts down from 5 to 0 while UndoCounter counts the undos used, 0 to 5.
        Assert.Equal(5, level.UndoCounter);
        // The ad SDK answers on its own thread: the waits give it real time between frames.
        Assert.True(harness.RunUntilAnswered(() => undo.IsEnableAds), "no rewarded ad became ready");
        // A little over a second of frames, for the button to show the ad's readiness.
        harness.Step(70);
        Assert.Equal("0", play.UndoCount.Text.Text);
        Assert.True(play.Undo.BadgeBackground.Node.ActiveSelf);
        Assert.True(play.Undo.IsAdsEnable);

        Tap(harness, move.From, move.To);
        // Kept to prove that the tap which opens the ad leaves the move in place.
        var afterMove = Contents(table);
        harness.Click(play.Undo.Node);
        Assert.True(overlay.IsShowingFullScreen, "the tap did not show the ad");
        WaitForFlights(harness);
        Assert.Equal(afterMove, Contents(table));

        Assert.True(harness.RunUntil(() => overlay.SecondsLeft <= 0, 1200), "the ad never finished");
        // The refill is awaited after the close, and with real time, because the ad's answer does
        // not come from a frame.
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => level.UndoLeft == 5), "the finished ad did not refill the undos");
        harness.Step();
        Assert.Equal("5", play.UndoCount.Text.Text);
        Assert.False(play.Undo.BadgeBackground.Node.ActiveSelf);

        // The ad paid for undos but did not perform one, so it takes another tap to change the
        // table, which brings the count from 5 to 4.
        harness.Click(play.Undo.Node);
        WaitForFlights(harness);
        Assert.Equal(4, level.UndoLeft);
        Assert.NotEqual(afterMove, Contents(table));
        Assert.Equal("4", play.UndoCount.Text.Text);
    }

    /// <summary>
    /// Checks that without ads the boosters show no counter or badge, and that add tube can be used
    /// once per level even across a restart.
    /// </summary>
    [Fact]
    public void With_ads_off_the_boosters_are_free_and_an_added_tube_comes_back_after_a_restart_with_add_tube_still_spent()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartLevel(harness, 12);
        harness.Get<IConfigsStorage>().AdsEnable = false;
        // The setting is changed first and the scene reopened after it, so the scene comes up with
        // ads off. The level, table and views used below are fetched after this point.
        harness.Reopen();
        var level = StartLevel(harness, 12);
        var table = harness.Get<ITable>();
        var play = harness.Get<GameplayWindowView>();
        var tubes = table.Container.Count;

        Assert.Equal("", play.UndoCount.Text.Text);
        Assert.False(play.Undo.BadgeBackground.Node.ActiveSelf);
        Assert.False(play.AddTube.BadgeBackground.Node.ActiveSelf);
        Assert.True(play.AddTube.IsEnable);

        harness.Click(play.AddTube.Node);
        Assert.Equal(tubes + 1, table.Container.Count);
        Assert.True(table.Container[^1].Container.IsEmpty);
        Assert.False(play.AddTube.IsEnable);
        Assert.False(play.AddTube.Button.Interactable);
        // The second press on the spent button must leave the tube count alone.
        harness.Click(play.AddTube.Node);
        Assert.Equal(tubes + 1, table.Container.Count);

        harness.Click(play.Restart.Node);
        harness.WaitForTableFill();
        // Read from the level object taken before the restart: a restart keeps the level and its
        // counters, which is why the added tube returns and add tube stays spent.
        Assert.Equal(1, level.RestartCount);
        Assert.Equal(tubes + 1, table.Container.Count);
        Assert.False(play.AddTube.IsEnable);
        Assert.Equal(1, level.AddBarrelCount);
    }
}
