/*
 * Drives an EditIntBox through the buttons of a view built on a bare node, then compares the box's
 * value, the text on the view and the values sent to a subscriber. Make builds that trio afresh,
 * so tests share no state. The cases sit at the edges: empty caption, null icon, zero, and both
 * ends of the int range.
 */
using Develop.Console;
using Platform.Nodes;
using Platform.Rendering;

namespace Decant.Game.Tests.Develop.Console;

/// <summary>The number editor's own rules, on its view with no scene around it.</summary>
public class EditIntBoxTests
{
    /// <summary>
    /// Subscribes before returning, so the list also records values a test assigns, not just those
    /// a button causes.
    /// </summary>
    private static (EditIntBox Box, EditBoxView View, List<int> Reported) Make(bool positive = false)
    {
        var view = EditBoxView.Build(new Node("Panel"), "Box", System.Numerics.Vector2.Zero, 700);
        var box = new EditIntBox(view) { IsPositiveValue = positive };
        var reported = new List<int>();
        box.Subscribe(reported.Add);
        return (box, view, reported);
    }

    [Fact]
    public void The_caption_and_the_icon_show_only_when_they_have_something_to_show()
    {
        var (box, view, _) = Make();

        box.SetLable("");
        box.SetIcon(null);
        Assert.False(view.Node.Find("Label")!.GetComponent<Platform.Ui.Label>()!.Enabled);
        Assert.False(view.Node.Find("Icon")!.GetComponent<Platform.Ui.Image>()!.Enabled);

        box.SetLable("Coins");
        box.SetIcon(SpriteLibrary.Shared.White);
        Assert.Equal("Coins", view.Label);
        Assert.True(view.Node.Find("Label")!.GetComponent<Platform.Ui.Label>()!.Enabled);
        Assert.Same(SpriteLibrary.Shared.White, view.Icon);
    }

    /// <summary>
    /// With a floor, 0 stays 0; without one it becomes -1. int.MinValue stays put, where unchecked
    /// subtraction would wrap to int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -1)]
    [InlineData(true, 0, 0)]
    [InlineData(false, int.MinValue, int.MinValue)]
    public void A_step_down_goes_below_zero_only_without_a_floor_and_never_wraps(bool positive, int from, int expected)
    {
        var (box, view, reported) = Make(positive);
        box.CurrentValue = from;

        view.ButtonDec.Click();

        Assert.Equal(expected, box.CurrentValue);
        // Looks at the last report because assigning CurrentValue can report too.
        Assert.Equal(expected, reported[^1]);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), view.Text);
    }

    [Fact]
    public void A_step_up_at_the_top_of_the_range_stays_there_and_a_floored_box_takes_no_negative_value()
    {
        var (box, view, reported) = Make();
        box.CurrentValue = int.MaxValue;
        view.ButtonInc.Click();
        Assert.Equal(int.MaxValue, box.CurrentValue);
        // One report from the assignment and one from the click, although the click changed
        // nothing.
        Assert.Equal(new[] { int.MaxValue, int.MaxValue }, reported);

        var (coins, coinsView, _) = Make(positive: true);
        coins.CurrentValue = -5;
        Assert.Equal("0", coinsView.Text);
    }
}
