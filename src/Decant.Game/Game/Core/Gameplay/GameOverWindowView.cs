using System.Globalization;
using System.Numerics;
using Game.Common.Prize;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>
/// The level-won card over the dimmed table: title, stars, the coins won beside a coin (where the coin
/// flight starts), the best-time line, the prize bar, and the buttons of the moment in two slots, the
/// one to press first on top. The balance pill at the upper right is where the coins fly.
/// </summary>
public sealed class GameOverWindowView : WindowView
{
    public const string TemplateName = "GameOverWindowView";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 FirstSlot = new(0, -300);
    private static readonly Vector2 SecondSlot = new(0, -455);
    private static readonly Vector2 FirstSize = new(500, 150);
    private static readonly Vector2 SecondSize = new(380, 116);
    private static readonly Color Gold = Color.FromHex("#FFC93C");

    public Label Title { get; private set; } = null!;
    public Label Coins { get; private set; } = null!;
    public Label NextCaption { get; private set; } = null!;
    public Label AgainCaption { get; private set; } = null!;
    public Label GetCaption { get; private set; } = null!;
    public Label RewardCaption { get; private set; } = null!;
    public Label NoCaption { get; private set; } = null!;
    public Label TimeTitle { get; private set; } = null!;
    public Label Time { get; private set; } = null!;
    public Label Balance { get; private set; } = null!;

    /// <summary>The coin beside the coins won: where the coin flight starts.</summary>
    public Node CoinImage { get; private set; } = null!;

    /// <summary>The balance pill's coin: where the coin flight ends.</summary>
    public Node CoinTarget { get; private set; } = null!;

    public Button No { get; private set; } = null!;
    public Button Get { get; private set; } = null!;
    public Button Reward { get; private set; } = null!;
    public Button Next { get; private set; } = null!;
    public Button Again { get; private set; } = null!;
    public Node TimeRecord { get; private set; } = null!;
    public PrizeAnimator Prize { get; private set; } = null!;

    public EGameOverButtons Buttons { get; private set; }

    /// <summary>The coin and the coins won, shown only while there is something to show.</summary>
    public Node CoinsRow { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    public void SetButtons(EGameOverButtons buttons)
    {
        Buttons = buttons;
        Place(No, buttons == EGameOverButtons.Prize, SecondSlot, SecondSize);
        Place(Get, buttons == EGameOverButtons.Prize, FirstSlot, FirstSize);
        Place(Reward, buttons == EGameOverButtons.NextReward, FirstSlot, FirstSize);
        var nextFirst = buttons is EGameOverButtons.Next or EGameOverButtons.NextAgain;
        Place(Next, nextFirst || buttons == EGameOverButtons.NextReward, nextFirst ? FirstSlot : SecondSlot, nextFirst ? FirstSize : SecondSize);
        Place(Again, buttons == EGameOverButtons.NextAgain, SecondSlot, SecondSize);
    }

    /// <summary>
    /// Spreads the rows that show (coins, best time, prize bar) over the space between the stars and the
    /// buttons, so the card has no hole where a hidden row would be.
    /// </summary>
    public void Arrange()
    {
        var rows = new List<Node>(3) { CoinsRow };
        if (TimeRecord.ActiveSelf) rows.Add(TimeRecord);
        if (Prize.Node.ActiveSelf) rows.Add(Prize.Node);
        const float top = 180f, bottom = -110f;
        var step = rows.Count == 1 ? 0f : (top - bottom) / (rows.Count - 1);
        var first = rows.Count == 1 ? (top + bottom) / 2 + 30f : top;
        for (var i = 0; i < rows.Count; i++)
        {
            var rect = rows[i].Rect!;
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, first - step * i);
        }
    }

    /// <summary>The coins won; the coin and the number show only above 0.</summary>
    public void SetCoins(int coins)
    {
        Coins.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        CoinsRow.SetActive(coins > 0);
    }

    private static void Place(Button button, bool shown, Vector2 slot, Vector2 size)
    {
        button.Node.SetActive(shown);
        if (!shown) return;
        var rect = button.Node.Rect!;
        rect.SetSize(size);
        rect.AnchoredPosition = slot;
    }

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<GameOverWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        var fitter = WindowFitter.Add(root, new Vector2(0, 1240 + WindowFitter.Margin));
        // The balance pill in the upper right corner is over the panel's column in a narrow window: there the
        // panel stays under it.
        fitter.Narrow = new Vector2(1490, 2 * (620 + 158 + 12));
        UiWidgets.Dim(root, UiPalette.Dim);
        var (coin, balance) = CoinsCounter.Create(root);
        view.CoinTarget = coin;
        view.Balance = balance;

        var panel = UiWidgets.Panel(root, "Panel", Centre, new Vector2(0, 20), new Vector2(920, 1200));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 480), new Vector2(820, 130), 90, UiPalette.Title);
        Stars(panel);

        view.CoinsRow = UiWidgets.Place(panel, "CoinsRow", Centre, new Vector2(0, 180), new Vector2(520, 140));
        view.CoinImage = UiWidgets.Place(view.CoinsRow, "Coin", new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(130, 130));
        var coinImage = view.CoinImage.AddComponent<Image>();
        coinImage.Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconCoin);
        coinImage.RaycastTarget = false;
        view.Coins = UiWidgets.Label(view.CoinsRow, "Coins", Centre, new Vector2(70, 0), new Vector2(340, 130), 92, UiPalette.Coins);
        view.Coins.Wrap = false;

        view.TimeRecord = UiWidgets.Place(panel, "TimeRecord", Centre, new Vector2(0, 45), new Vector2(700, 120));
        view.TimeTitle = UiWidgets.Label(view.TimeRecord, "TimeTitle", Centre, new Vector2(0, 32), new Vector2(700, 56), 40, UiPalette.Text);
        view.Time = UiWidgets.Label(view.TimeRecord, "Time", Centre, new Vector2(0, -28), new Vector2(700, 70), 56, UiPalette.Title);

        view.Prize = PrizeBar(panel);

        var next = PrimaryButton(panel, "Next", WindowIcons.NextIcon);
        view.Next = next.Button;
        view.NextCaption = next.Label;
        var get = PrimaryButton(panel, "Get", WindowIcons.VideoIcon);
        view.Get = get.Button;
        view.GetCaption = get.Label;
        var reward = PrimaryButton(panel, "Reward", WindowIcons.VideoIcon);
        view.Reward = reward.Button;
        view.RewardCaption = reward.Label;
        var again = SecondaryButton(panel, "Again");
        view.Again = again.Button;
        view.AgainCaption = again.Label;
        var no = SecondaryButton(panel, "No");
        view.No = no.Button;
        view.NoCaption = no.Label;
        view.SetButtons(EGameOverButtons.HideAll);
        view.SetCoins(0);
        return root;
    }

    private static void Stars(Node panel)
    {
        var star = SpriteLibrary.Shared.Get(SpriteNames.IconStar);
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 150f : 110f;
            var node = UiWidgets.Place(panel, "Star", Centre, new Vector2(i * 150, i == 0 ? 345 : 325), new Vector2(size, size));
            var image = node.AddComponent<Image>();
            image.Sprite = star;
            image.Color = Gold;
            image.RaycastTarget = false;
        }
    }

    private static PrizeAnimator PrizeBar(Node panel)
    {
        var bar = UiWidgets.Place(panel, "PrizeBar", Centre, new Vector2(-40, -110), new Vector2(640, 70));
        var animator = bar.AddComponent<PrizeAnimator>();
        animator.Background = bar.AddComponent<Image>();
        animator.Background.Sprite = SpriteLibrary.Shared.Pill;
        animator.Background.Type = ImageType.Sliced;
        animator.Background.Color = Color.FromHex("#0E1236");
        animator.Background.RaycastTarget = false;
        var fill = new Node("Fill", bar);
        fill.EnsureRect().Stretch(6, 6, 6, 6);
        animator.Foreground = fill.AddComponent<Image>();
        animator.Foreground.Sprite = WindowIcons.BarFillImage;
        // Deep enough that the light percentage reads on the filled part as well as on the empty one.
        animator.Foreground.Color = Color.FromHex("#17735C");
        animator.Foreground.FillMethod = FillMethod.Horizontal;
        animator.Foreground.RaycastTarget = false;
        animator.PercentText = UiWidgets.Label(bar, "Percent", Centre, Vector2.Zero, new Vector2(300, 56), 40, UiPalette.Title);
        var tube = UiWidgets.Place(bar, "Tube", new Vector2(1f, 0.5f), new Vector2(60, 0), new Vector2(120, 120));
        var tubeImage = tube.AddComponent<Image>();
        tubeImage.Sprite = WindowIcons.PrizeTubeIcon;
        tubeImage.Color = Color.FromHex("#7FE3FF");
        tubeImage.RaycastTarget = false;
        return animator;
    }

    private static (Button Button, Label Label) PrimaryButton(Node panel, string name, Sprite icon)
    {
        var (button, image, label) = UiWidgets.Button(panel, name, Centre, FirstSlot, FirstSize, 58);
        image.Color = UiPalette.Preferred;
        label.Color = UiPalette.PreferredText;
        var iconNode = UiWidgets.Place(button.Node, "Icon", new Vector2(1f, 0.5f), new Vector2(-62, 2), new Vector2(64, 64));
        var iconImage = iconNode.AddComponent<Image>();
        iconImage.Sprite = icon;
        iconImage.Color = UiPalette.PreferredText;
        iconImage.RaycastTarget = false;
        return (button, label);
    }

    private static (Button Button, Label Label) SecondaryButton(Node panel, string name)
    {
        var (button, image, label) = UiWidgets.Button(panel, name, Centre, SecondSlot, SecondSize, 46);
        image.Color = UiPalette.Unwanted;
        label.Color = UiPalette.UnwantedText;
        return (button, label);
    }
}
