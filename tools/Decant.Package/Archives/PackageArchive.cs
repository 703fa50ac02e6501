using System.Formats.Tar;
using System.IO.Compression;

namespace Package.Archives;

/// <summary>Writes a package's files as a gzipped tar (Linux) or a zip (Windows, macOS), Unix modes kept in both.</summary>
public static class PackageArchive
{
    public static void WriteTarGz(string path, IReadOnlyList<ArchiveEntry> entries)
    {
        using var file = File.Create(path);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax, leaveOpen: false);
        foreach (var folder in Folders(entries))
            tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, folder + "/") { Mode = ArchiveEntry.Executable | UnixFileMode.UserWrite });
        foreach (var entry in entries)
        {
            using var data = entry.Open();
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, entry.Path) { Mode = entry.Mode, DataStream = data });
        }
    }

    public static void WriteZip(string path, IReadOnlyList<ArchiveEntry> entries)
    {
        using var file = File.Create(path);
        using var zip = new ZipArchive(file, ZipArchiveMode.Create);
        foreach (var folder in Folders(entries))
            zip.CreateEntry(folder + "/").ExternalAttributes = UnixAttributes(ArchiveEntry.Executable, directory: true);
        foreach (var entry in entries)
        {
            var item = zip.CreateEntry(entry.Path, CompressionLevel.SmallestSize);
            // Unzip tools on Linux and macOS (Archive Utility, ditto, unzip) read the mode from the high half.
            item.ExternalAttributes = UnixAttributes(entry.Mode, directory: false);
            using var output = item.Open();
            using var data = entry.Open();
            data.CopyTo(output);
        }
    }

    // S_IFDIR or S_IFREG with the permission bits, in the high 16 bits of the zip's external attributes.
    private static int UnixAttributes(UnixFileMode mode, bool directory) => ((directory ? 0x4000 : 0x8000) | (int)mode) << 16;

    /// <summary>Every folder the entries lie in, parents before children.</summary>
    private static SortedSet<string> Folders(IEnumerable<ArchiveEntry> entries)
    {
        var folders = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
            for (var slash = entry.Path.IndexOf('/', StringComparison.Ordinal); slash > 0; slash = entry.Path.IndexOf('/', slash + 1))
                folders.Add(entry.Path[..slash]);
        return folders;
    }
}
