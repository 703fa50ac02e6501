using System.Runtime.InteropServices;

namespace Platform.Storage;

/// <summary>What a path names on the disk, as far as writing into it goes.</summary>
public enum EFileKind
{
    Missing = 0,
    Regular = 1,
    Directory = 2,

    /// <summary>A device, a pipe, a socket: written in place, never replaced.</summary>
    Special = 3,
}

/// <summary>
/// Tells a regular file from a device or a pipe. The runtime reports both as plain files, so the kind comes from
/// the C library's <c>stat</c>, whose mode field lies at a known place in each platform's record.
/// </summary>
public static class FileKind
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int NoSuchFile = -2;
    private const int NoEntryError = 2;

    /// <summary>The kind of what <paramref name="path"/> names, following links.</summary>
    public static EFileKind Of(string path)
    {
        if (Directory.Exists(path)) return EFileKind.Directory;
        if (!File.Exists(path)) return EFileKind.Missing;
        return Mode(path) switch
        {
            null => EFileKind.Regular,
            // A link to nothing: the file it names is yet to be made.
            NoSuchFile => EFileKind.Missing,
            var mode when (mode & TypeMask) == RegularType => EFileKind.Regular,
            var mode when (mode & TypeMask) == DirectoryType => EFileKind.Directory,
            _ => EFileKind.Special,
        };
    }

    /// <summary>
    /// The mode bits of the file, <see cref="NoSuchFile"/> when what it names is not there, or null where the bits
    /// cannot be had (then only folders and files are told apart).
    /// </summary>
    private static int? Mode(string path)
    {
        int offset;
        if (OperatingSystem.IsLinux())
            offset = RuntimeInformation.ProcessArchitecture switch
            {
                Architecture.X64 => 24,
                Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 16,
                _ => -1,
            };
        else if (OperatingSystem.IsMacOS())
            // The plain symbol is the old record on Intel Macs (a 32-bit inode before the mode), the new one on Apple silicon.
            offset = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 8 : 4;
        else
            return null;
        if (offset < 0) return null;
        var buffer = new byte[256];
        try
        {
            if (stat(System.Text.Encoding.UTF8.GetBytes(path + "\0"), buffer) != 0)
                return Marshal.GetLastPInvokeError() == NoEntryError ? NoSuchFile : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        // Linux keeps the mode in 32 bits, macOS in 16; the type bits are in the low 16 either way.
        return BitConverter.ToUInt16(buffer, offset);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(byte[] path, byte[] buffer);
}
