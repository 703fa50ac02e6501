using System.Globalization;
using Package.Archives;
using Package.Icons;
using Package.Linux;
using Package.MacOS;
using Package.Windows;

namespace Package;

/// <summary>Makes the packages asked for and lists what it wrote.</summary>
public static class PackageCommand
{
    /// <summary>The fonts the Windows and macOS builds carry (those systems have no DejaVu Sans of their own).</summary>
    public static readonly string[] FontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];

    public static IReadOnlyList<string> Run(PackageOptions options, string repository, TextWriter log)
    {
        var output = Path.GetFullPath(options.OutputFolder);
        Directory.CreateDirectory(output);
        var staging = Path.Combine(output, ".staging");
        Directory.CreateDirectory(staging);
        var date = DateOnly.FromDateTime(DateTime.UtcNow);
        var written = new List<string>();
        try
        {
            foreach (var target in options.Targets)
            {
                log.WriteLine($"package: publishing {target.RuntimeId}");
                string? icon = null;
                if (target.System == EPackageSystem.Windows) icon = WindowsIcon(repository);
                var build = Publisher.Publish(repository, target, options.Version, Path.Combine(staging, target.RuntimeId), icon);
                var path = Path.Combine(output, target.FileName(options.Version));
                switch (target.System)
                {
                    case EPackageSystem.Linux:
                        {
                            var shots = Path.Combine(staging, "screenshots");
                            var screenshots = options.Screenshots ? Screenshots.Take(repository, build, shots, log) : [];
                            PackageArchive.WriteTarGz(path, LinuxPackage.Entries(build, options.Version, options.ReleaseNotes, date, screenshots, shots));
                            break;
                        }
                    case EPackageSystem.Windows:
                        PackageArchive.WriteZip(path, WindowsPackage.Entries(build, options.Version, Fonts()));
                        break;
                    case EPackageSystem.MacOS:
                        PackageArchive.WriteZip(path, MacPackage.Entries(build, options.Version, Fonts()));
                        break;
                }
                var problems = PackageCheck.Problems(path, target, options.Version);
                if (problems.Count > 0)
                    throw new InvalidOperationException($"{path} is not sound:\n  " + string.Join("\n  ", problems));
                if (target.System == EPackageSystem.Linux) Validators.Run(path, log);
                written.Add(path);
                log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"package: wrote {path} ({new FileInfo(path).Length / 1048576.0:F1} MiB)"));
            }
        }
        finally
        {
            Directory.Delete(staging, recursive: true);
        }
        return written;
    }

    /// <summary>
    /// The <c>.ico</c> the Windows build carries, painted and kept in the game's intermediate folder. The build
    /// compiles the icon in, so it is an input of the build: kept in one place and rewritten only when it changes,
    /// it leaves a publish of unchanged code with nothing to do again.
    /// </summary>
    private static string WindowsIcon(string repository)
    {
        var path = Path.Combine(repository, "src", "Decant.App", "obj", "package", "Decant.ico");
        var icon = IcoFile.Write(IcoFile.Sizes.Select(s => (s, IconPainter.Png(s))).ToList());
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(icon)) return path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written beside and moved in, so a package made at the same time never reads half an icon.
        var written = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".tmp";
        File.WriteAllBytes(written, icon);
        File.Move(written, path, overwrite: true);
        return path;
    }

    /// <summary>The DejaVu files, found the way the game finds them.</summary>
    private static IReadOnlyList<string> Fonts()
    {
        var locator = new Platform.Text.FontLocator();
        return
        [
            locator.Locate("DejaVu Sans", Platform.Text.FontLocator.RegularFallbacks),
            locator.Locate("DejaVu Sans:style=Bold", Platform.Text.FontLocator.BoldFallbacks),
        ];
    }
}
