using System.Numerics;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Storage;
using Support;

namespace Game.Tests.Scenarios;

/// <summary>Water levels poured to the win by tapping tubes, an undone pour, and a level in progress that survives a restart.</summary>
public class WaterPlayTests
{
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    private static string Describe(ITable table) => string.Join(" | ", Contents(table).Select(t => string.Join(" ", t)));

    private static WaterTransferAnimator Animator(SceneHarness harness) => (WaterTransferAnimator)harness.Get<IWaterTransferAnimator>();

    private static void WaitForPours(SceneHarness harness) =>
        Assert.True(harness.RunUntil(() => Animator(harness).Count == 0, 1200), "the pours never ended");

    private static void StartedOn(SceneHarness harness, int level)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == level, 30), $"level {level} did not start");
        harness.Step(2);
    }

    private static int TopRun(List<int> tube) => tube.AsEnumerable().Reverse().TakeWhile(c => c == tube[^1]).Count();

    /// <summary>
    /// Taps the source (it lifts), taps the target, and checks the pour as the player sees it: the source's lip
    /// arrives over the target's inlet, both tubes ignore taps meanwhile, the portions that fit flow over, and the
    /// source stands upright at its place again, with every tube's layers stacked from its bottom.
    /// </summary>
    private static void Pour(SceneHarness harness, ITable table, int from, int to)
    {
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var expected = Contents(table);
        var source = (TubeWaterController)table.Container[from];
        var target = (TubeWaterController)table.Container[to];
        var place = harness.Get<ITablePositionProvider>().Get(source.Id);
        var lip = source.Position.X < target.Position.X ? source.OutputPositionRight : source.OutputPositionLeft;

        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        harness.Click(target.Rect);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        Assert.False(source.GetEnable());
        Assert.False(target.GetEnable());

        var animator = Animator(harness);
        Assert.True(harness.RunUntil(() => animator.Contexts.Count == 1 && animator.Contexts[0].CurrentState == EWaterTransferState.Transfusion, 60));
        Assert.True(Vector3.Distance(lip.Position, target.InputPositionGlobal) < 0.5f,
            $"lip at {lip.Position}, inlet at {target.InputPositionGlobal}");
        WaitForPours(harness);

        var moved = Math.Min(TopRun(expected[from]), size - expected[to].Count);
        expected[to].AddRange(expected[from].GetRange(expected[from].Count - moved, moved));
        expected[from].RemoveRange(expected[from].Count - moved, moved);
        Assert.Equal(expected, Contents(table));
        // Its place as the table stands now: the last pour of a level brings the banner, and the table rises above it.
        place = harness.Get<ITablePositionProvider>().Get(source.Id);
        Assert.True(Vector3.Distance(place, source.Position) < 0.01f, $"source at {source.Position}, its place {place}");
        Assert.Equal(0f, source.View.Node.LocalRotation);
        Assert.True(source.GetEnable());
        Assert.Equal(!harness.Get<ISortedCondition>().CheckSortedTube(target), target.GetEnable());
        AssertAtRest(table);
    }

    /// <summary>Every layer is full height and sits on the one below, the bottom one on the inside of the glass.</summary>
    private static void AssertAtRest(ITable table)
    {
        foreach (var tube in table.Container.Cast<TubeWaterController>())
        {
            tube.View.Layout.Apply();
            var k = 0;
            foreach (var tile in tube.Container.Reverse())
            {
                var view = ((Game.Core.Field.Tiles.TileWaterController)tile).View;
                Assert.Equal(view.AuthoredHeight, view.Height, 3);
                var expectedY = tube.View.Layout.Bottom + k * view.AuthoredHeight;
                Assert.True(MathF.Abs(view.Node.LocalPosition.Y - expectedY) < 0.01f,
                    $"layer {k} of tube {(int)tube.Id} at {view.Node.LocalPosition.Y}, expected {expectedY}");
                k++;
            }
            Assert.Equal(tube.Container.Count, tube.TilesParent.Children.Count(c => c.ActiveSelf && c.GetComponent<Game.Core.Field.Tiles.TileWaterView>() != null));
        }
    }

    private static IReadOnlyList<(int From, int To)> Solve(SceneHarness harness)
    {
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        return LevelSolver.Solve(Contents(harness.Get<ITable>()), size) ?? throw new InvalidOperationException("No solution found.");
    }

    private static void PlayToWin(SceneHarness harness, int level)
    {
        var table = harness.Get<ITable>();
        var progress = harness.Get<IProgressStorage>();
        foreach (var (from, to) in Solve(harness))
            Pour(harness, table, from, to);

        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 240), $"no game-over window: {Describe(table)}");
        Assert.True(harness.Get<ISortedCondition>().CheckTableSorted(table));
        Assert.Equal(level + 1, progress.LastLevel);
    }

    [Fact]
    public void Level_0_and_a_generated_level_are_won_by_tapping_tubes()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Water);
        StartedOn(harness, 0);
        // Level 0 opens with the tutorial's move made: one portion already stands in the second tube.
        var table = harness.Get<ITable>();
        Assert.Equal([3, 1], table.Container.Select(t => t.Container.Count));
        PlayToWin(harness, 0);

        harness.PressNext();
        StartedOn(harness, 1);

        const int generated = 130;
        harness.Get<IProgressStorage>().LastLevel = generated;
        harness.Get<IGameplayStart>().Start(generated);
        StartedOn(harness, generated);
        Assert.Equal(5, harness.Get<ICurrentGameInfo>().Level!.BarrelSize);
        PlayToWin(harness, generated);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void An_undone_pour_flows_back_and_a_level_left_in_the_middle_comes_back()
    {
        var store = new MemoryPreferenceStore();
        using var harness = SceneHarness.Boot(SceneInstallers.Water, store);
        StartedOn(harness, 0);
        const int level = 12;
        harness.Get<IProgressStorage>().LastLevel = level;
        harness.Get<IGameplayStart>().Start(level);
        StartedOn(harness, level);

        var table = harness.Get<ITable>();
        var moves = Solve(harness);
        Pour(harness, table, moves[0].From, moves[0].To);
        var before = Describe(table);

        // While the pour runs its count is not final: an undo is refused.
        var mover = harness.Get<ITilesMover>();
        harness.Click(table.Container[moves[1].From].Rect);
        harness.Click(table.Container[moves[1].To].Rect);
        Assert.False(mover.IsCanUndo);
        mover.Undo();
        WaitForPours(harness);
        Assert.NotEqual(before, Describe(table));

        // The undo booster's steps: lower any lift, take the pour back, count it, announce it.
        Assert.True(mover.IsCanUndo);
        harness.Get<ITubeSelector>().Unselect();
        mover.Undo();
        var running = harness.Get<ICurrentGameInfo>().Level!;
        running.UndoLeft -= 1;
        running.UndoCounter += 1;
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.Undo);
        WaitForPours(harness);
        Assert.Equal(before, Describe(table));
        AssertAtRest(table);

        Pour(harness, table, moves[1].From, moves[1].To);
        var saved = Describe(table);
        harness.Reopen();
        StartedOn(harness, level);
        Assert.Equal(saved, Describe(harness.Get<ITable>()));
        Assert.False(harness.Get<ITilesMover>().IsCanUndo);
        PlayToWin(harness, level);
    }

    [Fact]
    public void With_auto_move_one_tap_pours_the_top_run_into_the_target_the_game_finds()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Water);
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
        for (var i = 0; i < table.Container.Count && taps < 4; i++)
        {
            var tube = table.Container[i];
            if (tube.Container.IsEmpty || !tube.GetEnable() || auto.FindTarget(tube) is not { } target) continue;
            var expected = Contents(table);
            var to = table.Container.ToList().IndexOf(target);
            var moved = Math.Min(TopRun(expected[i]), size - expected[to].Count);
            expected[to].AddRange(expected[i].GetRange(expected[i].Count - moved, moved));
            expected[i].RemoveRange(expected[i].Count - moved, moved);

            harness.Click(tube.Rect);
            Assert.Null(harness.Get<ITubeSelector>().SelectTube);
            WaitForPours(harness);

            Assert.Equal(expected, Contents(table));
            AssertAtRest(table);
            taps++;
        }
        Assert.True(taps > 0, "no tube of the level had a target to pour into");
    }
}
