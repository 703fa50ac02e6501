using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>The skins page: three kind tabs, the grid of slots, and the open and watch buttons under it.</summary>
public sealed class SkinsPageView : MenuPageView
{
    public const int Columns = 4;
    public static readonly Vector2 SlotSize = new(200, 200);
    public const float SlotGap = 24;

    public static readonly Color BorderSelected = Color.FromHex("#FFD23F");
    public static readonly Color BorderUnselected = Color.FromHex("#3A4490");
    public static readonly Color BackSelected = Color.FromHex("#34408F");
    public static readonly Color BackUnselected = Color.FromHex("#1E2560");
    public static readonly Color TabSelected = Color.FromHex("#4A58C8");
    public static readonly Color TabUnselected = Color.FromHex("#262E70");
    public static readonly Color WatchFace = Color.FromHex("#23844C");

    public Button[] Tabs { get; private set; } = [];
    public Image[] TabBacks { get; private set; } = [];
    public Image[] TabIcons { get; private set; } = [];
    public Node Grid { get; private set; } = null!;
    public Button Open { get; private set; } = null!;
    public Label Price { get; private set; } = null!;
    public Button Watch { get; private set; } = null!;
    public Label WatchText { get; private set; } = null!;
    public Node CoinTarget { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new("SkinsPageView", () =>
    {
        var root = new Node("SkinsPageView");
        root.EnsureRect().Stretch();
        var view = root.AddComponent<SkinsPageView>();
        view.WindowAnimator = MenuPageTemplate.Animator(root);
        var top = new Vector2(0.5f, 1f);
        view.Tabs = new Button[3];
        view.TabBacks = new Image[3];
        view.TabIcons = new Image[3];
        for (var k = 0; k < 3; k++)
        {
            var (button, image, _) = UiWidgets.Button(root, "Tab" + k, top, new Vector2((k - 1) * 250, -120), new Vector2(220, 150), 40);
            view.Tabs[k] = button;
            view.TabBacks[k] = image;
            var icon = UiWidgets.Place(button.Node, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(110, 110)).AddComponent<Image>();
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            view.TabIcons[k] = icon;
        }
        var gridWidth = Columns * SlotSize.X + (Columns - 1) * SlotGap;
        view.Grid = UiWidgets.Place(root, "Grid", top, new Vector2(0, -250 - 3 * (SlotSize.Y + SlotGap) / 2), new Vector2(gridWidth, 3 * (SlotSize.Y + SlotGap)));
        var bottom = new Vector2(0.5f, 0f);
        (view.Open, _, view.Price) = UiWidgets.Button(root, "Open", bottom, new Vector2(-190, 200), new Vector2(340, 140), 52);
        Coin(view.Open.Node);
        Image watchImage;
        (view.Watch, watchImage, view.WatchText) = UiWidgets.Button(root, "Watch", bottom, new Vector2(190, 200), new Vector2(340, 140), 52);
        watchImage.Color = WatchFace;
        view.WatchText.Color = Color.White;
        var video = UiWidgets.Place(view.Watch.Node, "Video", new Vector2(0f, 0.5f), new Vector2(62, 4), new Vector2(70, 70)).AddComponent<Image>();
        video.Sprite = WindowIcons.VideoIcon;
        video.RaycastTarget = false;
        view.Price.Node.Rect!.Stretch(110, 12, 24, 16);
        view.WatchText.Node.Rect!.Stretch(110, 12, 24, 16);
        view.CoinTarget = UiWidgets.Place(root, "CoinTarget", new Vector2(1f, 1f), new Vector2(-120, -60), new Vector2(80, 80));
        return root;
    });

    private static void Coin(Node parent)
    {
        var coin = UiWidgets.Place(parent, "Coin", new Vector2(0f, 0.5f), new Vector2(62, 4), new Vector2(70, 70)).AddComponent<Image>();
        coin.Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconCoin);
        coin.RaycastTarget = false;
    }

    /// <summary>Where the slot of this index lies in the grid, left to right, then top to bottom.</summary>
    public static Vector2 SlotPosition(int index)
    {
        var (row, column) = (index / Columns, index % Columns);
        var x = (column - (Columns - 1) / 2f) * (SlotSize.X + SlotGap);
        return new Vector2(x, -SlotSize.Y / 2 - row * (SlotSize.Y + SlotGap));
    }
}
