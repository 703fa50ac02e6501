using System.Numerics;
using Game.Core.Field.Tubes;
using Platform.Services;

namespace Game.Core.Field.Table;

/// <summary>
/// Lays the tubes out in one centred row, or from six tubes on in two rows with the upper one fuller. A
/// window wider than tall keeps them in one row while that row fits its width: two rows there would
/// reach up into the top bar and down into the boosters.
/// </summary>
public sealed class TableAlignerController : ITableAligner, ITablePositionProvider
{
    private const int TwoRowsFrom = 6;

    // The table's layout height; a landscape window shows this much height and its width in proportion.
    private const float LayoutHeight = 1920f;

    // Room left at the sides of a single row.
    private const float RowWidthShare = 0.9f;

    private readonly Dictionary<TubeId, Vector3> _dictionary = new();
    private readonly IScreen? _screen;

    /// <param name="screen">The window, for its shape; null lays out as for a portrait window.</param>
    public TableAlignerController(IScreen? screen = null) => _screen = screen;

    /// <summary>Whether the last alignment was made for a landscape window.</summary>
    public bool AlignedForLandscape { get; private set; }

    /// <summary>Whether the window is wider than tall now.</summary>
    public bool IsLandscape => _screen is { Size: var size } && size.X > size.Y;

    public void Align(IReadOnlyList<ITube> tubes)
    {
        if (tubes == null || tubes.Count == 0)
            throw new ArgumentException("There are no tubes to align.", nameof(tubes));

        var n = tubes.Count;
        AlignedForLandscape = IsLandscape;
        var rows = n >= TwoRowsFrom && !FitsOneWideRow(tubes) ? 2 : 1;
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

    private bool FitsOneWideRow(IReadOnlyList<ITube> tubes)
    {
        if (!AlignedForLandscape) return false;
        var size = _screen!.Size;
        var width = LayoutHeight * size.X / size.Y;
        return tubes.Count * tubes[0].GetSizeArea(tubes.Count).X <= width * RowWidthShare;
    }

    private static void Place(ITube tube, Vector2 position)
    {
        var rect = tube.Rect.Rect;
        if (rect != null)
            rect.AnchoredPosition = position;
        else
            tube.Position = new Vector3(position, tube.Position.Z);
    }
}
