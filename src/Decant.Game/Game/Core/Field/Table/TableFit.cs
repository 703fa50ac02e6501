using Game.Core.Field.Tubes;

namespace Game.Core.Field.Table;

/// <summary>
/// The rows and the scale that show a table largest inside a band of the window: every row as wide as its
/// cells, every row as tall as a tube with its lifted pieces, a gap between rows.
/// </summary>
public readonly record struct TableFit(int Rows, int Columns, float Scale)
{
    /// <summary>More rows than this make tubes too small to tell apart in any window.</summary>
    public const int MaxRows = 4;

    /// <summary>Space between a row's lowest edge and the lifted pieces of the row below, in table units.</summary>
    public const float RowGap = 40f;

    /// <param name="tube">A tube of the table, for its layout cells.</param>
    /// <param name="count">How many tubes the table has.</param>
    /// <param name="rowHeight">One row's height in table units: from the tube's lower edge to its lifted top.</param>
    /// <param name="width">The band's width in pixels.</param>
    /// <param name="height">The band's height in pixels.</param>
    /// <param name="maxScale">The largest scale worth showing, in pixels per table unit.</param>
    public static TableFit Best(ITube tube, int count, float rowHeight, float width, float height, float maxScale)
    {
        var best = new TableFit(1, count, 0f);
        for (var rows = 1; rows <= Math.Min(count, MaxRows); rows++)
        {
            var columns = (count + rows - 1) / rows;
            // More rows than needed for this many columns leave an empty row.
            if (columns * (rows - 1) >= count) continue;
            var tableWidth = columns * tube.GetSizeArea(columns).X;
            var tableHeight = rows * rowHeight + (rows - 1) * RowGap;
            var scale = MathF.Min(MathF.Min(width / tableWidth, height / tableHeight), maxScale);
            // A tie keeps the fewer rows: one long row reads more easily than two short ones.
            if (scale > best.Scale * 1.0001f) best = new TableFit(rows, columns, scale);
        }
        return best;
    }
}
