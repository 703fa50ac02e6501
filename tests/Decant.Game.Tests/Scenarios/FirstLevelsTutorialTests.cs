/*
 * Walks through the tutorial as a new player would and checks its pointer, tooltips, hint overlays
 * and layout. One test plays levels 0 to 2 in a row and looks at level 3, where each level depends
 * on the win before it. The other keeps to level 0 and checks, at several window sizes, that the
 * pointer and its callout do not cover what the player needs to see. Tubes are tapped as objects,
 * wins are found by LevelSolver from the current table, and positions are compared through screen
 * boxes.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels.Hints;
using Game.Core.Tutorial;
using Game.Core.Field.Tiles;
using Game.Installers;
using Game.Common.Animations;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A new player's first three levels, tapped through the tutorial's pointer, with its tooltips and hints.</summary>
[SideBySide]
public class FirstLevelsTutorialTests
{
    /// <summary>
    /// One list per tube with the top tile last, which matches the layout that LevelSolver.Deal
    /// gives.
    /// </summary>
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    /// <summary>
    /// Type of the window on top of the stack, or null when the stack is empty.
    /// </summary>
    private static EWindowType? Top(SceneHarness harness) => harness.Get<IWindowsStack>().Peek()?.Type;

    /// <summary>
    /// Finds a hint overlay among the play window's content. It gives null when there is none and
    /// throws when there are two, so a doubled overlay cannot go unnoticed.
    /// </summary>
    private static T? Overlay<T>(SceneHarness harness) where T : class =>
        harness.Get<GameplayWindowView>().ParentContent.Children.Select(c => c.GetComponent<T>()).SingleOrDefault(v => v != null);

    /// <summary>
    /// A single tap on one tube, unlike a full move: tests can look at the pointer or the arrows
    /// between selecting and placing.
    /// </summary>
    private static void Tap(SceneHarness harness, ITube tube)
    {
        harness.Click(tube.Rect);
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flights never ended");
    }

    private static float MouthX(ITube tube) => TubeMouth.InWorld(tube).X;

    /// <summary>
    /// Solves the table as it stands, including any move the tutorial has already made, and plays
    /// it to the win. The callback runs after each source tube is selected and before the target is
    /// tapped, while selection hints are on screen.
    /// </summary>
    private static void WinBySolving(SceneHarness harness, Action<ITube>? afterSelect = null)
    {
        var table = harness.Get<ITable>();
        var moves = LevelSolver.Solve(Contents(table), harness.Get<ICurrentGameInfo>().Level!.BarrelSize)
                    ?? throw new InvalidOperationException("no solution");
        foreach (var (from, to) in moves)
        {
            Tap(harness, table.Container[from]);
            afterSelect?.Invoke(table.Container[from]);
            Tap(harness, table.Container[to]);
        }
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.GameOver, 300), "the level was not won");
    }

    /// <summary>
    /// Plays one continuous session; the stored progress and the shown hints carry over from level
    /// to level.
    /// </summary>
    [Fact]
    public void A_new_player_is_walked_through_level_0_then_told_the_rules_and_shown_the_tools()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 60));
        harness.WaitForTableFill();
        var play = harness.Get<GameplayWindowView>();
        var table = harness.Get<ITable>();

        // Level 0: one move already made, no buttons, no tooltip; a second in, the pointer is over the lone ball.
        Assert.Equal([[0, 0, 0], [0]], Contents(table));
        Assert.Equal(("", false), (play.Tooltip.Text, play.TopPanel.ActiveSelf));
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.Tutorial, 90), "no pointer");
        var pointer = harness.Get<TutorialWindowView>();
        harness.Step(30);
        // The pointer and the tube's mouth are compared in world coordinates, with one unit of
        // tolerance.
        Assert.Equal(MouthX(table.Container[1]), pointer.HorizontalPointer.WorldPosition.X, 1f);

        Tap(harness, table.Container[1]);
        Assert.Same(table.Container[1], harness.Get<ITubeSelector>().SelectTube);
        Assert.Equal("Now tap this tube to put it on the same colour", pointer.Text.Text);
        // Selecting the lone ball moves the pointer on to the other tube, the target of the second
        // tap.
        Assert.Equal(MouthX(table.Container[0]), pointer.HorizontalPointer.WorldPosition.X, 1f);

        Tap(harness, table.Container[0]);
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.GameOver, 300), "level 0 was not won");
        // Two taps took the tutorial from step 0 to step 2.
        Assert.Equal(2, harness.GetAll<IWindow>().OfType<TutorialWindow>().Single().Step);
        harness.PressNext();

        // Level 1: the buttons and the first piece of advice.
        Assert.Equal(1, info.Level!.Id);
        Assert.Equal(("A colour can only go on the same colour", true), (play.Tooltip.Text, play.TopPanel.ActiveSelf));
        Assert.Null(Overlay<HintRulesView>(harness));
        harness.WaitForTableFill();
        WinBySolving(harness);
        harness.PressNext();

        // Level 2: one move made from the second tube into the third, and arrows for every selected piece.
        Assert.Equal(2, info.Level!.Id);
        Assert.Equal("Sort every colour into its own tube", play.Tooltip.Text);
        // Deal gives the level as generated, so the move that the game makes in advance is
        // repeated here: the top tile of the second tube goes onto the third.
        var dealt = LevelSolver.Deal(info.Level!);
        dealt[2].Add(dealt[1][^1]);
        dealt[1].RemoveAt(dealt[1].Count - 1);
        Assert.Equal(dealt, Contents(table));
        harness.WaitForTableFill();
        var rules = Overlay<HintRulesView>(harness);
        Assert.NotNull(rules);
        // Every tube other than the selected one gets an arrow, right or wrong, so three tubes
        // would show two arrows in all.
        WinBySolving(harness, selected =>
            Assert.Equal(table.Container.Count - 1, rules.ArrowTrue.Count(m => m.ActiveSelf) + rules.ArrowWrong.Count(m => m.ActiveSelf)));
        harness.Step(30);
        Assert.Null(Overlay<HintRulesView>(harness));
        harness.PressNext();

        // Level 3: no advice any more; the captions of the three boosters, once.
        Assert.Equal(3, info.Level!.Id);
        Assert.Equal("", play.Tooltip.Text);
        Assert.NotNull(Overlay<HintToolsView>(harness));
        // The captions are shown once, and this stored flag is what records it.
        Assert.True(harness.RunUntil(() => harness.Get<IGameStorage>().HintToolsShowed, 60));
        Assert.Equal(EWindowType.Gameplay, Top(harness));
    }

    [Theory]
    [InlineData(SceneInstallers.Balls, 540, 960)]
    [InlineData(SceneInstallers.Balls, 360, 640)]
    [InlineData(SceneInstallers.Balls, 1200, 500)]
    [InlineData(SceneInstallers.Balls, 1920, 600)]
    [InlineData(SceneInstallers.Water, 1200, 500)]
    public void The_pointer_stands_over_its_tube_under_the_title_and_the_callout_covers_no_tube(string scene, int width, int height)
    {
        using var harness = SceneHarness.Boot(scene);
        // Resized before the pointer appears, so that it is first laid out at this size.
        harness.Backend.Resize(width, height);
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.Tutorial, 300), "no pointer");
        harness.Step(30);
        var table = harness.Get<ITable>();
        var view = harness.Get<TutorialWindowView>();
        var title = ScreenBox.Drawn(harness.Get<GameplayWindowView>().Title.Node);

        // Checks the layout for the tube being pointed at; step names the moment in the failure
        // text. The boxes are measured anew on each call because the arrow moves.
        void AssertPlaced(ITube pointed, string step)
        {
            var callout = ScreenBox.Drawn(view.Callout);
            var arrow = ScreenBox.Drawn(view.Arrow.Node);
            var rim = ScreenBox.Drawn(pointed.Rect.GetComponent<TubeView>()!.Body);
            foreach (var tube in table.Container)
                Assert.False(callout.Overlaps(ScreenBox.Drawn(tube.Rect)), $"{step}: the callout {callout} covers a tube {ScreenBox.Drawn(tube.Rect)}");
            Assert.False(arrow.Overlaps(title), $"{step}: the arrow {arrow} runs over the title {title}");
            Assert.False(arrow.Overlaps(callout), $"{step}: the arrow {arrow} runs over the callout {callout}");
            // Checks the horizontal overlap alone, since the arrow stands above the tube and need
            // not touch it.
            Assert.True(arrow.Left < rim.Right && arrow.Right > rim.Left, $"{step}: the arrow {arrow} is not over the tube {rim}");
            // The tube's parent node may hold other children, so those with a ball or a water view
            // are picked as pieces.
            foreach (var piece in pointed.TilesParent.Children.Where(c => c.GetComponent<TileBallView>() != null || c.GetComponent<TileWaterView>() != null))
                Assert.False(arrow.Overlaps(ScreenBox.Drawn(piece)), $"{step}: the arrow {arrow} covers a piece {ScreenBox.Drawn(piece)}");
            Assert.InRange(callout.Bottom, 0f, harness.Host.ScreenSize.Y);
        }

        // In the first level the lone tile marks the tube to tap first.
        var first = table.Container.Single(t => t.Container.Count == 1);
        // The bobbing arrow at its highest and its lowest.
        for (var i = 0; i < 24; i++)
        {
            harness.Step(2);
            AssertPlaced(first, "step 0");
        }

        // The window changes shape under the pointer: it follows its tube.
        harness.Backend.Resize(height, width);
        harness.Step(3);
        Assert.Equal(MouthX(first), view.HorizontalPointer.WorldPosition.X, 1f);
        AssertPlaced(first, "step 0 turned");
        harness.Backend.Resize(width, height);
        harness.Step(3);

        Tap(harness, first);
        // After the first tap the pointer has to stand over the fuller tube, where the piece
        // belongs.
        var second = table.Container.Single(t => t.Container.Count >= 2);
        harness.Step(2);
        AssertPlaced(second, "step 1");
    }
}
