using Package.Archives;

namespace Package.Windows;

/// <summary>
/// The Windows package: a zip with a <c>Decant</c> folder holding <c>Decant.exe</c> (icon and version resource
/// set by the publish), its runtime and the fonts the game draws with, since Windows has no DejaVu Sans.
/// </summary>
public static class WindowsPackage
{
    public const string ExeName = "Decant.exe";

    public static IReadOnlyList<ArchiveEntry> Entries(string build, string version, IReadOnlyList<string> fonts)
    {
        var entries = ArchiveEntry.Folder(build, "Decant", _ => false)
            .Select(e => e.Path == $"Decant/{ProductInfo.Executable}.exe" ? e with { Path = "Decant/" + ExeName } : e)
            .ToList();
        entries.AddRange(fonts.Select(f => new ArchiveEntry("Decant/fonts/" + Path.GetFileName(f), ArchiveEntry.Regular, SourceFile: f)));
        entries.Add(ArchiveEntry.Text("Decant/README.txt", ReadMe(version).ReplaceLineEndings("\r\n")));
        return entries;
    }

    private static string ReadMe(string version) =>
        $"""
        Decant {version} for Windows (64-bit)

        Unpack this folder anywhere (for example into your Programs folder) and start Decant.exe.
        The game carries its own .NET runtime; nothing else needs to be installed.

        Saved games:  %APPDATA%\Decant
        Cache:        %LOCALAPPDATA%\Decant (made again when removed)
        Pictures:     F12 saves a picture of the window into Pictures\Decant

        To remove the game, delete this folder (and %APPDATA%\Decant to forget your progress).

        """;
}
