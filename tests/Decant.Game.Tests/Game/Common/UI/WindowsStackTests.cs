/*
 * Pins how the window stack and pool fail: popping an empty stack and popping an absent type throw
 * different exceptions, and the pool rejects a duplicate type when built and an unknown type when
 * asked.
 */
using Game.Common.UI;

namespace Decant.Game.Tests.Game.Common.UI;

public class WindowsStackTests
{
    [Fact]
    public void Popping_an_empty_stack_is_an_out_of_range_error()
    {
        var f = new WindowsFixture();
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Stack.Pop(EWindowType.Menu));
    }

    [Fact]
    public void Popping_a_type_that_is_not_on_the_stack_is_an_error()
    {
        var f = new WindowsFixture();
        f.Stack.Push(EWindowType.Gameplay);
        // The failed pop must not disturb the stack, so the pushed window is still counted
        // afterwards.
        Assert.Throws<InvalidOperationException>(() => f.Stack.Pop(EWindowType.Menu));
        Assert.Equal(1, f.Stack.Count);
    }

    [Fact]
    public void The_pool_refuses_two_windows_of_one_type_and_a_type_without_a_window()
    {
        var f = new WindowsFixture(fade: false, EWindowType.Menu);
        // The second window repeats the type of the fixture's own, which gives the pool two
        // entries for one key.
        var twice = new[] { f.Windows[EWindowType.Menu], new WindowsFixture.TestWindow(EWindowType.Menu, false, new List<string>()) };
        Assert.Throws<ArgumentException>(() => new WindowsPool(twice, new global::Engine.HierarchyParents.ParentsProvider(f.Host.World)));
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Pool.Get(EWindowType.Levels));
    }
}
