/*
 * Pins down the packager's command line: Parse gives options with a null error or null options
 * with a message, and the tests cover the defaults, the values that can be chosen and the
 * refusals.
 */
using Package;

namespace Decant.Package.Tests;

public sealed class PackageOptionsTests
{
    [Fact]
    public void A_version_alone_makes_every_package_into_dist_with_screenshots()
    {
        var (options, error) = PackageOptions.Parse(["--version", "1.2.3"]);

        Assert.Null(error);
        Assert.Equal(("1.2.3", "dist", true), (options!.Version, options.OutputFolder, options.Screenshots));
        Assert.Equal(PackageTarget.All, options.Targets);
    }

    [Fact]
    public void The_targets_output_and_notes_can_be_chosen()
    {
        // win-x64 is named twice, but the parsed list must hold it once, ahead of osx-arm64.
        var (options, _) = PackageOptions.Parse(["--version", "2.0.0-beta.1", "--only", "win-x64,osx-arm64,win-x64", "--out", "out", "--no-screenshots", "--notes", "Faster"]);

        Assert.Equal([PackageTarget.WindowsX64, PackageTarget.MacArm64], options!.Targets);
        Assert.Equal(("out", false, "Faster"), (options.OutputFolder, options.Screenshots, options.ReleaseNotes));
        // The file name says macos where the option says osx, and it keeps the pre-release part of
        // the version.
        Assert.Equal("Decant-2.0.0-beta.1-macos-arm64.zip", options.Targets[1].FileName(options.Version));
    }

    [Theory]
    [InlineData(new string[0], "--version is required")]
    [InlineData(new[] { "--version" }, "--version needs")]
    [InlineData(new[] { "--version", "1.2" }, "--version needs")]
    // A version goes into file names: one with a path in it must not get that far.
    [InlineData(new[] { "--version", "1.2.3/../../x" }, "--version needs")]
    [InlineData(new[] { "--version", "1.2.3", "--only", "amiga" }, "unknown target 'amiga'")]
    [InlineData(new[] { "--version", "1.2.3", "--out" }, "--out needs")]
    [InlineData(new[] { "--version", "1.2.3", "--fast" }, "unknown option '--fast'")]
    public void A_bad_command_line_says_what_is_wrong(string[] args, string error)
    {
        var (options, message) = PackageOptions.Parse(args);

        Assert.Null(options);
        // Only the start is compared, so a message may go on to explain more. A missing value and
        // a malformed one share the same start.
        Assert.StartsWith(error, message);
    }
}
