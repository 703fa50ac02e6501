using System.Numerics;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// A small panel just above the boosters saying the table cannot be won any more, with undo, restart
/// and close. Only the panel takes taps; the table around it stays in play, moved up above the panel
/// while it shows so that it covers no tube.
/// </summary>
public sealed class TableLostNoticeView : WindowView, ITableBandClaim
{
    public const string TemplateName = "TableLostNoticeView";

    public const float PanelWidth = 960f;
    public const float PanelHeight = 190f;
    private const float ButtonSize = 120f;
    private const float PanelGap = 30f;

    public float TopDepth => 0f;

    /// <summary>The panel's top: the table stands above it while the notice shows.</summary>
    public float BottomHeight => GameplayWindowView.BoosterRowHeight + PanelGap + PanelHeight;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Label Text { get; private set; } = null!;
    public ButtonAdvertisment Undo { get; private set; } = null!;
    public Button Restart { get; private set; } = null!;
    public Button Close { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<TableLostNoticeView>(TemplateName, fade: true);
        // In the play screen's units, so it keeps its place above the boosters when a short window scales them.
        WindowFitter.Add(root, new Vector2(0, GameplayWindowView.FittedHeight));
        var panel = UiWidgets.Panel(root, "Panel", new Vector2(0.5f, 0f),
            new Vector2(0, GameplayWindowView.BoosterRowHeight + PanelGap + PanelHeight / 2), new Vector2(PanelWidth, PanelHeight));
        view.Text = UiWidgets.Label(panel, "Text", Middle, new Vector2(-170, 0), new Vector2(560, PanelHeight - 30), 44, UiPalette.Title);
        view.Undo = PlayWidgets.BoosterButton(panel, "Undo", Middle, new Vector2(190, 0), ButtonSize, WindowIcons.UndoIcon);
        view.Restart = PlayWidgets.RoundButton(panel, "Restart", Middle, new Vector2(330, 0), ButtonSize,
            SpriteLibrary.Shared.Get(SpriteNames.IconRestart)).Button;
        view.Close = PlayWidgets.RoundButton(panel, "Close", new Vector2(1f, 1f), new Vector2(-4, -4), 64,
            SpriteLibrary.Shared.Get(SpriteNames.IconClose)).Button;
        return root;
    }
}
