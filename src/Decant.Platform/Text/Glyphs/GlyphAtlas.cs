using Platform.Text.Shaping;

namespace Platform.Text.Glyphs;

/// <summary>
/// The glyphs drawn so far, each rasterised once at the size it is drawn (to a quarter pixel per em) and placed
/// in shelves on square pages. A glyph is rasterised the first time it is asked for; a steady frame only looks
/// glyphs up. The atlas keeps no page pixels: a new glyph's bitmap waits in <see cref="TakeUploads"/> until the
/// backend has copied it into its texture. When the pages are full the atlas starts over and keeps what is
/// drawn next.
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
    private readonly List<GlyphUpload> _uploads = new();
    private byte[] _waiting = Array.Empty<byte>();
    private int _waitingBytes;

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
        var bytes = width * height;
        if (_waiting.Length < _waitingBytes + bytes) Array.Resize(ref _waiting, Math.Max(_waitingBytes + bytes, _waiting.Length * 2));
        Array.Copy(_coverage, 0, _waiting, _waitingBytes, bytes);
        _uploads.Add(new GlyphUpload(_pages[page], x, y, width, height, _waitingBytes));
        _waitingBytes += bytes;
        return new GlyphSlot(page, x, y, width, height, left, top);
    }

    /// <summary>
    /// Hands each glyph rasterised since the last call to <paramref name="upload"/> with its bitmap, once, and
    /// forgets them. Glyphs of pages dropped when the atlas started over are not handed out.
    /// </summary>
    public void TakeUploads(GlyphUploader upload)
    {
        foreach (var glyph in _uploads)
            upload(glyph, new ReadOnlySpan<byte>(_waiting, glyph.Offset, glyph.Width * glyph.Height));
        _uploads.Clear();
        _waitingBytes = 0;
        // A burst of new glyphs (a language switch) should not keep its buffer for the rest of the run.
        if (_waiting.Length > 256 * 1024) _waiting = Array.Empty<byte>();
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
        _pages.Clear();
        _uploads.Clear();
        _waitingBytes = 0;
        Generation++;
    }
}
