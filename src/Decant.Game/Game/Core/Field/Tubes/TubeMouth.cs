using System.Numerics;

namespace Game.Core.Field.Tubes;

/// <summary>
/// A tube's mouth point in the frame its pieces live in. The tube gives the mouth local to its own parent,
/// while flights and lifts move pieces under the tube's pieces parent.
/// </summary>
public static class TubeMouth
{
    public static Vector3 InTilesFrame(ITube tube) => tube.TilesParent.InverseTransformPoint(InWorld(tube));

    /// <summary>The mouth point in world space, where overlays on other canvases find the tube.</summary>
    public static Vector3 InWorld(ITube tube)
    {
        var local = tube.InputPositionLocal;
        var parent = tube.Rect.Parent;
        return parent == null ? local : parent.TransformPoint(local);
    }
}
