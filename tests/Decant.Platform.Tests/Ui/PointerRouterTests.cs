/*
 * Checks which control a pointer press reaches and when it becomes a click, a tap or a hover.
 * Tests place buttons with TestScene, send pointer input through scene.Backend in window pixels,
 * where y grows downwards, and let scene.Host run frames before looking at the outcome. Buttons
 * are often put on the same rectangle so that only the stacking rules can decide between them.
 * Clicked tells of one button, while World.Tapped tells of taps on whichever control took them.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

public class PointerRouterTests
{
    [Fact]
    public void A_click_on_a_button_clicks_it_once()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var button = scene.AddButton(canvas, "Ok", 100, 100);
        var clicks = 0;
        button.Clicked += () => clicks++;

        scene.Host.ClickNode(button.Node);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_under_a_free_pointer_shows_it_and_the_hand_cursor_one_that_takes_no_press_shows_that_instead()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var a = scene.AddButton(canvas, "A", 100, 100);
        var b = scene.AddButton(canvas, "B", 300, 100);
        // B stays under the pointer later on, so it has to be disabled before any input for its
        // disabled look to be checked.
        b.Interactable = false;

        // Resting where the window came up, the pointer shows nothing; moved onto the button, it does.
        scene.Backend.MoveTo(new Vector2(150, 130));
        scene.Host.Step(1);
        Assert.False(a.IsHovered);
        scene.Backend.MoveTo(new Vector2(160, 130));
        scene.Host.Step(1);
        Assert.True(a.IsHovered);
        Assert.Equal(a.HoverTint, a.StateTint);
        Assert.True(scene.Backend.HandCursor);

        // While a button is held its pressed tint takes the place of the hover tint, and IsHovered
        // goes false although the pointer is still over it.
        scene.Backend.PressAt(new Vector2(150, 130));
        scene.Host.Step(1);
        Assert.False(a.IsHovered);
        Assert.Equal(a.PressedTint, a.StateTint);

        // The release lands on B, which takes no press: no hover, no hand cursor, only the
        // disabled tint. A is let go in the same step and returns to plain white.
        scene.Backend.ReleaseAt(new Vector2(350, 130));
        scene.Host.Step(1);
        Assert.False(b.IsHovered);
        Assert.False(scene.Backend.HandCursor);
        Assert.Equal(Selectable.DefaultDisabledTint, b.StateTint);
        // The default disabled tint must be both see-through and darker than white, so that a
        // disabled button can be told from an idle one.
        Assert.True(b.StateTint.A < 1f && b.StateTint.R < 1f);
        Assert.Equal(Color.White, a.StateTint);
    }

    [Fact]
    public void The_world_hears_each_tap_that_clicked_and_none_that_did_not()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var a = scene.AddButton(canvas, "A", 100, 100);
        var b = scene.AddButton(canvas, "B", 300, 100);
        var tapped = new List<string>();
        scene.World.Tapped += s => tapped.Add(s.Node.Name);

        // Three attempts follow and only the first may be heard: a click on A, a click on the
        // disabled B, and a press on A released over B.
        scene.Host.ClickNode(a.Node);
        b.Interactable = false;
        scene.Host.ClickNode(b.Node);
        scene.Backend.PressAt(new Vector2(150, 130));
        scene.Backend.MoveTo(new Vector2(350, 130));
        scene.Backend.ReleaseAt(new Vector2(350, 130));
        scene.Host.Step(3);

        Assert.Equal(["A"], tapped);
    }

    [Fact]
    public void A_tap_standing_in_for_the_pointer_clicks_the_button_and_reaches_the_world_unless_it_is_disabled()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var a = scene.AddButton(canvas, "A", 100, 100);
        var b = scene.AddButton(canvas, "B", 300, 100);
        var heard = new List<string>();
        a.Clicked += () => heard.Add("A clicked");
        b.Clicked += () => heard.Add("B clicked");
        scene.World.Tapped += s => heard.Add(s.Node.Name + " tapped");

        // Tap works at once, without a frame being run. The button's own Clicked comes before the
        // world's Tapped, and code listening to both may rely on that order.
        scene.World.Tap(a);
        b.Interactable = false;
        scene.World.Tap(b);

        Assert.Equal(["A clicked", "A tapped"], heard);
    }

    [Theory]
    [InlineData(0, 5, "Top")]
    [InlineData(5, 0, "Bottom")]
    [InlineData(3, 3, "Top")] // same order: the later canvas in the hierarchy is on top
    public void The_higher_canvas_takes_the_press(int bottomOrder, int topOrder, string expected)
    {
        using var scene = new TestScene();
        var bottom = scene.AddButton(scene.AddCanvas("Bottom", bottomOrder), "Bottom", 100, 100);
        var top = scene.AddButton(scene.AddCanvas("Top", topOrder), "Top", 100, 100);
        var clicked = new List<string>();
        bottom.Clicked += () => clicked.Add("Bottom");
        top.Clicked += () => clicked.Add("Top");

        // ClickNode aims at a place, not at a receiver. Both buttons share one rectangle, so the
        // canvas order decides, and with orders 5 and 0 the click meant for Top goes to Bottom.
        scene.Host.ClickNode(top.Node);

        Assert.Equal([expected], clicked);
    }

    [Fact]
    public void The_later_sibling_is_on_top_within_a_canvas()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var first = scene.AddButton(canvas, "First", 100, 100);
        var second = scene.AddButton(canvas, "Second", 100, 100);
        var clicked = new List<string>();
        first.Clicked += () => clicked.Add("First");
        second.Clicked += () => clicked.Add("Second");

        // Both clicks aim at First. Second lies over it and takes the first click; once moved to
        // the front of the sibling list, Second is drawn and hit beneath First, which takes the
        // second click.
        scene.Host.ClickNode(first.Node);
        second.Node.SetAsFirstSibling();
        scene.Host.ClickNode(first.Node);

        Assert.Equal(["Second", "First"], clicked);
    }

    [Fact]
    public void Press_on_one_button_and_release_on_another_clicks_neither()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var a = scene.AddButton(canvas, "A", 100, 100);
        var b = scene.AddButton(canvas, "B", 300, 100);
        var clicks = 0;
        a.Clicked += () => clicks++;
        b.Clicked += () => clicks++;

        scene.Backend.PressAt(new Vector2(150, 130));
        scene.Backend.MoveTo(new Vector2(350, 130));
        scene.Backend.ReleaseAt(new Vector2(350, 130));
        scene.Host.Step(3);

        Assert.Equal(0, clicks);
        // A release elsewhere must still clear the pressed state, or A would go on looking held
        // down.
        Assert.False(a.IsPressed);
    }

    [Fact]
    public void Dragging_off_and_back_onto_the_button_still_clicks()
    {
        using var scene = new TestScene();
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "A", 100, 100);
        var clicks = 0;
        button.Clicked += () => clicks++;

        // The button keeps the press while the pointer is away; what counts is where the release
        // falls. (160, 120) is back on the button, so it clicks.
        scene.Backend.PressAt(new Vector2(150, 130));
        scene.Backend.MoveTo(new Vector2(400, 500));
        scene.Backend.ReleaseAt(new Vector2(160, 120));
        scene.Host.Step(3);

        Assert.Equal(1, clicks);
    }

    public static TheoryData<string, bool> GroupCases => new()
    {
        { "interactable", true },
        { "not interactable", false },
        { "blocks raycasts off", false },
        { "alpha zero", true }, // a faded group still takes input: alpha is only looks
    };

    [Theory]
    [MemberData(nameof(GroupCases))]
    public void A_canvas_group_above_the_button_decides_whether_it_clicks(string setting, bool clicks)
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var panel = new Node("Panel", canvas);
        var group = panel.AddComponent<CanvasGroup>();
        // "interactable" has no case here on purpose of the table: it leaves the group at its
        // defaults, which must let the click through.
        switch (setting)
        {
            case "not interactable": group.Interactable = false; break;
            case "blocks raycasts off": group.BlocksRaycasts = false; break;
            case "alpha zero": group.Alpha = 0; break;
        }
        // The button sits below the panel, not on the group's node, so the test also shows that a
        // group's settings reach down to its descendants.
        var button = scene.AddButton(panel, "Ok", 100, 100);
        var count = 0;
        button.Clicked += () => count++;

        scene.Host.ClickNode(button.Node);

        Assert.Equal(clicks ? 1 : 0, count);
    }

    [Fact]
    public void A_group_that_lets_the_pointer_through_reveals_the_button_beneath()
    {
        using var scene = new TestScene();
        var under = scene.AddButton(scene.AddCanvas("Under", 0), "Under", 100, 100);
        var overlay = scene.AddCanvas("Overlay", 10);
        // The overlay has the higher order and would win the press; with BlocksRaycasts off, its
        // whole subtree is passed over and the search goes on to the canvas below.
        overlay.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var over = scene.AddButton(overlay, "Over", 100, 100);
        var clicked = new List<string>();
        under.Clicked += () => clicked.Add("Under");
        over.Clicked += () => clicked.Add("Over");

        scene.Host.ClickNode(under.Node);

        Assert.Equal(["Under"], clicked);
    }

    [Fact]
    public void A_raycast_target_without_a_control_blocks_the_press()
    {
        using var scene = new TestScene();
        var button = scene.AddButton(scene.AddCanvas("Canvas", 0), "Ok", 100, 100);
        var blockerCanvas = scene.AddCanvas("Blocker", 5);
        // Covers the whole 540 × 960 window with an image that has no control on it or above it.
        // The press ends there instead of falling through to the button.
        var blocker = TestScene.AddRect(blockerCanvas, "Blocker", 0, 0, 540, 960);
        var clicks = 0;
        button.Clicked += () => clicks++;

        scene.Host.ClickNode(button.Node);
        Assert.Equal(0, clicks);

        // The same image stays visible but no longer counts as a hit, so the same click now
        // reaches the button.
        blocker.GetComponent<Image>()!.RaycastTarget = false;
        scene.Host.ClickNode(button.Node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_a_child_image_goes_to_the_button_above_it()
    {
        using var scene = new TestScene();
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "Ok", 100, 100, 200, 100);
        // The icon lies wholly within the button and is the topmost hit. It has no control of its
        // own, so the press climbs through its parents to the button.
        var icon = TestScene.AddRect(button.Node, "Icon", 120, 110, 40, 40);
        var clicks = 0;
        button.Clicked += () => clicks++;

        scene.Host.ClickNode(icon);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_disabled_or_inactive_button_does_not_click(bool disable, bool deactivate)
    {
        using var scene = new TestScene();
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "Ok", 100, 100);
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Each case sets just one of the two switches, so disabling and deactivating are each
        // shown to be enough alone.
        if (disable) button.Interactable = false;
        if (deactivate) button.Node.SetActive(false);

        scene.Backend.Click(new Vector2(150, 130));
        scene.Host.Step(2);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_under_a_rotated_and_scaled_parent_is_hit_where_it_is_drawn()
    {
        using var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        // The pivot is at world (270, 480). The child's offset of 50 is doubled to 100 and turned
        // by 90 degrees to point up, which puts the button's centre at world (270, 580), or y 960
        // - 580 = 380 in the window.
        var pivot = new Node("Pivot", canvas) { WorldPosition = new Vector3(270, 480, 0), LocalRotation = 90, LocalScale = new Vector3(2, 2, 1) };
        var node = new Node("Button", pivot);
        node.EnsureRect().SetSize(new Vector2(50, 20));
        node.LocalPosition = new Vector3(50, 0, 0); // 100 px to the right of the pivot before the turn: above it after
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        // World (270, 580) is window (270, 380); the rectangle spans 40 px across and 100 px along y.
        scene.Backend.Click(new Vector2(270, 380 - 45));
        // The first click is 45 from the centre along y, within the half length of 50, and hits.
        // This one is 30 to the side, beyond the half width of 20, and misses.
        scene.Backend.Click(new Vector2(270 + 30, 380));
        scene.Host.Step(4);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Losing_focus_mid_press_ends_the_press_without_a_click()
    {
        using var scene = new TestScene();
        var button = scene.AddButton(scene.AddCanvas("Canvas"), "Ok", 100, 100);
        var clicks = 0;
        button.Clicked += () => clicks++;

        scene.Backend.PressAt(new Vector2(150, 130));
        // The press needs a frame of its own, so that the button is really held when the focus
        // goes.
        scene.Host.Frame();
        scene.Backend.SetFocus(false);
        scene.Host.Frame();
        Assert.False(button.IsPressed);
        scene.Backend.SetFocus(true);
        // The focus is back and the release falls on the button, yet the press ended with the
        // focus loss, so this release has nothing to complete.
        scene.Backend.ReleaseAt(new Vector2(150, 130));
        scene.Host.Step(2);

        Assert.Equal(0, clicks);
    }
}
