using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;
using Develop.Scenes;

namespace Develop.Console;

/// <summary>
/// The development console over the play screen: a small "Develop" switch under the play screen's top rows,
/// and below it the panel with the level and coin editors, force win, reset skins and the scene chooser.
/// It is laid out in the play window's units (the same canvas scale and the same fitting to a short window),
/// in three rows where the screen is narrow and in one row where it is wide.
/// </summary>
public sealed class DevelopConsoleView : WindowView
{
    public const string TemplateName = "DevelopConsoleView";

    private const float SwitchHeight = 64f;
    private const float Gap = 10f;
    private const float Padding = 22f;
    private const float EditorWidth = 700f;
    private const float ButtonWidth = 230f;
    private const float ButtonHeight = 88f;
    private const float RowGap = 10f;
    private const float HintHeight = 40f;

    /// <summary>The development keys, under the panel's controls, so an author finds them where they work.</summary>
    public const string KeysHint = "F5 reload levels  ·  F6 / F7 back / next  ·  F8 replay";

    /// <summary>The width of the one-row layout: two editors and four buttons side by side.</summary>
    private const float WideWidth = Padding * 2 + EditorWidth * 2 + ButtonWidth * 4 + RowGap * 5;

    private static readonly Color SwitchOff = PlayWidgets.Face;
    private static readonly Color SwitchOn = UiPalette.Preferred;

    private EditBoxView _levelBoxView = null!;
    private EditBoxView _coinsBoxView = null!;
    private Button _buttonGameOver = null!;
    private Button _buttonReset = null!;
    private Toggle _toggle = null!;
    private Image _toggleImage = null!;
    private Label _toggleLabel = null!;
    private Node[] _gameObjectPanels = Array.Empty<Node>();
    private Node _panel = null!;
    private Node _rows = null!;
    private Node _buttons = null!;
    private Label _hint = null!;
    private DevelopStatusLine _status = null!;
    private Action? _onGameOver;
    private Action? _onReset;
    private Action<bool>? _onToggle;
    private float _top = GameplayWindowView.TopBarDepth;
    private float _laidOutWidth = -1f;
    private bool _wide;

    public EditBoxView LevelBoxView => _levelBoxView;
    public EditBoxView CoinsBoxView => _coinsBoxView;
    public Button ButtonGameOver => _buttonGameOver;
    public Button ButtonReset => _buttonReset;
    public Toggle Toggle => _toggle;
    public ChooseGame ChooseGame { get; private set; } = null!;
    public WindowFitter Fitter { get; private set; } = null!;

    /// <summary>Whether the panel is shown (not only the switch).</summary>
    public bool IsPanelVisible => _panel.ActiveSelf;

    /// <summary>How far below the top of the play window the console reaches, in the play window's units.</summary>
    public float Depth => _top + Gap + SwitchHeight + (IsPanelVisible ? Gap + PanelHeight : 0f);

    private float PanelHeight => HintHeight + RowGap + (_wide
        ? Padding * 2 + ButtonHeight + 8
        : Padding * 2 + EditBoxView.Height * 2 + ButtonHeight + RowGap * 2);

    public void Listen(Action onGameOver, Action onReset, Action<bool> onToggle)
    {
        Unlisten();
        _onGameOver = onGameOver;
        _onReset = onReset;
        _onToggle = onToggle;
        _buttonGameOver.Clicked += OnGameOver;
        _buttonReset.Clicked += OnReset;
        _toggle.ValueChanged += OnToggle;
    }

    public void Unlisten()
    {
        _buttonGameOver.Clicked -= OnGameOver;
        _buttonReset.Clicked -= OnReset;
        _toggle.ValueChanged -= OnToggle;
        _onGameOver = null;
        _onReset = null;
        _onToggle = null;
    }

    /// <summary>Shows or hides the panel and sets the switch to match, without reporting it.</summary>
    public void SetPanelVisible(bool visible)
    {
        _toggle.SetIsOnWithoutNotify(visible);
        ShowSwitchState(visible);
        for (var i = 0; i < _gameObjectPanels.Length; i++) _gameObjectPanels[i].SetActive(visible);
        if (_status != null) PlaceStatus();
    }

    private void PlaceStatus() => _status.Node.Rect!.AnchoredPosition = new Vector2(0, -Depth - Gap - DevelopStatusLine.Height * 0.5f);

    /// <summary>The message line under the console.</summary>
    public DevelopStatusLine StatusLine => _status;

    /// <summary>Puts the console's switch <paramref name="depth"/> below the top of the play window.</summary>
    public void SetTop(float depth)
    {
        if (_top == depth) return;
        _top = depth;
        _laidOutWidth = -1f;
    }

    /// <summary>Lays the console out again when the window's width or the console's place changed.</summary>
    public void Refresh()
    {
        var width = Node.Rect?.Size.X ?? 0f;
        if (width != _laidOutWidth) Arrange(width);
    }

    private void OnGameOver() => _onGameOver?.Invoke();

    private void OnReset() => _onReset?.Invoke();

    private void OnToggle(bool on)
    {
        ShowSwitchState(on);
        _onToggle?.Invoke(on);
    }

    private void ShowSwitchState(bool on)
    {
        _toggleImage.Color = on ? SwitchOn : SwitchOff;
        _toggleLabel.Color = on ? UiPalette.PreferredText : UiPalette.Title;
    }

    /// <summary>Lays the console out for a window <paramref name="width"/> units wide.</summary>
    private void Arrange(float width)
    {
        _laidOutWidth = width;
        _wide = width >= WideWidth + 40f;
        var switchRect = _toggle.Node.Rect!;
        switchRect.AnchoredPosition = new Vector2(0, -_top - Gap - SwitchHeight * 0.5f);

        var panelWidth = _wide ? WideWidth : Padding * 2 + EditorWidth + 280f;
        _status.Node.Rect!.SetSize(new Vector2(MathF.Min(panelWidth, 1000f), DevelopStatusLine.Height));
        var panelRect = _panel.Rect!;
        panelRect.SetSize(new Vector2(panelWidth, PanelHeight));
        panelRect.AnchoredPosition = new Vector2(0, -_top - Gap - SwitchHeight - Gap - PanelHeight * 0.5f);
        PlaceStatus();

        _rows.Rect!.Stretch(Padding, Padding, Padding, Padding);
        var editorWidth = _wide ? EditorWidth : panelWidth - Padding * 2;
        _levelBoxView.Node.Rect!.SetSize(new Vector2(editorWidth, EditBoxView.Height));
        _coinsBoxView.Node.Rect!.SetSize(new Vector2(editorWidth, EditBoxView.Height));
        _levelBoxView.Node.Rect!.AnchoredPosition = Vector2.Zero;
        _coinsBoxView.Node.Rect!.AnchoredPosition = _wide
            ? new Vector2(EditorWidth + RowGap, 0)
            : new Vector2(0, -EditBoxView.Height - RowGap);
        var buttonsRect = _buttons.Rect!;
        buttonsRect.SetSize(new Vector2(ButtonWidth * 4 + RowGap * 3, ButtonHeight));
        buttonsRect.AnchoredPosition = _wide
            ? new Vector2((EditorWidth + RowGap) * 2, -(EditBoxView.Height - ButtonHeight) * 0.5f)
            : new Vector2((editorWidth - (ButtonWidth * 4 + RowGap * 3)) * 0.5f, -(EditBoxView.Height + RowGap) * 2);
        var hintRect = _hint.Node.Rect!;
        hintRect.SetSize(new Vector2(panelWidth - Padding * 2, HintHeight));
        hintRect.AnchoredPosition = new Vector2(0, HintHeight * 0.5f - 6);
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<DevelopConsoleView>(TemplateName, fade: false);
        // The play window's own fitting, so the console's units are the play window's and the table can keep clear of it.
        view.Fitter = WindowFitter.Add(root, new Vector2(0, GameplayWindowView.FittedHeight));
        var top = new Vector2(0.5f, 1f);

        var toggleNode = UiWidgets.Place(root, "Switch", top, Vector2.Zero, new Vector2(240, SwitchHeight));
        view._toggleImage = toggleNode.AddComponent<Image>();
        view._toggleImage.Sprite = SpriteLibrary.Shared.Pill;
        view._toggleImage.Type = ImageType.Sliced;
        view._toggle = toggleNode.AddComponent<Toggle>();
        view._toggle.TargetGraphic = view._toggleImage;
        var toggleText = new Node("Label", toggleNode);
        toggleText.EnsureRect().Stretch(20, 6, 20, 8);
        view._toggleLabel = toggleText.AddComponent<Label>();
        view._toggleLabel.Text = "Develop  F1";
        view._toggleLabel.FontSize = 34;
        view._toggleLabel.AutoSize = true;
        view._toggleLabel.Wrap = false;

        view._panel = UiWidgets.Panel(root, "Panel", top, Vector2.Zero, new Vector2(960, 400));
        view._rows = new Node("Rows", view._panel);
        view._rows.EnsureRect();
        view._levelBoxView = EditBoxView.Build(view._rows, "Level", Vector2.Zero, EditorWidth);
        view._coinsBoxView = EditBoxView.Build(view._rows, "Coins", Vector2.Zero, EditorWidth);

        view._buttons = UiWidgets.Place(view._rows, "Buttons", new Vector2(0, 1), Vector2.Zero, new Vector2(100, ButtonHeight));
        view._buttons.Rect!.Pivot = new Vector2(0, 1);
        view._buttonGameOver = ActionButton(view._buttons, "Win", 0, "Win", UiPalette.Preferred, UiPalette.PreferredText);
        view._buttonReset = ActionButton(view._buttons, "Reset", 1, "Reset skins", UiPalette.Unwanted, UiPalette.UnwantedText);
        var balls = ActionButton(view._buttons, "Balls", 2, "Balls", UiPalette.Unwanted, UiPalette.UnwantedText);
        var water = ActionButton(view._buttons, "Water", 3, "Water", UiPalette.Unwanted, UiPalette.UnwantedText);
        view._hint = UiWidgets.Label(view._rows, "Keys", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(900, HintHeight), 28, UiPalette.Hint);
        view._hint.Text = KeysHint;
        view._hint.Wrap = false;
        view.ChooseGame = root.AddComponent<ChooseGame>();
        view.ChooseGame.SetButtons(balls, water);

        view._status = DevelopStatusLine.Build(root);

        view._gameObjectPanels = new[] { view._panel };
        view.SetPanelVisible(true);
        return root;
    }

    private static Button ActionButton(Node row, string name, int index, string text, Color face, Color textColor)
    {
        var (button, image, label) = UiWidgets.Button(row, name, new Vector2(0, 0.5f),
            new Vector2(ButtonWidth * (index + 0.5f) + RowGap * index, 0), new Vector2(ButtonWidth, ButtonHeight), 36);
        image.Color = face;
        label.Text = text;
        label.Color = textColor;
        label.Node.Rect!.Stretch(14, 10, 14, 14);
        // The chooser greys the scene already open.
        button.DisabledTint = new Color(0.7f, 0.7f, 0.75f);
        return button;
    }
}
