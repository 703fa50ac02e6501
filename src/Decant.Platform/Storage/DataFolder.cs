namespace Platform.Storage;

/// <summary>Where the game keeps its files.</summary>
public static class DataFolder
{
    public const string AppFolderName = "decant";

    /// <summary>
    /// The override when given; else on Windows and macOS the system's folder (<see cref="SystemFolders.Data"/>);
    /// else <c>$XDG_DATA_HOME/decant</c>, else <c>~/.local/share/decant</c>. The folder is created. A relative
    /// <c>XDG_DATA_HOME</c> is ignored, as the XDG rules require.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be found or made; the message says why.</exception>
    public static string Resolve(string? overrideDir) => Resolve(overrideDir, out _);

    /// <summary>As <see cref="Resolve(string?)"/>; <paramref name="made"/> tells whether the folder was made now.</summary>
    public static string Resolve(string? overrideDir, out bool made)
    {
        if (string.IsNullOrWhiteSpace(overrideDir) && SystemFolders.Data(SystemFolders.Current, SystemFolders.Ask) is { } systemFolder)
            overrideDir = systemFolder;
        return Resolve(overrideDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"), HomeFolder(), out made);
    }

    /// <summary>Removes a folder a start made and then gave up on, as long as nothing was put into it.</summary>
    public static void RemoveIfEmpty(string folder)
    {
        try
        {
            if (Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An empty folder left behind is harmless.
        }
    }

    public static string Resolve(string? overrideDir, string? xdgDataHome, string? home) => Resolve(overrideDir, xdgDataHome, home, out _);

    private static string Resolve(string? overrideDir, string? xdgDataHome, string? home, out bool made)
    {
        string path;
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            path = Path.GetFullPath(overrideDir);
            if (File.Exists(path))
                throw new DataFolderException($"--data-dir {path} is a file, not a folder.");
        }
        else if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            path = Path.Combine(xdgDataHome, AppFolderName);
        else if (!string.IsNullOrWhiteSpace(home))
        {
            // Making the whole chain under a home that is not there would hide a broken account setting.
            if (!Directory.Exists(home))
                throw new DataFolderException($"the home folder {home} (from HOME) does not exist; give --data-dir or set XDG_DATA_HOME.");
            path = Path.Combine(home, ".local", "share", AppFolderName);
        }
        else
            throw new DataFolderException("no data folder: give --data-dir, or set XDG_DATA_HOME or HOME.");
        try
        {
            made = !Directory.Exists(path);
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the data folder {path} cannot be made: {e.Message}", e);
        }
        return path;
    }

    /// <summary>
    /// Proves now, before any play, that the game can save into <paramref name="folder"/>: the store file is
    /// not a folder, and a probe file can be made and removed. Otherwise a whole session would be lost at quit.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot take the save; the message names it and the reason.</exception>
    public static void EnsureWritable(string folder, string storeFileName)
    {
        var store = Path.Combine(folder, storeFileName);
        if (Directory.Exists(store))
            throw new DataFolderException($"the data folder {folder} cannot hold the save: {store} is a folder.");
        var probe = Path.Combine(folder, $".write-probe.{Environment.ProcessId}.tmp");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"the data folder {folder} is not writable: {e.Message}", e);
        }
    }

    // HOME is what the player set; the runtime's own lookup answers nothing for a home that is missing.
    private static string? HomeFolder()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        return string.IsNullOrWhiteSpace(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }
}
