/*
 * Builds one settings row, a label and a sliding switch, and passes the row's text and state on to
 * them. Create makes the row and its label, and Track assembles the switch from a pill-shaped
 * back, a knob and two state records that hold a colour, a word and a knob position.
 * ToggleSwitcher does the switching itself; this class only gives it the parts. Call Initialize
 * before showing the row, since Create sets neither the label's final text nor the state.
 */
using System.Numerics;
using Engine.Components;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu.Settings;

/// <summary>One row of the settings page: its label on the left, a sliding switch on the right.</summary>
public sealed class SettingsSwitcherItem : Component
{
    /// <summary>
    /// The same size as the page's navigation buttons, so switches and buttons line up in one
    /// column.
    /// </summary>
    public static readonly Vector2 RowSize = new(900, 124);
    private static readonly Vector2 TrackSize = new(220, 92);
    private const float Knob = 78f;

    // The middle of the free part of the track beside the knob.
    private const float WordOffset = 42f;

    /// <summary>The track's colour when on: white on it keeps 5:1.</summary>
    public static readonly Color ColorOn = Color.FromHex("#1E7F4F");

    public static readonly Color ColorOff = Color.FromHex("#4A5290");

    public ToggleSwitcher Switcher { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    public void Initialize(string label, bool state, string textOn, string textOff)
    {
        Label.Text = label;
        Switcher.Initialize(state, textOn, textOff);
    }

    /// <summary>
    /// Switches the whole row node on or off; the page must then be arranged again to close the
    /// space.
    /// </summary>
    public void SetEnable(bool enable) => Node.SetActive(enable);

    /// <summary>Builds a row under <paramref name="parent"/> (its place is set by the page's layout).</summary>
    public static SettingsSwitcherItem Create(Node parent, string name)
    {
        var row = UiWidgets.Place(parent, name, new Vector2(0.5f, 1f), Vector2.Zero, RowSize);
        var item = row.AddComponent<SettingsSwitcherItem>();
        // Centred at 320 and 600 wide, the label spans 20 to 620, while the switch begins at 670
        // in a row of 900.
        item.Label = UiWidgets.Label(row, "Label", new Vector2(0f, 0.5f), new Vector2(320, 0), new Vector2(600, RowSize.Y), 50, UiPalette.Title);
        item.Label.Alignment = TextAlignment.Left;
        item.Label.Wrap = false;
        item.Switcher = Track(row);
        return item;
    }

    private static ToggleSwitcher Track(Node row)
    {
        var sprites = SpriteLibrary.Shared;
        var track = UiWidgets.Place(row, "Switch", new Vector2(1f, 0.5f), new Vector2(-TrackSize.X / 2 - 10, 0), TrackSize);
        var back = track.AddComponent<Image>();
        back.Sprite = sprites.Pill;
        back.Type = ImageType.Sliced;
        var button = track.AddComponent<Button>();
        button.TargetGraphic = back;
        // Half the width less half the height, 110 - 46 = 64, puts the knob's centre on the centre
        // of the pill's round end. The knob's radius of 39 then leaves a rim of 7.
        var reach = TrackSize.X / 2 - TrackSize.Y / 2;
        // When on, the knob stands right with its left edge at 64 - 39 = 25, so the free part runs
        // from -110 to 25 and the word goes near its middle, at -42.
        var on = new ToggleSwitcherState
        {
            Color = ColorOn,
            Text = Word(track, "On", -WordOffset),
            Position = UiWidgets.Place(track, "OnPosition", new Vector2(0.5f, 0.5f), new Vector2(reach, 0), Vector2.One),
        };
        // The mirror image of the on state. The position nodes in both are bare markers for where
        // the knob goes.
        var off = new ToggleSwitcherState
        {
            Color = ColorOff,
            Text = Word(track, "Off", WordOffset),
            Position = UiWidgets.Place(track, "OffPosition", new Vector2(0.5f, 0.5f), new Vector2(-reach, 0), Vector2.One),
        };
        // Starts at the off position. Shadow and face are its children, so moving this one node
        // carries both.
        var knob = UiWidgets.Place(track, "Knob", new Vector2(0.5f, 0.5f), new Vector2(-reach, 0), new Vector2(Knob, Knob));
        // Six units larger than the face and three lower, so it shows as a soft edge beneath it.
        var shadow = UiWidgets.Place(knob, "Shadow", new Vector2(0.5f, 0.5f), new Vector2(0, -3), new Vector2(Knob + 6, Knob + 6)).AddComponent<Image>();
        shadow.Sprite = sprites.Circle;
        shadow.Color = new Color(0, 0, 0, 0.28f);
        shadow.RaycastTarget = false;
        var face = UiWidgets.Place(knob, "Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Knob, Knob)).AddComponent<Image>();
        face.Sprite = sprites.Circle;
        // Neither part of the knob takes the pointer, so a tap on it reaches the track's button.
        face.RaycastTarget = false;
        var switcher = track.AddComponent<ToggleSwitcher>();
        switcher.StateOn = on;
        switcher.StateOff = off;
        // The same image is the button's target graphic and the back given to the switcher.
        switcher.ImageBack = back;
        switcher.ImageHandler = knob;
        switcher.Button = button;
        switcher.TimeSwitch = 0.25f;
        return switcher;
    }

    private static Label Word(Node track, string name, float x)
    {
        // At 118 wide, the word ends at -42 + 59 = 17 when on, short of the knob's edge at 25; a
        // longer word stays on one line.
        var label = UiWidgets.Label(track, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(118, TrackSize.Y * 0.7f),
            34, Color.White);
        label.Wrap = false;
        return label;
    }
}
