using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>
/// Where a tube is drawn, as the callouts that point at tubes (the tutorial's and the hint's arrows) need it:
/// in the coordinates of the node the callout sits in, whatever the table's scale.
/// </summary>
public static class TubeEdges
{
    /// <summary>The tube's drawn top (<paramref name="side"/> +1: the glass's rim) or bottom (−1: its soft light) edge, local to <paramref name="root"/>.</summary>
    public static float Edge(Node root, ITube tube, float side)
    {
        var half = tube.Rect.GetComponent<TubeView>() is { } view
            ? (side > 0 ? view.BodySize.Y * 0.5f : view.DrawnHalfHeight) * tube.Rect.WorldScale.Y
            : 0f;
        return root.InverseTransformPoint(tube.Rect.WorldPosition + new Vector3(0f, side * half, 0f)).Y;
    }

    /// <summary>A slot above the tube's top piece (its bottom when empty), local to <paramref name="root"/>: what an arrow must not cover.</summary>
    public static float PiecesTop(Node root, ITube tube)
    {
        if (tube.Container.IsEmpty || tube.Rect.GetComponent<TubeView>() is not { } view) return Edge(root, tube, -1f);
        var peek = tube.TilesParent.TransformPoint(tube.PeekPosition);
        var slot = view.SlotSpacing * tube.TilesParent.WorldScale.Y;
        return root.InverseTransformPoint(peek + new Vector3(0f, slot, 0f)).Y;
    }
}
