using Game.Common.Animations;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels;
using Game.Installers;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Every window shape from a narrow portrait to a wide landscape keeps the table, its lifted pieces, the top
/// bar and the boosters apart, for every table size the levels deal, measured on what the scene draws.
/// </summary>
[SideBySide]
public class WindowShapeTests
{
    // Tube counts the levels deal (two to eighteen) and what the add-tube booster makes of the largest.
    private static readonly int[] Counts = Enumerable.Range(2, 19).ToArray();

    // The smallest and the largest capacity the generators give.
    private static readonly int[] Capacities = { 4, 7 };

    [Theory]
    [InlineData(SceneInstallers.Balls, 360, 640)]
    [InlineData(SceneInstallers.Balls, 360, 800)]
    [InlineData(SceneInstallers.Balls, 540, 960)]
    [InlineData(SceneInstallers.Balls, 900, 1000)]
    [InlineData(SceneInstallers.Balls, 1000, 900)]
    [InlineData(SceneInstallers.Balls, 1200, 500)]
    [InlineData(SceneInstallers.Balls, 1920, 600)]
    [InlineData(SceneInstallers.Balls, 2560, 1440)]
    [InlineData(SceneInstallers.Water, 360, 640)]
    [InlineData(SceneInstallers.Water, 900, 1000)]
    [InlineData(SceneInstallers.Water, 1200, 500)]
    [InlineData(SceneInstallers.Water, 1920, 600)]
    public void Lifted_tubes_stay_between_the_top_bar_and_the_boosters(string scene, int width, int height)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.StartLevel(30);
        // The table is dealt in the phone window and the window then takes its shape, as a player drags it.
        harness.Backend.Resize(width, height);
        harness.Step(2);
        foreach (var capacity in Capacities)
            foreach (var count in Counts)
            {
                Deal(harness, count, capacity);
                LiftAll(harness);
                AssertApart(harness, $"{count} tubes of {capacity} at {width}x{height}", width);
            }
    }

    [Fact]
    public void The_timer_panel_moves_the_table_down_and_a_resize_keeps_a_lifted_tube_lifted()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Water);
        harness.StartLevel(30);
        harness.Backend.Resize(1200, 500);
        harness.Step(2);
        Deal(harness, 12, 4);
        var table = harness.Get<ITable>();
        var aligner = harness.Get<TableAlignerController>();
        var tube = table.Container[0];
        var before = aligner.Get(tube.Id).Y;

        harness.Get<TimePanel>().SetActive(true);
        harness.Step(2);
        Assert.True(aligner.Get(tube.Id).Y < before, "the table did not make room for the timer");
        LiftAll(harness);
        AssertApart(harness, "timer shown", 1200);

        var lifted = tube.Position - aligner.Get(tube.Id);
        Assert.True(lifted.Y > 0);
        harness.Backend.Resize(1400, 600);
        harness.Step(2);
        Assert.Equal(lifted, tube.Position - aligner.Get(tube.Id));
        AssertApart(harness, "after the resize", 1400);
    }

    /// <summary>A table of <paramref name="count"/> tubes, all but two full of mixed colours.</summary>
    private static void Deal(SceneHarness harness, int count, int capacity)
    {
        var table = harness.Get<ITable>();
        table.Clear();
        var tiles = Enumerable.Range(0, (count - 2) * capacity).Select(i => new TileId(i % 11)).ToArray();
        harness.Get<ITableBuilder>().Build(new Level(30, count, 2, capacity, tiles, tiles.Distinct().ToArray()));
        harness.Step(2);
    }

    /// <summary>Lifts every filled tube at once, as its selection would, and waits until they are up.</summary>
    private static void LiftAll(SceneHarness harness)
    {
        var animator = harness.Get<ITubeSelectAnimator>();
        foreach (var tube in harness.Get<ITable>().Container.Where(t => !t.Container.IsEmpty))
            animator.Select(tube);
        var moves = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => moves.Count == 0, 300), "the lifts never ended");
        harness.Step();
    }

    private static void AssertApart(SceneHarness harness, string what, int width)
    {
        var view = harness.Get<GameplayWindowView>();
        var topBar = ScreenBox.Drawn(view.Option.Node).Union(ScreenBox.Drawn(view.Levels.Node)).Union(ScreenBox.Drawn(view.Title.Node))
            .Union(ScreenBox.Drawn(view.Balance.Node.Parent!)).Union(ScreenBox.Drawn(view.TimePanelPlace));
        var boosters = ScreenBox.Drawn(view.Restart.Node).Union(ScreenBox.Drawn(view.Undo.Node)).Union(ScreenBox.Drawn(view.AddTube.Node));
        Assert.False(topBar.IsEmpty || boosters.IsEmpty, what + ": the play window is not on screen");

        var table = harness.Get<ITable>();
        var aligner = harness.Get<TableAlignerController>();
        var tubes = table.Container.Select(t => (Row: aligner.Get(t.Id).Y, Box: ScreenBox.Drawn(t.Rect),
            Glass: ScreenBox.Drawn(t.Rect.GetComponent<TubeView>()!.Body), Lifted: Lifted(t))).ToArray();
        // The phone cells let a lifted ball graze the rounded foot of the glass above by a few table units.
        var graze = 8f * table.Scale.X;
        foreach (var (_, box, _, _) in tubes)
        {
            Assert.True(box.Top <= topBar.Bottom, $"{what}: a tube {box} reaches the top bar {topBar}");
            Assert.True(box.Bottom >= boosters.Top, $"{what}: a tube {box} reaches the boosters {boosters}");
            Assert.True(box.Left >= 0 && box.Right <= width, $"{what}: a tube {box} leaves the window");
        }
        for (var i = 0; i < tubes.Length; i++)
            for (var j = 0; j < tubes.Length; j++)
                if (tubes[i].Row < tubes[j].Row - 1f && !tubes[i].Lifted.IsEmpty)
                    Assert.False(tubes[i].Lifted.Overlaps(tubes[j].Glass with { Bottom = tubes[j].Glass.Bottom + graze }),
                        $"{what}: the lifted tube {i} {tubes[i].Lifted} reaches the glass of tube {j} {tubes[j].Glass} in the row above");
    }

    /// <summary>What a selection lifted: the balls that stand out of the glass, or the whole water tube.</summary>
    private static ScreenBox Lifted(ITube tube)
    {
        if (tube.Rect.GetComponent<TubeWaterView>() != null) return tube.Container.IsEmpty ? ScreenBox.Empty : ScreenBox.Drawn(tube.Rect);
        var glassTop = ScreenBox.Drawn(tube.Rect.GetComponent<TubeView>()!.Body).Top;
        var box = ScreenBox.Empty;
        foreach (var child in tube.Rect.Children)
            if (child.GetComponent<TileBallView>() != null && ScreenBox.Drawn(child) is { Top: var top } ball && top > glassTop)
                box = box.Union(ball);
        return box;
    }
}
