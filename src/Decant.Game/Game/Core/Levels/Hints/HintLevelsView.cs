using System.Numerics;
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels.Hints;

/// <summary>
/// A note beside the levels button in the top bar, its arrow bobbing at the button, with a close button. It
/// stays in the top bar's row (over the title where the window is narrow), so it never covers the table.
/// </summary>
public sealed class HintLevelsView : WindowView
{
    public const string TemplateName = "HintLevelsView";

    // The play window's levels button: its centre 250 from the left and 110 down, 130 across; the balance
    // pill takes the top bar's right end (285 from the right edge).
    private const float ButtonRight = 250 + 65, Row = -110f, PillReach = 285f;
    private const float ArrowWidth = 56f, Gap = 14f, Height = 140f, MaxWidth = 640f;
    private const float Left = ButtonRight + ArrowWidth + Gap;

    public Label Text { get; private set; } = null!;
    public Button Close { get; private set; } = null!;
    public JumpingAnimation Jumping { get; private set; } = null!;

    private Node Panel { get; set; } = null!;

    /// <summary>Stretches the note from the button toward the balance pill, no wider than it reads well.</summary>
    public void Place()
    {
        var width = Node.Rect?.Size.X ?? 1080f;
        var panelWidth = MathF.Max(300f, MathF.Min(MaxWidth, width - PillReach - Gap - Left));
        var rect = Panel.Rect!;
        if (rect.Size.X == panelWidth) return;
        rect.SetSize(new Vector2(panelWidth, Height));
        rect.AnchoredPosition = new Vector2(Left + panelWidth / 2, Row);
        Text.Node.Rect!.SetSize(new Vector2(panelWidth - 140, Height - 20));
        Text.Node.Rect!.AnchoredPosition = new Vector2(-50, 0);
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<HintLevelsView>(TemplateName, fade: true);
        var (panel, text, arrow) = HintCallout.Create(root, "Callout", new Vector2(0f, 1f), new Vector2(Left + MaxWidth / 2, Row),
            new Vector2(MaxWidth, Height), 38, pointDown: false);
        view.Panel = panel;
        // The arrow stands on a holder turned a quarter, so its bob (up in the holder) runs toward the button.
        var holder = UiWidgets.Place(panel, "ArrowHolder", new Vector2(0f, 0.5f), new Vector2(-Gap - ArrowWidth / 2, 0), new Vector2(ArrowWidth, ArrowWidth));
        holder.LocalRotation = 90f;
        arrow.SetParent(holder, keepWorldPosition: false);
        arrow.Rect!.AnchorMin = arrow.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        arrow.Rect.AnchoredPosition = Vector2.Zero;
        text.AutoSize = true;
        view.Text = text;
        view.Close = PlayWidgets.RoundButton(panel, "Close", new Vector2(1f, 0.5f), new Vector2(-62, 0), 84,
            SpriteLibrary.Shared.Get(SpriteNames.IconClose)).Button;
        view.Jumping = arrow.AddComponent<JumpingAnimation>();
        view.Jumping.Amplitude = 12f;
        view.Jumping.Speed = 6f;
        view.Jumping.IsModule = true;
        root.AddComponent<HintLevelsPlacer>().View = view;
        view.Place();
        return root;
    }
}
