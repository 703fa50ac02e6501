using System.Numerics;
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// The hint's arrow: it bobs over the tube to pour into, while the tube to pour from glows. Nothing in it
/// takes the pointer, so the player makes the move on the tubes below.
/// </summary>
public sealed class MoveHintView : WindowView
{
    public const string TemplateName = "MoveHintView";

    /// <summary>How far above the target's mouth the arrow's tip bobs, the arrow's side and how high it bobs.</summary>
    public const float ArrowGap = 36f;
    public const float ArrowSize = 130f;
    public const float ArrowBob = 24f;

    public Node Pointer { get; private set; } = null!;
    public Image Arrow { get; private set; } = null!;
    public JumpingAnimation ArrowAnimation { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<MoveHintView>(TemplateName, fade: true);
        WindowFitter.Add(root, new Vector2(0, GameplayWindowView.FittedHeight));
        root.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        view.Pointer = UiWidgets.Place(root, "Pointer", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var arrow = UiWidgets.Place(view.Pointer, "Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ArrowSize, ArrowSize));
        arrow.Rect!.Pivot = new Vector2(0.5f, 0f);
        view.Arrow = arrow.AddComponent<Image>();
        view.Arrow.Sprite = OverlayIcons.Pointer;
        view.Arrow.RaycastTarget = false;
        view.ArrowAnimation = arrow.AddComponent<JumpingAnimation>();
        view.ArrowAnimation.Amplitude = ArrowBob;
        view.ArrowAnimation.Speed = 6f;
        view.ArrowAnimation.IsModule = true;
        return root;
    }
}
