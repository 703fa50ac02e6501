namespace Platform.Storage;

/// <summary>
/// Where the game keeps what it can make again: the system's cache folder on Windows and macOS
/// (<see cref="SystemFolders.Cache"/>), else <c>$XDG_CACHE_HOME/decant</c>, else <c>~/.cache/decant</c>.
/// </summary>
public static class CacheFolder
{
    /// <summary>The folder (not created), or null when nothing names one.</summary>
    public static string? Resolve() =>
        SystemFolders.Cache(SystemFolders.Current, SystemFolders.Ask)
        ?? Resolve(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string? Resolve(string? xdgCacheHome, string? home)
    {
        // A relative XDG path is ignored, as the XDG rules require.
        if (!string.IsNullOrWhiteSpace(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome))
            return Path.Combine(xdgCacheHome, DataFolder.AppFolderName);
        if (!string.IsNullOrWhiteSpace(home) && Path.IsPathRooted(home))
            return Path.Combine(home, ".cache", DataFolder.AppFolderName);
        return null;
    }
}
