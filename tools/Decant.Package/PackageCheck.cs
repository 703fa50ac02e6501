/*
 * Reopens a finished archive, loads its files into memory by entry name and gathers what it lacks
 * as messages. Problems picks the reader by target system, then puts that system's required names
 * through Need; for macOS it also parses the plist and the icon set. PackageCommand calls it once
 * the archive is written and turns a non-empty list into an exception, so the Linux validators see
 * only a package that passed.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using Package.Icons;
using Package.Linux;
using Package.MacOS;
using Package.Windows;

namespace Package;

/// <summary>
/// Reads a written package back and checks what a player's system needs of it: the files that must be there,
/// the modes that make programs run, an icon file that parses, an Info.plist with the keys macOS reads.
/// </summary>
public static class PackageCheck
{
    /// <summary>What is wrong with the package; empty when it is sound.</summary>
    public static IReadOnlyList<string> Problems(string path, PackageTarget target, string version)
    {
        var files = target.System == EPackageSystem.Linux ? ReadTarGz(path) : ReadZip(path);
        var problems = new List<string>();
        // Adds at most one message per name: the mode is looked at only when the file is there.
        // The owner's execute bit alone decides.
        void Need(string name, bool executable = false)
        {
            if (!files.TryGetValue(name, out var file)) problems.Add($"{name} is missing");
            else if (executable && (file.Mode & UnixFileMode.UserExecute) == 0) problems.Add($"{name} is not executable");
        }
        switch (target.System)
        {
            case EPackageSystem.Linux:
                {
                    // Must match the top folder LinuxPackage gives its entries, or every name
                    // below is reported missing.
                    var root = $"decant-{version}-linux-x64";
                    Need($"{root}/install.sh", executable: true);
                    Need($"{root}/uninstall.sh", executable: true);
                    Need($"{root}/decant/{ProductInfo.Executable}", executable: true);
                    Need($"{root}/share/applications/{DesktopEntry.FileName}");
                    Need($"{root}/share/metainfo/{MetaInfo.FileName}");
                    foreach (var size in IconPainter.HicolorSizes) Need($"{root}/share/icons/hicolor/{size}x{size}/apps/{ProductInfo.AppId}.png");
                    break;
                }
            case EPackageSystem.Windows:
                // No execute bit is asked for here, as Windows tells a program by its extension.
                Need("Decant/" + WindowsPackage.ExeName);
                foreach (var font in PackageCommand.FontFiles) Need("Decant/fonts/" + font);
                break;
            case EPackageSystem.MacOS:
                {
                    const string contents = "Decant.app/Contents";
                    Need($"{contents}/MacOS/{ProductInfo.Executable}", executable: true);
                    Need($"{contents}/Info.plist");
                    Need($"{contents}/Resources/{InfoPlist.IconFile}");
                    foreach (var font in PackageCommand.FontFiles) Need($"{contents}/MacOS/fonts/" + font);
                    // A missing plist was already reported by Need, so its content is checked only
                    // when it is found; the icon set below is handled the same way.
                    if (files.TryGetValue($"{contents}/Info.plist", out var plist)) problems.AddRange(PlistProblems(plist.Bytes, version));
                    if (files.TryGetValue($"{contents}/Resources/{InfoPlist.IconFile}", out var icns))
                    {
                        try
                        {
                            // Fewer images than IcnsFile.Entries lists means that some size was
                            // left out.
                            if (IcnsFile.Read(icns.Bytes).Count < IcnsFile.Entries.Length) problems.Add("the icon set lacks sizes");
                        }
                        catch (InvalidDataException e)
                        {
                            // Becoming a message keeps the problems found so far, which an
                            // escaping exception would lose.
                            problems.Add("the icon set does not parse: " + e.Message);
                        }
                    }
                    break;
                }
        }
        return problems;
    }

    private static IEnumerable<string> PlistProblems(byte[] bytes, string version)
    {
        var dict = XDocument.Parse(System.Text.Encoding.UTF8.GetString(bytes)).Root?.Element("dict");
        // Pairs each key with the element right after it. Parsing drops the whitespace between
        // elements, so NextNode is the value and not an indent. Without a dict the map is empty
        // and all three problems below are reported.
        var keys = dict?.Elements("key").ToDictionary(k => k.Value, k => (k.NextNode as XElement)?.Value) ?? [];
        if (!keys.TryGetValue("CFBundleExecutable", out var executable) || executable != ProductInfo.Executable)
            yield return "Info.plist does not name the executable";
        if (!keys.TryGetValue("CFBundleShortVersionString", out var shown) || shown != version)
            yield return "Info.plist does not carry the version";
        if (!keys.ContainsKey("CFBundleIdentifier")) yield return "Info.plist has no bundle identifier";
    }

    /// <summary>
    /// One form for both archive kinds, so that Need can ignore where a file came from.
    /// </summary>
    private sealed record PackedFile(UnixFileMode Mode, byte[] Bytes);

    private static Dictionary<string, PackedFile> ReadTarGz(string path)
    {
        var files = new Dictionary<string, PackedFile>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // Folders and links are skipped, so a link under a required name counts as missing.
            if (entry.EntryType != TarEntryType.RegularFile) continue;
            using var data = new MemoryStream();
            entry.DataStream?.CopyTo(data);
            // A repeated name replaces the earlier entry, as unpacking over it would.
            files[entry.Name] = new PackedFile(entry.Mode, data.ToArray());
        }
        return files;
    }

    private static Dictionary<string, PackedFile> ReadZip(string path)
    {
        var files = new Dictionary<string, PackedFile>(StringComparer.Ordinal);
        using var zip = ZipFile.OpenRead(path);
        foreach (var entry in zip.Entries.Where(e => !e.FullName.EndsWith('/')))
        {
            using var data = new MemoryStream();
            using (var stream = entry.Open()) stream.CopyTo(data);
            // The upper 16 bits hold the Unix mode with the file type; the mask keeps the low 12
            // bits, which are the permissions. For example 0x81ED (octal 100755) becomes 0x1ED
            // (octal 755), where the owner's execute bit is set.
            files[entry.FullName] = new PackedFile((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), data.ToArray());
        }
        return files;
    }
}
