using System.Numerics;
using Game.Common.UI;
using Platform.Hosting;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Settings;

/// <summary>
/// The settings page: the choice of mode at its head, the seven switch rows in three groups parted by lines, then
/// the rate, language and skins buttons, and the privacy policy link at the foot. Hidden rows close up.
/// </summary>
public sealed class SettingsPageView : MenuPageView
{
    public const string TemplateName = "SettingsPageView";

    private const float ListTop = 30f;
    private const float ListSpacing = 6f;
    private const float ColumnGap = 120f;
    private static readonly Vector2 NavigationSize = new(900, 124);

    // The privacy link stands at the page's foot, under the last row, over the line with the game's version:
    // its height and the air above it.
    private const float PrivacyReserve = PrivacyY + PrivacyHeight / 2 + 20f;
    private const float PrivacyY = 104f, PrivacyHeight = 90f;
    private const float AboutY = 34f;

    public ModeChoiceView ModeChoice { get; private set; } = null!;
    public SettingsSwitcherItem Sound { get; private set; } = null!;
    public SettingsSwitcherItem Vibration { get; private set; } = null!;
    public SettingsSwitcherItem Animation { get; private set; } = null!;
    public SettingsSwitcherItem Time { get; private set; } = null!;
    public SettingsSwitcherItem AutoMove { get; private set; } = null!;
    public SettingsSwitcherItem OneAtTime { get; private set; } = null!;
    public SettingsSwitcherItem DeadEndWarning { get; private set; } = null!;
    public Node Separator1 { get; private set; } = null!;
    public Node Separator2 { get; private set; } = null!;
    public Label RateText { get; private set; } = null!;
    public Label LanguageText { get; private set; } = null!;
    public Label SkinsText { get; private set; } = null!;
    public Label HelpText { get; private set; } = null!;
    public Label PrivacyPolicyText { get; private set; } = null!;
    public Label AboutText { get; private set; } = null!;
    public Button Rate { get; private set; } = null!;
    public Button Language { get; private set; } = null!;
    public Button Skins { get; private set; } = null!;
    public Button Help { get; private set; } = null!;
    public Button PrivacyPolicy { get; private set; } = null!;

    /// <summary>For a right-to-left language: in every row the label on the right, the switch or icon on the left, chevrons turned.</summary>
    public RightToLeftMirror Mirror { get; } = new();

    /// <summary>
    /// Holds the switches, lines, gap and buttons. The privacy link hangs from the root instead, so
    /// the stacking leaves it alone.
    /// </summary>
    private Node List { get; set; } = null!;
    /// <summary>
    /// In one column it is the space between switches and buttons; in two it only marks where the
    /// list is split.
    /// </summary>
    private Node Gap { get; set; } = null!;
    /// <summary>
    /// Starts false, so Build lays out a single column.
    /// </summary>
    private bool _wide;

    /// <summary>
    /// Places the rows that are shown one under the other; in a wide window the switches stand in the
    /// left column, and the mode choice and the buttons in the right one (the other way round when mirrored).
    /// </summary>
    public void Arrange()
    {
        float bottom;
        Gap.SetActive(!_wide);
        if (_wide)
        {
            // The list holds the mode choice and its gap first, the switches up to the gap, then the buttons.
            var split = Gap.SiblingIndex;
            // A right-to-left reader starts at the right: the switches' column stands there.
            var x = (NavigationSize.X / 2 + ColumnGap / 2) * (Mirror.IsMirrored ? -1 : 1);
            var switches = MenuStackLayout.Arrange(List, ListTop, ListSpacing, -x, 2, split);
            var modes = MenuStackLayout.Arrange(List, ListTop, ListSpacing, x, 0, 2);
            bottom = MathF.Max(switches, MenuStackLayout.Arrange(List, modes + ListSpacing, ListSpacing, x, split + 1));
            ContentWidth = 2 * NavigationSize.X + ColumnGap;
        }
        else
        {
            bottom = MenuStackLayout.Arrange(List, ListTop, ListSpacing);
            ContentWidth = NavigationSize.X;
        }
        ContentHeight = bottom + PrivacyReserve;
    }

    public override void LayOut(bool wide)
    {
        // Only a change of mode lays the page out again; after showing or hiding rows, call
        // Arrange directly.
        if (wide == _wide) return;
        _wide = wide;
        Arrange();
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<SettingsPageView>();
        view.WindowAnimator = MenuPageTemplate.Animator(root);
        view.List = new Node("List", root);
        view.List.EnsureRect().Stretch();
        var list = view.List;
        view.ModeChoice = ModeChoiceView.Create(list, NavigationSize.X);
        UiWidgets.Place(list, "ModeGap", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(10, 24));
        view.Sound = SettingsSwitcherItem.Create(list, "Sound");
        view.Vibration = SettingsSwitcherItem.Create(list, "Vibration");
        view.Separator1 = MenuWidgets.SeparatorLine(list, "Separator1", NavigationSize.X);
        view.Animation = SettingsSwitcherItem.Create(list, "Animation");
        view.Time = SettingsSwitcherItem.Create(list, "Time");
        view.Separator2 = MenuWidgets.SeparatorLine(list, "Separator2", NavigationSize.X);
        view.AutoMove = SettingsSwitcherItem.Create(list, "AutoMove");
        view.OneAtTime = SettingsSwitcherItem.Create(list, "OneAtTime");
        view.DeadEndWarning = SettingsSwitcherItem.Create(list, "DeadEndWarning");
        view.Gap = UiWidgets.Place(list, "Gap", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(10, 40));
        (view.Rate, view.RateText) = MenuWidgets.RowButton(list, "Rate", NavigationSize, SpriteLibrary.Shared.Get(SpriteNames.IconStar));
        (view.Language, view.LanguageText) = MenuWidgets.RowButton(list, "Language", NavigationSize, MenuIcons.GlobeIcon);
        (view.Skins, view.SkinsText) = MenuWidgets.RowButton(list, "Skins", NavigationSize, MenuIcons.PaletteIcon);
        (view.Help, view.HelpText) = MenuWidgets.RowButton(list, "Help", NavigationSize, SpriteLibrary.Shared.Get(SpriteNames.IconMenu));

        var privacy = UiWidgets.Place(root, "PrivacyPolicy", new Vector2(0.5f, 0f), new Vector2(0, PrivacyY), new Vector2(560, PrivacyHeight));
        var reach = privacy.AddComponent<Image>();
        reach.Sprite = SpriteLibrary.Shared.White;
        reach.Color = Color.Clear;
        view.PrivacyPolicy = privacy.AddComponent<Button>();
        view.PrivacyPolicy.TargetGraphic = reach;
        var shield = UiWidgets.Place(privacy, "Icon", new Vector2(0f, 0.5f), new Vector2(30, 0), new Vector2(48, 48)).AddComponent<Image>();
        shield.Sprite = MenuIcons.ShieldIcon;
        shield.Color = UiPalette.Hint;
        shield.RaycastTarget = false;
        view.PrivacyPolicyText = UiWidgets.Label(privacy, "Label", new Vector2(0f, 0.5f), new Vector2(70 + 240, 0), new Vector2(480, 70), 40, UiPalette.Hint);
        view.PrivacyPolicyText.Alignment = TextAlignment.Left;
        view.PrivacyPolicyText.Wrap = false;
        // The rows keep their places in the list (the list lays them out); what is inside each row mirrors.
        foreach (var row in list.Children.Append(privacy))
            foreach (var part in row.Children)
            {
                view.Mirror.Tree(part);
                if (part.Name == "Chevron") view.Mirror.Turn(part);
            }
        // The build a player runs, named as `decant --version` names it, for a bug report.
        view.AboutText = UiWidgets.Label(root, "About", new Vector2(0.5f, 0f), new Vector2(0, AboutY), new Vector2(900, 40), 30, UiPalette.Hint);
        view.AboutText.Text = "Decant " + AppVersion.Current;
        view.Arrange();
        return root;
    }
}
