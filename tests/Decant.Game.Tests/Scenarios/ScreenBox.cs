/*
 * Measures what a node and its active descendants draw as one upright box, so that layout tests
 * can compare screens in window pixels. Drawn walks the tree and joins the box of each visible
 * graphic.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Game.Tests.Scenarios;

/// <summary>An upright rectangle in window pixels (y up), and what a node draws measured as one.</summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    /// <summary>
    /// Edges are inverted to the extremes, so a union with any real box gives back that box.
    /// </summary>
    public static readonly ScreenBox Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public static readonly ScreenBox Infinite = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>
    /// Zero width or height does not count as empty; only crossed edges do, as when two separate
    /// boxes are intersected.
    /// </summary>
    public bool IsEmpty => Left > Right || Bottom > Top;

    public ScreenBox Intersect(ScreenBox o) =>
        new(MathF.Max(Left, o.Left), MathF.Max(Bottom, o.Bottom), MathF.Min(Right, o.Right), MathF.Min(Top, o.Top));

    public ScreenBox Union(ScreenBox o) =>
        new(MathF.Min(Left, o.Left), MathF.Min(Bottom, o.Bottom), MathF.Max(Right, o.Right), MathF.Max(Top, o.Top));

    /// <summary>
    /// Strict comparisons: boxes that only share an edge, such as 0..10 and 10..20, do not overlap.
    /// </summary>
    public bool Overlaps(ScreenBox o) => Left < o.Right && o.Left < Right && Bottom < o.Top && o.Bottom < Top;

    public override string ToString() => $"[{Left:0}..{Right:0} x {Bottom:0}..{Top:0}]";

    /// <summary>Everything visible the node and its active children draw.</summary>
    public static ScreenBox Drawn(Node node)
    {
        var box = Empty;
        if (!node.ActiveInHierarchy) return box;
        foreach (var component in node.Components)
            if (component is Graphic { Enabled: true } g && g.Color.A > 0.01f && node.Rect is { } rect)
                box = box.Union(Of(node, rect));
        foreach (var child in node.Children)
            box = box.Union(Drawn(child));
        return box;
    }

    private static ScreenBox Of(Node node, RectTransform rect)
    {
        // Two opposite corners are transformed, then sorted again in case the transform mirrors an
        // axis.
        var min = rect.LocalMin;
        var a = node.TransformPoint(new Vector3(min, 0));
        var b = node.TransformPoint(new Vector3(min + rect.Size, 0));
        return new ScreenBox(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
