/*
 * Drives the levels window through real clicks and checks its paging, its item states and what
 * choosing a level does. Each test boots a scene through Boot, may make a move first with
 * MakeAMove, then calls Open and works on the returned view. Whether a move has been made decides
 * if a choice starts the level at once or raises a question. Level ids count from 0 while the
 * window prints id + 1, and its first page starts at id 1, so item index 2 there is level id 3,
 * shown as "4".
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Mover;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Core.UI.Message;
using Game.Installers;
using Platform.Input;
using Decant.Game.Tests.Support;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The levels window in the ball scene, opened from the play window and driven by clicks.</summary>
public class LevelsWindowTests
{
    /// <summary>Level <paramref name="playing"/> on the table, past the tutorial, with levels up to <paramref name="lastLevel"/> reached.</summary>
    private static SceneHarness Boot(int lastLevel, int playing = Playing)
    {
        // The scene starts a level by itself, so that one must be running and dealt before another
        // is asked for. LastLevel is set before Start, and the second wait covers the new table.
        // The caller owns the returned harness and disposes it.
        var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        harness.WaitForTableFill();
        harness.Get<IProgressStorage>().LastLevel = lastLevel;
        harness.Get<IGameplayStart>().Start(playing);
        harness.WaitForTableFill();
        return harness;
    }

    /// <summary>
    /// Below the newest level that the choice tests use (10), so the page holds finished, current
    /// and locked levels at once.
    /// </summary>
    private const int Playing = 8;

    /// <summary>
    /// Expects the play window on top, since it clicks that window's button. After the stack
    /// reports the levels window, 30 more steps run before a caller clicks in it.
    /// </summary>
    private static LevelsWindowView Open(SceneHarness harness)
    {
        harness.Click(harness.Get<GameplayWindowView>().Levels.Node);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.Levels, 10), "the levels window did not open");
        harness.Step(30);
        return harness.Get<LevelsWindowView>();
    }

    /// <summary>
    /// The index is a position on the page now shown, not a level id, so the same index means
    /// another level after paging.
    /// </summary>
    private static LevelItemView Item(LevelsWindowView view, int index) => view.LevelParent.Children[index].GetComponent<LevelItemView>()!;

    private static void MakeAMove(SceneHarness harness)
    {
        var table = harness.Get<ITable>();
        // Reverse puts the top piece of each tube last, the order in which the solver is given the
        // tubes.
        var contents = table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();
        // The first step of a full solution is a legal move on whatever table was dealt. The table
        // must be filled by now, or the solver would see an incomplete one.
        var move = LevelSolver.Solve(contents, harness.Get<ICurrentGameInfo>().Level!.BarrelSize)![0];
        harness.Click(table.Container[move.From].Rect);
        harness.Click(table.Container[move.To].Rect);
        harness.Step(90);
        // Undo being available proves the clicks made a real move, which the question about lost
        // progress depends on.
        Assert.True(harness.Get<ITilesMover>().IsCanUndo, "no move was made");
    }

    [Fact]
    public void The_window_shows_the_page_of_the_newest_level_and_pages_through_the_levels_reached()
    {
        using var harness = Boot(lastLevel: 30, playing: 30);
        var view = Open(harness);

        Assert.Equal("Levels", view.Title.Text);
        Assert.Equal(LevelsContainer.ArrayLength, view.LevelParent.Children.Count);
        // Level 30 is the player's 31st, in the middle of the page from level 18.
        Assert.Equal("19 – 43", view.Pages.Text);
        var current = Item(view, 12);
        Assert.Equal("31", current.Number.Text);
        // Three neighbours cover the three states: the current level has only the border, the one
        // before it only the check, and the one after it the lock.
        Assert.True(current.Border.Node.ActiveSelf && !current.Lock.ActiveSelf && !current.Check.ActiveSelf);
        Assert.True(Item(view, 11).Check.ActiveSelf && !Item(view, 11).Border.Node.ActiveSelf);
        Assert.True(Item(view, 13).Lock.ActiveSelf);

        harness.Click(view.Right.Node);
        Assert.Equal("44", Item(view, 0).Number.Text);
        harness.Click(view.Left.Node);
        harness.Click(view.Left.Node);
        // Pages move by 25 but stop at the first level: one page back from 19 would begin below 2,
        // so the range becomes 2 to 26 and a further press changes nothing.
        Assert.Equal("2 – 26", view.Pages.Text);
        harness.Click(view.Left.Node);
        Assert.Equal("2", Item(view, 0).Number.Text);
        harness.Click(view.Home.Node);
        Assert.Equal("19", Item(view, 0).Number.Text);

        // Closed and opened again it shows the page last seen.
        harness.Click(view.Right.Node);
        harness.Click(view.Close.Node);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Count == 1, 60));
        Open(harness);
        // The assertion reads through the view fetched before closing, so it relies on the window
        // reusing that view when it opens again.
        Assert.Equal("44", Item(view, 0).Number.Text);
    }

    [Fact]
    public void A_paging_arrow_with_no_page_that_way_looks_disabled_and_takes_no_press()
    {
        using var harness = Boot(lastLevel: 12);
        var view = Open(harness);
        Assert.False(view.Left.Interactable);
        Assert.Equal(Platform.Ui.Selectable.DefaultDisabledTint, view.Left.StateTint);
        Assert.True(view.Right.Interactable);

        // Up to the last page a player of level 12 may look at (levels 476 to 500).
        for (var i = 0; i < 30 && view.Right.Interactable; i++) harness.Click(view.Right.Node);
        Assert.Equal("476 – 500", view.Pages.Text);
        Assert.False(view.Right.Interactable);
        Assert.True(view.Left.Interactable);
        harness.Click(view.Right.Node);
        Assert.Equal("476 – 500", view.Pages.Text);
    }

    [Fact]
    public void With_no_move_made_a_level_starts_at_once_and_a_locked_one_or_the_one_being_played_does_nothing()
    {
        using var harness = Boot(lastLevel: 10);
        var view = Open(harness);
        var windows = harness.Get<IWindowsStack>();

        // Index 10 is level 11, one past the newest and so locked; index 7 is level 8, the one on
        // the table.
        foreach (var index in new[] { 10, Playing - 1 })
        {
            harness.Click(Item(view, index).Node);
            harness.Step(30);
            Assert.Equal(EWindowType.Levels, windows.Peek()?.Type);
            Assert.Equal(Playing, harness.Get<ICurrentGameInfo>().Level?.Id);
        }

        harness.Click(Item(view, 2).Node);
        Assert.True(harness.RunUntil(() => windows.Count == 1, 60), "the window stayed");
        Assert.Equal(3, harness.Get<ICurrentGameInfo>().Level?.Id);

    }

    [Fact]
    public void With_a_move_to_lose_the_choice_asks_first_and_yes_starts_the_level()
    {
        using var harness = Boot(lastLevel: 10);
        MakeAMove(harness);
        var view = Open(harness);
        var windows = harness.Get<IWindowsStack>();

        harness.Click(Item(view, 2).Node);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Message, 10), "nothing was asked");
        harness.Step(30);
        var dialog = harness.Get<MessageWindowView>();
        // The text shows id + 1, so level id 3 is named "level 4". The level in play must stay
        // unchanged until the answer.
        Assert.Equal("Your progress on this level will be lost. Go to level 4?", dialog.Message.Text);
        Assert.Equal(Playing, harness.Get<ICurrentGameInfo>().Level?.Id);

        harness.Click(dialog.FirstButton.Node);
        // One window left means that both the question and the levels window have closed.
        Assert.True(harness.RunUntil(() => windows.Count == 1, 60), "the windows stayed");
        Assert.Equal(3, harness.Get<ICurrentGameInfo>().Level?.Id);
    }

    [Fact]
    public void The_back_key_closes_the_question_first_then_the_window_and_never_asks_to_quit()
    {
        using var harness = Boot(lastLevel: 10);
        MakeAMove(harness);
        var view = Open(harness);
        var windows = harness.Get<IWindowsStack>();
        harness.Click(Item(view, 2).Node);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Message, 10));
        harness.Step(30);

        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Levels, 60), "the question stayed");
        harness.Step(10);
        // Play and levels windows remain: one key press must close the question alone.
        Assert.Equal(2, windows.Count);

        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Count == 1, 60), "the window stayed");
        // The extra steps give a quit question time to appear before the top window is checked.
        harness.Step(30);
        Assert.Equal(EWindowType.Gameplay, windows.Peek()?.Type);
        Assert.Equal(Playing, harness.Get<ICurrentGameInfo>().Level?.Id);
    }
}
