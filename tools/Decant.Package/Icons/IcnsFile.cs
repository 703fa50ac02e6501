using System.Buffers.Binary;
using System.Text;

namespace Package.Icons;

/// <summary>
/// A macOS icon file (<c>.icns</c>): a big-endian header, then one PNG entry per size under the type code
/// macOS gives that size (the 2x codes for Retina screens included).
/// </summary>
public static class IcnsFile
{
    /// <summary>Each entry's type code and the pixel size of its picture.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Write(Func<int, byte[]> png)
    {
        var cache = new Dictionary<int, byte[]>();
        var entries = Entries.Select(e => (e.Type, Png: cache.TryGetValue(e.Size, out var p) ? p : cache[e.Size] = png(e.Size))).ToList();
        var length = 8 + entries.Sum(e => 8 + e.Png.Length);
        var bytes = new byte[length];
        Header(bytes.AsSpan(0), "icns", length);
        var at = 8;
        foreach (var (type, picture) in entries)
        {
            Header(bytes.AsSpan(at), type, 8 + picture.Length);
            picture.CopyTo(bytes.AsSpan(at + 8));
            at += 8 + picture.Length;
        }
        return bytes;
    }

    /// <summary>The type codes and lengths of a file's entries, in order (for checking a written file).</summary>
    public static IReadOnlyList<(string Type, int Length)> Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || Encoding.ASCII.GetString(file[..4]) != "icns" || BinaryPrimitives.ReadInt32BigEndian(file[4..]) != file.Length)
            throw new InvalidDataException("not an icns file, or its length is wrong");
        var entries = new List<(string, int)>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[(at + 4)..]);
            if (length < 8 || at + length > file.Length) throw new InvalidDataException($"the entry at {at} runs past the file");
            entries.Add((Encoding.ASCII.GetString(file.Slice(at, 4)), length));
            at += length;
        }
        return entries;
    }

    private static void Header(Span<byte> at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, at);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
