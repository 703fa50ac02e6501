using System.Numerics;
using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>
/// Mirrors parts of a screen for a language written right to left, as its readers expect: what stands on the
/// left moves to the right (the back button, a row's icon and label, the order of buttons in a row), and arrows
/// that point the way turn round. Numbers and the puzzle itself are never mirrored. Setting the same direction
/// twice changes nothing; setting the other one undoes the mirror.
/// </summary>
public sealed class RightToLeftMirror
{
    private readonly List<Node> _placed = new();
    private readonly List<Node> _turned = new();

    public bool IsMirrored { get; private set; }

    /// <summary>A node whose place is mirrored, with everything under it.</summary>
    public RightToLeftMirror Tree(Node node)
    {
        Collect(node);
        return this;
    }

    /// <summary>A node whose place alone is mirrored (what is under it keeps its layout).</summary>
    public RightToLeftMirror Place(Node node)
    {
        if (node.Rect != null) _placed.Add(node);
        return this;
    }

    /// <summary>An arrow or chevron that points the other way when mirrored.</summary>
    public RightToLeftMirror Turn(Node node)
    {
        _turned.Add(node);
        return this;
    }

    public void Set(bool rightToLeft)
    {
        if (rightToLeft == IsMirrored) return;
        IsMirrored = rightToLeft;
        foreach (var node in _placed) Mirror(node.Rect!);
        foreach (var node in _turned)
        {
            var scale = node.LocalScale;
            node.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
        }
    }

    /// <summary>The rectangle's horizontal placement seen in a mirror: anchors, pivot and offset.</summary>
    public static void Mirror(RectTransform rect)
    {
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        rect.AnchorMin = new Vector2(1 - max.X, min.Y);
        rect.AnchorMax = new Vector2(1 - min.X, max.Y);
        rect.Pivot = new Vector2(1 - rect.Pivot.X, rect.Pivot.Y);
        rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
    }

    private void Collect(Node node)
    {
        Place(node);
        foreach (var child in node.Children) Collect(child);
    }
}
