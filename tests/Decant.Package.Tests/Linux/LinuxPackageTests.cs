/*
 * Checks the files that describe the game to a Linux desktop with outside validators, and the rule
 * that decides which packed files count as programs. The validator tests write into a temporary
 * folder, deleted after each test, and are skipped where the tool is missing.
 */
using Decant.Package.Tests.Support;
using Package;
using Package.Linux;

namespace Decant.Package.Tests.Linux;

public sealed class LinuxPackageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-linux-package-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [ToolFact("desktop-file-validate")]
    public void The_launcher_passes_the_desktop_validator()
    {
        var path = Path.Combine(_folder, DesktopEntry.FileName);
        File.WriteAllText(path, DesktopEntry.Write());

        // No assert is needed: Tool.Run throws on a non-zero exit code, and that fails the test.
        Tool.Run("desktop-file-validate", [path]);
    }

    [ToolFact("appstreamcli")]
    public void The_metainfo_with_release_and_screenshots_passes_the_appstream_validator()
    {
        var path = Path.Combine(_folder, MetaInfo.FileName);
        // The notes hold an ampersand and angle brackets on purpose: written raw they would break
        // the XML, so they must come out escaped.
        File.WriteAllText(path, MetaInfo.Write("1.2.3", new DateOnly(2027, 1, 3), "Notes & more <b>",
            [new MetaInfo.Screenshot("balls.png", "Balls mode", 1280, 720)]));

        // A failing validation exits non-zero, and Run throws with the validator's findings.
        Tool.Run("appstreamcli", ["validate", "--no-net", path]);
        var text = File.ReadAllText(path);
        Assert.Contains("<release version=\"1.2.3\" date=\"2027-01-03\">", text);
        Assert.Contains("Notes &amp; more &lt;b&gt;", text);
    }

    [Theory]
    [InlineData("decant", true)]
    [InlineData("libraylib.so", true)]
    [InlineData("libfoo.so.1", true)]
    [InlineData("decant.dll", false)]
    [InlineData("assets/Levels.json", false)]
    public void Only_the_game_and_its_native_libraries_are_packed_as_programs(string relative, bool executable) =>
        Assert.Equal(executable, LinuxPackage.IsExecutable(relative));
}
