using System.Numerics;

namespace Platform.Nodes;

/// <summary>
/// Layout rectangle of a UI node. Anchors are fractions of the parent rectangle; the pivot is a
/// fraction of this rectangle; <see cref="AnchoredPosition"/> is the pivot's offset from the anchor
/// reference point (the anchors interpolated by the pivot); <see cref="SizeDelta"/> is the size beyond
/// the anchors' span. The node's local position always follows these values, and children follow
/// when the size changes. Local space of a rect node has its origin at the pivot.
/// </summary>
public sealed class RectTransform
{
    private readonly Node _node;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);

    internal RectTransform(Node node)
    {
        _node = node;
        // The node keeps where it is: the anchored position is measured from the parent's reference point.
        var p = node.LocalPosition;
        _anchoredPosition = new Vector2(p.X, p.Y) - ReferencePoint();
        ApplyLayout();
    }

    public Node Node => _node;

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; ApplyLayout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; ApplyLayout(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; ApplyLayout(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; ApplyLayout(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; ApplyLayout(); } }

    /// <summary>The rectangle's width and height in its own local units.</summary>
    public Vector2 Size => (_anchorMax - _anchorMin) * ParentSize + _sizeDelta;

    /// <summary>Sets the size for fixed (non-stretched) anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (_anchorMax - _anchorMin) * ParentSize;

    /// <summary>Stretches over the whole parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        ApplyLayout();
    }

    /// <summary>The rectangle's lower-left corner in its own local space.</summary>
    public Vector2 LocalMin => -_pivot * Size;

    /// <summary>Whether a world point lies inside this rectangle (rotation and scale honoured).</summary>
    public bool Contains(Vector2 world)
    {
        var local = _node.InverseTransformPoint(new Vector3(world, 0));
        var min = LocalMin;
        var size = Size;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }

    private Vector2 ParentSize => _node.Parent?.Rect?.Size ?? Vector2.Zero;

    private Vector2 ReferencePoint()
    {
        var parent = _node.Parent?.Rect;
        if (parent == null) return Vector2.Zero;
        var ps = parent.Size;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parent.LocalMin + anchor * ps;
    }

    /// <summary>Recomputes the node's local position from the layout values, then the children's.</summary>
    internal void ApplyLayout()
    {
        var r = ReferencePoint() + _anchoredPosition;
        _node.SetLocalPositionFromLayout(new Vector3(r, _node.LocalPosition.Z));
        // The list itself, not the read-only view: its enumerator is a struct, so a resize makes no garbage.
        foreach (var child in _node.ChildList)
            child.Rect?.ApplyLayout();
    }

    /// <summary>A direct write of the local position moves the anchored position with it.</summary>
    internal void OnLocalPositionSet()
    {
        var p = _node.LocalPosition;
        _anchoredPosition = new Vector2(p.X, p.Y) - ReferencePoint();
    }
}
