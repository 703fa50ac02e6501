using System.Numerics;
using Game.Common.Animations;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Core.Levels;
using Game.Installers;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Tests.Scenarios;

/// <summary>
/// Every window shape from a narrow portrait to a wide landscape keeps the table, its lifted pieces, the top
/// bar and the boosters apart, for every table size the levels deal, measured on what the scene draws.
/// </summary>
public class WindowShapeTests
{
    // Tube counts the levels deal (two to eighteen) and what the add-tube booster makes of the largest.
    private static readonly int[] Counts = Enumerable.Range(2, 19).ToArray();

    // The smallest and the largest capacity the generators give.
    private static readonly int[] Capacities = { 4, 7 };

    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        public bool IsEmpty => Left > Right;
        public Box Union(Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Bottom, o.Bottom), MathF.Max(Right, o.Right), MathF.Max(Top, o.Top));
        public bool Overlaps(Box o) => Left < o.Right && o.Left < Right && Bottom < o.Top && o.Bottom < Top;
        public override string ToString() => $"[{Left:0}..{Right:0} x {Bottom:0}..{Top:0}]";
    }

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
        var topBar = Drawn(view.Option.Node).Union(Drawn(view.Levels.Node)).Union(Drawn(view.Title.Node))
            .Union(Drawn(view.Balance.Node.Parent!)).Union(Drawn(view.TimePanelPlace));
        var boosters = Drawn(view.Restart.Node).Union(Drawn(view.Undo.Node)).Union(Drawn(view.AddTube.Node));
        Assert.False(topBar.IsEmpty || boosters.IsEmpty, what + ": the play window is not on screen");

        var table = harness.Get<ITable>();
        var aligner = harness.Get<TableAlignerController>();
        var tubes = table.Container.Select(t => (Row: aligner.Get(t.Id).Y, Box: Drawn(t.Rect),
            Glass: Drawn(t.Rect.GetComponent<TubeView>()!.Body), Lifted: Lifted(t))).ToArray();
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
    private static Box Lifted(ITube tube)
    {
        if (tube.Rect.GetComponent<TubeWaterView>() != null) return tube.Container.IsEmpty ? Box.Empty : Drawn(tube.Rect);
        var glassTop = Drawn(tube.Rect.GetComponent<TubeView>()!.Body).Top;
        var box = Box.Empty;
        foreach (var child in tube.Rect.Children)
            if (child.GetComponent<TileBallView>() != null && Drawn(child) is { Top: var top } ball && top > glassTop)
                box = box.Union(ball);
        return box;
    }

    /// <summary>Everything visible drawn by the node and its active children, in window pixels.</summary>
    private static Box Drawn(Node node)
    {
        var box = Box.Empty;
        if (!node.ActiveInHierarchy) return box;
        foreach (var component in node.Components)
            if (component is Graphic { Enabled: true } g && g.Color.A > 0.01f && node.Rect is { } rect)
                box = box.Union(WorldBox(node, rect));
        foreach (var child in node.Children)
            box = box.Union(Drawn(child));
        return box;
    }

    private static Box WorldBox(Node node, RectTransform rect)
    {
        var min = rect.LocalMin;
        var size = rect.Size;
        var a = node.TransformPoint(new Vector3(min, 0));
        var b = node.TransformPoint(new Vector3(min + size, 0));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
