/*
 * Packs a tiny build into a zipped macOS app bundle and has PackageCheck report what is wrong with
 * it. Build writes the game files, Fonts writes one file for each required font name, and Pack
 * zips what MacPackage.Entries makes of both. One test expects no problems, one spoils the entries
 * before zipping and expects both faults to be named, and one reads the plist text alone.
 */
using Package;
using Package.Archives;
using Package.MacOS;

namespace Decant.Package.Tests.MacOS;

/// <summary>The app bundle is checked for the structure macOS needs; it cannot be run here.</summary>
public sealed class MacPackageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-mac-package-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_bundle_holds_its_plist_icons_fonts_and_a_runnable_game()
    {
        var problems = PackageCheck.Problems(Pack(Build()), PackageTarget.MacArm64, "1.2.3-beta.1");

        Assert.Empty(problems);
    }

    [Fact]
    public void The_plist_keeps_a_numeric_bundle_version_beside_the_shown_one()
    {
        var plist = InfoPlist.Write("1.2.3-beta.1", MacPackage.MinimumSystem);

        // Line ends are made uniform first, so the two-line match does not depend on how the text
        // was written.
        Assert.Contains("<key>CFBundleShortVersionString</key>\n    <string>1.2.3-beta.1</string>", plist.ReplaceLineEndings("\n"));
        // The pre-release part is dropped here, 1.2.3-beta.1 giving 1.2.3, because CFBundleVersion
        // takes only numbers and dots.
        Assert.Contains("<key>CFBundleVersion</key>\n    <string>1.2.3</string>", plist.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_bundle_whose_game_would_not_run_is_found_out()
    {
        var build = Build();
        // The game loses its execute bit and the plist is left out. The archive still opens, so
        // only a check of its contents can notice.
        var entries = MacPackage.Entries(build, "1.2.3", Fonts())
            .Select(e => e.Path.EndsWith("/MacOS/decant", StringComparison.Ordinal) ? e with { Mode = ArchiveEntry.Regular } : e)
            .Where(e => !e.Path.EndsWith("Info.plist", StringComparison.Ordinal))
            .ToList();
        var path = Path.Combine(_folder, "broken.zip");
        PackageArchive.WriteZip(path, entries);

        var problems = PackageCheck.Problems(path, PackageTarget.MacArm64, "1.2.3");

        Assert.Contains("Decant.app/Contents/MacOS/decant is not executable", problems);
        Assert.Contains("Decant.app/Contents/Info.plist is missing", problems);
    }

    private string Build()
    {
        var build = Path.Combine(_folder, "build");
        Directory.CreateDirectory(build);
        File.WriteAllText(Path.Combine(build, "decant"), "game");
        File.WriteAllText(Path.Combine(build, "libraylib.dylib"), "native");
        return build;
    }

    /// <summary>
    /// ToArray runs the writes at once, so the files exist before any entry that names them is
    /// packed.
    /// </summary>
    private string[] Fonts() => PackageCommand.FontFiles.Select(f =>
    {
        var path = Path.Combine(_folder, f);
        File.WriteAllText(path, "font");
        return path;
    }).ToArray();

    private string Pack(string build)
    {
        var path = Path.Combine(_folder, "Decant.zip");
        PackageArchive.WriteZip(path, MacPackage.Entries(build, "1.2.3-beta.1", Fonts()));
        return path;
    }
}
