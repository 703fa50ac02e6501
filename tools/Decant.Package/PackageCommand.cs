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
                if (target.System == EPackageSystem.Windows)
                {
                    icon = Path.Combine(staging, "Decant.ico");
                    File.WriteAllBytes(icon, IcoFile.Write(IcoFile.Sizes.Select(s => (s, IconPainter.Png(s))).ToList()));
                }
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
