/*
 * Builds the node tree of the timer panel and holds references to the parts that change while a
 * level runs. CreateTemplate hands out Build as the recipe, and Build creates the root, adds this
 * component and fills its properties from the small Icon, Text and Bar helpers. The view has no
 * logic of its own: TimePanel parents it, writes the texts, hides the best-time parts and sets the
 * bar's fill and colour.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Gameplay.Timer;

/// <summary>
/// A rounded pill under the level title: a clock with the running time on the left, a star with the best
/// time on the right, and a bar along its lower edge that drains as the running time nears the best one.
/// </summary>
public sealed class TimePanelView : Component
{
    public const string TemplateName = "TimePanelView";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Build assigns all six parts, so they are null on a view added to a node in any other way.
    /// </summary>
    public Image CurrentImage { get; private set; } = null!;
    public Label CurrentText { get; private set; } = null!;
    public Image BestImage { get; private set; } = null!;
    public Label BestText { get; private set; } = null!;
    public Image Progress { get; private set; } = null!;
    public Image ProgressBackground { get; private set; } = null!;

    /// <summary>The bar's colour by how much of the best time is left: red near 0, amber, then green at 1.</summary>
    public TimeGradient Gradient { get; set; } = TimeGradient.Default;

    /// <summary>
    /// TimePanel puts this colour on the clock and the running time each time it switches the panel
    /// on or off; the best-time parts keep the colour given in Build.
    /// </summary>
    public Color NormalColor { get; set; } = Color.White;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        // The root fills whatever parent it is given, so the pill stays centred in the place
        // TimePanel attaches it to.
        root.EnsureRect().Stretch();
        var view = root.AddComponent<TimePanelView>();
        var pill = UiWidgets.Place(root, "Pill", Centre, new Vector2(0, 4), new Vector2(560, 88));
        var pillImage = pill.AddComponent<Image>();
        pillImage.Sprite = SpriteLibrary.Shared.Pill;
        pillImage.Type = ImageType.Sliced;
        pillImage.Color = UiPalette.Panel.WithAlpha(0.88f);
        pillImage.RaycastTarget = false;

        // Offsets are from the pill's centre. Both pairs keep 125 units from icon to text (-235 to
        // -110, 40 to 165), so move an icon and its text together.
        view.CurrentImage = Icon(pill, "CurrentIcon", new Vector2(-235, 7), TimerIcons.Clock);
        view.CurrentText = Text(pill, "CurrentTime", new Vector2(-110, 7));
        view.BestImage = Icon(pill, "BestIcon", new Vector2(40, 7), SpriteLibrary.Shared.Get(SpriteNames.IconStar));
        view.BestImage.Color = UiPalette.Coins;
        view.BestText = Text(pill, "BestTime", new Vector2(165, 7));
        view.BestText.Color = UiPalette.Coins;

        view.ProgressBackground = Bar(pill, "ProgressBackground", new Vector2(0, 9), new Vector2(440, 10), UiPalette.PanelEdge);
        // The bar is a child of its background, so hiding the background hides it too. At 436 by 6
        // inside 440 by 10, raised by 2, it leaves an edge of 2 on every side. White lasts until
        // TimePanel sets the gradient's colour.
        view.Progress = Bar(view.ProgressBackground.Node, "Progress", new Vector2(0, 2), new Vector2(436, 6), Color.White);
        view.Progress.FillMethod = FillMethod.Horizontal;
        return root;
    }

    private static Image Icon(Node parent, string name, Vector2 position, Sprite sprite)
    {
        var image = UiWidgets.Place(parent, name, Centre, position, new Vector2(50, 50)).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    private static Label Text(Node parent, string name, Vector2 position)
    {
        var label = UiWidgets.Label(parent, name, Centre, position, new Vector2(190, 60), 44, Color.White);
        label.Wrap = false;
        return label;
    }

    /// <summary>
    /// Anchor and pivot both sit at the bottom middle, so position.Y is the gap between the
    /// parent's lower edge and the bar's.
    /// </summary>
    private static Image Bar(Node parent, string name, Vector2 position, Vector2 size, Color color)
    {
        var node = UiWidgets.Place(parent, name, new Vector2(0.5f, 0f), position, size);
        node.Rect!.Pivot = new Vector2(0.5f, 0f);
        var image = node.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.White;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
