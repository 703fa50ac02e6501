/*
 * Checks how the play field comes up and behaves in the ball and the water scene: when the level
 * is dealt, where the tubes stand, whether a tap reaches them, whether nodes are reused and what
 * the back key does. Each test boots a scene by name and steps an exact number of frames, so a
 * change in the start-up order shows up as a failure here. Most checks compare the table with the
 * level provider's data or with the scene's node tree.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Installers;
using Platform.Logging;

namespace Decant.Game.Tests.Scenarios;

public class FieldSceneTests
{
    /// <summary>
    /// Pins the deal to the second frame and compares it with the provider's level, over small and
    /// large level numbers in both scenes.
    /// </summary>
    [Theory]
    [InlineData(SceneInstallers.Balls, 0)]
    [InlineData(SceneInstallers.Balls, 14)]
    [InlineData(SceneInstallers.Water, 3)]
    [InlineData(SceneInstallers.Water, 250)]
    public void Two_frames_after_start_the_newest_level_is_dealt_and_centred(string scene, int lastLevel)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.Get<IProgressStorage>().LastLevel = lastLevel;
        // The scene reads the stored level as it starts, so it is reopened after the value is
        // written.
        harness.Reopen();

        var table = harness.Get<ITable>();
        // The table must be empty after opening and after the first frame as well; the deal
        // belongs to the second.
        Assert.Empty(table.Container);
        harness.Step(1);
        Assert.Empty(table.Container);
        harness.Step(1);

        var expected = harness.Get<ILevelProvider>().Get(lastLevel);
        Assert.Equal(lastLevel, harness.Get<ICurrentGameInfo>().Level!.Id);
        Assert.Equal(lastLevel, harness.Get<IProgressStorage>().CurrentLevel);
        Assert.Equal(expected.BarrelsTotal, table.Container.Count);
        // Reading the tubes in order, each from the bottom up, must give back the level's flat
        // list of tiles.
        Assert.Equal(expected.Collection, table.Container.SelectMany(t => t.Container.Reverse()).Select(t => t.Id));

        // One row, or two, each centred on the table's middle; every tube inside the window.
        var rows = table.Container.GroupBy(t => t.Position.Y).ToArray();
        // Tubes with the same Y form a row: five tubes stand in one row, six in two.
        Assert.Equal(expected.BarrelsTotal >= 6 ? 2 : 1, rows.Length);
        // X positions around a centre at zero cancel out, so the sum is zero to one decimal place.
        Assert.All(rows, r => Assert.Equal(0f, r.Sum(t => t.Position.X), 1));
        // One more frame before the world positions are read for the window check.
        harness.Step(1);
        var screen = harness.Host.ScreenSize;
        foreach (var tube in table.Container)
        {
            var centre = tube.Rect.WorldPosition;
            Assert.InRange(centre.X, 0, screen.X);
            Assert.InRange(centre.Y, 0, screen.Y);
        }
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_tap_on_a_dealt_tube_reaches_the_tube_channel_through_the_window(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.Step(3);
        // A ball table ignores taps while it fills, so the click has to wait.
        harness.WaitForTableFill();
        var clicked = new List<global::Game.Core.Field.Tubes.ITube>();
        harness.Get<global::Game.Core.Field.Tubes.ITubeEventPublisher>().SubscribeClick(clicked.Add);
        var tube = harness.Get<ITable>().Container[0];

        harness.Click(tube.Rect.GetComponent<global::Game.Core.Field.Tubes.TubeView>()!.Body);

        // The comparison is with a list of one, so a tap reported twice fails too.
        Assert.Equal(new[] { tube }, clicked);
    }

    /// <summary>
    /// Looks for node growth: going through the same levels again must not enlarge the tree.
    /// </summary>
    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void Restarting_and_starting_levels_in_the_scene_makes_no_new_tubes_or_tiles(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.Step(3);
        var start = harness.Get<IGameplayStart>();
        // Both levels are started once before counting, so that the tubes and tiles they need
        // already exist.
        start.Start(30);
        start.Start(5);
        var objects = harness.World.SceneRoot;
        var before = CountNodes(objects);

        start.Restart();
        start.Start(30);
        start.Start(5);
        start.Restart();

        Assert.Equal(before, CountNodes(objects));
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void The_back_key_on_the_play_screen_asks_whether_to_quit(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.Step(3);
        Assert.Equal(global::Game.Common.UI.EWindowType.Gameplay, harness.Get<global::Game.Common.UI.IWindowsStack>().Peek()?.Type);

        var windows = harness.Get<global::Game.Common.UI.IWindowsStack>();
        harness.Backend.PressKey(Platform.Input.Key.Escape);
        harness.Step(1);
        // The key is not acted on in the first frame; the message comes up in the second.
        Assert.Equal(1, windows.Count);
        harness.Step(1);

        Assert.Equal(global::Game.Common.UI.EWindowType.Message, windows.Peek()?.Type);
        Assert.Equal("Quit the game?", harness.Get<global::Game.Core.UI.Message.MessageWindowView>().Title.Text);
    }

    /// <summary>
    /// Counts the node itself and everything below it, so a node with two leaves gives 3.
    /// </summary>
    private static int CountNodes(Platform.Nodes.Node node)
    {
        var n = 1;
        foreach (var child in node.Children) n += CountNodes(child);
        return n;
    }
}
