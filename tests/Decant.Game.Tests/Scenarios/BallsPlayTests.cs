/*
 * Plays ball levels through the shared BallsPlay driver, whose Move checks the table after each
 * tap pair. The first test plays and undoes moves, reopens the game over the same preference store
 * and compares the table and counters with those noted before. The second switches to single balls
 * and plays a generated level to its win.
 */
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Storage;

namespace Decant.Game.Tests.Scenarios;

/// <summary>What only the ball mode does: a level in progress that survives a restart of the game, and one ball at a time.</summary>
public class BallsPlayTests
{
    private static readonly BallsPlay Play = new();

    [Fact]
    public void A_level_left_in_the_middle_comes_back_with_its_table_and_counters_and_nothing_to_undo()
    {
        // Held by the test and handed to the harness, so what the first run saves is there for the
        // reopened game to read.
        var store = new MemoryPreferenceStore();
        using var harness = SceneHarness.Boot(SceneInstallers.Balls, store);
        Play.StartedOn(harness, 0);
        const int level = 12;
        Play.Start(harness, level);

        var table = harness.Get<ITable>();
        // Solved once from the dealt table, so the moves only fit in order. After the undo the
        // table is again as the first move left it, which is why the second can be played once
        // more.
        var moves = ModePlay.Solve(harness);
        Play.Move(harness, table, moves[0].From, moves[0].To);
        Play.Move(harness, table, moves[1].From, moves[1].To);
        // The undo booster's steps: lower any lift, take the move back, count it, announce it.
        var running = harness.Get<ICurrentGameInfo>().Level!;
        harness.Get<ITubeSelector>().Unselect();
        harness.Get<ITilesMover>().Undo();
        running.UndoLeft -= 1;
        running.UndoCounter += 1;
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.Undo);
        Play.WaitForMoves(harness);
        Play.Move(harness, table, moves[1].From, moves[1].To);
        var saved = ModePlay.Describe(table);
        var counters = (running.UndoLeft, running.UndoCounter, running.RestartCount, running.AddBarrelCount);
        // Undo must be possible here, or finding it impossible after the restart would prove
        // nothing.
        Assert.True(harness.Get<ITilesMover>().IsCanUndo);

        harness.Reopen();
        Play.StartedOn(harness, level);

        // The level, the table and the mover are all fetched anew after the reopening; those taken
        // earlier belong to the scene that was left.
        var restored = harness.Get<ICurrentGameInfo>().Level!;
        Assert.Equal(saved, ModePlay.Describe(harness.Get<ITable>()));
        Assert.Equal(counters, (restored.UndoLeft, restored.UndoCounter, restored.RestartCount, restored.AddBarrelCount));
        Assert.False(harness.Get<ITilesMover>().IsCanUndo);
        Assert.Equal(level, harness.Get<IProgressStorage>().LevelSaveNumber);

        // The restored level plays on to the win.
        Play.PlayToWin(harness, level);
    }

    [Fact]
    public void One_ball_at_a_time_a_generated_level_is_won_with_a_tap_pair_per_ball()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        Play.StartedOn(harness, 0);
        // Set before the generated level starts. Move reads it on every call and then expects a
        // single ball to go over, so a run of three takes three tap pairs.
        harness.Get<ISettingsStorage>().IsOneAtTime = true;
        Play.Start(harness, Play.GeneratedLevel);
        Play.PlayToWin(harness, Play.GeneratedLevel);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }
}
