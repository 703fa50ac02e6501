/*
 * Drives the settings switch and the language checkbox frame by frame and compares what they draw
 * with the easing formula worked out again in the tests. The constructor builds both from the
 * menu's own templates under one root, and the host's steps move their animations on. Callbacks of
 * both controls go into one shared list, so a test can check their number and order. A test calls
 * Listen before or after Initialize, depending on whether the set-up itself must prove silent.
 */
using System.Numerics;
using Game.Menu.Language;
using Game.Menu.Settings;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Engine.Components;

namespace Decant.Game.Tests.Engine.Components;

/// <summary>The two switch controls as the menu's templates build them, stepped on a headless host at 60 frames a second.</summary>
public sealed class ToggleControlsTests : IDisposable
{
    private const float Dt = HeadlessBackend.Step;

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly ToggleSwitcher _switcher;
    private readonly ToggleCheckboxAdvanced _checkbox;
    private readonly LanguageItemView _item;
    private readonly List<string> _calls = new();

    public ToggleControlsTests()
    {
        var root = new Node("Root", _host.World.SceneRoot);
        root.EnsureRect().SetSize(new Vector2(1080, 1920));
        _switcher = SettingsSwitcherItem.Create(root, "Row").Switcher;
        _item = LanguageItemView.CreateTemplate().Instantiate(root).GetComponent<LanguageItemView>()!;
        // The cast reaches the colours, the switch time and the other members that these tests set
        // and read on the concrete checkbox.
        _checkbox = (ToggleCheckboxAdvanced)_item.Checkbox;
        _host.Step(1);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// These three read the nodes afresh on each use, so Knob follows the animation while it runs.
    /// </summary>
    private Vector3 Knob => _switcher.ImageHandler.LocalPosition;
    private Vector3 OnPosition => _switcher.StateOn.Position.LocalPosition;
    private Vector3 OffPosition => _switcher.StateOff.Position.LocalPosition;

    /// <summary>
    /// Both controls write to the same list, with the prefixes "switch", "check" and "click"
    /// telling the sources apart.
    /// </summary>
    private void Listen()
    {
        _switcher.Subscribe(state => _calls.Add($"switch {state}"));
        _checkbox.Subscribe(state => _calls.Add($"check {state}"), () => _calls.Add("click"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Setting_up_either_control_shows_the_state_at_once_and_calls_nothing(bool state)
    {
        Listen();
        // Both controls are first set to the opposite state, so the second Initialize has to
        // change everything: the knob, the colours and the captions.
        _switcher.Initialize(!state, "On", "Off");
        _checkbox.Initialize(!state);
        _switcher.Initialize(state, "An", "Aus");
        _checkbox.Initialize(state);
        // Half a second of frames gives a late callback time to show up in the list.
        _host.Step(30);

        Assert.Empty(_calls);
        Assert.Equal(state, _switcher.IsOn);
        Assert.Equal(state ? OnPosition : OffPosition, Knob);
        Assert.Equal(state ? _switcher.StateOn.Color : _switcher.StateOff.Color, _switcher.ImageBack.Color);
        Assert.Equal(("An", "Aus"), (_switcher.StateOn.Text.Text, _switcher.StateOff.Text.Text));
        Assert.Equal(state ? 1f : 0f, _switcher.StateOn.Text.Color.A);
        Assert.Equal(state ? 0f : 1f, _switcher.StateOff.Text.Color.A);
        Assert.Equal(state, _checkbox.IsOn);
        Assert.Equal(state ? Vector3.One : Vector3.Zero, _checkbox.ImageHandler.LocalScale);
        Assert.Equal(state ? _checkbox.ColorOn : _checkbox.ColorOff, _checkbox.ImageBack.Color);
        Assert.Equal(state ? _checkbox.ColorTitleOn : _checkbox.ColorTitleOff, _item.Title.Color);
    }

    [Fact]
    public void Setting_a_checkbox_to_its_state_calls_nothing_and_a_click_on_a_switch_set_to_its_state_still_flips_it_once()
    {
        _switcher.Initialize(true, "On", "Off");
        _checkbox.Initialize(true);
        Listen();

        // Assigning the state it already has must neither report a change nor start the mark
        // growing again from zero.
        _checkbox.IsOn = true;
        _host.Step(20);
        Assert.Empty(_calls);
        Assert.Equal(Vector3.One, _checkbox.ImageHandler.LocalScale);

        _switcher.Button!.Click();
        _host.Step(20);
        // Exactly one entry: the switch was already on, so the click turns it off and reports that
        // once.
        Assert.Equal(new[] { "switch False" }, _calls);
        Assert.Equal(OffPosition, Knob);
    }

    [Fact]
    public void The_knob_eases_out_with_the_fourth_power_squashes_halfway_and_lands_exactly_on_the_other_end()
    {
        _switcher.Initialize(false, "On", "Off");
        // The expected curve is built from the control's own switch time, so a change of that time
        // in the template does not break the test.
        var time = _switcher.TimeSwitch;
        var from = OffPosition;
        var to = OnPosition;

        _switcher.Button!.Click();
        // The first step runs with the click: after k steps the counter is time - k frames.
        for (var k = 1; k * Dt <= time + Dt; k++)
        {
            // u is the share of the switch time still left, held at 0 because the loop runs up to
            // a frame past the end. Its fourth power p is the share of the way still to go: at
            // half time u is 0.5 and p is 0.0625, so the knob has already covered about 94
            // percent.
            var u = MathF.Max(time - k * Dt, 0f) / time;
            var p = u * u * u * u;
            // The squash follows the distance covered, not the time. At p = 0.5 c is 0.5, which
            // makes the knob 1.5 wide and 0.5 high; at p = 1 and p = 0 c is 1 and the knob has its
            // normal shape.
            var c = MathF.Min(MathF.Abs(p - 0.5f) + 0.5f, 1f);
            Assert.Equal(to.X + (from.X - to.X) * p, Knob.X, 3);
            Assert.Equal(2f - c, _switcher.ImageHandler.LocalScale.X, 4);
            Assert.Equal(c, _switcher.ImageHandler.LocalScale.Y, 4);
            Assert.Equal(p, _switcher.StateOff.Text.Color.A, 4);
            Assert.Equal(1f - p, _switcher.StateOn.Text.Color.A, 4);
            // One colour channel stands for the whole blend here; the full colour is compared
            // after the loop.
            Assert.Equal(Color.Lerp(_switcher.StateOn.Color, _switcher.StateOff.Color, p).G, _switcher.ImageBack.Color.G, 4);
            // The step comes last because the values for k = 1 are already in place right after
            // the click.
            _host.Step(1);
        }
        Assert.True(_switcher.IsOn);
        // Within the loop a small tolerance is allowed, but the resting position must equal the
        // target exactly.
        Assert.Equal(to, Knob);
        Assert.Equal(Vector3.One, _switcher.ImageHandler.LocalScale);
        Assert.Equal(_switcher.StateOn.Color, _switcher.ImageBack.Color);
    }

    [Fact]
    public void The_mark_grows_in_and_shrinks_out_with_the_fourth_power_and_the_title_takes_its_colour_along()
    {
        _checkbox.Initialize(false);
        var time = _checkbox.TimeSwitch;
        _checkbox.IsOn = true;
        for (var k = 1; k * Dt <= time + Dt; k++)
        {
            var u = MathF.Max(time - k * Dt, 0f) / time;
            // The mark grows from 0 to 1, so its scale is one minus the share still to go. The
            // same v blends the background and the title from their off colours to their on
            // colours.
            var v = 1f - u * u * u * u;
            Assert.Equal(v, _checkbox.ImageHandler.LocalScale.X, 4);
            Assert.Equal(Color.Lerp(_checkbox.ColorOff, _checkbox.ColorOn, v).R, _checkbox.ImageBack.Color.R, 4);
            Assert.Equal(Color.Lerp(_checkbox.ColorTitleOff, _checkbox.ColorTitleOn, v).B, _item.Title.Color.B, 4);
            _host.Step(1);
        }
        Assert.Equal(Vector3.One, _checkbox.ImageHandler.LocalScale);

        _checkbox.IsOn = false;
        _host.Step(2);
        // Three frames have passed, not two: one ran with the assignment and two with the host.
        var left = MathF.Max(time - 3 * Dt, 0f) / time;
        Assert.Equal(left * left * left * left, _checkbox.ImageHandler.LocalScale.X, 4);
        _host.Step(30);
        Assert.Equal(Vector3.Zero, _checkbox.ImageHandler.LocalScale);
        Assert.Equal(_checkbox.ColorOff, _checkbox.ImageBack.Color);
    }

    // With a switch time that is no whole number of frames the last step overshoots: it must still end on the state.
    [Fact]
    public void A_last_frame_that_overshoots_the_switch_time_still_ends_on_the_end_state()
    {
        // The frame that runs with the click leaves half a frame over, so the next one passes the
        // end and the time left would turn negative. Raised to the fourth power, a negative rest
        // would come out positive and leave the knob short of its end.
        _switcher.TimeSwitch = 1.5f * Dt;
        _checkbox.TimeSwitch = 1.5f * Dt;
        _switcher.Initialize(false, "On", "Off");
        _checkbox.Initialize(false);

        _switcher.Button!.Click();
        _checkbox.IsOn = true;
        _host.Step(3);

        Assert.Equal(OnPosition, Knob);
        Assert.Equal(_switcher.StateOn.Color, _switcher.ImageBack.Color);
        Assert.Equal(0f, _switcher.StateOff.Text.Color.A);
        Assert.Equal(Vector3.One, _checkbox.ImageHandler.LocalScale);
        Assert.Equal(_checkbox.ColorOn, _checkbox.ImageBack.Color);
    }

    [Theory]
    [InlineData(true, "click,check True")]
    [InlineData(false, "click")]
    public void A_click_on_a_checkbox_reports_itself_and_flips_it_only_when_it_switches_by_itself(bool autoSwitch, string calls)
    {
        // Without AutoSwitch the checkbox only reports the click, and its state stays with the
        // code that listens.
        _checkbox.AutoSwitch = autoSwitch;
        _checkbox.Initialize(false);
        Listen();

        _checkbox.Button!.Click();
        _host.Step(20);

        // The order counts as well: the click is reported before the change of state that it
        // causes.
        Assert.Equal(calls, string.Join(",", _calls));
        Assert.Equal(autoSwitch, _checkbox.IsOn);

        // A disabled checkbox hears no click; one that stopped listening calls no one.
        _checkbox.Enabled = false;
        _checkbox.Button.Click();
        // Enabled again before unsubscribing, so the silence after the last click can come only
        // from Unsubscribe and not from a disabled control.
        _checkbox.Enabled = true;
        _checkbox.Unsubscribe();
        _checkbox.Button.Click();
        Assert.Equal(calls, string.Join(",", _calls));
    }
}
