/*
 * Builds the no-moves window in code: Build lays out a dimmed root, a panel and its controls, and
 * stores the controls in properties of the view, so callers reach them without searching the node
 * tree. CreateTemplate hands Build to the template system under TemplateName. No click is handled
 * here. Restart is a plain round button and gets its text from Caption, while the booster buttons
 * bring their own.
 */
using System.Numerics;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Hints;

/// <summary>The no-moves panel over the dimmed table: its title, a close button and the four ways out.</summary>
public sealed class NoMoveHintView : WindowView
{
    public const string TemplateName = "NoMoveHintView";

    private const float ButtonSize = 190f;
    private const float CaptionSize = 40f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Null until Build fills it, like the properties below, so a view made without Build has none
    /// of its controls.
    /// </summary>
    public Label Title { get; private set; } = null!;
    public Label RestartCaption { get; private set; } = null!;
    public Label UndoCaption { get; private set; } = null!;
    public Label AddTubeCaption { get; private set; } = null!;
    public Label SkipCaption { get; private set; } = null!;
    public UndoCountBadge UndoCount { get; private set; } = null!;
    public Button Close { get; private set; } = null!;
    public Button Restart { get; private set; } = null!;
    public ButtonAdvertisment Undo { get; private set; } = null!;
    public ButtonAdvertisment AddTube { get; private set; } = null!;
    public ButtonAdvertisment Skip { get; private set; } = null!;


    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<NoMoveHintView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 1000 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        // Set 40 below the centre, the 920-high panel reaches 40 + 460 = 500 down, half of the
        // 1000 given to the fitter above; change these numbers together.
        var panel = UiWidgets.Panel(root, "Panel", Centre, new Vector2(0, -40), new Vector2(900, 920));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 350), new Vector2(660, 110), 64, UiPalette.Title);
        view.Title.Wrap = false;
        view.Close = PlayWidgets.RoundButton(panel, "Close", new Vector2(1f, 1f), new Vector2(-80, -80), 100,
            SpriteLibrary.Shared.Get(SpriteNames.IconClose)).Button;

        var restart = PlayWidgets.RoundButton(panel, "Restart", Centre, new Vector2(-200, 120), ButtonSize,
            SpriteLibrary.Shared.Get(SpriteNames.IconRestart)).Button;
        view.Restart = restart;
        view.RestartCaption = Caption(restart.Node);
        view.Undo = PlayWidgets.BoosterButton(panel, "Undo", Centre, new Vector2(200, 120), ButtonSize,
            WindowIcons.UndoIcon, CaptionSize);
        // The booster button makes this label itself from the CaptionSize passed to it, so only a
        // reference is kept.
        view.UndoCaption = view.Undo.Caption!;
        view.UndoCount = PlayWidgets.CountBadge(view.Undo.Node, ButtonSize);
        view.AddTube = PlayWidgets.BoosterButton(panel, "AddTube", Centre, new Vector2(-200, -200), ButtonSize, WindowIcons.AddTubeIcon, CaptionSize);
        view.AddTubeCaption = view.AddTube.Caption!;
        view.Skip = PlayWidgets.BoosterButton(panel, "Skip", Centre, new Vector2(200, -200), ButtonSize,
            SpriteLibrary.Shared.Get(SpriteNames.IconSkip), CaptionSize);
        view.SkipCaption = view.Skip.Caption!;
        return root;
    }

    private static Label Caption(Node button)
    {
        // Hangs from the button's bottom edge, offset 36 down, in a box 323 by 56. That is wider
        // than the 190 button but narrower than the 400 between the two columns, so neighbouring
        // captions stay apart.
        var label = UiWidgets.Label(button, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -CaptionSize * 0.9f),
            new Vector2(ButtonSize * 1.7f, CaptionSize * 1.4f), CaptionSize, UiPalette.Title);
        label.Wrap = false;
        return label;
    }
}
