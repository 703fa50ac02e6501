using System.Numerics;

namespace Game.Core.Keyboard;

/// <summary>
/// Puts points in reading order: rows from the top of the screen down, each row left to right. Points
/// whose heights differ by less than the row tolerance share a row, so a tube lifted a little or a
/// table row of tubes of two heights still reads as one row.
/// </summary>
public static class ScreenOrder
{
    /// <summary>
    /// Fills <paramref name="order"/> with the indices of <paramref name="points"/> (world positions, y up)
    /// in reading order. An insertion sort: the lists are short and it allocates nothing.
    /// </summary>
    public static void Sort(IReadOnlyList<Vector2> points, float rowTolerance, List<int> order)
    {
        order.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var at = order.Count;
            while (at > 0 && Before(points[i], points[order[at - 1]], rowTolerance)) at--;
            order.Insert(at, i);
        }
    }

    private static bool Before(Vector2 a, Vector2 b, float rowTolerance) =>
        MathF.Abs(a.Y - b.Y) > rowTolerance ? a.Y > b.Y : a.X < b.X;
}
