using System.Text;

namespace Platform.Storage;

/// <summary>Reads a file without moving or repairing anything: the store's own load, and tools that look at a save.</summary>
public static class ReadOnlyFile
{
    /// <summary>Far above any real save (thousands of level pages); anything larger is not one.</summary>
    public const long DefaultMaxBytes = 16 * 1024 * 1024;

    /// <summary>
    /// The text of a regular file of sensible size, or null when there is no such file. A pipe would block
    /// for ever and a device such as /dev/zero never ends; both report a size of 0, as an empty file does,
    /// so the size rules them out before the file is opened, and reading stops at the limit whatever the
    /// size claimed.
    /// </summary>
    /// <exception cref="NotSupportedException">The file is empty, too large or not a regular file.</exception>
    /// <exception cref="DecoderFallbackException">The file is not UTF-8 text.</exception>
    public static string? ReadAllTextOrNull(string path, long maxBytes = DefaultMaxBytes)
    {
        if (!File.Exists(path)) return null;
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        var size = new FileInfo(target).Length;
        if (size == 0 || size > maxBytes)
            throw new NotSupportedException(size == 0
                ? "it is empty or not a regular file"
                : $"it is {size} bytes, more than a save can be");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        var buffer = new byte[size + 1];
        var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (read > size)
            throw new NotSupportedException("it grew while being read; it is not a regular file");
        return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer, 0, read);
    }
}
