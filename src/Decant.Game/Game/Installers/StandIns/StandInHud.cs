/*
 * Shows the level's title and a level-won card on the Windows canvas. Initialize builds the nodes
 * once and keeps references to the ones that change later. The start signal then fills the title
 * and the game-over signal fills the card's texts, while Update shows or hides the card by the
 * window on top of the stack, so text and visibility travel by separate paths. Before Initialize
 * the fields are null and the other public methods do nothing.
 */
using System.Numerics;
using Engine.Mediators;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the gameplay and game-over windows land: the level's title over the table, and while
/// the game-over window would be up, a card that says the level is won, what it paid, and that a tap goes
/// on. Nothing here takes the pointer, so taps still reach the tubes and the tap-to-continue stand-in.
/// </summary>
public sealed class StandInHud : IInitializable, IGameStartListener, IGameOverListener, IUpdatable
{
    private static readonly Color TitleColor = Color.FromHex("#E8ECFF");
    private static readonly Color CardColor = Color.FromHex("#1A2046FA");
    private static readonly Color DimColor = Color.FromHex("#05081AA0");
    private static readonly Color HintColor = Color.FromHex("#9AA4D6");
    private static readonly Color CoinsColor = Color.FromHex("#FFD45C");

    private readonly ICanvasProvider _canvasProvider;
    private readonly IWindowsStack _windowsStack;
    private readonly SpriteLibrary _sprites;
    private Label? _title;
    private Node? _card;
    private Label? _cardTitle;
    private Label? _cardCoins;

    public StandInHud(ICanvasProvider canvasProvider, IWindowsStack windowsStack, SpriteLibrary sprites)
    {
        _canvasProvider = canvasProvider;
        _windowsStack = windowsStack;
        _sprites = sprites;
    }

    public void Initialize()
    {
        var parent = _canvasProvider.Get(ECanvasSort.Windows).Parent;
        var root = new Node("StandInHud", parent);
        root.EnsureRect().Stretch();

        _title = AddLabel(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(900, 110), 68, TitleColor);

        // The card dims the won table behind it; neither takes the pointer.
        _card = new Node("GameOverCard", root);
        _card.EnsureRect().Stretch();
        var dim = _card.AddComponent<Image>();
        dim.Sprite = _sprites.White;
        dim.Color = DimColor;
        dim.RaycastTarget = false;
        var cardPanel = new Node("Panel", _card);
        cardPanel.EnsureRect().SetSize(new Vector2(820, 440));
        var panel = cardPanel.AddComponent<Image>();
        panel.Sprite = _sprites.Panel;
        panel.Type = ImageType.Sliced;
        panel.Color = CardColor;
        panel.RaycastTarget = false;
        _cardTitle = AddLabel(cardPanel, "Won", new Vector2(0.5f, 0.5f), new Vector2(0, 95), new Vector2(720, 110), 70, TitleColor);
        _cardCoins = AddLabel(cardPanel, "Coins", new Vector2(0.5f, 0.5f), new Vector2(0, -5), new Vector2(720, 80), 50, CoinsColor);
        AddLabel(cardPanel, "Hint", new Vector2(0.5f, 0.5f), new Vector2(0, -105), new Vector2(720, 70), 40, HintColor).Text = "Tap to continue";
        // Starts hidden; Update turns it on once the game-over window is on top.
        _card.SetActive(false);
    }

    public void OnGameStart(GameStartSignal signal)
    {
        // Level ids are shown one higher, so id 0 reads "Level 1".
        if (_title != null) _title.Text = $"Level {signal.Level.Id + 1}";
    }

    public void OnGameOver(GameOverSignal signal)
    {
        if (_cardTitle == null || _cardCoins == null) return;
        _cardTitle.Text = $"Level {signal.Level.Id + 1} complete";
        // A win that pays nothing empties the line, so the sum from an earlier level does not
        // stay: 25 gives "+25 coins", 0 gives no text.
        _cardCoins.Text = signal.LevelWin > 0 ? $"+{signal.LevelWin} coins" : "";
    }

    public void Update(float deltaTime)
    {
        if (_card == null) return;
        // An empty stack yields null, which does not equal GameOver, so the card is hidden then
        // too, as it is when another window lies on top.
        var won = _windowsStack.Peek()?.Type == EWindowType.GameOver;
        // Touches the node only when the state changes, not on every update.
        if (_card.ActiveSelf != won) _card.SetActive(won);
    }

    /// <summary>
    /// Both anchors get the same point, so the label keeps its given size whatever the parent's,
    /// and position is an offset from that point: (0.5, 1) with (0, -150) hangs the title below the
    /// top centre.
    /// </summary>
    private static Label AddLabel(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var node = new Node(name, parent);
        var rect = node.EnsureRect();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        var label = node.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = color;
        label.RaycastTarget = false;
        return label;
    }
}
