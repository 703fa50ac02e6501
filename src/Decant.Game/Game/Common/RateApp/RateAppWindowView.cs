/*
 * Builds the rate dialog's node tree in code and switches it between its two layouts.
 * CreateTemplate hands Build to an ObjectTemplate; Build creates the panel, stores each part in
 * the view's properties and ends in the rating layout. RateAppWindow then fills the texts, listens
 * to the buttons and calls ShowRating or ShowThanks. Both layouts share the title and the OK
 * button, so the switch moves that button as well as toggling nodes.
 */
using System.Numerics;
using Game.Common.UI;
using Game.Menu;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Common.RateApp;

/// <summary>
/// The rate dialog: a rounded panel with the title, then either the message, five stars and the later and
/// rate buttons, or the thanks, a line about updates, the feedback address and one button that closes.
/// </summary>
public sealed class RateAppWindowView : WindowView
{
    public const string TemplateName = "RateAppWindowView";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(360, 140);
    /// <summary>
    /// Mirrors the Cancel button at x = -210. With buttons 360 wide, Cancel spans -390 to -30 and
    /// OK 30 to 390, which leaves a gap of 60 between them.
    /// </summary>
    private static readonly Vector2 OkPair = new(210, -340);
    private static readonly Vector2 OkAlone = new(0, -340);
    private const float StarSize = 140f;

    /// <summary>
    /// This and the following properties are null until Build assigns them, so the view is usable
    /// only when it comes from the template.
    /// </summary>
    public Label Title { get; private set; } = null!;
    public Label Message { get; private set; } = null!;
    public Label CancelText { get; private set; } = null!;
    public Label OkText { get; private set; } = null!;
    public Label Thanks { get; private set; } = null!;
    public Label EmailText { get; private set; } = null!;
    public Label UpdateText { get; private set; } = null!;
    public RateAppStarsView Stars { get; private set; } = null!;
    public Button Email { get; private set; } = null!;
    public Button Cancel { get; private set; } = null!;
    public Button Ok { get; private set; } = null!;
    public Node ContextRate { get; private set; } = null!;
    public Node ContextThanks { get; private set; } = null!;

    /// <summary>The rating layout: the message, the stars and both buttons.</summary>
    public void ShowRating()
    {
        // ContextRate holds only the glow. The message, the stars and Cancel hang directly on the
        // panel, so each must be switched separately, here and in ShowThanks.
        ContextRate.SetActive(true);
        Cancel.Node.SetActive(true);
        Stars.Node.SetActive(true);
        Message.Node.SetActive(true);
        ContextThanks.SetActive(false);
        // Needed when the dialog opens again after a thanks, which left the button in the middle.
        Ok.Node.Rect!.AnchoredPosition = OkPair;
    }

    /// <summary>The thanks layout: the thanks, the feedback lines and the one button that closes.</summary>
    public void ShowThanks()
    {
        // One switch covers the thanks, the update line and the email button, since Build places
        // all three under this node.
        ContextThanks.SetActive(true);
        ContextRate.SetActive(false);
        Cancel.Node.SetActive(false);
        Stars.Node.SetActive(false);
        Message.Node.SetActive(false);
        Ok.Node.Rect!.AnchoredPosition = OkAlone;
    }

    /// <summary>
    /// Passes Build as a method, so the tree is built when the template calls it and not here.
    /// </summary>
    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<RateAppWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 1140 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        // The panel's centre is 40 off the middle and half its height is 530, so its far edge lies
        // 570 away. Twice that is the 1140 given to the fitter above; change these numbers
        // together.
        var panel = UiWidgets.Panel(root, "Panel", Centre, new Vector2(0, 40), new Vector2(920, 1060));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 420), new Vector2(800, 110), 66, UiPalette.Title);
        view.Title.Wrap = false;

        view.ContextRate = UiWidgets.Place(panel, "ContextRate", Centre, new Vector2(0, 30), new Vector2(860, 260));
        var glow = UiWidgets.Place(view.ContextRate, "Glow", Centre, Vector2.Zero, new Vector2(860, 300)).AddComponent<Image>();
        glow.Sprite = SpriteLibrary.Shared.Glow;
        glow.Color = UiPalette.Preferred.WithAlpha(0.16f);
        // The glow lies over the same area as the star row, so it is kept out of hit testing and
        // takes no clicks.
        glow.RaycastTarget = false;
        view.Message = UiWidgets.Label(panel, "Message", Centre, new Vector2(0, 240), new Vector2(800, 200), 46, UiPalette.Text);
        view.Message.LineSpacing = 1.25f;
        view.Stars = BuildStars(panel);

        (view.Cancel, var cancelImage, view.CancelText) = UiWidgets.Button(panel, "Cancel", Centre, new Vector2(-210, -340), ButtonSize, 52);
        cancelImage.Color = UiPalette.Unwanted;
        view.CancelText.Color = UiPalette.UnwantedText;
        (view.Ok, var okImage, view.OkText) = UiWidgets.Button(panel, "Ok", Centre, OkPair, ButtonSize, 52);
        okImage.Color = UiPalette.Preferred;
        view.OkText.Color = UiPalette.PreferredText;
        // Until a star is chosen the button stays greyed, its text still readable.
        view.Ok.DisabledTint = new Color(0.55f, 0.55f, 0.6f);

        view.ContextThanks = UiWidgets.Place(panel, "ContextThanks", Centre, new Vector2(0, 20), new Vector2(860, 620));
        var thanks = view.ContextThanks;
        view.Thanks = UiWidgets.Label(thanks, "Thanks", Centre, new Vector2(0, 220), new Vector2(800, 120), 56, UiPalette.Title);
        view.UpdateText = UiWidgets.Label(thanks, "Update", Centre, new Vector2(0, 60), new Vector2(800, 170), 42, UiPalette.Text);
        view.UpdateText.LineSpacing = 1.25f;
        (view.Email, view.EmailText) = MenuWidgets.RowButton(thanks, "Email", new Vector2(840, 124), MenuIcons.MailIcon);
        // Both anchors are set to the centre before the position, so that -130 counts from the
        // middle of ContextThanks as it does for the labels above.
        view.Email.Node.Rect!.AnchorMin = Centre;
        view.Email.Node.Rect!.AnchorMax = Centre;
        view.Email.Node.Rect!.AnchoredPosition = new Vector2(0, -130);
        view.EmailText.FontSize = 38;
        // Leaves the template in the rating layout, with the thanks part inactive, before any
        // window opens it.
        view.ShowRating();
        return root;
    }

    private static RateAppStarsView BuildStars(Node panel)
    {
        const int count = 5;
        const float gap = 12f;
        // Five stars of 140 and four gaps of 12 make a row 748 wide, which fits the panel's 920.
        var row = UiWidgets.Place(panel, "Stars", Centre, new Vector2(0, 30), new Vector2(count * StarSize + (count - 1) * gap, StarSize));
        var stars = row.AddComponent<RateAppStarsView>();
        var buttons = new Button[count];
        var images = new Image[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row on 0 with a pitch of 152: star 0 sits at -304, star 2 at 0 and star
            // 4 at 304. The outer edges at 374 match half the row's width.
            var x = (i - (count - 1) / 2f) * (StarSize + gap);
            var star = UiWidgets.Place(row, "Star" + i, Centre, new Vector2(x, 0), new Vector2(StarSize, StarSize));
            images[i] = star.AddComponent<Image>();
            images[i].Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconStar);
            buttons[i] = star.AddComponent<Button>();
            buttons[i].TargetGraphic = images[i];
        }
        // Buttons and images must share the same order, lowest star first: a click on index 2
        // lights images 0 to 2 and makes the rating 3.
        stars.Setup(buttons, images, Color.FromHex("#4A5290"), UiPalette.Preferred);
        return stars;
    }
}
