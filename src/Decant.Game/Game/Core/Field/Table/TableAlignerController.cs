using System.Numerics;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Table;

/// <summary>Lays the tubes out in one centred row, or from six tubes on in two rows with the upper one fuller.</summary>
public sealed class TableAlignerController : ITableAligner, ITablePositionProvider
{
    private const int TwoRowsFrom = 6;

    private readonly Dictionary<TubeId, Vector3> _dictionary = new();

    public void Align(IReadOnlyList<ITube> tubes)
    {
        if (tubes == null || tubes.Count == 0)
            throw new ArgumentException("There are no tubes to align.", nameof(tubes));

        var n = tubes.Count;
        var rows = n >= TwoRowsFrom ? 2 : 1;
        var cols = rows == 2 ? (n + 1) / 2 : n;
        _dictionary.Clear();

        var cell = tubes[0].GetSizeArea(cols);
        var index = 0;
        for (var i = 0; i < rows; i++)
        {
            var k = Math.Min(n - index, cols);
            var x0 = -cell.X * (k - 1) * 0.5f;
            var y = cell.Y * (rows - 1) * 0.5f - cell.Y * i;
            for (var j = 0; j < k; j++, index++)
            {
                var tube = tubes[index];
                Place(tube, new Vector2(x0 + cell.X * j, y));
                _dictionary[tube.Id] = tube.Position;
            }
        }
    }

    public Vector3 Get(TubeId id) => _dictionary[id];

    private static void Place(ITube tube, Vector2 position)
    {
        var rect = tube.Rect.Rect;
        if (rect != null)
            rect.AnchoredPosition = position;
        else
            tube.Position = new Vector3(position, tube.Position.Z);
    }
}
