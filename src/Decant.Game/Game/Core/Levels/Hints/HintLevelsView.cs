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
/// A note beside the levels button in the top bar, its arrow bobbing at the button, with a close button.
/// Where the row has no room for it left of the level's title (a phone's width), it hangs under the top bar
/// instead, its arrow pointing up at the button, and the table keeps clear of it (see
/// <see cref="HintLevelsHandler"/>): it never covers the title or the table.
/// </summary>
public sealed class HintLevelsView : WindowView
{
    public const string TemplateName = "HintLevelsView";

    // The play window's levels button: its centre 250 from the left and 110 down, 130 across; the balance
    // pill takes the top bar's right end (285 from the right edge).
    private const float ButtonRight = 250 + 65, Row = -110f, PillReach = 285f;
    private const float ArrowWidth = 56f, Gap = 14f, Height = 140f, MaxWidth = 640f;
    private const float Left = ButtonRight + ArrowWidth + Gap;
    private const float MinWidth = 300f, Margin = 40f, ButtonX = 250f, ButtonHalf = 65f;
    // Under the top bar: the arrow between the button and the note.
    private const float UnderRow = Row - ButtonHalf - ArrowWidth - Gap - Height / 2;

    private bool _under;

    public Label Text { get; private set; } = null!;
    public Button Close { get; private set; } = null!;
    public JumpingAnimation Jumping { get; private set; } = null!;

    private Node Panel { get; set; } = null!;
    private Node ArrowHolder { get; set; } = null!;

    /// <summary>Whether the note hangs under the top bar (the row has no room for it).</summary>
    public bool IsUnder => _under;

    /// <summary>How far below the window's top the note reaches when it hangs under the top bar of a window this wide; 0 beside the button.</summary>
    public static float DepthFor(float width) => IsUnderFor(width) ? -UnderRow + Height / 2 : 0f;

    private static float BesideWidth(float width) =>
        MathF.Min(MaxWidth, MathF.Min(width - PillReach, width / 2 - GameplayWindowView.TitleWidth / 2) - Gap - Left);

    private static bool IsUnderFor(float width) => BesideWidth(width) < MinWidth;

    /// <summary>
    /// Stretches the note from the button toward the title, no wider than it reads well; under the top bar
    /// where that leaves it too narrow.
    /// </summary>
    public void Place()
    {
        var width = Node.Rect?.Size.X ?? 1080f;
        var under = IsUnderFor(width);
        var panelWidth = under ? MathF.Min(MaxWidth, width - 2 * Margin) : BesideWidth(width);
        var rect = Panel.Rect!;
        if (rect.Size.X == panelWidth && under == _under) return;
        _under = under;
        rect.SetSize(new Vector2(panelWidth, Height));
        rect.AnchoredPosition = under ? new Vector2(Margin + panelWidth / 2, UnderRow) : new Vector2(Left + panelWidth / 2, Row);
        Text.Node.Rect!.SetSize(new Vector2(panelWidth - 140, Height - 20));
        Text.Node.Rect!.AnchoredPosition = new Vector2(-50, 0);
        // Beside the button the arrow points left at it; under the bar it points up at it.
        var holder = ArrowHolder.Rect!;
        holder.AnchorMin = holder.AnchorMax = under ? new Vector2(0f, 1f) : new Vector2(0f, 0.5f);
        holder.AnchoredPosition = under ? new Vector2(ButtonX - Margin, Gap + ArrowWidth / 2) : new Vector2(-Gap - ArrowWidth / 2, 0);
        ArrowHolder.LocalRotation = under ? 0f : 90f;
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
        view.ArrowHolder = holder;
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
