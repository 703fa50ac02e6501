/*
 * Plays ball levels through real clicks and compares the table with a model of the expected move
 * after each tap. Contents takes the snapshot, LevelSolver supplies the moves, and Tap performs
 * one and checks the result, while PlayToWin repeats this until the game-over window and checks
 * progress and coins. The tests vary the settings around that path: whole runs, one ball at a
 * time, auto move, and a reopen in the middle of a level. A level has to be started and its table
 * filled before any tap.
 */
using System.Numerics;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Storage;
using Support;

namespace Game.Tests.Scenarios;

/// <summary>Ball levels played to the win by tapping tubes, and a level in progress that survives a restart of the game.</summary>
public class BallsPlayTests
{
    /// <summary>
    /// Builds new lists with the bottom ball first and the top ball last, as the container itself
    /// enumerates from the top. Callers edit the lists to model a move without touching the table.
    /// </summary>
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    private static string Describe(ITable table) => string.Join(" | ", Contents(table).Select(t => string.Join(" ", t)));

    /// <summary>
    /// Steps frames until the animator holds no moves, failing after 300. Positions can be checked
    /// only after this, since balls are still travelling before it.
    /// </summary>
    private static void WaitForFlights(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    /// <summary>
    /// Start does not take effect at once, and Level may still be null, so the id is polled for up
    /// to 30 frames. The table fill must end before tubes are tapped.
    /// </summary>
    private static void StartedOn(SceneHarness harness, int level)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == level, 30), $"level {level} did not start");
        harness.WaitForTableFill();
    }

    /// <summary>
    /// Taps the source, sees its top run (or, one at a time, its top ball) lifted above its mouth, taps the
    /// target, and once the balls have landed checks the whole table against the move the player meant: the
    /// run that fits (or one ball) went over, every ball rests in its own slot, and the target takes taps
    /// again unless the move finished it.
    /// </summary>
    private static void Tap(SceneHarness harness, ITable table, int from, int to)
    {
        // The size, the snapshot and the run length are read before the first click, so the
        // expected result does not depend on what the game does with the taps.
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var expected = Contents(table);
        var source = table.Container[from];
        var run = TopRun(expected[from]);
        var oneAtTime = harness.Get<ISettingsStorage>().IsOneAtTime;

        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        WaitForFlights(harness);
        var mouth = TubeMouth.InTilesFrame(source);
        var k = 0;
        foreach (var ball in source.Container.Take(oneAtTime ? 1 : run))
        {
            // The top ball sits at the mouth and each one below it a tile step lower, so ball 2 of
            // a lifted run is expected two steps under the mouth.
            Assert.True(Vector3.Distance(mouth - source.GetDeltaTiles() * k, ball.Position) < 0.01f,
                $"lifted ball {k} of tube {from} at {ball.Position}, mouth {mouth}");
            k++;
        }

        harness.Click(table.Container[to].Rect);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        WaitForFlights(harness);

        // The free room caps the move: with tubes of 4, a run of 3 and a target already holding 2,
        // two balls go over and one stays in the source.
        var moved = oneAtTime ? 1 : Math.Min(run, size - expected[to].Count);
        expected[to].AddRange(expected[from].GetRange(expected[from].Count - moved, moved));
        expected[from].RemoveRange(expected[from].Count - moved, moved);
        Assert.Equal(expected, Contents(table));
        AssertAtRest(table);
        var target = table.Container[to];
        // Only a finished tube is switched off, so the target's enabled state must be the opposite
        // of its sorted state.
        Assert.Equal(!harness.Get<ISortedCondition>().CheckSortedTube(target), target.GetEnable());
    }

    /// <summary>
    /// Compares world positions: the slot is local to the tiles' parent and is transformed first.
    /// The container is reversed so that slot 0 meets the bottom ball.
    /// </summary>
    private static void AssertAtRest(ITable table)
    {
        foreach (var tube in table.Container)
        {
            var slot = 0;
            foreach (var ball in tube.Container.Reverse())
            {
                var place = tube.TilesParent.TransformPoint(((TubeControllerBase)tube).SlotPosition(slot));
                Assert.True(Vector3.Distance(place, ball.WorldPosition) < 0.01f,
                    $"ball {slot} of tube {(int)tube.Id} at {ball.WorldPosition}, its slot at {place}");
                slot++;
            }
        }
    }

    /// <summary>
    /// Counts equal ids from the top down, so [2, 1, 1] gives 2. An empty tube gives 0, because the
    /// predicate that reads the last item is never called.
    /// </summary>
    private static int TopRun(List<int> tube) => tube.AsEnumerable().Reverse().TakeWhile(c => c == tube[^1]).Count();

    /// <summary>
    /// Solves from the table as it stands now, so it also serves a level that is already partly
    /// played. A null answer becomes an exception, not an empty game.
    /// </summary>
    private static IReadOnlyList<(int From, int To)> Solve(SceneHarness harness)
    {
        var table = harness.Get<ITable>();
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        return LevelSolver.Solve(Contents(table), size) ?? throw new InvalidOperationException("No solution found.");
    }

    /// <summary>
    /// Wins the running level from its present table. The caller must have set LastLevel to this
    /// level first, since the win is expected to bring it to level + 1. Coins are read before the
    /// first move, so only this level's reward is in the difference.
    /// </summary>
    private static void PlayToWin(SceneHarness harness, int level)
    {
        var table = harness.Get<ITable>();
        var progress = harness.Get<IProgressStorage>();
        var coins = harness.Get<ICurrencyStorage>().Coins;
        var played = harness.Get<ICurrentGameInfo>().Level!;
        var size = played.BarrelSize;
        foreach (var (from, to) in Solve(harness))
        {
            // One at a time, a move of the whole-run kind takes a tap pair per ball.
            var tubes = Contents(table);
            // The solver plans whole-run moves. One at a time, a run of 3 into a tube of 4 that
            // holds 2 needs two tap pairs, so the count is taken from the table just before the
            // move.
            var pairs = harness.Get<ISettingsStorage>().IsOneAtTime ? Math.Min(TopRun(tubes[from]), size - tubes[to].Count) : 1;
            for (var i = 0; i < pairs; i++)
                Tap(harness, table, from, to);
        }

        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 240), $"no game-over window: {Describe(table)}, top {windows.Peek()?.Type}, windows {windows.Count}, last {progress.LastLevel}");
        Assert.True(harness.Get<ISortedCondition>().CheckTableSorted(table));
        Assert.Equal(level + 1, progress.LastLevel);
        Assert.Equal(level + 1, progress.CurrentLevel);
        // With the level won, no level may be left marked as saved in progress.
        Assert.Equal(-1, progress.LevelSaveNumber);
        // The reward is one coin per ball dealt: a size of 4 with 6 tubes, 2 of them empty, pays
        // 16.
        Assert.Equal(coins + played.BarrelSize * (played.BarrelsTotal - played.BarrelsEmpty), harness.Get<ICurrencyStorage>().Coins);
    }

    [Fact]
    public void Level_0_and_a_generated_level_are_won_by_tapping_tubes()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartedOn(harness, 0);
        // Level 0 opens with the tutorial's move made: one ball already stands in the second tube.
        var table = harness.Get<ITable>();
        Assert.Equal([3, 1], table.Container.Select(t => t.Container.Count));
        PlayToWin(harness, 0);

        // Next on the level-won window goes on to the next level.
        harness.PressNext();
        StartedOn(harness, 1);

        const int generated = 40;
        // Progress is moved along with the start, because the win check expects LastLevel to be
        // one past the level played.
        harness.Get<IProgressStorage>().LastLevel = generated;
        harness.Get<IGameplayStart>().Start(generated);
        StartedOn(harness, generated);
        PlayToWin(harness, generated);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void A_level_left_in_the_middle_comes_back_with_its_table_and_counters_and_nothing_to_undo()
    {
        // The store is created here and handed to the harness, so preferences live outside the
        // scene that is closed and opened again.
        var store = new MemoryPreferenceStore();
        using var harness = SceneHarness.Boot(SceneInstallers.Balls, store);
        StartedOn(harness, 0);
        const int level = 12;
        harness.Get<IProgressStorage>().LastLevel = level;
        harness.Get<IGameplayStart>().Start(level);
        StartedOn(harness, level);

        var table = harness.Get<ITable>();
        // One solution serves all three taps: the undo returns the table to where it stood after
        // the first move, so the second move is valid again.
        var moves = Solve(harness);
        Tap(harness, table, moves[0].From, moves[0].To);
        Tap(harness, table, moves[1].From, moves[1].To);
        // The undo booster's steps: lower any lift, take the move back, count it, announce it.
        var running = harness.Get<ICurrentGameInfo>().Level!;
        harness.Get<ITubeSelector>().Unselect();
        harness.Get<ITilesMover>().Undo();
        running.UndoLeft -= 1;
        running.UndoCounter += 1;
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.Undo);
        WaitForFlights(harness);
        Tap(harness, table, moves[1].From, moves[1].To);
        var saved = Describe(table);
        // The tuple copies the numbers, so they stay as they were whatever later happens to the
        // level object.
        var counters = (running.UndoLeft, running.UndoCounter, running.RestartCount, running.AddBarrelCount);
        // Undo must be possible here, or finding it impossible after the reopen would prove
        // nothing.
        Assert.True(harness.Get<ITilesMover>().IsCanUndo);

        harness.Reopen();
        StartedOn(harness, level);

        var restored = harness.Get<ICurrentGameInfo>().Level!;
        // Services are fetched anew after the reopen; the table variable above belongs to the
        // scene that was closed.
        Assert.Equal(saved, Describe(harness.Get<ITable>()));
        Assert.Equal(counters, (restored.UndoLeft, restored.UndoCounter, restored.RestartCount, restored.AddBarrelCount));
        Assert.False(harness.Get<ITilesMover>().IsCanUndo);
        Assert.Equal(level, harness.Get<IProgressStorage>().LevelSaveNumber);

        // The restored level plays on to the win.
        PlayToWin(harness, level);
    }

    [Fact]
    public void One_ball_at_a_time_a_generated_level_is_won_with_a_tap_pair_per_ball()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartedOn(harness, 0);
        const int generated = 40;
        // Set before the level starts; Tap and PlayToWin read the same setting to decide how many
        // balls a tap pair carries.
        harness.Get<ISettingsStorage>().IsOneAtTime = true;
        harness.Get<IProgressStorage>().LastLevel = generated;
        harness.Get<IGameplayStart>().Start(generated);
        StartedOn(harness, generated);
        PlayToWin(harness, generated);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void With_auto_move_one_tap_sends_the_top_run_to_the_target_the_game_finds()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        StartedOn(harness, 0);
        const int generated = 40;
        harness.Get<ISettingsStorage>().IsAutoMove = true;
        harness.Get<IProgressStorage>().LastLevel = generated;
        harness.Get<IGameplayStart>().Start(generated);
        StartedOn(harness, generated);
        var table = harness.Get<ITable>();
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var auto = harness.Get<TubeAutoSelectHandler>();

        var taps = 0;
        // Tries the tubes in order and stops after four successful taps. The table changes as it
        // goes, so the target and the expected contents are worked out again for each tube.
        for (var i = 0; i < table.Container.Count && taps < 4; i++)
        {
            var tube = table.Container[i];
            // Empty, finished and targetless tubes are skipped, since a tap on them would not make
            // the move checked below.
            if (tube.Container.IsEmpty || !tube.GetEnable() || auto.FindTarget(tube) is not { } target) continue;
            var expected = Contents(table);
            var to = table.Container.ToList().IndexOf(target);
            var moved = Math.Min(TopRun(expected[i]), size - expected[to].Count);
            expected[to].AddRange(expected[i].GetRange(expected[i].Count - moved, moved));
            expected[i].RemoveRange(expected[i].Count - moved, moved);

            harness.Click(tube.Rect);
            // The single tap must leave nothing selected: the run is already on its way and no
            // second tap is awaited.
            Assert.Null(harness.Get<ITubeSelector>().SelectTube);
            WaitForFlights(harness);

            Assert.Equal(expected, Contents(table));
            AssertAtRest(table);
            taps++;
        }
        // Without this the test would pass when the loop had skipped all the tubes.
        Assert.True(taps > 0, "no tube of the level had a target to go to");
    }
}
