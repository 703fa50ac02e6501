using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Platform.Storage;

namespace Platform.Raylib;

/// <summary>
/// Writes RGBA pictures as PNG files. Done here rather than by the native library so any path works
/// and a half-written file never replaces an older picture.
/// </summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// Writes <paramref name="rgba"/> (rows from the top, 4 bytes a pixel) to <paramref name="path"/> the way every file the
    /// player names is written (<see cref="OutputFile"/>): a regular file is replaced atomically, a device or a pipe is
    /// written in place, a folder is refused, and a missing folder is not made.
    /// </summary>
    /// <exception cref="OutputFileException">The path cannot take the picture; the message names it.</exception>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        // Checked before anything is opened: a picture of no size must not truncate a device or leave a file.
        if (width <= 0 || height <= 0) throw new ArgumentException($"A picture needs a size, got {width} x {height}.");
        OutputFile.Write(path, stream => Encode(stream, width, height, rgba));
    }

    /// <summary>Encodes <paramref name="rgba"/> as a PNG stream: 8-bit RGBA, no filtering.</summary>
    public static void Encode(Stream output, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"A picture needs a size, got {width} x {height}.");
        // Widened to long so a huge size cannot wrap round and match; a 2 x 3 picture needs 24
        // bytes.
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"A {width} x {height} picture needs {width * height * 4} bytes, got {rgba.Length}.");

        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);

        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = width * 4;
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(0); // no filter on this row
                zlib.Write(rgba.Slice(y * stride, stride));
            }
        }
        // The zlib stream must be disposed first, as that writes its last block and checksum.
        // GetBuffer may return an array longer than the data, hence the cut at Length.
        WriteChunk(output, "IDAT", compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so the first result seeds the
        // second call. Empty data, as in IEND, leaves it unchanged.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // For n = 128, seven shifts bring c to 1 and the eighth step gives 0xEDB88320.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
