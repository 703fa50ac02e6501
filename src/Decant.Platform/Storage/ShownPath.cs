namespace Platform.Storage;

/// <summary>Paths as a player reads them on screen: short, with the home folder written as <c>~</c>.</summary>
public static class ShownPath
{
    /// <summary>The folder that holds <paramref name="path"/>, with the home folder as <c>~</c>.</summary>
    public static string FolderOf(string path) => FolderOf(path, Environment.GetEnvironmentVariable("HOME"));

    public static string FolderOf(string path, string? home)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
        if (string.IsNullOrEmpty(home) || home == "/") return folder;
        home = home.TrimEnd('/');
        if (folder == home) return "~";
        return folder.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + folder[home.Length..] : folder;
    }
}
