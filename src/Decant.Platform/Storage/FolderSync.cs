using System.Runtime.InteropServices;

namespace Platform.Storage;

/// <summary>
/// Flushes a folder's entries to the disk. A rename lives in the folder, not in the file: until the folder
/// is flushed, a power cut may bring back the old name even though the new file's bytes were on the disk.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder was flushed; false where that cannot be done (the file is on the disk either way).</summary>
    public static bool Flush(string folder) => Flush(NativePath(folder));

    /// <summary>As <see cref="Flush(string)"/>, for a folder named by <see cref="NativePath"/> once.</summary>
    public static bool Flush(byte[] nativeFolder)
    {
        // Windows makes a rename durable itself and has no way to open a folder like this.
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            var fd = open(nativeFolder, ReadOnly);
            if (fd < 0) return false;
            // Some file systems refuse to flush a folder.
            var flushed = fsync(fd) == 0;
            _ = close(fd);
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The path goes as the bytes the C call reads, so no string marshalling is involved.
    public static byte[] NativePath(string path) => System.Text.Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
