using System.Buffers.Binary;
using System.Security.Cryptography;
using Platform.Logging;

namespace Platform.Rendering;

/// <summary>
/// Keeps painted sprite sheets in a folder, one file per sheet named by the hash of what it was painted from,
/// so the next start reads the pixels instead of painting them. A file is the pixels behind a short header and
/// followed by their SHA-256: anything damaged, cut short or of another size reads as absent and is painted anew.
/// </summary>
public sealed class SpriteSheetCache(string folder, ILog? log = null)
{
    private const string Prefix = "sprites-";
    private const string Extension = ".sheet";
    private static readonly byte[] Magic = "DCNTSPR1"u8.ToArray();
    private const int HeaderSize = 16;
    private const int DigestSize = 32;

    public string Folder { get; } = folder;

    public string PathFor(string key) => Path.Combine(Folder, Prefix + key + Extension);

    /// <summary>The cached pixels of a sheet of this size, or null when there are none that can be trusted.</summary>
    public byte[]? TryRead(string key, int width, int height)
    {
        var path = PathFor(key);
        if (!File.Exists(path)) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var length = width * height * 4;
            if (bytes.Length != HeaderSize + length + DigestSize || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)) != width
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12)) != height
                || !SHA256.HashData(bytes.AsSpan(0, HeaderSize + length)).AsSpan().SequenceEqual(bytes.AsSpan(HeaderSize + length)))
            {
                log?.Info($"the sprite cache {path} is damaged; the sprites are painted again");
                return null;
            }
            return bytes.AsSpan(HeaderSize, length).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Info($"the sprite cache {path} cannot be read ({e.Message}); the sprites are painted again");
            return null;
        }
    }

    /// <summary>Stores a sheet and drops the files of older sheets; a folder that cannot be written costs only the cache.</summary>
    public void Write(string key, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var path = PathFor(key);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            var bytes = new byte[HeaderSize + pixels.Length + DigestSize];
            Magic.CopyTo(bytes, 0);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), width);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), height);
            pixels.CopyTo(bytes.AsSpan(HeaderSize));
            SHA256.HashData(bytes.AsSpan(0, HeaderSize + pixels.Length), bytes.AsSpan(HeaderSize + pixels.Length));
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            foreach (var old in Directory.EnumerateFiles(Folder, Prefix + "*" + Extension))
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
