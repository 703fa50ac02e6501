/*
 * Runs the Linux install and uninstall scripts as real processes and compares the prefix before
 * and after. The constructor lays out a small package and a prefix that already holds foreign
 * files, both under one temporary root that Dispose deletes. The two install tests take a Tree
 * snapshot, run the scripts through Run, and end by requiring the tree to equal the snapshot
 * again. The refusal test checks exit codes and that the rejected prefix was not created.
 */
using System.Diagnostics;
using Decant.Package.Tests.Support;
using Package;
using Package.Linux;

namespace Decant.Package.Tests.Linux;

/// <summary>install.sh and uninstall.sh run for real, on a small package, into a prefix that holds other software.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class InstallScriptTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("decant-install-").FullName;
    private readonly string _package;
    private readonly string _prefix;

    public InstallScriptTests()
    {
        _package = Path.Combine(_root, "package");
        // The space tests quoting: an unquoted expansion in a script would split this path in two.
        _prefix = Path.Combine(_root, "prefix with space");
        Write(_package, "install.sh", LinuxPackage.Script("install.sh"), executable: true);
        Write(_package, "uninstall.sh", LinuxPackage.Script("uninstall.sh"), executable: true);
        Write(_package, "decant/decant", "#!/bin/sh\necho game\n", executable: true);
        Write(_package, "decant/libraylib.so", "native");
        Write(_package, "decant/assets/Levels.json", "{}");
        Write(_package, $"share/applications/{DesktopEntry.FileName}", DesktopEntry.Write());
        Write(_package, $"share/icons/hicolor/16x16/apps/{ProductInfo.AppId}.png", "png");
        // Someone else's files in the folders the game shares.
        Write(_prefix, "share/icons/hicolor/16x16/apps/other.png", "theirs");
        Write(_prefix, "bin/other", "theirs", executable: true);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [ToolFact("sh", "sed", "find", "sort")]
    public void Install_puts_the_game_its_launcher_and_icons_under_the_prefix_and_uninstall_removes_exactly_those()
    {
        // Taken after the constructor planted the foreign files, so equality at the end shows both
        // that the game's files and folders are gone and that the others kept their contents.
        var before = Tree(_prefix);

        Assert.Equal(0, Run(Path.Combine(_package, "install.sh"), "--prefix", _prefix).ExitCode);

        var lib = Path.Combine(_prefix, "lib", "decant");
        Assert.True(File.Exists(Path.Combine(lib, "assets", "Levels.json")));
        Assert.True((File.GetUnixFileMode(Path.Combine(lib, "decant")) & UnixFileMode.UserExecute) != 0);
        // LinkTarget gives the target as stored in the link, so this demands the full path, not
        // one relative to bin.
        Assert.Equal(Path.Combine(lib, "decant"), new FileInfo(Path.Combine(_prefix, "bin", "decant")).LinkTarget);
        Assert.True(File.Exists(Path.Combine(_prefix, "share", "icons", "hicolor", "16x16", "apps", ProductInfo.AppId + ".png")));
        var launcher = File.ReadAllLines(Path.Combine(_prefix, "share", "applications", DesktopEntry.FileName));
        // The launcher names the game by its full path, quoted for the space in it.
        Assert.Contains($"Exec=\"{lib}/decant\"", launcher);
        // TryExec is a plain path, not a command line, so it stays unquoted even with a space in
        // it.
        Assert.Contains($"TryExec={lib}/decant", launcher);

        // The installed copy of the script runs without --prefix, so it has to find out by itself
        // what to remove.
        Assert.Equal(0, Run(Path.Combine(lib, "uninstall.sh")).ExitCode);

        Assert.Equal(before, Tree(_prefix));
    }

    [ToolFact("sh", "sed", "find", "sort")]
    public void Installing_again_replaces_the_old_install_and_still_uninstalls_to_nothing()
    {
        var before = Tree(_prefix);
        Assert.Equal(0, Run(Path.Combine(_package, "install.sh"), "--prefix", _prefix).ExitCode);
        // A file of the first version that the second one no longer has.
        File.Delete(Path.Combine(_package, "decant", "assets", "Levels.json"));

        // Merely copying over the first install would leave the old Levels.json in place, so the
        // script has to clear out what was there.
        Assert.Equal(0, Run(Path.Combine(_package, "install.sh"), "--prefix", _prefix).ExitCode);

        Assert.False(File.Exists(Path.Combine(_prefix, "lib", "decant", "assets", "Levels.json")));
        Assert.Equal(0, Run(Path.Combine(_prefix, "lib", "decant", "uninstall.sh")).ExitCode);
        Assert.Equal(before, Tree(_prefix));
    }

    [ToolFact("sh")]
    public void A_prefix_a_launcher_cannot_hold_or_an_unknown_option_is_refused_before_anything_is_written()
    {
        // Linux allows a double quote in a folder name, but the launcher puts the path between
        // double quotes, so the script has to turn it down.
        var quoted = Path.Combine(_root, "bad\"prefix");

        var bad = Run(Path.Combine(_package, "install.sh"), "--prefix", quoted);
        var unknown = Run(Path.Combine(_package, "install.sh"), "--everywhere");

        // Both refusals share exit code 2, so the message is what shows that the first one was
        // about the prefix.
        Assert.Equal((2, 2), (bad.ExitCode, unknown.ExitCode));
        Assert.Contains("cannot hold", bad.Errors);
        Assert.False(Directory.Exists(quoted));
    }

    private static (int ExitCode, string Errors) Run(string script, params string[] arguments)
    {
        var info = Tool.Start(script, arguments);
        // A home that does not exist, so that nothing a script derives from HOME lands in the real
        // home folder of the user running the tests.
        info.Environment["HOME"] = "/nonexistent-home";
        using var process = Process.Start(info)!;
        // Errors are read in the background while the output is read to its end. Reading the
        // streams one after the other could deadlock, with the script blocked on a full pipe that
        // nobody empties.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    // Every file and folder under the prefix, with the contents of files: what an uninstall must give back.
    private static List<string> Tree(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(folder, p) + (File.Exists(p) ? " = " + File.ReadAllText(p) : "/"))
            .Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Creates the missing folders on the way. For a program it adds the owner's execute bit to the
    /// mode the file already has, leaving the other bits alone.
    /// </summary>
    private static void Write(string root, string relative, string text, bool executable = false)
    {
        var path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        if (executable) File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute);
    }
}
