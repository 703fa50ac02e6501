using System.Numerics;
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Tutorial;

/// <summary>
/// The first level's pointer: an instruction in a rounded callout and a bobbing arrow over the tube to tap.
/// Nothing in it takes the pointer, so the taps reach the tubes below.
/// </summary>
public sealed class TutorialWindowView : WindowView
{
    public const string TemplateName = "TutorialWindowView";

    /// <summary>How far above a tube's mouth the arrow's tip bobs.</summary>
    public const float ArrowGap = 40f;

    /// <summary>The arrow's side at full size, and how high it bobs then.</summary>
    public const float ArrowSize = 150f;
    public const float ArrowBob = 28f;

    /// <summary>Where the callout's middle sits under the window's top edge, and its height.</summary>
    public const float CalloutRow = -330f;
    public const float CalloutHeight = 190f;

    public Label Text { get; private set; } = null!;
    public Image Arrow { get; private set; } = null!;

    /// <summary>The rounded panel round <see cref="Text"/>.</summary>
    public Node Callout { get; private set; } = null!;
    public JumpingAnimation ArrowAnimation { get; private set; } = null!;

    /// <summary>Covers the screen without taking taps; the level-0 layout needs nothing blocked.</summary>
    public Node Blocker { get; private set; } = null!;

    /// <summary>Moves sideways to the tube to tap; it carries the arrow.</summary>
    public Node HorizontalPointer { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<TutorialWindowView>(TemplateName, fade: true);
        // Laid out in the play screen's units, which a short window scales down, so the arrow and the
        // callout measure the top bar and the room under the tubes as the play screen draws them.
        WindowFitter.Add(root, new Vector2(0, GameplayWindowView.FittedHeight));
        root.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        view.Blocker = new Node("Blocker", root);
        view.Blocker.EnsureRect().Stretch();

        var callout = UiWidgets.Panel(root, "Callout", new Vector2(0.5f, 1f), new Vector2(0, CalloutRow), new Vector2(900, CalloutHeight));
        view.Callout = callout;
        view.Text = UiWidgets.Label(callout, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 150), 50, UiPalette.Title);

        view.HorizontalPointer = UiWidgets.Place(root, "Pointer", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var arrow = UiWidgets.Place(view.HorizontalPointer, "Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ArrowSize, ArrowSize));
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
