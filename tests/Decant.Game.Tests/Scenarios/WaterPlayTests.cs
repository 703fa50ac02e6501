using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Storage;

namespace Decant.Game.Tests.Scenarios;

/// <summary>What only the water mode does: an undo refused while a pour runs, a pour undone, and a level in progress restored.</summary>
public class WaterPlayTests
{
    private static readonly WaterPlay Play = new();

    [Fact]
    public void An_undone_pour_flows_back_and_a_level_left_in_the_middle_comes_back()
    {
        var store = new MemoryPreferenceStore();
        using var harness = SceneHarness.Boot(SceneInstallers.Water, store);
        Play.StartedOn(harness, 0);
        const int level = 12;
        Play.Start(harness, level);

        var table = harness.Get<ITable>();
        var moves = ModePlay.Solve(harness);
        Play.Move(harness, table, moves[0].From, moves[0].To);
        var before = ModePlay.Describe(table);

        // While the pour runs its count is not final: an undo is refused.
        var mover = harness.Get<ITilesMover>();
        harness.Click(table.Container[moves[1].From].Rect);
        harness.Click(table.Container[moves[1].To].Rect);
        Assert.False(mover.IsCanUndo);
        mover.Undo();
        Play.WaitForMoves(harness);
        Assert.NotEqual(before, ModePlay.Describe(table));

        // The undo booster's steps: lower any lift, take the pour back, count it, announce it.
        Assert.True(mover.IsCanUndo);
        harness.Get<ITubeSelector>().Unselect();
        mover.Undo();
        var running = harness.Get<ICurrentGameInfo>().Level!;
        running.UndoLeft -= 1;
        running.UndoCounter += 1;
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.Undo);
        Play.WaitForMoves(harness);
        Assert.Equal(before, ModePlay.Describe(table));
        Play.AssertAtRest(table);

        Play.Move(harness, table, moves[1].From, moves[1].To);
        var saved = ModePlay.Describe(table);
        harness.Reopen();
        Play.StartedOn(harness, level);
        Assert.Equal(saved, ModePlay.Describe(harness.Get<ITable>()));
        Assert.False(harness.Get<ITilesMover>().IsCanUndo);
        Play.PlayToWin(harness, level);
    }
}
