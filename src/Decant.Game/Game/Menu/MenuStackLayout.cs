using System.Numerics;
using Platform.Nodes;

namespace Game.Menu;

/// <summary>
/// Lays the active children of a node out from its top, one under the other, centred on a column; hidden
/// rows leave no gap. Pages call it after showing or hiding rows.
/// </summary>
public static class MenuStackLayout
{
    /// <summary>
    /// Stacks the children from <paramref name="first"/> up to (not including) <paramref name="end"/> on the
    /// column at <paramref name="x"/>; returns how far below the parent's top the last row ends.
    /// </summary>
    public static float Arrange(Node parent, float top, float spacing, float x = 0f, int first = 0, int end = int.MaxValue)
    {
        var y = -top;
        var bottom = top;
        var children = parent.Children;
        for (var i = first; i < children.Count && i < end; i++)
        {
            var child = children[i];
            var rect = child.Rect;
            if (!child.ActiveSelf || rect == null) continue;
            var height = rect.Size.Y;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2(x, y - height / 2);
            bottom = -(y - height);
            y -= height + spacing;
        }
        return bottom;
    }
}
