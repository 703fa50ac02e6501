using System.Numerics;
using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>Lays a grid's slots out from its top, left to right, as many to a row as its width holds.</summary>
public static class SkinsGrid
{
    public const float Gap = 24f;

    public static void Arrange(Node grid)
    {
        var slots = grid.Children.Where(c => c.Rect != null).ToList();
        if (slots.Count == 0) return;
        var cell = slots[0].Rect!.Size;
        var width = grid.Rect?.Size.X ?? cell.X;
        var columns = Math.Max(1, (int)((width + Gap) / (cell.X + Gap)));
        for (var i = 0; i < slots.Count; i++)
        {
            var (row, column) = (i / columns, i % columns);
            var rect = slots[i].Rect!;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.AnchoredPosition = new Vector2(
                (column - (columns - 1) / 2f) * (cell.X + Gap),
                -cell.Y / 2 - row * (cell.Y + Gap));
        }
    }
}
