/*
 * Plays the rules hint in a booted scene and reads its markers back from their world positions.
 * Deal puts a chosen table in place and announces it with a game start signal, clicks on tube
 * rectangles change the selection, and Marked reports which tubes carry an allowed or a refused
 * marker. Marks formats expected and actual results alike, so one string comparison covers both
 * kinds.
 */
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Core.Levels.Hints;
using Game.Installers;
using Platform.Nodes;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Levels.Hints;

/// <summary>The rules hint on a table dealt by hand onto level 2, played as the newest level.</summary>
public class HintRulesTests
{
    private const int Size = 4;

    /// <summary>
    /// Each argument is one tube, bottom to top, with at most Size pieces. Level 1 is started first
    /// so that the scene is running; its table is then cleared and replaced, and the game start
    /// signal goes out only when table and progress both describe the new level.
    /// </summary>
    private static SceneHarness Deal(params int[][] tubes)
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(1);
        // The builder gets Size pieces per tube, so short tubes are padded with 0. The surplus is
        // popped back into the pool below: [0, 1] is listed as 0, 1, 0, 0 and loses its top two.
        var pieces = new List<TileId>();
        foreach (var tube in tubes)
            for (var i = 0; i < Size; i++)
                pieces.Add(i < tube.Length ? tube[i] : 0);
        var level = new Level(HintRulesHandler.RulesLevel, tubes.Length, tubes.Count(t => t.Length == 0), Size, pieces,
            new List<TileId> { 0, 1, 2 });
        var table = harness.Get<ITable>();
        table.Clear();
        harness.Get<ITableBuilder>().Build(level);
        var pool = harness.Get<ITilePool>();
        for (var t = 0; t < tubes.Length; t++)
            while (table.Container[t].Container.Count > tubes[t].Length) pool.Put(table.Container[t].Container.Pop());
        var progress = harness.Get<IProgressStorage>();
        progress.LastLevel = HintRulesHandler.RulesLevel;
        // As a restored table: the tutorial's opening move leaves the hand-dealt table as it is.
        progress.CurrentLevel = HintRulesHandler.RulesLevel;
        progress.LevelSaveNumber = HintRulesHandler.RulesLevel;
        harness.Get<IGameplayEventChannel>().GameStart(new GameStartSignal(level));
        harness.Step(30);
        return harness;
    }

    /// <summary>
    /// Single throws if the overlay is missing or present twice, so a wrong number of hints fails
    /// here.
    /// </summary>
    private static HintRulesView View(SceneHarness harness) =>
        harness.Get<GameplayWindowView>().ParentContent.Children.Select(c => c.GetComponent<HintRulesView>()).Single(v => v != null)!;

    /// <summary>The tubes under an active marker of each kind, checked to stand over the tube's mouth.</summary>
    private static string Marked(SceneHarness harness)
    {
        var view = View(harness);
        var tubes = harness.Get<ITable>().Container;
        // Finds the tube for each active marker by matching x to the tube's mouth within half a
        // unit. The indices are sorted, so the order of the marker array does not matter.
        int[] Under(Node[] markers) => markers.Where(m => m.ActiveSelf).Select(m =>
        {
            var x = m.WorldPosition.X;
            var index = tubes.ToList().FindIndex(t => Math.Abs(TubeMouth.InWorld(t).X - x) < 0.5f);
            Assert.True(index >= 0, "a marker stands over no tube");
            Assert.True(m.WorldPosition.Y > TubeMouth.InWorld(tubes[index]).Y, "a marker below the mouth");
            return index;
        }).Order().ToArray();
        return Marks(Under(view.ArrowTrue), Under(view.ArrowWrong));
    }

    private static string Marks(int[] allowed, int[] refused) => $"allowed {string.Join(",", allowed)}; refused {string.Join(",", refused)}";

    [Theory]
    // Tubes bottom to top. Same colour with room and empty tubes are allowed; full tubes and other colours refused.
    [InlineData(0, new[] { 1, 3 }, new[] { 2, 4 })]
    [InlineData(1, new[] { 0, 3 }, new[] { 2, 4 })]
    [InlineData(4, new[] { 3 }, new[] { 0, 1, 2 })]
    public void Selecting_a_tube_marks_where_its_top_piece_may_go(int selected, int[] allowed, int[] refused)
    {
        // Only the top piece decides. Tube 4 ends in 0, and tube 0 has its 0 buried under a 1, so
        // it refuses; the empty tube 3 is the one place left. The selected tube itself gets no
        // marker.
        using var harness = Deal([0, 1], [1, 1], [1, 1, 1, 1], [], [2, 0]);
        var table = harness.Get<ITable>();
        Assert.Equal(Marks([], []), Marked(harness));

        harness.Click(table.Container[selected].Rect);
        Assert.Same(table.Container[selected], harness.Get<ITubeSelector>().SelectTube);
        Assert.Equal(Marks(allowed, refused), Marked(harness));

        // A second click on the same tube drops the selection, and the markers must go with it.
        harness.Click(table.Container[selected].Rect);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        Assert.Equal(Marks([], []), Marked(harness));
    }

    [Fact]
    public void An_added_tube_is_marked_for_the_selected_piece_at_once()
    {
        using var harness = Deal([0, 1], [0, 0, 0, 0], [1, 1, 1]);
        var table = harness.Get<ITable>();
        harness.Click(table.Container[0].Rect);
        Assert.Equal(Marks([2], [1]), Marked(harness));

        // Sent while the table still has three tubes, so the marks must stay as they were. The
        // second signal comes after tube 3 has been added, and then it must be marked as allowed
        // too.
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.AddTube);
        Assert.Equal(Marks([2], [1]), Marked(harness));
        table.Add(harness.Get<ITableTubesBuilder>().BuildEmpty(harness.Get<ICurrentGameInfo>().Level!));
        harness.Step(2);
        harness.Get<IBoosterEventChannel>().Apply(EBoosterType.AddTube);
        Assert.Equal(Marks([2, 3], [1]), Marked(harness));
    }
}
