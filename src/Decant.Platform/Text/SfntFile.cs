using System.Buffers.Binary;

namespace Platform.Text;

/// <summary>
/// Reads the parts of a TrueType or OpenType file the game needs: which characters have a glyph (the
/// character map), and one face of a font collection (.ttc) as a file of its own for loaders that read
/// only single fonts.
/// </summary>
public static class SfntFile
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const uint CmapTag = 0x636D6170;       // "cmap"

    /// <summary>The characters with a glyph in face <paramref name="faceIndex"/> of the font file.</summary>
    /// <exception cref="InvalidDataException">The file is not a font the game can read.</exception>
    public static HashSet<int> ReadCoverage(string path, int faceIndex = 0)
    {
        using var file = File.OpenHandle(path);
        var directory = FaceDirectory(file, faceIndex);
        var tableCount = ReadU16(file, directory + 4);
        for (var i = 0; i < tableCount; i++)
        {
            var record = directory + 12 + 16L * i;
            if (ReadU32(file, record) != CmapTag) continue;
            var offset = ReadU32(file, record + 8);
            var length = ReadU32(file, record + 12);
            if (length > 64 * 1024 * 1024) throw new InvalidDataException($"{path}: the character map is implausibly large.");
            var cmap = new byte[length];
            if (RandomAccess.Read(file, cmap, offset) != length) throw new InvalidDataException($"{path}: the character map is cut short.");
            return CharacterMap.Coverage(cmap);
        }
        throw new InvalidDataException($"{path}: the font has no character map.");
    }

    /// <summary>
    /// The bytes of a single-font file for face <paramref name="faceIndex"/> of a collection: the face's table
    /// directory moved to the start. Table offsets in a collection count from the file's start, so they
    /// stay valid. A file that is no collection comes back unchanged.
    /// </summary>
    public static byte[] ExtractFace(byte[] data, int faceIndex)
    {
        if (data.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(data) != CollectionTag) return data;
        var count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (faceIndex < 0 || faceIndex >= count) throw new InvalidDataException($"The collection has no face {faceIndex}.");
        var directory = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 4 * faceIndex));
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(directory + 4));
        var length = 12 + 16 * tables;
        for (var i = 0; i < tables; i++)
        {
            var tableOffset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(directory + 12 + 16 * i + 8));
            if (tableOffset < length) throw new InvalidDataException("A table of the face lies where its directory must go.");
        }
        var copy = (byte[])data.Clone();
        data.AsSpan(directory, length).CopyTo(copy);
        return copy;
    }

    private static long FaceDirectory(Microsoft.Win32.SafeHandles.SafeFileHandle file, int faceIndex)
    {
        if (ReadU32(file, 0) != CollectionTag) return 0;
        var count = ReadU32(file, 8);
        if (faceIndex < 0 || faceIndex >= count) throw new InvalidDataException($"The collection has no face {faceIndex}.");
        return ReadU32(file, 12 + 4L * faceIndex);
    }

    private static uint ReadU32(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset)
    {
        Span<byte> b = stackalloc byte[4];
        if (RandomAccess.Read(file, b, offset) != 4) throw new InvalidDataException("The font file is cut short.");
        return BinaryPrimitives.ReadUInt32BigEndian(b);
    }

    private static ushort ReadU16(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset)
    {
        Span<byte> b = stackalloc byte[2];
        if (RandomAccess.Read(file, b, offset) != 2) throw new InvalidDataException("The font file is cut short.");
        return BinaryPrimitives.ReadUInt16BigEndian(b);
    }
}
