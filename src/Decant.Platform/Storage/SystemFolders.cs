namespace Platform.Storage;

/// <summary>The operating systems whose folder conventions the game follows.</summary>
public enum EHostSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>
/// Where each system keeps an application's saved data, its cache and the user's pictures. Linux follows the
/// XDG rules (the callers read those variables); Windows and macOS ask the system for its own folders, so a
/// player's data sits where that system's tools (backups, "remove app data") look for it.
/// </summary>
public static class SystemFolders
{
    /// <summary>The folder name under the per-user folders of Windows and macOS.</summary>
    public const string AppName = "Decant";

    public static EHostSystem Current =>
        OperatingSystem.IsWindows() ? EHostSystem.Windows : OperatingSystem.IsMacOS() ? EHostSystem.MacOS : EHostSystem.Linux;

    /// <summary>
    /// The data folder of Windows (<c>%APPDATA%\Decant</c>) or macOS (<c>~/Library/Application Support/Decant</c>),
    /// or null on Linux and wherever the system names no folder.
    /// </summary>
    /// <param name="folder">The system's answer for a special folder (empty or null: none).</param>
    public static string? Data(EHostSystem system, Func<Environment.SpecialFolder, string?> folder) => system switch
    {
        EHostSystem.Windows => Under(folder(Environment.SpecialFolder.ApplicationData)),
        EHostSystem.MacOS => Under(folder(Environment.SpecialFolder.UserProfile), "Library", "Application Support"),
        _ => null,
    };

    /// <summary>The cache folder of Windows (<c>%LOCALAPPDATA%\Decant</c>) or macOS (<c>~/Library/Caches/Decant</c>), else null.</summary>
    public static string? Cache(EHostSystem system, Func<Environment.SpecialFolder, string?> folder) => system switch
    {
        EHostSystem.Windows => Under(folder(Environment.SpecialFolder.LocalApplicationData)),
        EHostSystem.MacOS => Under(folder(Environment.SpecialFolder.UserProfile), "Library", "Caches"),
        _ => null,
    };

    /// <summary>The pictures folder the system names (Windows' Pictures library, <c>~/Pictures</c> on macOS), else null.</summary>
    public static string? Pictures(EHostSystem system, Func<Environment.SpecialFolder, string?> folder) => system switch
    {
        EHostSystem.Windows => Rooted(folder(Environment.SpecialFolder.MyPictures)),
        EHostSystem.MacOS => Rooted(folder(Environment.SpecialFolder.UserProfile)) is { } home ? Path.Combine(home, "Pictures") : null,
        _ => null,
    };

    /// <summary>The system's own answer for a special folder, as <see cref="Data"/> and the others ask it.</summary>
    public static string? Ask(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static string? Under(string? root, params string[] parts) =>
        Rooted(root) is { } path ? Path.Combine([path, .. parts, AppName]) : null;

    // A relative or empty answer names no folder: it would land wherever the game was started from.
    private static string? Rooted(string? path) => string.IsNullOrWhiteSpace(path) || !Path.IsPathRooted(path) ? null : path;
}
