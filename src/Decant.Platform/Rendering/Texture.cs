namespace Platform.Rendering;

/// <summary>
/// A picture (RGBA, 8 bits a channel, rows top to bottom). Backends upload it on first draw and keep it by
/// <see cref="Id"/>. Its pixels are held in main memory, or (a sprite sheet read from the cache) stay in their
/// file and are read a band of rows at a time as they are uploaded: a sheet is tens of megabytes, and the
/// graphics library keeps a copy of its own.
/// </summary>
public sealed class Texture
{
    private static int _nextId;
    private byte[]? _pixels;
    private TextureRows? _rows;

    public Texture(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {pixels.Length}.");
        Name = name;
        Width = width;
        Height = height;
        _pixels = pixels;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A picture whose pixels are read from where they are kept, whenever they are needed.</summary>
    public Texture(string name, int width, int height, TextureRows rows)
    {
        Name = name;
        Width = width;
        Height = height;
        _rows = rows;
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the pixels are held in memory; <see cref="Pixels"/> is then the texture's own array.</summary>
    public bool HoldsPixels => Volatile.Read(ref _pixels) != null;

    /// <summary>The pixels: the texture's own array, or a new copy on each call when they are read from where they are kept.</summary>
    public byte[] Pixels
    {
        get
        {
            if (Volatile.Read(ref _pixels) is { } held) return held;
            var all = new byte[Width * Height * 4];
            ReadRows(0, all);
            return all;
        }
    }

    /// <summary>Fills <paramref name="into"/> (whole rows) with the rows from <paramref name="firstRow"/> down.</summary>
    public void ReadRows(int firstRow, Span<byte> into)
    {
        if (Volatile.Read(ref _pixels) is { } held) held.AsSpan(firstRow * Width * 4, into.Length).CopyTo(into);
        else _rows!(firstRow, into);
    }

    /// <summary>
    /// From now on the pixels are read from <paramref name="rows"/> (the same pixels, kept elsewhere) and the array is
    /// let go: a painted sprite sheet, once in the cache, need not stay in memory beside the graphics library's copy.
    /// </summary>
    public void ReadFrom(TextureRows rows)
    {
        Volatile.Write(ref _rows, rows);
        Volatile.Write(ref _pixels, null);
    }
}
