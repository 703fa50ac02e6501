/*
 * Checks what WindowsMediator does to the window stack and what it announces when windows are
 * shown, hidden, switched or left with Back. Each test builds its own WindowsFixture, calls the
 * mediator and compares the stack, the recorded switches and the hooks. Without fades a call has
 * its full effect at once; with fades, closing ends some frames later and the test must step the
 * host.
 */
using Game.Common.UI;
using Platform.Logging;

namespace Decant.Game.Tests.Game.Common.UI;

public class WindowsMediatorTests
{
    [Fact]
    public void Every_change_of_the_top_window_is_announced_down_to_none()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Show(EWindowType.Menu);
        f.Mediator.Hide(EWindowType.Menu);
        f.Mediator.Hide(EWindowType.Gameplay);

        // None stands for an empty stack, so it opens and ends the sequence. Each entry starts
        // where the previous one ended.
        Assert.Equal(new[]
        {
            (EWindowType.None, EWindowType.Gameplay),
            (EWindowType.Gameplay, EWindowType.Menu),
            (EWindowType.Menu, EWindowType.Gameplay),
            (EWindowType.Gameplay, EWindowType.None),
        }, f.Switches);
        Assert.Equal(0, f.Stack.Count);
        Assert.All(f.Windows.Values, w => Assert.False(w.IsOpen));
    }

    [Fact]
    public void Open_windows_draw_under_the_windows_canvas_in_opening_order_and_go_back_to_the_pool()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Show(EWindowType.Menu);
        var play = f.Windows[EWindowType.Gameplay].OwnView.Node;
        var menu = f.Windows[EWindowType.Menu].OwnView.Node;
        Assert.Equal(new[] { play, menu }, f.WindowsCanvas.Children);
        Assert.Equal(EWindowType.Menu, f.Stack.Peek()?.Type);

        f.Mediator.Hide(EWindowType.Menu);
        Assert.Equal(new[] { play }, f.WindowsCanvas.Children);
        // Hiding moves the view's node back under the pool's parent; it is not destroyed and can
        // be shown again.
        Assert.Equal(WindowsPool.ParentName, menu.Parent?.Name);
    }

    [Fact]
    public void Showing_the_top_type_again_logs_the_reopen_warning_and_stacks_the_same_window_twice()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Menu);
        f.Mediator.Show(EWindowType.Menu);

        // The text says "Warning", but the level is Error, and the window is opened regardless.
        Assert.Contains((LogLevel.Error, "Warning: You are trying to reopen the window Menu"), f.Log);
        Assert.Equal(2, f.Stack.Count);
        Assert.Equal(2, f.Hooks.Count(h => h == "Menu.OnOpen"));
        Assert.Equal(new[] { (EWindowType.None, EWindowType.Menu), (EWindowType.Menu, EWindowType.Menu) }, f.Switches);

        // One Hide removes one of the two entries, so the same window is still on top afterwards.
        f.Mediator.Hide(EWindowType.Menu);
        Assert.Same(f.Windows[EWindowType.Menu], f.Stack.Peek());
    }

    [Fact]
    public void Switch_does_nothing_on_an_empty_stack()
    {
        var f = new WindowsFixture();
        f.Mediator.Switch(EWindowType.Levels);
        // Gives a delayed show time to appear before checking that nothing did.
        f.Host.Step(60);
        Assert.Equal(0, f.Stack.Count);
        Assert.Empty(f.Switches);

        // Nothing was queued either: the next close shows nothing more.
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Hide(EWindowType.Gameplay);
        Assert.Equal(0, f.Stack.Count);
    }

    [Fact]
    public void Switch_closes_the_top_window_and_shows_the_new_one_after_its_fade_out()
    {
        var f = new WindowsFixture(fade: true);
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Show(EWindowType.Menu);
        // Lets the fade in finish, so the close below starts from a fully shown window.
        f.Host.Step(30);
        f.Switches.Clear();

        f.Mediator.Switch(EWindowType.Levels);
        // During the fade out Menu still counts as the top window, and no switch has been
        // announced.
        Assert.Equal(EWindowType.Menu, f.Stack.Peek()?.Type);
        Assert.Empty(f.Switches);
        Assert.True(f.Host.RunUntil(() => f.Switches.Count > 0, 30));

        // Closing Menu uncovers Gameplay, and Levels opens on top of it before the close is
        // announced. So Gameplay to Levels comes first, and the close then reports from Menu to
        // the window now on top, Levels.
        Assert.Equal(new[] { (EWindowType.Gameplay, EWindowType.Levels), (EWindowType.Menu, EWindowType.Levels) }, f.Switches);
        Assert.Equal(EWindowType.Levels, f.Stack.Peek()?.Type);
        // Gameplay and Levels: the switch replaced just the top entry.
        Assert.Equal(2, f.Stack.Count);
    }

    [Fact]
    public void A_view_without_animation_reports_opened_before_the_window_hears_open()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Menu);
        f.Mediator.Hide(EWindowType.Menu);

        // With nothing to animate, the view reports "opened" inside the show call, before the
        // window gets to its own OnOpen. Closing keeps the expected order, with OnClosed last.
        // Code in OnOpenned therefore cannot rely on OnOpen having run.
        Assert.Equal(new[]
        {
            "Menu.OnOpenned", "Menu.OnOpen", "Menu.OnListen",
            "Menu.OnClose", "Menu.OnUnlisten", "Menu.OnClosed",
        }, f.Hooks);
    }

    [Fact]
    public void A_window_fading_out_stays_on_the_stack_and_open_until_its_fade_ends()
    {
        var f = new WindowsFixture(fade: true);
        f.Mediator.Show(EWindowType.Menu);
        f.Host.Step(30);
        f.Mediator.Hide(EWindowType.Menu);
        var menu = f.Windows[EWindowType.Menu];

        // Hide has only started the fade, so the window remains open and on the stack; both change
        // when the fade ends.
        Assert.True(menu.IsOpen);
        Assert.Equal(1, f.Stack.Count);
        Assert.True(f.Host.RunUntil(() => f.Stack.Count == 0, 30));
        Assert.False(menu.IsOpen);
        Assert.Equal("Menu.OnClosed", f.Hooks[^1]);
    }

    [Fact]
    public void Hiding_a_type_that_is_not_open_changes_nothing()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Hide(EWindowType.Menu);
        Assert.Equal(EWindowType.Gameplay, f.Stack.Peek()?.Type);
        // The one entry is None to Gameplay from the Show; the Hide without a match announces
        // nothing.
        Assert.Single(f.Switches);
    }

    [Fact]
    public void Back_from_a_window_closes_that_window_even_below_the_top()
    {
        var f = new WindowsFixture();
        f.Mediator.Show(EWindowType.Gameplay);
        f.Mediator.Show(EWindowType.Menu);
        f.Mediator.Back(f.Windows[EWindowType.Gameplay]);

        Assert.Equal(1, f.Stack.Count);
        Assert.Equal(EWindowType.Menu, f.Stack.Peek()?.Type);
        // The announcement names the closed window and the current top, even though Menu was on
        // top before as well.
        Assert.Equal((EWindowType.Gameplay, EWindowType.Menu), f.Switches[^1]);
    }
}
