/*
 * Opens the menu pages, the level-won window and the hint overlays in a range of window sizes and
 * compares the boxes of what they draw. Each test boots a scene, resizes the backend, steps until
 * the view has settled, and hands nodes to the assert helpers at the end. AssertInside checks a
 * view and its descendants against the window edges, AssertApart checks sibling rows against each
 * other, and AssertCoversNoTube checks overlays against the table. Steps must come between a
 * change and its measurement, or the boxes would still be those of the old state.
 */
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels.Hints;
using Game.Menu;
using Game.Menu.Language;
using Game.Menu.Settings;
using Game.Menu.Skins;
using Game.Installers;
using Platform.Nodes;
using Decant.Game.Tests.Game.Menu;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// In every window shape the menu's pages and the level-won window lie wholly inside the window, with their
/// rows apart, measured on what the scene draws after the window has taken its shape.
/// </summary>
[SideBySide]
public class WindowFitTests
{
    /// <summary>
    /// Width, then height: narrow phones, near squares on either side of 1:1, and wide, low windows
    /// where height is the scarce side.
    /// </summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 360, 640 }, { 360, 800 }, { 540, 960 }, { 900, 1000 }, { 1000, 900 }, { 1200, 500 }, { 1920, 600 }, { 2560, 1440 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_menu_page_fits_the_window_with_its_rows_apart(int width, int height)
    {
        using var harness = MenuScene.BootToPlay();
        harness.Backend.Resize(width, height);
        // Lets the scene lay itself out for the new size before the menu opens.
        harness.Step(2);
        var menu = harness.OpenMenu();
        var shape = $"{width}x{height}";

        var settings = harness.Get<SettingsPageView>();
        AssertInside(menu.Node, width, height, "settings " + shape);
        // The title's box is wider than its word and meets the coin pill's in a phone window; its word does not.
        AssertApart(menu.Node.Children.Where(n => n != menu.Background.Node && n != menu.Title.Node), "menu top " + shape);
        // The node named List is replaced by its children, so a title and a list of two rows are
        // compared as three boxes. Taken as one box, the list would hide rows that overlap inside
        // it.
        AssertApart(settings.Node.Children.SelectMany(c => c.Name == "List" ? c.Children : [c]), "settings rows " + shape);

        harness.Click(menu.PageIcons.Single(i => i.PageType == EMenuPageType.Skins).Button.Node);
        harness.Step(30);
        var skins = harness.Get<SkinsPageView>();
        // Each tab swaps the content, so the grid is looked up again after the click and a few
        // steps, and the page is measured once per kind.
        foreach (var kind in skins.TabSwitcher.Buttons)
        {
            harness.Click(kind.Node);
            harness.Step(5);
            var name = $"skins {kind.Type} {shape}";
            AssertInside(menu.Node, width, height, name);
            AssertApart(new[] { skins.TabSwitcher.Node, skins.Open.Node, skins.Watch.Node, Grid(skins) }, name);
            AssertApart(Grid(skins).Children, name + " slots");
        }

        harness.Click(menu.PageIcons.Single(i => i.PageType == EMenuPageType.Language).Button.Node);
        harness.Step(30);
        var languages = harness.Get<LanguagePageView>();
        AssertInside(menu.Node, width, height, "languages " + shape);
        AssertApart(languages.ItemsParent.Children.Append(languages.Title.Node), "languages " + shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_level_won_window_fits_the_window_with_its_rows_apart(int width, int height)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(40);
        harness.Backend.Resize(width, height);
        harness.Step(2);
        // The level is won after the resize, so the window opens in the shape under test.
        Win(harness);
        var won = harness.Get<GameOverWindowView>();
        Assert.True(harness.RunUntil(() => won.Next.Node.ActiveInHierarchy, 300), "no next button");
        // The next button being active does not mean the window has stopped moving; another 60
        // steps pass before it is measured.
        harness.Step(60);
        var shape = $"{width}x{height}";
        AssertInside(won.Node, width, height, "level won " + shape);
        var panel = won.Node.Children.Single(n => n.Name == "Panel");
        AssertApart(won.Node.Children.Where(n => n.Name != "Dim"), "level won " + shape);
        // Star and Body may share space with other rows of the panel, as Dim may with the rows of
        // the window; only the remaining rows must be apart.
        AssertApart(panel.Children.Where(n => n.Name is not ("Star" or "Body")), "level won panel " + shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_booster_callouts_and_the_levels_note_cover_no_tube_ball_or_title(int width, int height)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(HintToolsHandler.ToolsLevel);
        harness.Backend.Resize(width, height);
        // Overlay gives null until the callouts exist, which makes it fit to poll; the 30 steps
        // after it let them come to rest.
        Assert.True(harness.RunUntil(() => Overlay<HintToolsView>(harness) != null, 60), "no booster callouts");
        harness.Step(30);
        AssertCoversNoTube(harness, Overlay<HintToolsView>(harness)!.Node, $"booster callouts at {width}x{height}");

        // Goes on in the same resized scene, so the note is measured in the same shape as the
        // callouts.
        harness.StartLevel(30);
        Assert.True(harness.RunUntil(() => Overlay<HintLevelsView>(harness) != null, 600), "no levels note");
        harness.Step(30);
        AssertCoversNoTube(harness, Overlay<HintLevelsView>(harness)!.Node, $"levels note at {width}x{height}");
        AssertInside(Overlay<HintLevelsView>(harness)!.Node, width, height, $"levels note at {width}x{height}");
        var title = ScreenBox.Drawn(harness.Get<GameplayWindowView>().Title.Node);
        var note = ScreenBox.Drawn(Overlay<HintLevelsView>(harness)!.Node);
        Assert.False(note.Overlaps(title), $"the levels note {note} covers the level's title {title} at {width}x{height}");
    }

    /// <summary>
    /// Gives null when no child carries the component, and throws when two do, so a doubled overlay
    /// fails the test.
    /// </summary>
    private static T? Overlay<T>(SceneHarness harness) where T : class =>
        harness.Get<GameplayWindowView>().ParentContent.Children.Select(c => c.GetComponent<T>()).SingleOrDefault(v => v != null);

    private static void AssertCoversNoTube(SceneHarness harness, Node callouts, string what)
    {
        // Each callout is boxed on its own, so a tube may stand in the gap between two of them.
        // The check for an empty list keeps the loops below from passing with nothing to compare.
        var boxes = callouts.Children.Select(ScreenBox.Drawn).Where(b => !b.IsEmpty).ToList();
        Assert.NotEmpty(boxes);
        foreach (var tube in harness.Get<ITable>().Container)
        {
            var drawn = ScreenBox.Drawn(tube.Rect);
            foreach (var box in boxes)
                Assert.False(box.Overlaps(drawn), $"{what}: {box} covers a tube {drawn}");
        }
    }

    private static void Win(SceneHarness harness)
    {
        var table = harness.Get<ITable>();
        // A tube lists its tiles from the top, and the solver is given them from the bottom: a
        // tube read as 3, 1 is passed on as 1, 3.
        var contents = table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();
        var moves = LevelSolver.Solve(contents, harness.Get<ICurrentGameInfo>().Level!.BarrelSize) ?? throw new InvalidOperationException("no way to win");
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        foreach (var (from, to) in moves)
            foreach (var tap in new[] { from, to })
            {
                // A move is two taps, the lift and the drop. Each waits for its flight to end, so
                // the next tap meets a table at rest and the solved moves stay in step with it.
                harness.Click(table.Container[tap].Rect);
                Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flights never ended");
            }
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 300), "the level was not won");
    }

    /// <summary>
    /// Single demands exactly one active tab content, so this must be called once a tab switch is
    /// done.
    /// </summary>
    private static Node Grid(SkinsPageView skins) =>
        skins.Content.Children.Single(t => t.ActiveSelf).Children.Single(n => n.Name == "Grid");

    /// <summary>Everything the window draws lies inside the window (to half a pixel).</summary>
    private static void AssertInside(Node window, int width, int height, string what)
    {
        // An empty box would pass the edge checks below without proving anything, so the window as
        // a whole must draw something. Heights count upwards, with the bottom edge at 0. At a
        // width of 360, a right edge at 360.4 passes and one at 360.6 fails.
        var box = ScreenBox.Drawn(window);
        Assert.False(box.IsEmpty, what + ": nothing drawn");
        Assert.True(box.Left >= -0.5f && box.Bottom >= -0.5f && box.Right <= width + 0.5f && box.Top <= height + 0.5f,
            $"{what}: drawn {box} runs out of the window");
        // Checked node by node as well, so that the failure message can name the part that runs
        // out.
        foreach (var node in Descendants(window))
        {
            var drawn = ScreenBox.Drawn(node);
            if (drawn.IsEmpty) continue;
            Assert.True(drawn.Left >= -0.5f && drawn.Bottom >= -0.5f && drawn.Right <= width + 0.5f && drawn.Top <= height + 0.5f,
                $"{what}: {node.Name} drawn {drawn} runs out of the window");
        }
    }

    /// <summary>No two of the shown rows draw over each other.</summary>
    private static void AssertApart(IEnumerable<Node> rows, string what)
    {
        // Hidden rows and rows that draw nothing take no space and are dropped first. Each pair is
        // then compared once: three rows give 0-1, 0-2 and 1-2.
        var shown = rows.Where(r => r.ActiveInHierarchy).Select(r => (r.Name, Box: ScreenBox.Drawn(r))).Where(r => !r.Box.IsEmpty).ToList();
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
                Assert.False(shown[i].Box.Overlaps(shown[j].Box), $"{what}: {shown[i].Name} {shown[i].Box} overlaps {shown[j].Name} {shown[j].Box}");
    }

    /// <summary>
    /// Depth first, each child ahead of its own children and the starting node left out: a node
    /// with children a (holding a1) and b gives a, a1, b.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));
}
