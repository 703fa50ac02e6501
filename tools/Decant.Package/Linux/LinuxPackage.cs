/*
 * Builds the list of files that make up the Linux package in memory; writing the archive is left
 * to the caller. Entries gathers them under one versioned root folder: scripts read from this
 * assembly's resources, texts from DesktopEntry and MetaInfo, icons painted by IconPainter, then
 * the build folder's files. Texts and icons are held as bytes, while build files and screenshots
 * are only named by path, so those must still exist when the archive is written.
 */
using System.Reflection;
using Package.Archives;
using Package.Icons;

namespace Package.Linux;

/// <summary>
/// The Linux package: the self-contained build, its launcher, the hicolor icons, the AppStream metainfo and the
/// scripts that install it under ~/.local (or a prefix) and remove exactly that again.
/// </summary>
public static class LinuxPackage
{
    /// <summary>
    /// A null screenshotFolder leaves the pictures out of the package, yet the metainfo still lists
    /// the screenshots, because it refers to them by web address.
    /// </summary>
    public static IReadOnlyList<ArchiveEntry> Entries(string build, string version, string releaseNotes, DateOnly date,
        IReadOnlyList<MetaInfo.Screenshot> screenshots, string? screenshotFolder)
    {
        // Version 1.2.0 gives decant-1.2.0-linux-x64, the single folder that unpacking creates.
        var root = $"decant-{version}-linux-x64";
        var entries = new List<ArchiveEntry>
        {
            ArchiveEntry.Text($"{root}/install.sh", Script("install.sh"), executable: true),
            ArchiveEntry.Text($"{root}/uninstall.sh", Script("uninstall.sh"), executable: true),
            ArchiveEntry.Text($"{root}/README.txt", ReadMe(version)),
            ArchiveEntry.Text($"{root}/share/applications/{DesktopEntry.FileName}", DesktopEntry.Write()),
            ArchiveEntry.Text($"{root}/share/metainfo/{MetaInfo.FileName}", MetaInfo.Write(version, date, releaseNotes, screenshots)),
        };
        foreach (var size in IconPainter.HicolorSizes)
            entries.Add(new ArchiveEntry($"{root}/share/icons/hicolor/{size}x{size}/apps/{ProductInfo.AppId}.png", ArchiveEntry.Regular, IconPainter.Png(size)));
        // The paths IsExecutable sees are relative to the build folder, so the game's name matches
        // only at its top level.
        entries.AddRange(ArchiveEntry.Folder(build, $"{root}/decant", IsExecutable));
        if (screenshotFolder != null)
            foreach (var shot in screenshots)
                entries.Add(new ArchiveEntry($"{root}/screenshots/{shot.FileName}", ArchiveEntry.Regular, SourceFile: Path.Combine(screenshotFolder, shot.FileName)));
        return entries;
    }

    /// <summary>The game and the native libraries it loads run; everything else is data.</summary>
    public static bool IsExecutable(string relative) =>
        relative == ProductInfo.Executable || relative.EndsWith(".so", StringComparison.Ordinal) || relative.Contains(".so.", StringComparison.Ordinal);

    public static string Script(string name)
    {
        // The resource name must match exactly, case included; a missing script stops packaging
        // instead of leaving the package without it.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Package.Linux." + name)
            ?? throw new InvalidOperationException($"the package tool carries no {name}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static string ReadMe(string version) =>
        $"""
        Decant {version} for Linux (x86-64)

        Install for yourself (under ~/.local):   ./install.sh
        Install for everyone (as root):          ./install.sh --prefix /usr/local
        Remove again:                            ~/.local/lib/decant/uninstall.sh
                                                 (or PREFIX/lib/decant/uninstall.sh)
        Or run it in place, without installing:  ./decant/decant

        The game carries its own .NET runtime. It needs an X11 or XWayland desktop and the DejaVu Sans font
        (Debian and Ubuntu: fonts-dejavu-core; Noto Sans CJK for Chinese, Japanese and Korean).
        Saved games live in ~/.local/share/decant and stay when the game is removed.

        """;
}
