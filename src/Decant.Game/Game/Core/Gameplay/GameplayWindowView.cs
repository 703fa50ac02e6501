using System.Numerics;
using Game.Common.UI;
using Game.Core.Boosters;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>
/// The window over the table: the level title, the menu and levels buttons and the balance above; the
/// restart, undo, add-tube and hint buttons below; the tutorial's tooltip and the timer's place under the title.
/// Its empty parts let taps through to the tubes.
/// </summary>
public sealed class GameplayWindowView : WindowView, ISafeAreaView
{
    public const string TemplateName = "GameplayWindowView";

    private const float TopButton = 130f;
    private const float BoosterButton = 176f;
    private const float TopRow = -110f;
    private const float BoosterRow = 190f;

    /// <summary>How far apart the booster buttons' centres stand: restart, undo, add-tube and hint, about the middle.</summary>
    public const float BoosterStep = 250f;
    private const float TooltipRow = -235f;
    private const float TooltipHeight = 80f;
    private const float TimePanelRow = -330f;
    private const float TimePanelHeight = 90f;

    /// <summary>The level title's width, centred in the top bar, in layout units.</summary>
    public const float TitleWidth = 480f;

    /// <summary>How far the top bar reaches down from the window's top edge, in layout units.</summary>
    public const float TopBarDepth = -TopRow + TopButton * 0.5f;

    /// <summary>How far the advice line under the title reaches down, while it has text.</summary>
    public const float TooltipDepth = -TooltipRow + TooltipHeight * 0.5f;

    /// <summary>How far the timer's panel reaches down, while it shows.</summary>
    public const float TimePanelDepth = -TimePanelRow + TimePanelHeight * 0.5f;

    /// <summary>How far the booster row reaches up from the bottom edge: the ad badges stand above the buttons.</summary>
    public const float BoosterRowHeight = BoosterRow + BoosterButton * 0.58f;

    public Label Title { get; private set; } = null!;
    public UndoCountBadge UndoCount { get; private set; } = null!;
    public Label Tooltip { get; private set; } = null!;
    public Label Balance { get; private set; } = null!;
    public Button Option { get; private set; } = null!;
    public Button Levels { get; private set; } = null!;
    public Button Restart { get; private set; } = null!;
    public ButtonAdvertisment Undo { get; private set; } = null!;
    public ButtonAdvertisment AddTube { get; private set; } = null!;
    public ButtonAdvertisment Hint { get; private set; } = null!;

    /// <summary>Where the level timer's panel goes.</summary>
    public Node TimePanelPlace { get; private set; } = null!;

    /// <summary>Where hints and the no-move panel attach over the table.</summary>
    public Node ParentContent { get; private set; } = null!;

    public Node TopPanel { get; private set; } = null!;

    /// <summary>Scales the play screen down in a short window, so its bars leave the table room.</summary>
    public WindowFitter Fitter { get; private set; } = null!;

    /// <summary>The height the play screen keeps its layout size down to; a shorter window scales it.</summary>
    public const float FittedHeight = 1500f;


    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<GameplayWindowView>(TemplateName, fade: false);
        view.Fitter = WindowFitter.Add(root, new Vector2(0, FittedHeight));
        var top = new Vector2(0f, 1f);
        var topCentre = new Vector2(0.5f, 1f);
        var bottomCentre = new Vector2(0.5f, 0f);
        var sprites = SpriteLibrary.Shared;

        view.TopPanel = new Node("TopPanel", root);
        view.TopPanel.EnsureRect().Stretch();
        view.Option = PlayWidgets.RoundButton(view.TopPanel, "Option", top, new Vector2(100, TopRow), TopButton, sprites.Get(SpriteNames.IconMenu)).Button;
        view.Levels = PlayWidgets.RoundButton(view.TopPanel, "Levels", top, new Vector2(250, TopRow), TopButton, WindowIcons.LevelsIcon).Button;
        view.Balance = CoinsCounter.Create(view.TopPanel).Text;
        view.Restart = PlayWidgets.RoundButton(view.TopPanel, "Restart", bottomCentre, new Vector2(-1.5f * BoosterStep, BoosterRow), BoosterButton,
            sprites.Get(SpriteNames.IconRestart)).Button;
        view.Undo = PlayWidgets.BoosterButton(view.TopPanel, "Undo", bottomCentre, new Vector2(-0.5f * BoosterStep, BoosterRow), BoosterButton, WindowIcons.UndoIcon);
        view.UndoCount = PlayWidgets.CountBadge(view.Undo.Node, BoosterButton);
        view.AddTube = PlayWidgets.BoosterButton(view.TopPanel, "AddTube", bottomCentre, new Vector2(0.5f * BoosterStep, BoosterRow), BoosterButton, WindowIcons.AddTubeIcon);
        view.Hint = PlayWidgets.BoosterButton(view.TopPanel, "Hint", bottomCentre, new Vector2(1.5f * BoosterStep, BoosterRow), BoosterButton, WindowIcons.HintIcon);

        view.Title = UiWidgets.Label(root, "Title", topCentre, new Vector2(0, TopRow), new Vector2(TitleWidth, 110), 66, UiPalette.Title);
        view.Title.Wrap = false;
        view.Title.AutoSize = true;
        view.Title.Node.AddComponent<TopBarTitleFitter>().Fit();
        view.Tooltip = UiWidgets.Label(root, "Tooltip", topCentre, new Vector2(0, TooltipRow), new Vector2(940, TooltipHeight), 42, UiPalette.Text);
        view.TimePanelPlace = UiWidgets.Place(root, "TimePanel", topCentre, new Vector2(0, TimePanelRow), new Vector2(600, TimePanelHeight));
        view.ParentContent = new Node("Content", root);
        view.ParentContent.EnsureRect().Stretch();
        return root;
    }
}
