using Package.Archives;
using Package.Icons;

namespace Package.MacOS;

/// <summary>
/// The macOS package: <c>Decant.app</c> (Info.plist, the build under Contents/MacOS, the icon set under
/// Contents/Resources) in a zip that Finder's Archive Utility opens with the modes kept.
/// </summary>
public static class MacPackage
{
    /// <summary>The oldest macOS the .NET runtime the game carries still supports.</summary>
    public const string MinimumSystem = "12.0";

    public static IReadOnlyList<ArchiveEntry> Entries(string build, string version, IReadOnlyList<string> fonts)
    {
        const string contents = "Decant.app/Contents";
        var entries = new List<ArchiveEntry>
        {
            ArchiveEntry.Text($"{contents}/Info.plist", InfoPlist.Write(version, MinimumSystem)),
            ArchiveEntry.Text($"{contents}/PkgInfo", "APPL????"),
            new($"{contents}/Resources/{InfoPlist.IconFile}", ArchiveEntry.Regular, IcnsFile.Write(IconPainter.Png)),
        };
        entries.AddRange(ArchiveEntry.Folder(build, $"{contents}/MacOS", IsExecutable));
        entries.AddRange(fonts.Select(f => new ArchiveEntry($"{contents}/MacOS/fonts/" + Path.GetFileName(f), ArchiveEntry.Regular, SourceFile: f)));
        return entries;
    }

    public static bool IsExecutable(string relative) =>
        relative == ProductInfo.Executable || relative.EndsWith(".dylib", StringComparison.Ordinal);
}
