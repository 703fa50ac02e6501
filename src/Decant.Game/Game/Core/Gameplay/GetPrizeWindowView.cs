/*
 * Builds the prize card's node tree in code and exposes the parts GetPrizeWindow fills in. The
 * template's builder creates the dimmed backdrop, the panel and its contents, and assigns each
 * property along the way. Sprite, tube colour and texts are left to the controller, which sets
 * them on every opening.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>The prize card: the won tube glowing on its backlight, and the get and apply buttons.</summary>
public sealed class GetPrizeWindowView : WindowView
{
    public const string TemplateName = "GetPrizeWindowView";

    /// <summary>
    /// Anchor for the panel and everything on it: offsets count from the middle, with y growing
    /// upwards.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// These properties are null until the template's builder has run, despite their non-null
    /// types.
    /// </summary>
    public Image Prize { get; private set; } = null!;
    public Image Backlight { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Label GetCaption { get; private set; } = null!;
    public Label ApplyCaption { get; private set; } = null!;
    public Button Get { get; private set; } = null!;
    public Button Apply { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<GetPrizeWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 1100 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var panel = UiWidgets.Panel(root, "Panel", Centre, Vector2.Zero, new Vector2(860, 1100));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 430), new Vector2(760, 120), 80, UiPalette.Title);
        // Shares its centre with the prize and is made before it, so the glow lies behind the
        // tube.
        var backlight = UiWidgets.Place(panel, "Backlight", Centre, new Vector2(0, 70), new Vector2(620, 620));
        view.Backlight = backlight.AddComponent<Image>();
        view.Backlight.Sprite = SpriteLibrary.Shared.Glow;
        view.Backlight.Color = new Color(1f, 0.86f, 0.45f, 0.55f);
        // The glow is decoration and must not catch clicks: it reaches down to 70 - 310 = -240,
        // past the Apply button's top edge at -300 + 75 = -225.
        view.Backlight.RaycastTarget = false;
        var prize = UiWidgets.Place(panel, "Prize", Centre, new Vector2(0, 70), new Vector2(170, 520));
        view.Prize = prize.AddComponent<Image>();
        // Fits the skin's sprite inside the 170 by 520 box without stretching it, whatever its
        // proportions.
        view.Prize.PreserveAspect = true;
        view.Prize.RaycastTarget = false;
        var (apply, applyImage, applyLabel) = UiWidgets.Button(panel, "Apply", Centre, new Vector2(0, -300), new Vector2(500, 150), 58);
        applyImage.Color = UiPalette.Preferred;
        applyLabel.Color = UiPalette.PreferredText;
        view.Apply = apply;
        view.ApplyCaption = applyLabel;
        // Spans -513 to -397, which leaves 22 units below Apply and 37 above the panel's bottom
        // edge at -550.
        var (get, getImage, getLabel) = UiWidgets.Button(panel, "Get", Centre, new Vector2(0, -455), new Vector2(380, 116), 46);
        getImage.Color = UiPalette.Unwanted;
        getLabel.Color = UiPalette.UnwantedText;
        view.Get = get;
        view.GetCaption = getLabel;
        return root;
    });
}
