using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu;

/// <summary>
/// The menu over the whole screen: the back button, the title and the coin counter on top, the page tabs
/// below them, and a rounded panel that holds the current page.
/// </summary>
public sealed class MenuWindowView : WindowView, ISafeAreaView
{
    public const string TemplateName = "MenuWindowView";

    /// <summary>
    /// Both rows hang from the top edge, so the offsets are negative: a tab's centre lies 265 below
    /// the edge.
    /// </summary>
    private const float TopRow = -110f;
    private const float TabRow = -265f;
    private static readonly Vector2 TabSize = new(300, 116);
    private static readonly Vector2 Top = new(0f, 1f);
    private static readonly Vector2 TopCentre = new(0.5f, 1f);

    /// <summary>The dark default behind the menu until a theme gives its own colour.</summary>
    public static readonly Color DefaultBackground = Color.FromHex("#0E1233");

    /// <summary>How a theme's picture is tinted behind the menu: dark enough for the menu's text.</summary>
    public static readonly Color PictureDim = new(0.55f, 0.55f, 0.6f);

    /// <summary>
    /// Build does not paint the tabs with these two; they are only offered through ColorSelect and
    /// ColorUnselect.
    /// </summary>
    private Color _colorSelect = Color.FromHex("#5663C8");
    private Color _colorUnselect = Color.FromHex("#232A6A");

    public Button Back { get; private set; } = null!;
    public Button CoinsButton { get; private set; } = null!;
    public Label CoinsText { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Image Background { get; private set; } = null!;

    /// <summary>Where the current page is placed.</summary>
    public Node ContentParent { get; private set; } = null!;

    public IReadOnlyList<MenuPageIconView> PageIcons { get; private set; } = Array.Empty<MenuPageIconView>();

    /// <summary>For a right-to-left language: the back button on the right, pointing right, the coins on the left, the tabs reversed.</summary>
    public RightToLeftMirror Mirror { get; } = new();

    public Color ColorSelect => _colorSelect;
    public Color ColorUnselect => _colorUnselect;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<MenuWindowView>(TemplateName, fade: true);
        // The backdrop takes the pointer, so nothing on the play screen below is reached.
        view.Background = UiWidgets.Dim(root, DefaultBackground);
        view.Background.Node.Name = "Background";
        var sprites = SpriteLibrary.Shared;

        view.Back = PlayWidgets.RoundButton(root, "Back", Top, new Vector2(100, TopRow), 130, sprites.Get(SpriteNames.IconBack)).Button;
        view.Title = UiWidgets.Label(root, "Title", TopCentre, new Vector2(0, TopRow), new Vector2(520, 110), 66, UiPalette.Title);
        view.Title.Wrap = false;
        var (coin, coinsText) = CoinsCounter.Create(root);
        view.CoinsText = coinsText;
        view.CoinsButton = coin.Parent!.AddComponent<Button>();

        var tabs = new[]
        {
            (EMenuPageType.Settings, sprites.Get(SpriteNames.IconGear)),
            (EMenuPageType.Skins, MenuIcons.PaletteIcon),
            (EMenuPageType.Language, MenuIcons.GlobeIcon),
        };
        var icons = new MenuPageIconView[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var x = (i - 1) * (TabSize.X + 24);
            icons[i] = Tab(root, tabs[i].Item1, tabs[i].Item2, new Vector2(x, TabRow));
        }
        view.PageIcons = icons;
        view.Mirror.Place(view.Back.Node).Turn(view.Back.Node).Place(view.CoinsButton.Node);
        foreach (var icon in icons) view.Mirror.Place(icon.Node);

        var panel = UiWidgets.Panel(root, "Panel", TopCentre, Vector2.Zero, Vector2.One);
        panel.Rect!.Stretch(40, 60, 40, 345);
        view.ContentParent = new Node("Content", panel);
        view.ContentParent.EnsureRect().Stretch(10, 10, 10, 10);
        var fitter = root.AddComponent<MenuFitter>();
        fitter.ContentParent = view.ContentParent;
        fitter.Fitter = WindowFitter.Add(root, new Vector2(0, 1920));
        return root;
    }

    private static MenuPageIconView Tab(Node parent, EMenuPageType type, Sprite icon, Vector2 position)
    {
        var node = UiWidgets.Place(parent, type + "Tab", new Vector2(0.5f, 1f), position, TabSize);
        var image = node.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.Pill;
        image.Type = ImageType.Sliced;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        var iconNode = UiWidgets.Place(node, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76, 76));
        var iconImage = iconNode.AddComponent<Image>();
        iconImage.Sprite = icon;
        // The icon lets the pointer through, so a tap on it lands on the tab's own image, the
        // button's target.
        iconImage.RaycastTarget = false;
        var view = node.AddComponent<MenuPageIconView>();
        view.PageType = type;
        view.Image = image;
        view.Button = button;
        return view;
    }
}
