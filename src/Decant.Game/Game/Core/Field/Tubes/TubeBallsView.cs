using Game.Core.Field.Tiles;
using System.Numerics;
using Platform.Nodes;
using Platform.Templates;

namespace Game.Core.Field.Tubes;

/// <summary>A ball tube: balls sit in front of the glass, under the tube's own node.</summary>
public sealed class TubeBallsView : TubeView
{
    public const string TemplateName = "TubeBallsView";

    // Table units; a ball is 104 across, so a slot of 112 leaves a small gap between neighbours.
    private const float BodyWidth = 140f;
    private const float SlotSpacingUnits = 112f;
    private const float FirstSlotInsetUnits = 66f;
    private const float AuthoredHeight = 310f;
    private const float GlowMargin = 56f;

    private static readonly Vector2[] LayoutCells =
    {
        new(250f, 650f), new(212f, 760f), new(172f, 970f), new(150f, 970f),
    };

    /// <summary>A lifted run's top ball sits on the mouth point, a ball's radius below its upper edge.</summary>
    public override float LiftedReach => MathF.Max(InputPoint.LocalPosition.Y + TileBallView.Diameter * 0.5f, DrawnHalfHeight);

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var bodySize = new Vector2(BodyWidth, AuthoredHeight);
        var (root, glow) = CreateRootWithGlow(TemplateName, bodySize, GlowMargin);
        var bodyImage = CreateBody(root, bodySize);

        var view = root.AddComponent<TubeBallsView>();
        view.Compose(bodyImage.Node, bodyImage, glow, root, AuthoredHeight, FirstSlotInsetUnits, SlotSpacingUnits,
            mouthClearance: 70f, LayoutCells);
        return root;
    }
}
