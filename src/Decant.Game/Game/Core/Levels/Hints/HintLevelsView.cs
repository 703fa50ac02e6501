using System.Numerics;
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels.Hints;

/// <summary>A callout under the levels button, its arrow bobbing up at the button, with a close button.</summary>
public sealed class HintLevelsView : WindowView
{
    public const string TemplateName = "HintLevelsView";

    public Label Text { get; private set; } = null!;
    public Button Close { get; private set; } = null!;
    public JumpingAnimation Jumping { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<HintLevelsView>(TemplateName, fade: true);
        // Under the play window's levels button (250 from the left, 110 down, 130 across).
        var (panel, text, arrow) = HintCallout.Create(root, "Callout", new Vector2(0f, 1f), new Vector2(430, -330), new Vector2(640, 170),
            42, pointDown: false);
        arrow.Rect!.AnchoredPosition = new Vector2(250 - 430, 30);
        text.Node.Rect!.SetSize(new Vector2(640 - 170, 170 - 28));
        text.Node.Rect!.AnchoredPosition = new Vector2(-45, 0);
        view.Text = text;
        view.Close = PlayWidgets.RoundButton(panel, "Close", new Vector2(1f, 0.5f), new Vector2(-62, 0), 84,
            SpriteLibrary.Shared.Get(SpriteNames.IconClose)).Button;
        view.Jumping = arrow.AddComponent<JumpingAnimation>();
        view.Jumping.Amplitude = 12f;
        view.Jumping.Speed = 6f;
        view.Jumping.IsModule = true;
        return root;
    }
}
