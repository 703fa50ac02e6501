using Platform.Text.Shaping;

namespace Platform.Text.Glyphs;

/// <summary>
/// The glyphs drawn so far, each rasterised once at the size it is drawn (to a quarter pixel per em) and kept
/// in shelves on square pages. A glyph is rasterised the first time it is asked for; a steady frame only looks
/// glyphs up. When the pages are full the atlas starts over and keeps what is drawn next.
/// </summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly int _maxPages;
    private readonly GlyphRasterizer _rasterizer = new();
    private readonly Dictionary<(int Face, uint Glyph, int Quarter), GlyphSlot> _slots = new();
    private readonly List<GlyphPage> _pages = new();
    private readonly List<(int Page, int Y, int Height, int X)> _shelves = new();
    private byte[] _coverage = new byte[64 * 64];

    public GlyphAtlas(int maxPages = 4) => _maxPages = Math.Max(1, maxPages);

    public IReadOnlyList<GlyphPage> Pages => _pages;

    /// <summary>Glyphs rasterised since the atlas was made (a steady frame adds none).</summary>
    public int Rasterised { get; private set; }

    /// <summary>Grows each time the atlas starts over; slots from before are no longer valid.</summary>
    public int Generation { get; private set; }

    /// <summary>The slot of a glyph at <paramref name="emPixels"/> pixels per em, rasterising it on first use.</summary>
    public GlyphSlot Get(ShapingFace face, uint glyph, float emPixels)
    {
        var quarter = Math.Max(1, (int)MathF.Round(emPixels * 4f));
        var key = (face.Id, glyph, quarter);
        if (_slots.TryGetValue(key, out var slot)) return slot;
        slot = Add(face, glyph, quarter / 4f);
        _slots.Add(key, slot);
        return slot;
    }

    private GlyphSlot Add(ShapingFace face, uint glyph, float emPixels)
    {
        Rasterised++;
        var (width, height, left, top) = _rasterizer.Rasterize(face, glyph, emPixels, ref _coverage);
        if (width == 0 || height == 0) return new GlyphSlot(0, 0, 0, 0, 0, left, top);
        if (width + Padding > PageSize || height + Padding > PageSize) return new GlyphSlot(0, 0, 0, 0, 0, left, top);
        var (page, x, y) = Place(width + Padding, height + Padding);
        var target = _pages[page];
        for (var row = 0; row < height; row++)
            Array.Copy(_coverage, row * width, target.Coverage, (y + row) * PageSize + x, width);
        target.Changed(y, y + height);
        return new GlyphSlot(page, x, y, width, height, left, top);
    }

    private (int Page, int X, int Y) Place(int width, int height)
    {
        // Shelves are a little taller than what they hold so glyphs of nearby sizes share them.
        var shelfHeight = (height + 3) & ~3;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height < height || shelf.Height > shelfHeight + 8 || shelf.X + width > PageSize) continue;
            _shelves[i] = shelf with { X = shelf.X + width };
            return (shelf.Page, shelf.X, shelf.Y);
        }
        var pageIndex = _pages.Count - 1;
        var bottom = 0;
        foreach (var shelf in _shelves)
            if (shelf.Page == pageIndex) bottom = Math.Max(bottom, shelf.Y + shelf.Height);
        if (pageIndex < 0 || bottom + shelfHeight > PageSize)
        {
            if (_pages.Count == _maxPages) StartOver();
            _pages.Add(new GlyphPage(PageSize));
            pageIndex = _pages.Count - 1;
            bottom = 0;
        }
        _shelves.Add((pageIndex, bottom, shelfHeight, width));
        return (pageIndex, 0, bottom);
    }

    private void StartOver()
    {
        _slots.Clear();
        _shelves.Clear();
        foreach (var page in _pages)
        {
            Array.Clear(page.Coverage);
            page.Changed(0, PageSize);
        }
        _pages.Clear();
        Generation++;
    }
}
