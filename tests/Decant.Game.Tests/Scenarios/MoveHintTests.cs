/*
 * Presses the hint key in booted ball and water scenes and checks which move is shown, what the
 * hint costs and what happens on a lost table. PressHint and Move both end in WaitForRest, so
 * assertions read a table that has stopped moving and a solver that has answered. The price is
 * followed through IsCanUseAds: false while the next hint is free, true once it costs a video.
 * LosingLine and its recursive Search find a level and moves that end in a lost table, which the
 * last two tests then play by taps.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Hints.MoveHint;
using Game.Core.Levels;
using Game.Core.Solver;
using Game.Installers;
using Platform.Input;
using Decant.Game.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The player's hint (H or its button), the lost-table notice and the dead-end warning on a real scene.</summary>
public class MoveHintTests
{
    private static int[][] Table(SceneHarness harness) => SolverTables.Read(harness.Get<ITable>());

    /// <summary>
    /// Waits in a fixed order: flights and pours end, three frames pass, then both solver flags
    /// clear. Reading the flags last means that a search begun in those three frames is waited for
    /// too.
    /// </summary>
    private static void WaitForRest(SceneHarness harness)
    {
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        // Null when the scene registers no pour animator, in which case the flights alone decide
        // whether the move is over; more than one would throw.
        var pours = harness.GetAll<IWaterTransferAnimator>().SingleOrDefault();
        var table = harness.Get<ITable>();
        var hint = harness.Get<MoveHintController>();
        var warning = harness.Get<DeadEndWarning>();
        // Quickly, well inside the wait before a stuck table's no-moves panel comes up over everything.
        Assert.True(harness.RunUntil(() => flights.Count == 0 && (pours == null || !table.Container.Any(pours.Contain)), 600),
            "the move never ended");
        harness.Step(3);
        // A worker's answer takes its time on a busy machine, however few frames that is.
        Assert.True(harness.RunUntilAnswered(() => !hint.IsThinking && !warning.IsThinking), "the solver never answered");
    }

    /// <summary>
    /// Plays a move by tapping two tubes, given as indexes into the table's container. It doesn't
    /// check that the move was accepted, so callers compare the tables or the solving distance
    /// themselves.
    /// </summary>
    private static void Move(SceneHarness harness, int from, int to)
    {
        var table = harness.Get<ITable>();
        harness.Click(table.Container[from].Rect);
        harness.Click(table.Container[to].Rect);
        WaitForRest(harness);
    }

    /// <summary>
    /// Comes back either with the search answered or with a video on screen; the caller tells which
    /// from Shown and the ad overlay.
    /// </summary>
    private static void PressHint(SceneHarness harness)
    {
        harness.Backend.PressKey(Key.H);
        harness.Step(2);
        WaitForRest(harness);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void H_shows_a_move_of_a_shortest_line_free_once_a_level_then_for_a_video(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.StartLevel(8);
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var hint = harness.Get<MoveHintController>();
        var button = harness.Get<IHintController>();
        var glows = harness.Get<global::Engine.Data.IDatabase<TubeId, TubeGlowAnimation>>();
        var arrow = harness.Get<MoveHintView>();
        Assert.False(button.IsCanUseAds);

        PressHint(harness);

        var (from, to) = hint.Shown ?? throw new InvalidOperationException("no hint shown");
        harness.Step(40); // the glow's fade in
        Assert.True(glows.Get(from.Id).Alpha > 0.9f, "the source does not glow");
        Assert.True(arrow.Node.ActiveInHierarchy);
        // The hint names tube objects while Move takes indexes, so the container's order
        // translates one into the other.
        var tubes = harness.Get<ITable>().Container.ToList();
        // One move can shorten the shortest solution by one at most, so going from, say, 12 to 11
        // proves that the hinted move lies on a shortest line. A merely legal move would leave the
        // distance equal or larger.
        var before = BreadthFirst.Distance(Table(harness), level.BarrelSize);
        Move(harness, tubes.IndexOf(from), tubes.IndexOf(to));
        Assert.Equal(before - 1, BreadthFirst.Distance(Table(harness), level.BarrelSize));
        Assert.Null(hint.Shown);
        harness.Step(100); // the glow's fade out
        Assert.True(glows.Get(from.Id).Alpha < 0.1f, "the glow stayed after the move");

        // The free hint is spent for this level, restarts included; the next one costs a video.
        Assert.True(button.IsCanUseAds);
        harness.Click(harness.Get<GameplayWindowView>().Restart.Node);
        WaitForRest(harness);
        Assert.True(button.IsCanUseAds);
        var overlay = harness.Platform.Ads.Overlay;
        // The ad has to be ready before the key is pressed, because the press is expected to open
        // the video straight away.
        Assert.True(harness.RunUntilAnswered(() => button.IsEnableAds), "no rewarded ad became ready");
        PressHint(harness);
        Assert.True(overlay.IsShowingFullScreen, "the paid hint showed no video");
        Assert.Null(hint.Shown);
        // The countdown must reach zero before the overlay is closed, so that the video counts as
        // watched and the hint is earned.
        Assert.True(harness.RunUntil(() => overlay.SecondsLeft <= 0, 1200), "the ad never finished");
        overlay.Close();
        // The answer may be there at once or still be in the making, so either state ends this
        // wait; the next call waits for the search itself.
        Assert.True(harness.RunUntilAnswered(() => hint.Shown != null || hint.IsThinking), "the watched video gave no hint");
        WaitForRest(harness);
        Assert.NotNull(hint.Shown);

        harness.StartLevel(9);
        Assert.False(button.IsCanUseAds);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_hint_the_search_cannot_settle_shows_the_best_move_found_or_is_given_back(string scene)
    {
        // The test keeps the same instance that the container hands out, so changing its budgets
        // between presses changes how far the next search may go without booting again.
        var search = new HintSearchSettings();
        var undecided = new SolverBudget(ProofExpansions: 0, SearchExpansions: 0);
        var oneStep = new SolverBudget(ProofExpansions: 0, SearchExpansions: 1);
        using var harness = SceneHarness.Boot(scene, extraServices: s => s.AddSingleton(search));
        harness.StartLevel(8);
        var hint = harness.Get<MoveHintController>();
        var button = harness.Get<IHintController>();
        var overlay = harness.Platform.Ads.Overlay;

        // Nothing settled and no move looked better: the free hint stays free.
        search.Inline = search.Worker = undecided;
        PressHint(harness);
        Assert.Null(hint.Shown);
        Assert.False(button.IsCanUseAds, "a hint that showed nothing used up the free one");

        // A fresh settings object supplies the default worker budget, and giving it to both
        // searches lets whichever one runs settle the level.
        search.Inline = search.Worker = new HintSearchSettings().Worker;
        PressHint(harness);
        var (shownFrom, shownTo) = hint.Shown ?? throw new InvalidOperationException("the free hint showed nothing");
        Assert.True(button.IsCanUseAds);
        var tubes = harness.Get<ITable>().Container.ToList();
        // Playing the hinted move also clears Shown, so the wait for a non-null Shown below can
        // only be met by the new hint.
        Move(harness, tubes.IndexOf(shownFrom), tubes.IndexOf(shownTo));

        // Paid for with a video, an undecided search still shows the first move of the best line it has.
        search.Inline = search.Worker = oneStep;
        WatchVideoForHint(harness, () => hint.Shown != null);
        var (from, to) = hint.Shown ?? throw new InvalidOperationException("the watched video gave no hint");
        var before = Table(harness);
        Move(harness, tubes.IndexOf(from), tubes.IndexOf(to));
        Assert.NotEqual(before, Table(harness));

        // With not even that, the video's hint is owed: the next one needs no video.
        search.Inline = search.Worker = undecided;
        // No hint will appear here, so the sign that the video was answered is the price dropping
        // back to free. The helper asserts that IsCanUseAds is true at its start, which makes the
        // change to false meaningful.
        WatchVideoForHint(harness, () => !button.IsCanUseAds);
        Assert.Null(hint.Shown);
        search.Inline = search.Worker = new HintSearchSettings().Worker;
        PressHint(harness);
        Assert.False(overlay.IsShowingFullScreen, "the owed hint asked for a video");
        Assert.NotNull(hint.Shown);
        // The owed hint is used up by being shown, and the next one costs a video again.
        Assert.True(button.IsCanUseAds);
    }

    /// <summary>
    /// Needs the free hint to be spent already. The caller passes the condition that marks the
    /// outcome, since a watched video can end in a shown hint or in an owed one.
    /// </summary>
    private static void WatchVideoForHint(SceneHarness harness, Func<bool> answered)
    {
        var button = harness.Get<IHintController>();
        var overlay = harness.Platform.Ads.Overlay;
        Assert.True(button.IsCanUseAds);
        Assert.True(harness.RunUntilAnswered(() => button.IsEnableAds), "no rewarded ad became ready");
        // The button follows the ad's readiness at its next refresh.
        var view = harness.Get<GameplayWindowView>();
        Assert.True(harness.RunUntil(() => view.Hint.Button.Interactable, 1200), "the hint button stayed greyed");
        PressHint(harness);
        Assert.True(overlay.IsShowingFullScreen, "the paid hint showed no video");
        Assert.True(harness.RunUntil(() => overlay.SecondsLeft <= 0, 1200), "the ad never finished");
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(answered), "the watched video came to nothing");
        WaitForRest(harness);
    }

    [Fact]
    public void With_ads_off_every_hint_is_free()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(8);
        harness.Get<IConfigsStorage>().AdsEnable = false;
        // The level is started again and the controller fetched after reopening, so the loop works
        // on the game that came up with ads switched off.
        harness.Reopen();
        harness.StartLevel(8);
        var hint = harness.Get<MoveHintController>();

        // The first hint would be free anyway; the second and third are the ones that would ask
        // for a video with ads on. Each hinted move is played so that the next press has a new
        // table to answer.
        for (var i = 0; i < 3; i++)
        {
            PressHint(harness);
            var (from, to) = hint.Shown ?? throw new InvalidOperationException($"hint {i} not shown");
            var tubes = harness.Get<ITable>().Container.ToList();
            Move(harness, tubes.IndexOf(from), tubes.IndexOf(to));
        }
        Assert.False(harness.Platform.Ads.Overlay.IsShowingFullScreen);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void On_a_table_no_line_wins_the_hint_says_so_and_its_undo_takes_the_last_move_back(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        var (number, moves) = LosingLine(harness);
        harness.StartLevel(number);
        var notice = harness.Get<TableLostNoticeView>();
        foreach (var (from, to) in moves.SkipLast(1)) Move(harness, from, to);
        // Taken one move before the end, as this is the table that the notice's undo must bring
        // back.
        var beforeLast = Table(harness);
        Move(harness, moves[^1].From, moves[^1].To);

        PressHint(harness);

        Assert.Null(harness.Get<MoveHintController>().Shown);
        Assert.True(notice.Node.ActiveInHierarchy, "no notice");
        Assert.Equal("This table can no longer be won", notice.Text.Text);
        Assert.True(notice.Restart.Node.ActiveInHierarchy);
        Assert.True(notice.Undo.Button.Interactable);
        harness.Click(notice.Undo.Node);
        WaitForRest(harness);
        Assert.Equal(beforeLast, Table(harness));
        Assert.False(harness.Get<ITableLostNotice>().IsShown);
    }

    [Fact]
    public void The_dead_end_warning_is_off_until_set_and_then_offers_to_undo_a_move_into_a_dead_end()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var (number, moves) = LosingLine(harness);
        harness.StartLevel(number);
        var settings = harness.Get<ISettingsStorage>();
        var notice = harness.Get<ITableLostNotice>();
        var view = harness.Get<TableLostNoticeView>();
        Assert.False(settings.IsDeadEndWarning);
        foreach (var (from, to) in moves) Move(harness, from, to);
        Assert.False(notice.IsShown);

        // Takes back the losing move and plays it again with the setting on, so the same move is
        // seen both without and with the warning.
        harness.Click(harness.Get<GameplayWindowView>().Undo.Node);
        WaitForRest(harness);
        var beforeLast = Table(harness);
        settings.IsDeadEndWarning = true;
        Move(harness, moves[^1].From, moves[^1].To);

        Assert.True(notice.IsShown, "the move into the dead end gave no warning");
        Assert.Equal("This move leaves no way to win", view.Text.Text);
        // The view is shared with the hint's lost-table notice, which does show Restart; the
        // warning offers only the undo.
        Assert.False(view.Restart.Node.ActiveInHierarchy);
        harness.Click(view.Undo.Node);
        WaitForRest(harness);
        Assert.Equal(beforeLast, Table(harness));
        Assert.False(notice.IsShown);
    }

    /// <summary>
    /// A level from 8 on and whole-run moves that lead from its dealt table to one no line wins, while the
    /// table before the last move can still be won. Both the game's solver and the depth-first test solver
    /// must find the end lost.
    /// </summary>
    private static (int Level, List<(int From, int To)> Moves) LosingLine(SceneHarness harness)
    {
        var provider = harness.Get<ILevelProvider>();
        var solver = new TubeSolver();
        // Levels are tried in order and the first with a losing line is returned. Each gets its
        // own path and set of seen tables, so nothing carries over from a level that failed.
        for (var n = 8; n < 40; n++)
        {
            var level = provider.Get(n);
            var path = new List<(int, int)>();
            if (Search(SolverTables.Deal(level), level.BarrelSize, 6, path, solver, new HashSet<string>())) return (n, path);
        }
        throw new InvalidOperationException("No level leads to a lost table within six moves.");
    }

    /// <summary>
    /// Depth-first search over tables whose arrays run from bottom to top. On success the path
    /// holds the moves to the lost table; on failure it is left as it was on entry. Starting at
    /// depth 6 allows six moves at most, since depth 0 returns before trying any.
    /// </summary>
    private static bool Search(int[][] table, int capacity, int depth, List<(int, int)> path, TubeSolver solver, HashSet<string> seen)
    {
        // The key lists the tubes in order, so [1,2] beside an empty tube becomes "1,2|". Add
        // returns false for a table already visited, which stops moves that go back and forth from
        // being explored again.
        if (depth == 0 || !seen.Add(string.Join("|", table.Select(t => string.Join(",", t))))) return false;
        for (var i = 0; i < table.Length; i++)
            for (var j = 0; j < table.Length; j++)
            {
                if (i == j || table[i].Length == 0 || table[j].Length == capacity) continue;
                if (table[j].Length > 0 && table[j][^1] != table[i][^1]) continue;
                // Copies every tube, because the other moves tried in these loops must start from
                // the unchanged table.
                var next = table.Select(t => t.ToList()).ToList();
                var colour = next[i][^1];
                // Moves the whole top run as far as it fits. With capacity 4, [1,2,2] onto [3,3,2]
                // gives [1,2] and [3,3,2,2]: one piece stays behind because the target is full.
                while (next[i].Count > 0 && next[i][^1] == colour && next[j].Count < capacity)
                {
                    next[j].Add(colour);
                    next[i].RemoveAt(next[i].Count - 1);
                }
                var after = next.Select(t => t.ToArray()).ToArray();
                path.Add((i, j));
                // The second solver runs only if the first finds the table unsolvable, and both
                // must agree. Checking before going deeper ends the path at the first lost table
                // met.
                if (solver.Solve(after, capacity).Verdict == ESolveVerdict.Unsolvable
                    && LevelSolver.Solve(after.Select(t => (IEnumerable<int>)t), capacity, 500_000) == null)
                    return true;
                if (Search(after, capacity, depth - 1, path, solver, seen)) return true;
                // Reached only when this move led nowhere; the successful returns above skip it
                // and so keep the move in the path.
                path.RemoveAt(path.Count - 1);
            }
        return false;
    }
}
