/*
 * Builds the widget tree of the tilt-table tool and keeps its hand-drawn slider handles and lean
 * knob in step with their values. Build makes the nodes, stores the widgets in the view's
 * properties and returns the root; CreateTemplate wraps it in a template. DemoAnglesController
 * then fills the size list, subscribes to the events and writes the texts. Whenever it applies an
 * angle it calls Refresh, which reads the slider and toggle values back and moves the handles. The
 * view itself holds no table data and does no angle arithmetic.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Develop.WaterAngles;

/// <summary>
/// The tilt-table tool's screen: the previewed tube above, and below it the capacity, two tilt sliders, the
/// lean toggle, the angle shown, the table being edited and the Add, Clear and Save buttons.
/// </summary>
public sealed class DemoAnglesView : Component
{
    public const string TemplateName = "DemoAnglesView";

    /// <summary>
    /// Shared by SliderRow, which sizes the row and track, and Place, which scales the handle's
    /// travel; with two different widths the handle would stop short of the track's ends or run
    /// past them.
    /// </summary>
    private const float SliderWidth = 640f;
    /// <summary>
    /// Anchors as fractions of the parent, with y growing upwards: offsets from Top are therefore
    /// negative and those from Bottom positive.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>
    /// Empty holder for the previewed tube. The controller scales this node to fit tall tubes, so
    /// the rest of the screen keeps its size.
    /// </summary>
    public Node PreviewParent { get; private set; } = null!;
    /// <summary>
    /// Its value is an index into DemoAnglesController.Sizes, not a capacity: index 2 means tubes
    /// of 6.
    /// </summary>
    public Dropdown Size { get; private set; } = null!;
    /// <summary>
    /// Add inserts this slider's value into the table, even if Fine was moved last and the preview
    /// shows another angle.
    /// </summary>
    public Slider Tilt { get; private set; } = null!;
    public Slider Fine { get; private set; } = null!;
    public Toggle Lean { get; private set; } = null!;
    public Label LeanLabel { get; private set; } = null!;
    public Label Angle { get; private set; } = null!;
    public Label Table { get; private set; } = null!;
    public Label Status { get; private set; } = null!;
    public Button Add { get; private set; } = null!;
    public Button Clear { get; private set; } = null!;
    public Button Save { get; private set; } = null!;

    /// <summary>
    /// Kept here because Refresh positions these nodes itself from the values.
    /// </summary>
    private Node TiltHandle { get; set; } = null!;
    private Node FineHandle { get; set; } = null!;
    private Node LeanKnob { get; set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    /// <summary>Moves the sliders' handles and the toggle's knob to their values.</summary>
    public void Refresh()
    {
        Place(TiltHandle, Tilt);
        Place(FineHandle, Fine);
        // Build leaves the knob in the middle; only this line gives it a side, so Refresh must run
        // once before the toggle reads correctly.
        LeanKnob.Rect!.AnchoredPosition = new Vector2(Lean.IsOn ? 34 : -34, 0);
        LeanKnob.GetComponent<Image>()!.Color = Lean.IsOn ? UiPalette.Preferred : UiPalette.Text;
    }

    /// <summary>
    /// Maps the normalized value 0..1 to an offset of -320..320 around the row's centre. On the
    /// Fine slider (-90 to 90) a value of 45 normalizes to 0.75 and gives 160.
    /// </summary>
    private static void Place(Node handle, Slider slider) =>
        handle.Rect!.AnchoredPosition = new Vector2((slider.NormalizedValue - 0.5f) * SliderWidth, 0);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<DemoAnglesView>();
        view.PreviewParent = UiWidgets.Place(root, "Preview", new Vector2(0.5f, 0.7f), Vector2.Zero, Vector2.Zero);

        var panel = UiWidgets.Panel(root, "Panel", Bottom, new Vector2(0, 400), new Vector2(1020, 760));
        var title = UiWidgets.Label(panel, "Title", Top, new Vector2(0, -60), new Vector2(900, 70), 50, UiPalette.Title);
        title.Text = "Water tilt tables";

        Caption(panel, "SizeCaption", new Vector2(-300, -150), "Tube size");
        view.Size = SizeDropdown(panel);

        Caption(panel, "TiltCaption", new Vector2(-400, -250), "Tilt");
        (view.Tilt, view.TiltHandle) = SliderRow(panel, "Tilt", new Vector2(70, -250), 0f, 90f);
        // Spans both signs, unlike Tilt. The controller multiplies the angle by the lean
        // direction, so a negative value here tilts the preview against the chosen lean.
        Caption(panel, "FineCaption", new Vector2(-400, -340), "Fine");
        (view.Fine, view.FineHandle) = SliderRow(panel, "Fine", new Vector2(70, -340), -90f, 90f);

        (view.Lean, view.LeanKnob) = Switch(panel, new Vector2(-380, -430));
        view.LeanLabel = UiWidgets.Label(panel, "LeanLabel", Top, new Vector2(-120, -430), new Vector2(380, 56), 36, UiPalette.Text);
        view.Angle = UiWidgets.Label(panel, "Angle", Top, new Vector2(300, -430), new Vector2(340, 70), 48, UiPalette.Coins);

        view.Table = UiWidgets.Label(panel, "Table", Top, new Vector2(0, -525), new Vector2(940, 90), 32, UiPalette.Text);
        // The list grows by one angle with each Add, and a complete table has one more angle than
        // the tube's size, ten for tubes of 9, so it may need a second line.
        view.Table.Wrap = true;

        view.Add = TextButton(panel, "Add", -310);
        view.Clear = TextButton(panel, "Clear", 0);
        view.Save = TextButton(panel, "Save", 310);
        // Stays without text until a save succeeds, when the controller writes the path here.
        view.Status = UiWidgets.Label(panel, "Status", Bottom, new Vector2(0, 165), new Vector2(940, 44), 28, UiPalette.Hint);
        return root;
    }

    /// <summary>
    /// The text serves as both node name and caption. Buttons are 260 wide and placed 310 apart,
    /// which leaves gaps of 50; a wider button needs new x values in Build.
    /// </summary>
    private static Button TextButton(Node panel, string text, float x)
    {
        var (button, image, label) = UiWidgets.Button(panel, text, Bottom, new Vector2(x, 80), new Vector2(260, 96), 40);
        image.Color = UiPalette.Preferred;
        label.Color = UiPalette.PreferredText;
        label.Text = text;
        return button;
    }

    private static void Caption(Node panel, string name, Vector2 position, string text)
    {
        var label = UiWidgets.Label(panel, name, Top, position, new Vector2(160, 56), 36, UiPalette.Text);
        label.Text = text;
        label.Alignment = TextAlignment.Left;
    }

    /// <summary>
    /// Leaves the options to the controller, which clears and fills them from its own list of
    /// sizes, so a new capacity needs no change here.
    /// </summary>
    private static Dropdown SizeDropdown(Node panel)
    {
        var node = UiWidgets.Place(panel, "Size", Top, new Vector2(40, -150), new Vector2(300, 76));
        var image = node.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.Button;
        image.Type = ImageType.Sliced;
        image.Color = UiPalette.Unwanted;
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.ListSprite = SpriteLibrary.Shared.Panel;
        dropdown.ItemFontSize = 36;
        var caption = UiWidgets.Label(node, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 60), 38, UiPalette.Title);
        dropdown.CaptionLabel = caption;
        return dropdown;
    }

    private static (Slider Slider, Node Handle) SliderRow(Node panel, string name, Vector2 position, float min, float max)
    {
        var node = UiWidgets.Place(panel, name, Top, position, new Vector2(SliderWidth, 70));
        // The track is the slider's own image, so the whole row takes the pointer.
        var hit = node.AddComponent<Image>();
        // Invisible, but still the row's pointer target; the track and handle turn RaycastTarget
        // off so that they don't take the pointer from it.
        hit.Color = Color.Clear;
        var track = UiWidgets.Place(node, "Track", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SliderWidth, 14));
        var trackImage = track.AddComponent<Image>();
        trackImage.Sprite = SpriteLibrary.Shared.Pill;
        trackImage.Type = ImageType.Sliced;
        trackImage.Color = UiPalette.PanelEdge;
        trackImage.RaycastTarget = false;
        var handle = UiWidgets.Place(node, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(54, 54));
        var handleImage = handle.AddComponent<Image>();
        handleImage.Sprite = SpriteLibrary.Shared.Circle;
        handleImage.Color = UiPalette.Preferred;
        handleImage.RaycastTarget = false;
        // The slider sits on the row node, next to the hit image, and is not told of the handle,
        // which is returned for Refresh to move.
        var slider = node.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        return (slider, handle);
    }

    private static (Toggle Toggle, Node Knob) Switch(Node panel, Vector2 position)
    {
        var node = UiWidgets.Place(panel, "Lean", Top, position, new Vector2(130, 64));
        var image = node.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.Pill;
        image.Type = ImageType.Sliced;
        image.Color = UiPalette.Unwanted;
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        // Its horizontal offset and colour are left to Refresh, as both depend on the toggle's
        // state.
        var knob = UiWidgets.Place(node, "Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52, 52));
        var knobImage = knob.AddComponent<Image>();
        knobImage.Sprite = SpriteLibrary.Shared.Circle;
        knobImage.RaycastTarget = false;
        return (toggle, knob);
    }
}
