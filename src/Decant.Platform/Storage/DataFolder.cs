namespace Platform.Storage;

/// <summary>Where the game keeps its files.</summary>
public static class DataFolder
{
    public const string AppFolderName = "decant";

    /// <summary>
    /// The override when given, else <c>$XDG_DATA_HOME/decant</c>, else <c>~/.local/share/decant</c>;
    /// the folder is created. A relative <c>XDG_DATA_HOME</c> is ignored, as the XDG rules require.
    /// </summary>
    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(string? overrideDir, string? xdgDataHome, string? home)
    {
        string path;
        if (!string.IsNullOrWhiteSpace(overrideDir))
            path = Path.GetFullPath(overrideDir);
        else if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            path = Path.Combine(xdgDataHome, AppFolderName);
        else if (!string.IsNullOrWhiteSpace(home))
            path = Path.Combine(home, ".local", "share", AppFolderName);
        else
            throw new InvalidOperationException("No data folder: give --data-dir, or set XDG_DATA_HOME or HOME.");
        Directory.CreateDirectory(path);
        return path;
    }
}
