using System.Runtime.InteropServices;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// A font of the graphics library that holds only the letters drawn so far. Letters join in batches as text first
/// needs them: each is rasterised once at the font's base size by the library and copied into a free spot of the
/// font's own atlas, so adding a language's letters costs only those letters, never the whole font again. The
/// glyphs are the library's own, placed with the library's margin, so text draws exactly as from a font loaded
/// with all its letters at once. No copy of the atlas is kept outside the graphics library.
/// </summary>
internal sealed unsafe class RaylibGlyphFont : IDisposable
{
    /// <summary>The blank margin the library draws around each glyph (its own default for loaded fonts).</summary>
    public const int Padding = 4;

    public const int AtlasWidth = 1024;
    private const int MaxAtlasHeight = 8192;
    private const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
    // A slot is the glyph, its margin and one blank texel more: filtering at the margin's edge reads that texel,
    // so no draw ever samples the atlas outside what was sent to it.
    private const int Margin = Padding + 1;

    private readonly string _path;
    private readonly int _faceIndex;
    private readonly int _size;
    private readonly List<int> _codepoints = new();
    private Font _font;
    private int _capacity;
    private int _rowX, _rowY, _rowHeight;
    private byte[] _slot = Array.Empty<byte>();

    private RaylibGlyphFont(FontAsset asset)
    {
        _path = asset.Path;
        _faceIndex = asset.FaceIndex;
        _size = Math.Max(1, asset.BaseSize);
        _font = new Font { BaseSize = _size, GlyphPadding = Padding };
    }

    /// <summary>The font as the library draws it; valid until the next <see cref="Add"/>.</summary>
    public Font Font => _font;

    /// <summary>How many codepoints the font holds (those of the asset's list up to here).</summary>
    public int Count => _codepoints.Count;

    /// <summary>The atlas's height; its width is <see cref="AtlasWidth"/>.</summary>
    public int AtlasHeight => _font.Texture.Height;

    /// <summary>The font with the asset's codepoints, or null when it has none or the library cannot read its file.</summary>
    public static RaylibGlyphFont? Open(FontAsset asset)
    {
        if (asset.Codepoints.Count == 0) return null;
        var font = new RaylibGlyphFont(asset);
        if (font.Add(asset.Codepoints)) return font;
        font.Dispose();
        return null;
    }

    /// <summary>
    /// Adds the codepoints of <paramref name="codepoints"/> past <see cref="Count"/> (the asset's list only grows).
    /// False when the file could not be read; the font keeps what it had.
    /// </summary>
    public bool Add(IReadOnlyList<int> codepoints)
    {
        var start = _codepoints.Count;
        if (codepoints.Count <= start) return true;
        var fresh = new int[codepoints.Count - start];
        for (var i = 0; i < fresh.Length; i++) fresh[i] = codepoints[start + i];
        var glyphs = Rasterise(fresh);
        if (glyphs == null) return false;
        try
        {
            if (_font.Texture.Id == 0 || !Fits(glyphs, fresh.Length)) return Rebuild(fresh, glyphs);
            Place(glyphs, fresh);
            return true;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(glyphs, fresh.Length);
        }
    }

    public void Dispose()
    {
        if (_font.Texture.Id != 0)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Raylib.UnloadTexture(_font.Texture);
        }
        NativeMemory.Free(_font.Glyphs);
        NativeMemory.Free(_font.Recs);
        _font = default;
    }

    /// <summary>The library's glyphs of <paramref name="codepoints"/>, read from the file afresh (its bytes are not kept).</summary>
    private GlyphInfo* Rasterise(int[] codepoints)
    {
        if (_path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
        {
            // The library reads single fonts only: the face is cut out of the collection first.
            byte[] face;
            try
            {
                face = SfntFile.ExtractFace(File.ReadAllBytes(_path), _faceIndex);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                return null;
            }
            fixed (byte* data = face)
            fixed (int* points = codepoints)
                return Raylib_cs.Raylib.LoadFontData(data, face.Length, _size, points, codepoints.Length, FontType.Default);
        }
        int length;
        byte* file;
        fixed (byte* path = Utf8Text.Terminated(_path)) file = Raylib_cs.Raylib.LoadFileData((sbyte*)path, &length);
        if (file == null) return null;
        try
        {
            fixed (int* points = codepoints)
                return Raylib_cs.Raylib.LoadFontData(file, length, _size, points, codepoints.Length, FontType.Default);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFileData(file);
        }
    }

    /// <summary>Whether the glyphs fit below and beside those placed, in the atlas as it is.</summary>
    private bool Fits(GlyphInfo* glyphs, int count)
    {
        var (x, y, row) = (_rowX, _rowY, _rowHeight);
        for (var i = 0; i < count; i++) Advance(ref x, ref y, ref row, glyphs[i]);
        return y + row <= _font.Texture.Height;
    }

    /// <summary>A new atlas tall enough for every glyph so far and <paramref name="fresh"/>; the old ones are rasterised again.</summary>
    private bool Rebuild(int[] fresh, GlyphInfo* freshGlyphs)
    {
        var old = _codepoints.ToArray();
        var oldGlyphs = old.Length > 0 ? Rasterise(old) : null;
        if (old.Length > 0 && oldGlyphs == null) return false;
        try
        {
            var (x, y, row) = (2 * Margin, 0, 2 * Margin);
            for (var i = 0; i < old.Length; i++) Advance(ref x, ref y, ref row, oldGlyphs[i]);
            for (var i = 0; i < fresh.Length; i++) Advance(ref x, ref y, ref row, freshGlyphs[i]);
            var height = Math.Max(256, _font.Texture.Height);
            while (height < y + row && height < MaxAtlasHeight) height *= 2;
            if (_font.Texture.Id != 0)
            {
                // Text batched earlier in the frame still reads the old atlas.
                Rlgl.DrawRenderBatchActive();
                Raylib_cs.Raylib.UnloadTexture(_font.Texture);
            }
            var id = Rlgl.LoadTexture(null, AtlasWidth, height, Format, 1);
            _font.Texture = new Texture2D { Id = id, Width = AtlasWidth, Height = height, Mipmaps = 1, Format = Format };
            Raylib_cs.Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
            _codepoints.Clear();
            _font.GlyphCount = 0;
            // The first slot stays blank: a glyph that finds no room in the tallest atlas points there.
            (_rowX, _rowY, _rowHeight) = (2 * Margin, 0, 2 * Margin);
            Upload(0, 0, default, 0, 0);
            if (old.Length > 0) Place(oldGlyphs, old);
            Place(freshGlyphs, fresh);
            return true;
        }
        finally
        {
            if (oldGlyphs != null) Raylib_cs.Raylib.UnloadFontData(oldGlyphs, old.Length);
        }
    }

    /// <summary>Moves the packing position past one glyph's slot: left to right in rows, a new row when one is full.</summary>
    private static (int X, int Y) Advance(ref int x, ref int y, ref int row, in GlyphInfo glyph)
    {
        var (width, height) = SlotSize(glyph);
        if (x + width > AtlasWidth)
        {
            y += row;
            x = 0;
            row = 0;
        }
        var at = (x, y);
        x += width;
        row = Math.Max(row, height);
        return at;
    }

    private static (int Width, int Height) SlotSize(in GlyphInfo glyph)
    {
        var (width, height) = Bitmap(glyph) ? (glyph.Image.Width, glyph.Image.Height) : (0, 0);
        return (Math.Min(width + 2 * Margin, AtlasWidth), height + 2 * Margin);
    }

    // The library leaves a letter the file lacks without a picture; it draws as nothing, as it does in the library's own atlas.
    private static bool Bitmap(in GlyphInfo glyph) =>
        glyph.Image.Data != null && glyph.Image.Format == PixelFormat.UncompressedGrayscale && glyph.Image.Width > 0 && glyph.Image.Height > 0
        && glyph.Image.Width + 2 * Margin <= AtlasWidth;

    /// <summary>Puts the glyphs into free slots of the atlas (which they fit) and into the font's tables.</summary>
    private void Place(GlyphInfo* glyphs, int[] codepoints)
    {
        Reserve(_font.GlyphCount + codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++)
        {
            var glyph = glyphs[i];
            var (x, y) = Advance(ref _rowX, ref _rowY, ref _rowHeight, glyph);
            var (width, height) = Bitmap(glyph) ? (glyph.Image.Width, glyph.Image.Height) : (0, 0);
            var index = _font.GlyphCount++;
            _font.Glyphs[index] = new GlyphInfo { Value = glyph.Value, OffsetX = glyph.OffsetX, OffsetY = glyph.OffsetY, AdvanceX = glyph.AdvanceX };
            if (y + height + 2 * Margin <= _font.Texture.Height)
            {
                Upload(x, y, glyph, width, height);
                _font.Recs[index] = new Rectangle(x + Margin, y + Margin, width, height);
            }
            else
            {
                // Past the tallest atlas: drawn as nothing (from the blank first slot) rather than over another glyph.
                _font.Recs[index] = new Rectangle(Margin, Margin, 0, 0);
            }
            _codepoints.Add(codepoints[i]);
        }
    }

    /// <summary>Sends one slot: the glyph as white with its coverage for alpha, inside a blank margin.</summary>
    private void Upload(int x, int y, in GlyphInfo glyph, int width, int height)
    {
        var slotWidth = width + 2 * Margin;
        var slotHeight = height + 2 * Margin;
        var bytes = slotWidth * slotHeight * 2;
        if (_slot.Length < bytes) _slot = new byte[Math.Max(bytes, _slot.Length * 2)];
        // White everywhere, as in the library's own atlas, so filtering at a glyph's edge blends no grey in.
        for (var i = 0; i < bytes; i += 2) (_slot[i], _slot[i + 1]) = (255, 0);
        var coverage = (byte*)glyph.Image.Data;
        for (var row = 0; row < height; row++)
        {
            var to = ((row + Margin) * slotWidth + Margin) * 2 + 1;
            for (var column = 0; column < width; column++) _slot[to + column * 2] = coverage[row * width + column];
        }
        fixed (byte* pixels = _slot) Rlgl.UpdateTexture(_font.Texture.Id, x, y, slotWidth, slotHeight, Format, pixels);
    }

    private void Reserve(int count)
    {
        if (count <= _capacity) return;
        var capacity = Math.Max(count, Math.Max(128, _capacity * 2));
        _font.Glyphs = (GlyphInfo*)NativeMemory.Realloc(_font.Glyphs, (nuint)(capacity * sizeof(GlyphInfo)));
        _font.Recs = (Rectangle*)NativeMemory.Realloc(_font.Recs, (nuint)(capacity * sizeof(Rectangle)));
        _capacity = capacity;
    }
}
