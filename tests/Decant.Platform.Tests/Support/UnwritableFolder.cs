namespace Decant.Platform.Tests.Support;

/// <summary>A folder that exists and cannot be written, also when the tests run as root (as CI may).</summary>
public static class UnwritableFolder
{
    /// <summary>A read-only folder under <paramref name="root"/>; for root, which ignores permissions, a sysfs folder.</summary>
    public static string Get(string root)
    {
        if (OperatingSystem.IsWindows() || IsRoot())
            return "/sys/kernel";
        var folder = Directory.CreateDirectory(Path.Combine(root, "read-only")).FullName;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return folder;
    }

    private static bool IsRoot() =>
        File.ReadLines("/proc/self/status").Any(l => l.StartsWith("Uid:", StringComparison.Ordinal) && l.Split('\t', StringSplitOptions.RemoveEmptyEntries)[1] == "0");
}
