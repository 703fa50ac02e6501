using Platform.Logging;
using Platform.Storage;

namespace Platform.Raylib;

/// <summary>
/// A picture the player took with F12: a PNG in a Decant folder of the user's pictures folder (the system's
/// Pictures folder on Windows and macOS; on Linux <c>XDG_PICTURES_DIR</c>, else <c>~/Pictures</c>), never in
/// the working folder.
/// </summary>
internal static class UserPicture
{
    /// <summary>The folder pictures go to, or null when the user has no home to put it in.</summary>
    public static string? Folder(Func<string, string?> environment) =>
        Folder(environment, SystemFolders.Pictures(SystemFolders.Current, SystemFolders.Ask));

    /// <param name="systemPictures">The pictures folder the system names, where it has its own (not on Linux).</param>
    public static string? Folder(Func<string, string?> environment, string? systemPictures)
    {
        if (systemPictures != null) return Path.Combine(systemPictures, "Decant");
        // Only an absolute path counts, as for every XDG folder.
        var pictures = environment("XDG_PICTURES_DIR");
        if (string.IsNullOrEmpty(pictures) || !Path.IsPathRooted(pictures))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home)) return null;
            pictures = Path.Combine(home, "Pictures");
        }
        return Path.Combine(pictures, "Decant");
    }

    /// <summary>A name no earlier picture has: the local time, and a number when two fall in one second.</summary>
    public static string NewPath(string folder, DateTime now)
    {
        var stem = "decant-" + now.ToString("yyyy-MM-dd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (var n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}-{n}.png");
        return path;
    }

    /// <summary>Writes the picture off the frame loop and logs where it went (or why it did not).</summary>
    public static void Save(int width, int height, byte[] pixels, ILog? log)
    {
        var folder = Folder(Environment.GetEnvironmentVariable);
        if (folder is null)
        {
            log?.Error("The picture was not saved: neither XDG_PICTURES_DIR nor HOME names a folder.");
            return;
        }
        _ = Task.Run(() =>
        {
            try
            {
                var path = Write(folder, DateTime.Now, width, height, pixels);
                log?.Info($"picture saved to {path}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log?.Error($"The picture was not saved in {folder}: {e.Message}");
            }
        });
    }

    private static readonly Lock Writing = new();

    /// <summary>
    /// Writes one picture under a name of its own. Quick presses write side by side, and a name is only taken
    /// once its file is there, so the name is chosen and the file written by one writer at a time.
    /// </summary>
    internal static string Write(string folder, DateTime now, int width, int height, byte[] pixels)
    {
        lock (Writing)
        {
            Directory.CreateDirectory(folder);
            var path = NewPath(folder, now);
            PngWriter.Write(path, width, height, pixels);
            return path;
        }
    }
}
