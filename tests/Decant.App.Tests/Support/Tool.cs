/*
 * Finds whether a command is in one of the PATH folders and starts programs with their standard
 * output redirected to the caller.
 */
using System.Diagnostics;

namespace Decant.App.Tests.Support;

/// <summary>Command-line tools the window tests drive the display with.</summary>
public static class Tool
{
    public static bool Exists(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, name)));

    public static Process Start(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true };
        // ArgumentList escapes each argument itself, so one with spaces arrives whole.
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }
}
