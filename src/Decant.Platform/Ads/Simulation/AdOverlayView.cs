using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Text;
using Platform.Ui;

namespace Platform.Ads.Simulation;

/// <summary>
/// The node tree of the simulated ads, on a canvas above every canvas of the game: the full-screen house
/// ad (with its tag, countdown, close button and progress) and the banner strip at the bottom.
/// </summary>
internal sealed class AdOverlayView
{
    /// <summary>Above every canvas the game makes.</summary>
    public const int SortOrder = 32000;

    /// <summary>The banner strip's height in layout units.</summary>
    public const float BannerHeight = 180;

    private static readonly Color Backdrop = Color.FromHex("#0A0E22");
    private static readonly Color Card = Color.FromHex("#182050");
    private static readonly Color Ink = Color.FromHex("#F2F4FF");
    private static readonly Color Muted = Color.FromHex("#AEB7E6");
    private static readonly Color Accent = Color.FromHex("#3F5BD9");
    private static readonly Color Gold = Color.FromHex("#FFD45C");
    private static readonly Color Track = Color.FromHex("#2A335F");
    private static readonly Color Progress = Color.FromHex("#7FE0A8");
    private static readonly Color Faint = Color.FromHex("#7D86B8");
    private const float TrackWidth = 800;
    private const float TrackHeight = 24;

    private readonly Node _progress;

    private readonly SpriteLibrary _sprites;
    private readonly FontLibrary _fonts;

    public AdOverlayView(Node parent, SpriteLibrary sprites, FontLibrary fonts, Sprite ballsArt)
    {
        _sprites = sprites;
        _fonts = fonts;
        Root = new Node("Ads", parent);
        Root.AddComponent<Canvas>().SortOrder = SortOrder;
        // The whole layout fits any window, as an ad on a phone fills its screen: a short or square window
        // scales it down by its height, so the card keeps its sponsor line and stays clear of the footer.
        Root.AddComponent<CanvasScaler>().ScreenMatchMode = ScreenMatchMode.Expand;


        FullScreen = Child(Root, "FullScreen");
        FullScreen.Rect!.Stretch();
        Paint(FullScreen, _sprites.White, Backdrop, raycast: true);

        var tag = Box(FullScreen, "Tag", new Vector2(0, 1), new Vector2(120, -110), new Vector2(130, 64));
        Paint(tag, _sprites.Pill, Gold);
        Text(tag, "AD", 36, Backdrop, bold: true);
        Sponsor = Text(Box(FullScreen, "Sponsor", new Vector2(0, 1), new Vector2(470, -110), new Vector2(520, 60)), "", 34, Muted);
        Sponsor.Alignment = TextAlignment.Left;

        var countdown = Box(FullScreen, "Countdown", new Vector2(1, 1), new Vector2(-120, -110), new Vector2(112, 112));
        Paint(countdown, _sprites.Ring, Accent);
        CountdownNumber = Text(countdown, "", 48, Ink, bold: true);
        Countdown = countdown;

        var close = Box(FullScreen, "Close", new Vector2(1, 1), new Vector2(-120, -110), new Vector2(112, 112));
        var closeCircle = Paint(close, _sprites.Circle, Track, raycast: true);
        CloseButton = close.AddComponent<Button>();
        CloseButton.TargetGraphic = closeCircle;
        Paint(Box(close, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60)), _sprites.Get(SpriteNames.IconClose), Ink);

        var card = Box(FullScreen, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(960, 1480));
        var panel = Paint(card, _sprites.Panel, Card);
        panel.Type = ImageType.Sliced;
        Picture = Paint(Box(card, "Art", new Vector2(0.5f, 1), new Vector2(0, -340), new Vector2(860, 621)), _sprites.White, Color.White);
        Picture.PreserveAspect = true;
        Title = Text(Box(card, "Title", new Vector2(0.5f, 1), new Vector2(0, -770), new Vector2(880, 120)), "", 84, Ink, bold: true);
        Body = Text(Box(card, "Body", new Vector2(0.5f, 1), new Vector2(0, -915), new Vector2(800, 150)), "", 42, Muted);
        var cta = Box(card, "Play", new Vector2(0.5f, 1), new Vector2(0, -1120), new Vector2(640, 140));
        var ctaFace = Paint(cta, _sprites.Button, Accent, raycast: true);
        ctaFace.Type = ImageType.Sliced;
        CallToActionButton = cta.AddComponent<Button>();
        CallToActionButton.TargetGraphic = ctaFace;
        CallToAction = Text(cta, "", 50, Ink, bold: true);

        var track = Box(card, "Track", new Vector2(0.5f, 0), new Vector2(0, 175), new Vector2(TrackWidth, TrackHeight));
        Paint(track, _sprites.Pill, Track).Type = ImageType.Sliced;
        // The filled part is a pill of its own that grows from the left: sliced sprites keep their round ends.
        _progress = Child(track, "Fill");
        var fillRect = _progress.Rect!;
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = new Vector2(0, 1);
        fillRect.Pivot = new Vector2(0, 0.5f);
        fillRect.AnchoredPosition = Vector2.Zero;
        Paint(_progress, _sprites.Pill, Progress).Type = ImageType.Sliced;
        Status = Text(Box(card, "Status", new Vector2(0.5f, 0), new Vector2(0, 95), new Vector2(860, 64)), "", 40, Muted);
        Text(Box(FullScreen, "Footer", new Vector2(0.5f, 0), new Vector2(0, 55), new Vector2(900, 50)), "Ads keep Decant free to play", 30, Faint);

        Banner = BuildBanner(ballsArt);
        FullScreen.SetActive(false);
        Banner.SetActive(false);
    }

    public Node Root { get; }
    public Node FullScreen { get; }
    public Node Banner { get; }
    public Node Countdown { get; }
    public Label CountdownNumber { get; }
    public Button CloseButton { get; }
    public Label Sponsor { get; }
    /// <summary>The house ad's picture.</summary>
    public Image Picture { get; }
    public Label Title { get; }
    public Label Body { get; }
    public Label CallToAction { get; }

    /// <summary>The big button: it does what its label says, once the ad may be closed.</summary>
    public Button CallToActionButton { get; }
    public Label BannerTitle { get; private set; } = null!;
    public Label BannerLine { get; private set; } = null!;
    public Button BannerPlay { get; private set; } = null!;
    public Label Status { get; }

    /// <summary>Shows how much of the countdown has run (0 … 1).</summary>
    public void SetProgress(float done)
    {
        var width = TrackWidth * Math.Clamp(done, 0f, 1f);
        _progress.SetActive(width >= TrackHeight);
        var size = new Vector2(MathF.Max(width, TrackHeight), 0);
        if (_progress.Rect!.SizeDelta != size) _progress.Rect.SizeDelta = size;
    }

    private Node BuildBanner(Sprite art)
    {
        var banner = Child(Root, "Banner");
        var rect = banner.Rect!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, BannerHeight);
        rect.AnchoredPosition = Vector2.Zero;
        Paint(banner, _sprites.White, Backdrop, raycast: true);
        var edge = Child(banner, "Edge");
        edge.Rect!.AnchorMin = new Vector2(0, 1);
        edge.Rect.AnchorMax = Vector2.One;
        edge.Rect.Pivot = new Vector2(0.5f, 1);
        edge.Rect.SizeDelta = new Vector2(0, 4);
        edge.Rect.AnchoredPosition = Vector2.Zero;
        Paint(edge, _sprites.White, Accent);

        Paint(Box(banner, "Art", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(136, 136)), art, Color.White);
        BannerTitle = Text(Box(banner, "Title", new Vector2(0, 0.5f), new Vector2(500, 28), new Vector2(620, 64)), "", 44, Ink, bold: true);
        BannerTitle.Alignment = TextAlignment.Left;
        BannerLine = Text(Box(banner, "Line", new Vector2(0, 0.5f), new Vector2(500, -32), new Vector2(620, 52)), "", 32, Muted);
        BannerLine.Alignment = TextAlignment.Left;
        var tag = Box(banner, "Tag", new Vector2(1, 0.5f), new Vector2(-345, 0), new Vector2(84, 44));
        Paint(tag, _sprites.Pill, Gold);
        Text(tag, "AD", 26, Backdrop, bold: true);
        var play = Box(banner, "Play", new Vector2(1, 0.5f), new Vector2(-170, -8), new Vector2(220, 100));
        var playFace = Paint(play, _sprites.Button, Accent, raycast: true);
        playFace.Type = ImageType.Sliced;
        BannerPlay = play.AddComponent<Button>();
        BannerPlay.TargetGraphic = playFace;
        Text(play, "Play", 42, Ink, bold: true);
        return banner;
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.EnsureRect();
        return node;
    }

    private static Node Box(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = Child(parent, name);
        var rect = node.Rect!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        return node;
    }

    private static Image Paint(Node node, Sprite sprite, Color color, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A label filling <paramref name="box"/>, on a child so the box keeps its own graphic.</summary>
    private Label Text(Node box, string text, float size, Color color, bool bold = false)
    {
        var node = Child(box, "Text");
        node.Rect!.Stretch();
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        // The house ads speak English whatever the game's language, so they keep the faces that carry Latin
        // text in full rather than the current language's script font, which may hold only ASCII.
        label.Font = bold ? _fonts.Bold : _fonts.Default;
        return label;
    }
}
