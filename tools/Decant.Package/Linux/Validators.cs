using System.Formats.Tar;
using System.IO.Compression;

namespace Package.Linux;

/// <summary>
/// Runs the desktop's own validators over the launcher and the metainfo the Linux package carries, where they
/// are installed (desktop-file-utils, appstream); a rejection stops the packaging.
/// </summary>
public static class Validators
{
    public static void Run(string package, TextWriter log)
    {
        var folder = Directory.CreateTempSubdirectory("decant-validate-").FullName;
        try
        {
            using (var file = File.OpenRead(package))
            using (var gzip = new GZipStream(file, CompressionMode.Decompress))
            using (var tar = new TarReader(gzip))
                while (tar.GetNextEntry() is { } entry)
                {
                    var name = Path.GetFileName(entry.Name);
                    if (name is DesktopEntry.FileName or MetaInfo.FileName) entry.ExtractToFile(Path.Combine(folder, name), overwrite: true);
                }
            Check(log, "desktop-file-validate", [Path.Combine(folder, DesktopEntry.FileName)]);
            // Offline: the screenshots' addresses are checked for form, not fetched.
            Check(log, "appstreamcli", ["validate", "--no-net", Path.Combine(folder, MetaInfo.FileName)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Check(TextWriter log, string program, string[] arguments)
    {
        if (!Tool.Exists(program))
        {
            log.WriteLine($"package: {program} is not installed; its check is skipped");
            return;
        }
        var verdict = Tool.Run(program, arguments).Trim();
        log.WriteLine($"package: {program}: passed" + (verdict.Length > 0 ? " (" + verdict.ReplaceLineEndings(" ") + ")" : ""));
    }
}
