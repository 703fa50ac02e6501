using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>The skins page: the kind switcher, the area the catalogues are built in, and the open and watch buttons.</summary>
public sealed class SkinsPageView : MenuPageView
{
    public const float SwitcherTop = 24f;
    private const float ButtonOffset = 200f, ButtonsY = 150f;
    private static readonly Vector2 ButtonSize = new(360, 140);

    // Side by side in a wide window: the widest grid, and the air between it and the column beside it.
    private const float GridWidth = 4 * 200 + 3 * SkinsGrid.Gap, SideGap = 60f;

    private bool _wide;
    public static readonly Color WatchFace = Color.FromHex("#23844C");

    public SkinsTabSwitcherView TabSwitcher { get; private set; } = null!;

    /// <summary>The catalogues' tabs are placed in here.</summary>
    public Node Content { get; private set; } = null!;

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
        view.Content = new Node("Content", root);
        view.Content.EnsureRect().Stretch();
        view.TabSwitcher = SkinsTabSwitcherView.Create(root, SwitcherTop);

        var bottom = new Vector2(0.5f, 0f);
        (view.Open, _, view.Price) = UiWidgets.Button(root, "Open", bottom, new Vector2(-ButtonOffset, ButtonsY), ButtonSize, 52);
        Icon(view.Open.Node, SpriteLibrary.Shared.Get(SpriteNames.IconCoin));
        Image watchImage;
        (view.Watch, watchImage, view.WatchText) = UiWidgets.Button(root, "Watch", bottom, new Vector2(ButtonOffset, ButtonsY), ButtonSize, 52);
        watchImage.Color = WatchFace;
        // Resting between videos, the button greys so it does not look pressable.
        view.Watch.DisabledTint = new Color(0.5f, 0.5f, 0.55f);
        view.WatchText.Color = Color.White;
        Icon(view.Watch.Node, WindowIcons.VideoIcon);
        view.Price.Node.Rect!.Stretch(110, 12, 24, 16);
        view.WatchText.Node.Rect!.Stretch(110, 12, 24, 16);
        view.CoinTarget = UiWidgets.Place(root, "CoinTarget", new Vector2(1f, 1f), new Vector2(-120, -60), new Vector2(80, 80));
        view.PlaceButtons();
        return root;
    });

    /// <summary>
    /// Open on the left and watch on the right, under the grid; watch alone stands in the middle. In a wide
    /// window they stand one over the other beside the grid.
    /// </summary>
    public void ShowOpen(bool shown)
    {
        Open.Node.SetActive(shown);
        PlaceButtons();
    }

    public override void LayOut(bool wide)
    {
        if (wide == _wide) return;
        _wide = wide;
        PlaceButtons();
    }

    private void PlaceButtons()
    {
        var both = Open.Node.ActiveSelf;
        if (_wide)
        {
            // The grid takes the page's height on the left; the kind switcher and the buttons stand in a column
            // at its right, one over the other, around the page's middle.
            var column = SkinsTabSwitcherView.Width;
            var shift = (SideGap + column) / 2;
            Content.Rect!.AnchoredPosition = new Vector2(-shift, SkinsTabView.GridTop - SwitcherTop);
            var x = GridWidth / 2 + SideGap + column / 2 - shift;
            var middle = -SwitcherTop - SkinsTabView.GridHeight / 2;
            TabSwitcher.Node.Rect!.AnchoredPosition = new Vector2(x, middle + SkinsTabSwitcherView.ButtonSize.Y / 2 + 30);
            var buttonsY = middle - ButtonSize.Y / 2 - 30;
            Place(Open, new Vector2(0.5f, 1f), new Vector2(x - ButtonOffset, buttonsY));
            Place(Watch, new Vector2(0.5f, 1f), new Vector2(both ? x + ButtonOffset : x, buttonsY));
            ContentWidth = GridWidth + SideGap + column;
            ContentHeight = SwitcherTop + SkinsTabView.GridHeight + 20;
        }
        else
        {
            Content.Rect!.AnchoredPosition = Vector2.Zero;
            TabSwitcher.Node.Rect!.AnchoredPosition = new Vector2(0, -SwitcherTop - SkinsTabSwitcherView.ButtonSize.Y / 2);
            Place(Open, new Vector2(0.5f, 0f), new Vector2(-ButtonOffset, ButtonsY));
            Place(Watch, new Vector2(0.5f, 0f), new Vector2(both ? ButtonOffset : 0, ButtonsY));
            ContentWidth = GridWidth;
            ContentHeight = SkinsTabView.GridTop + SkinsTabView.GridHeight + 20 + ButtonsY + ButtonSize.Y / 2;
        }
    }

    private static void Place(Button button, Vector2 anchor, Vector2 position)
    {
        var rect = button.Node.Rect!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }

    private static void Icon(Node parent, Sprite sprite)
    {
        var icon = UiWidgets.Place(parent, "Icon", new Vector2(0f, 0.5f), new Vector2(66, 4), new Vector2(72, 72)).AddComponent<Image>();
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
    }
}
