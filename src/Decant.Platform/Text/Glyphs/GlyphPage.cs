namespace Platform.Text.Glyphs;

/// <summary>
/// One square of the atlas: glyph coverage as one byte a pixel, and the rows changed since the backend last
/// copied it to the graphics library.
/// </summary>
public sealed class GlyphPage
{
    public GlyphPage(int size)
    {
        Size = size;
        Coverage = new byte[size * size];
    }

    public int Size { get; }
    public byte[] Coverage { get; }

    /// <summary>Grows with every change; a backend re-copies the page when it differs from the one it copied.</summary>
    public int Version { get; private set; }

    /// <summary>First and last-plus-one row changed since <see cref="TakeDirtyRows"/>.</summary>
    public (int From, int To) DirtyRows { get; private set; }

    internal void Changed(int fromRow, int toRow)
    {
        DirtyRows = DirtyRows.To == 0 ? (fromRow, toRow) : (Math.Min(DirtyRows.From, fromRow), Math.Max(DirtyRows.To, toRow));
        Version++;
    }

    /// <summary>The rows changed since the last call, and forgets them.</summary>
    public (int From, int To) TakeDirtyRows()
    {
        var rows = DirtyRows;
        DirtyRows = default;
        return rows;
    }
}
