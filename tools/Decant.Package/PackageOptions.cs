/*
 * Holds the settings of one packaging run and reads them from the command line. Parse walks the
 * arguments once and stops at the first one it can't accept. Its result has three forms: options
 * with no error, an error with no options, or neither when help was asked for. Program tells them
 * apart by these nulls.
 */
namespace Package;

/// <summary>What the package command was asked to make.</summary>
public sealed record PackageOptions
{
    /// <summary>
    /// Parse sets only a version that passed IsVersion, which matters because the text goes into
    /// file names and build arguments.
    /// </summary>
    public required string Version { get; init; }

    /// <summary>The folder the packages are written to.</summary>
    public string OutputFolder { get; init; } = "dist";

    /// <summary>Which packages to make; all of them by default.</summary>
    public IReadOnlyList<PackageTarget> Targets { get; init; } = PackageTarget.All;

    /// <summary>Take the software centre's screenshots with the Linux build (needs Xvfb).</summary>
    public bool Screenshots { get; init; } = true;

    /// <summary>The release notes of this version, for the software centre.</summary>
    public string ReleaseNotes { get; init; } = "This release brings the game to the desktop: Linux, Windows and macOS.";

    public const string Usage =
        """
        Usage: dotnet run --project tools/Decant.Package -- --version X.Y.Z [options]

        Makes every package of the game into dist/:
          decant-X.Y.Z-linux-x64.tar.gz       the Linux build with launcher, icons, metainfo and install.sh
          Decant-X.Y.Z-windows-x64.zip        the Windows build (Decant.exe)
          Decant-X.Y.Z-macos-arm64.zip        the macOS app bundle for Apple silicon
          Decant-X.Y.Z-macos-x64.zip          the macOS app bundle for Intel Macs

        Options:
          --version X.Y.Z     the version to stamp into the builds (required)
          --out DIR           where the packages go (default dist)
          --only T,...        make only these: linux-x64, win-x64, osx-arm64, osx-x64
          --notes TEXT        the release notes for the software centre
          --no-screenshots    do not take the software centre's screenshots
          --help              show this help
        """;

    /// <summary>The options, or the reason the arguments are not understood.</summary>
    public static (PackageOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Null stands for an option that was not given, which lets the property's own default
        // apply at the end.
        string? version = null, output = null, notes = null;
        IReadOnlyList<PackageTarget>? targets = null;
        var screenshots = true;
        for (var i = 0; i < args.Count; i++)
        {
            // Takes the next argument and moves i onto it, so the loop's own step then passes it.
            // With "--out dist" at i = 0 it returns dist and leaves i at 1. At the end of the
            // list, or before another "--" argument, it returns null and i stays put; a value can
            // therefore not begin with "--".
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
            switch (args[i])
            {
                case "--version":
                    version = Value();
                    // Three numbers are required: 1.2 and v1.2.3 are both refused.
                    if (version is null || !IsVersion(version)) return (null, "--version needs a version such as 1.2.3 (or 1.2.3-beta.1)");
                    break;
                case "--out":
                    output = Value();
                    if (string.IsNullOrWhiteSpace(output)) return (null, "--out needs a folder");
                    break;
                case "--notes":
                    notes = Value();
                    if (string.IsNullOrWhiteSpace(notes)) return (null, "--notes needs a text");
                    break;
                case "--only":
                    {
                        var value = Value();
                        if (value is null) return (null, "--only needs one or more of " + string.Join(", ", PackageTarget.All.Select(t => t.RuntimeId)));
                        var list = new List<PackageTarget>();
                        // Spaces around the commas and empty parts are dropped, so "linux-x64,
                        // win-x64," gives two names.
                        foreach (var name in value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                        {
                            // Names are compared with RuntimeId, case included, and not with the
                            // Label seen in file names: win-x64 is known, windows-x64 is not.
                            if (PackageTarget.All.FirstOrDefault(t => t.RuntimeId == name) is not { } target)
                                return (null, $"unknown target '{name}' (" + string.Join(", ", PackageTarget.All.Select(t => t.RuntimeId)) + ")");
                            // A target named twice is built once; the packages are made in the
                            // order first named.
                            if (!list.Contains(target)) list.Add(target);
                        }
                        targets = list;
                        break;
                    }
                case "--no-screenshots":
                    screenshots = false;
                    break;
                // Help ends the parsing at once, so it works without a version, but a bad argument
                // before it is reported instead.
                case "--help" or "-h":
                    return (null, null);
                default:
                    return (null, $"unknown option '{args[i]}'");
            }
        }
        // Checked only after the loop, because the options may come in any order.
        if (version is null) return (null, "--version is required");
        // Each "with" below copies the record and replaces one property, so the defaults are
        // written only in the property initialisers.
        var options = new PackageOptions { Version = version, Screenshots = screenshots };
        if (output is not null) options = options with { OutputFolder = output };
        if (targets is not null) options = options with { Targets = targets };
        if (notes is not null) options = options with { ReleaseNotes = notes };
        return (options, null);
    }

    // Semantic versions only: the number goes into file names, an AppStream release and Windows' version resource.
    private static bool IsVersion(string text) =>
        System.Text.RegularExpressions.Regex.IsMatch(text, @"^\d{1,5}\.\d{1,5}\.\d{1,5}(-[0-9A-Za-z][0-9A-Za-z.-]*)?$");
}
