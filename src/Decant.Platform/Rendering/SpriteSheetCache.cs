using System.Buffers.Binary;
using System.Security.Cryptography;
using Platform.Logging;

namespace Platform.Rendering;

/// <summary>
/// Keeps painted sprite sheets in a folder, one file per sheet named by the hash of what it was painted from,
/// so the next start reads the pixels instead of painting them. A file is the pixels behind a short header and
/// followed by their SHA-256: anything damaged, cut short or of another size reads as absent and is painted anew.
/// Files are named after the sheet (<paramref name="name"/>), so sheets of different names live side by side.
/// A sheet shipped with the game (<paramref name="shipped"/>, painted when it was built) is read before the user's
/// cache and never written: the cache only keeps what the game did not bring.
/// </summary>
public sealed class SpriteSheetCache(string folder, ILog? log = null, string name = "sprites", string? shipped = null)
{
    private readonly string _prefix = name + "-";
    private const string Extension = ".sheet";
    private static readonly byte[] Magic = "DCNTSPR1"u8.ToArray();
    private const int HeaderSize = 16;
    private const int DigestSize = 32;

    public string Folder { get; } = folder;

    public string PathFor(string key) => Path.Combine(Folder, _prefix + key + Extension);

    /// <summary>Where the game's own painted sheets lie, or null.</summary>
    public string? Shipped { get; } = shipped;

    /// <summary>A cache in the same folders for a sheet of another name.</summary>
    public SpriteSheetCache Named(string sheet) => new(Folder, log, sheet, Shipped);

    /// <summary>
    /// The rows of a cached sheet of this size, read from its file whenever they are asked for, or null when there is
    /// none that can be trusted. The whole file is checked against its digest first, a band at a time. The file stays
    /// open, so a sheet another start writes meanwhile replaces the name, not these pixels.
    /// </summary>
    public TextureRows? TryOpen(string key, int width, int height)
    {
        if (Shipped != null && TryOpenAt(Path.Combine(Shipped, _prefix + key + Extension), width, height) is { } shippedRows)
            return shippedRows;
        return TryOpenAt(PathFor(key), width, height);
    }

    private TextureRows? TryOpenAt(string path, int width, int height)
    {
        if (!File.Exists(path)) return null;
        Microsoft.Win32.SafeHandles.SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path);
            if (!Verified(file, path, width, height)) return Rejected(file);
            var row = width * 4L;
            var open = file;
            file = null;
            // Bytes the file no longer has (cut short since the check) read as transparent.
            return (firstRow, into) => into[ReadFully(open, into, HeaderSize + firstRow * row)..].Clear();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Info($"the sprite cache {path} cannot be read ({e.Message}); the sprites are painted again");
            return Rejected(file);
        }
    }

    private bool Verified(Microsoft.Win32.SafeHandles.SafeFileHandle file, string path, int width, int height)
    {
        var length = (long)width * height * 4;
        Span<byte> header = stackalloc byte[HeaderSize];
        Span<byte> stored = stackalloc byte[DigestSize];
        Span<byte> digest = stackalloc byte[DigestSize];
        if (RandomAccess.GetLength(file) != HeaderSize + length + DigestSize || RandomAccess.Read(file, header, 0) != HeaderSize
            || !header[..Magic.Length].SequenceEqual(Magic)
            || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
            || ReadFully(file, stored, HeaderSize + length) != DigestSize)
            return Damaged(path);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(header);
        var band = new byte[Math.Min(length, 1 << 18)];
        for (long done = 0; done < length;)
        {
            var part = band.AsSpan(0, (int)Math.Min(band.Length, length - done));
            if (ReadFully(file, part, HeaderSize + done) != part.Length) return Damaged(path);
            hash.AppendData(part);
            done += part.Length;
        }
        hash.GetHashAndReset(digest);
        return digest.SequenceEqual(stored) || Damaged(path);
    }

    private static TextureRows? Rejected(Microsoft.Win32.SafeHandles.SafeFileHandle? file)
    {
        file?.Dispose();
        return null;
    }

    private bool Damaged(string path)
    {
        log?.Info($"the sprite cache {path} is damaged; the sprites are painted again");
        return false;
    }

    // A read may return less than asked for; it is repeated until the span is full or the file ends.
    private static int ReadFully(Microsoft.Win32.SafeHandles.SafeFileHandle file, Span<byte> into, long offset)
    {
        var total = 0;
        while (total < into.Length)
        {
            var read = RandomAccess.Read(file, into[total..], offset + total);
            if (read == 0) break;
            total += read;
        }
        return total;
    }

    /// <summary>Stores a sheet and drops the files of older sheets; a folder that cannot be written costs only the cache.</summary>
    public void Write(string key, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var path = PathFor(key);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            Span<byte> header = stackalloc byte[HeaderSize];
            Span<byte> digest = stackalloc byte[DigestSize];
            Magic.CopyTo(header);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
            using (var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
            {
                hash.AppendData(header);
                hash.AppendData(pixels);
                hash.GetHashAndReset(digest);
            }
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, HeaderSize);
                RandomAccess.Write(file, digest, HeaderSize + pixels.Length);
            }
            File.Move(temporary, path, overwrite: true);
            foreach (var old in Directory.EnumerateFiles(Folder, _prefix + "*" + Extension))
                if (old != path) File.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Info($"the sprite cache cannot be written in {Folder} ({e.Message})");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
