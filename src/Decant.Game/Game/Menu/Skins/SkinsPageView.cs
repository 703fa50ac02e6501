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
        (view.Open, _, view.Price) = UiWidgets.Button(root, "Open", bottom, new Vector2(-ButtonOffset, ButtonsY), new Vector2(360, 140), 52);
        Icon(view.Open.Node, SpriteLibrary.Shared.Get(SpriteNames.IconCoin));
        Image watchImage;
        (view.Watch, watchImage, view.WatchText) = UiWidgets.Button(root, "Watch", bottom, new Vector2(ButtonOffset, ButtonsY), new Vector2(360, 140), 52);
        watchImage.Color = WatchFace;
        // Resting between videos, the button greys so it does not look pressable.
        view.Watch.DisabledTint = new Color(0.5f, 0.5f, 0.55f);
        view.WatchText.Color = Color.White;
        Icon(view.Watch.Node, WindowIcons.VideoIcon);
        view.Price.Node.Rect!.Stretch(110, 12, 24, 16);
        view.WatchText.Node.Rect!.Stretch(110, 12, 24, 16);
        view.CoinTarget = UiWidgets.Place(root, "CoinTarget", new Vector2(1f, 1f), new Vector2(-120, -60), new Vector2(80, 80));
        return root;
    });

    /// <summary>Open on the left and watch on the right; watch alone stands in the middle.</summary>
    public void ShowOpen(bool shown)
    {
        Open.Node.SetActive(shown);
        Watch.Node.Rect!.AnchoredPosition = new Vector2(shown ? ButtonOffset : 0, ButtonsY);
    }

    private static void Icon(Node parent, Sprite sprite)
    {
        var icon = UiWidgets.Place(parent, "Icon", new Vector2(0f, 0.5f), new Vector2(66, 4), new Vector2(72, 72)).AddComponent<Image>();
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
    }
}
