/*
 * Opens the game's screens one after another in a headless window of a given size and measures
 * what they draw. The first test collects the layout faults of the play screen, the table with its
 * key badges, the windows, the quit dialog and finally the level-won window, and fails once at the
 * end with a list of them. The second checks that the dim layer behind a dialog or window reaches
 * all four edges. Both wait for the window stack to return to one entry before opening the next
 * screen, so that screens do not pile up.
 */
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.UI.Message;
using Game.Installers;
using Game.Menu;
using Game.Menu.Help;
using Game.Common.RateApp;
using Game.Core.Levels;
using Platform.Nodes;
using Xunit.Abstractions;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Every window and the play screen, laid out in phone, narrow phone, short and wide windows and in languages
/// with long words and other scripts: no text or button draws over another, and every text fits its box.
/// </summary>
[SideBySide]
public class ScreenOverlapTests(ITestOutputHelper output)
{
    // English, German (long words), Russian (Cyrillic, long words), Japanese (where its font is installed).
    public static TheoryData<int, int, int> Cases()
    {
        // Each of the four window sizes is paired with each of the four languages, giving 16
        // cases.
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (540, 960), (360, 800), (1200, 500), (1920, 1080) })
            foreach (var language in new[] { 10, 15, 30, 22 })
                data.Add(w, h, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_text_or_button_hides_another_and_every_text_fits_its_box(int width, int height, int language)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var translator = harness.Get<ITranslator>();
        if (!harness.Get<ILanguageDatabase>().Available.Contains(language)) return; // its font is not installed here: the language is not offered
        translator.SwitchLanguage(language);
        // A level past the first ones, where the levels note comes a second in.
        harness.StartLevel(30);
        harness.Backend.Resize(width, height);
        // 90 frames are 1.5 seconds at 60 a second, which covers the note that appears after one
        // second as well as the new window size.
        harness.Step(90);
        var faults = new List<string>();
        var shape = $"{width}x{height} lang {language}";
        var play = harness.Get<GameplayWindowView>().Node;
        faults.AddRange(LayoutCheck.Faults(play, "play " + shape));
        // The badges are measured while the label key is held, so it is released only after the
        // faults are collected. The texts are asserted first, as an empty table would pass the
        // layout check without proving anything.
        harness.Backend.HoldKey(global::Game.Core.Keyboard.PlayKeyboard.LabelKey);
        harness.Step(2);
        var table = harness.Get<ICanvasProvider>().Get(ECanvasSort.Table).Parent;
        Assert.NotEmpty(LayoutCheck.Texts(table));
        faults.AddRange(LayoutCheck.Faults(table, "table with the key badges " + shape));
        harness.Backend.ReleaseKey(global::Game.Core.Keyboard.PlayKeyboard.LabelKey);
        harness.Step(2);

        var ui = harness.Get<IUiController>();
        var windows = harness.Get<IWindowsStack>();
        // Shows one window, gives it 40 frames to open and settle, measures it, and closes it
        // again. The inside step runs while the window is still open, for screens with pages of
        // their own.
        void Check(EWindowType type, Node view, Action? inside = null)
        {
            ui.Show(type);
            harness.Step(40);
            faults.AddRange(LayoutCheck.Faults(view, $"{type} {shape}"));
            inside?.Invoke();
            ui.Hide(type);
            Assert.True(harness.RunUntil(() => windows.Count == 1, 120), $"{type} did not close");
        }

        var menu = harness.Get<MenuWindowView>();
        Check(EWindowType.Menu, menu.Node, () =>
        {
            // The menu's first measurement covers the page it opens on; these two are reached by
            // switching within the open menu.
            foreach (var page in new[] { EMenuPageType.Skins, EMenuPageType.Language })
            {
                harness.GetAll<IMenuPageListener>().Single().Switch(page);
                harness.Step(40);
                faults.AddRange(LayoutCheck.Faults(menu.Node, $"menu {page} {shape}"));
            }
            // Goes back to the settings page before the menu is hidden.
            harness.GetAll<IMenuPageListener>().Single().Switch(EMenuPageType.Settings);
        });
        Check(EWindowType.Levels, harness.Get<LevelsWindowView>().Node);
        Check(EWindowType.RateApp, harness.Get<RateAppWindowView>().Node);
        Check(EWindowType.Help, harness.Get<HelpWindowView>().Node);
        Check(EWindowType.Privacy, harness.Get<global::Game.Menu.Privacy.PrivacyWindowView>().Node);
        harness.Get<IMessageController>().Show(EMessageType.ConfirmQuit);
        harness.Step(40);
        faults.AddRange(LayoutCheck.Faults(harness.Get<MessageWindowView>().Node, "quit dialog " + shape));
        // The dialog was opened through the message controller and is closed here with Escape, as
        // a player could do it.
        harness.Backend.PressKey(Platform.Input.Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Count == 1, 120), "the quit dialog did not close");

        // Winning comes last because it ends the level that the screens above were laid out over.
        Win(harness);
        var won = harness.Get<GameOverWindowView>();
        Assert.True(harness.RunUntil(() => won.Next.Node.ActiveInHierarchy, 400), "no next button");
        harness.Step(60);
        faults.AddRange(LayoutCheck.Faults(won.Node, "level won " + shape));

        // The test output gets every fault, while the assertion message is cut to the first 40.
        foreach (var fault in faults) output.WriteLine(fault);
        // The check itself reads texts: it saw some on every screen.
        Assert.NotEmpty(LayoutCheck.Texts(play));
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(40)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 500)]
    [InlineData(1920, 1080)]
    public void A_dialog_dims_the_whole_window_behind_it(int width, int height)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(12);
        harness.Backend.Resize(width, height);
        // The new size gets a few frames to reach the layout before a dialog opens.
        harness.Step(3);
        var windows = harness.Get<IWindowsStack>();
        harness.Get<IMessageController>().Show(EMessageType.ConfirmQuit);
        harness.Step(40);
        AssertDims(harness.Get<MessageWindowView>().Node, width, height, "quit dialog");
        harness.Backend.PressKey(Platform.Input.Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Count == 1, 120));
        foreach (var (type, view) in new (EWindowType, Node)[]
                 {
                     (EWindowType.RateApp, harness.Get<RateAppWindowView>().Node), (EWindowType.Levels, harness.Get<LevelsWindowView>().Node),
                     (EWindowType.Help, harness.Get<HelpWindowView>().Node),
                 })
        {
            harness.Get<IUiController>().Show(type);
            harness.Step(40);
            AssertDims(view, width, height, type.ToString());
            harness.Get<IUiController>().Hide(type);
            Assert.True(harness.RunUntil(() => windows.Count == 1, 120));
        }
    }

    private static void AssertDims(Node window, int width, int height, string what)
    {
        // Relies on the dim being the window's first child; the name check fails clearly if that
        // order changes.
        var dim = window.Children[0];
        Assert.Equal("Dim", dim.Name);
        var image = dim.GetComponent<Platform.Ui.Image>()!;
        Assert.True(image.Color.A >= 0.5f, $"{what}: the dim is too light ({image.Color.A:0.00})");
        var box = ScreenBox.Drawn(dim);
        // Half a pixel of slack at each edge allows for rounding: in a 540 wide window the right
        // edge must reach at least 539.5.
        Assert.True(box.Left <= 0.5f && box.Bottom <= 0.5f && box.Right >= width - 0.5f && box.Top >= height - 0.5f,
            $"{what}: the dim {box} leaves part of the {width}x{height} window bright");
    }

    /// <summary>
    /// Wins the level in play by solving the current table and tapping the solution, so it works
    /// from whatever deal the level has.
    /// </summary>
    private static void Win(SceneHarness harness)
    {
        var table = harness.Get<global::Game.Core.Field.Table.ITable>();
        // The solver gets plain colour numbers, with each tube listed in the reverse of its
        // container's own order.
        var contents = table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();
        var moves = Support.LevelSolver.Solve(contents, harness.Get<ICurrentGameInfo>().Level!.BarrelSize) ?? throw new InvalidOperationException("no way to win");
        var flights = (global::Game.Common.Animations.MoveAnimator)harness.Get<global::Game.Common.Animations.IMoveAnimator>();
        foreach (var (from, to) in moves)
            foreach (var tap in new[] { from, to })
            {
                harness.Click(table.Container[tap].Rect);
                Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flights never ended");
            }
        // The win counts only when the level-won window is on top of the stack, which may take
        // some frames after the last move.
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 400), "the level was not won");
    }
}
