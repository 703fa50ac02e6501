using System.Text;

namespace Platform.Storage;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content: the text
/// goes to a temporary file in the same folder, is flushed to the disk, and is renamed over the target;
/// then the folder itself is flushed, so the rename survives a power cut too.
/// </summary>
public static class AtomicFile
{
    /// <summary>The search pattern of the temporary files made for <paramref name="path"/>.</summary>
    public static string TemporaryPattern(string path) => $".{Path.GetFileName(path)}.*.tmp";

    /// <summary>A fresh temporary name beside <paramref name="fullPath"/>, matched by <see cref="TemporaryPattern"/>.</summary>
    public static string TemporaryName(string fullPath) =>
        Path.Combine(Path.GetDirectoryName(fullPath) ?? ".", $".{Path.GetFileName(fullPath)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");

    public static void WriteAllText(string path, string text) =>
        Write(path, stream => stream.Write(new UTF8Encoding(false).GetBytes(text)));

    /// <summary>Replaces <paramref name="path"/> with what <paramref name="write"/> puts into the stream it is given.</summary>
    /// <param name="createFolder">Makes the file's folder when it is missing (the game's own folders); false fails instead.</param>
    /// <param name="keepModeOf">A file whose permissions the new file takes (the one it replaces), or null.</param>
    public static void Write(string path, Action<Stream> write, bool createFolder = true, string? keepModeOf = null)
    {
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? ".";
        if (createFolder) Directory.CreateDirectory(folder);
        var temp = TemporaryName(full);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 64 * 1024))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (keepModeOf != null && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(temp, File.GetUnixFileMode(keepModeOf));
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        _ = FolderSync.Flush(folder);
    }

    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
