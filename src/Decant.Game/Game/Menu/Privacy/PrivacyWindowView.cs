/*
 * One factory lambda builds the whole node tree and fills the view's properties as it makes each
 * widget; CreateTemplate only wraps it under TemplateName. PrivacyWindow then sets the texts,
 * moves the scroll and hooks the two buttons through those properties. They hold null until the
 * factory has run, whatever their types say.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Privacy;

/// <summary>The privacy policy inside the game: a title, the policy in a scrolled box, a button to its web page and OK.</summary>
public sealed class PrivacyWindowView : WindowView
{
    public const string TemplateName = "PrivacyWindowView";

    private const float PanelHeight = 1400f;

    public Label Title { get; private set; } = null!;
    public ScrollArea Scroll { get; private set; } = null!;
    public Label Text { get; private set; } = null!;
    public Button Web { get; private set; } = null!;
    public Label WebText { get; private set; } = null!;
    public Button Ok { get; private set; } = null!;
    public Label OkText { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<PrivacyWindowView>(TemplateName, fade: true);
        // The fitted height is derived from PanelHeight, so a change to that constant reaches the
        // panel and the fitting together.
        WindowFitter.Add(root, new Vector2(0, PanelHeight + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiWidgets.Panel(root, "Panel", centre, Vector2.Zero, new Vector2(960, PanelHeight));
        var top = new Vector2(0.5f, 1f);
        view.Title = UiWidgets.Label(panel, "Title", top, new Vector2(0, -90), new Vector2(840, 100), 60, UiPalette.Title);
        view.Title.AutoSize = true;

        // The policy: a window onto its text, dragged to read on.
        var viewport = UiWidgets.Place(panel, "Policy", top, new Vector2(0, -180 - 420), new Vector2(840, 840));
        // A nearly clear face (alpha 0.03) over the whole box gives the pointer something to drag
        // between the letters, and the Mask beside it cuts the text off at the box's edges.
        var catcher = viewport.AddComponent<Image>();
        catcher.Sprite = SpriteLibrary.Shared.White;
        catcher.Color = new Color(1, 1, 1, 0.03f);
        viewport.AddComponent<Mask>();
        view.Scroll = viewport.AddComponent<ScrollArea>();
        var text = UiWidgets.Label(viewport, "Text", top, Vector2.Zero, new Vector2(840, 840), 40, UiPalette.Text);
        text.Alignment = TextAlignment.TopLeft;
        // The policy stays at size 40: long text runs past the 840 high box and is scrolled
        // instead of being shrunk.
        text.AutoSize = false;
        text.LineSpacing = 1.25f;
        view.Text = text;
        view.Scroll.Text = text;

        // Both buttons are 400 wide and centred 215 to either side of the middle, so they reach to
        // -15 and 15 and leave a gap of 30.
        Image webFace, okFace;
        (view.Web, webFace, view.WebText) = UiWidgets.Button(panel, "Web", new Vector2(0.5f, 0f), new Vector2(-215, 110), new Vector2(400, 130), 40);
        webFace.Color = UiPalette.Unwanted;
        view.WebText.Color = UiPalette.UnwantedText;
        view.WebText.AutoSize = true;
        (view.Ok, okFace, view.OkText) = UiWidgets.Button(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(215, 110), new Vector2(400, 130), 48);
        okFace.Color = UiPalette.Preferred;
        view.OkText.Color = UiPalette.PreferredText;
        return root;
    });
}
