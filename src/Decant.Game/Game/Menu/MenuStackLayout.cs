using System.Numerics;
using Platform.Nodes;

namespace Game.Menu;

/// <summary>
/// Lays the active children of a node out from its top, one under the other, centred; hidden rows leave no
/// gap. Pages call it after showing or hiding rows.
/// </summary>
public static class MenuStackLayout
{
    public static void Arrange(Node parent, float top, float spacing)
    {
        var y = -top;
        foreach (var child in parent.Children)
        {
            var rect = child.Rect;
            if (!child.ActiveSelf || rect == null) continue;
            var height = rect.Size.Y;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2(0, y - height / 2);
            y -= height + spacing;
        }
    }
}
