using System.Diagnostics;
using System.Globalization;

namespace Decant.App.Tests.Support;

/// <summary>Runs the built <c>decant</c> as a child process, the way a player starts it.</summary>
public static class DecantProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private static readonly Lazy<bool> RestoreInterrupt = new(() => InterruptIgnored() && EnvResetsSignals());

    /// <summary>Whether this process ignores SIGINT (bit 2 of the ignored-signal mask in /proc).</summary>
    private static bool InterruptIgnored()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
                    return (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << 1)) != 0;
        }
        catch (IOException)
        {
        }
        return false;
    }

    private static bool EnvResetsSignals()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("env", ["--default-signal=INT", "true"]) { UseShellExecute = false })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public static Result Run(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null) =>
        Run(args, environment, whenStderrSays: null, then: null);

    /// <summary>Runs the copy of decant in <paramref name="appFolder"/> (see <see cref="CopyApp"/>).</summary>
    public static Result Run(string appFolder, IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null) =>
        Run(Path.Combine(appFolder, "decant.dll"), args, environment, null, null);

    /// <summary>Copies the built app with its assets, so a test can damage them without touching the build.</summary>
    public static string CopyApp(string destination)
    {
        var source = Path.GetDirectoryName(AppPath)!;
        // The pour pictures are written into the same output folder by a window test that may be running beside this
        // one: they are no part of the app, and a picture half written would make the copy fail.
        var shots = Path.GetFullPath(Water.PourScreenshotTests.ShotsFolder) + Path.DirectorySeparatorChar;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFullPath(file).StartsWith(shots, StringComparison.Ordinal)) continue;
            var target = Path.Combine(destination, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return destination;
    }

    /// <summary>Runs decant; once a line of its error output contains <paramref name="whenStderrSays"/>, calls <paramref name="then"/> with its process id; it starts in <paramref name="workingDirectory"/> (this process's own when null).</summary>
    public static Result Run(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment,
        string? whenStderrSays, Action<int>? then, string? workingDirectory = null) =>
        Run(AppPath, args, environment, whenStderrSays, then, workingDirectory);

    private static Result Run(string app, IEnumerable<string> args, Action<IDictionary<string, string?>>? environment,
        string? whenStderrSays, Action<int>? then, string? workingDirectory = null)
    {
        TestCacheFolder.WaitForSheets();
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingDirectory ?? "",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // A runner started in the background may ignore Ctrl+C, and a child inherits that; decant rightly
        // keeps it ignored, as a player who ran it that way asked. Its own Ctrl+C handling is what the tests
        // mean, so the child gets the default back.
        if (RestoreInterrupt.Value)
        {
            start.FileName = "env";
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(app);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        environment?.Invoke(start.Environment);

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = Task.Run(async () =>
        {
            var text = new System.Text.StringBuilder();
            var fired = false;
            while (await process.StandardError.ReadLineAsync() is { } line)
            {
                text.AppendLine(line);
                if (fired || whenStderrSays is null || !line.Contains(whenStderrSays)) continue;
                fired = true;
                then?.Invoke(process.Id);
            }
            return text.ToString();
        });
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"decant {string.Join(' ', args)} still running after {Timeout}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Sends a POSIX signal the way a terminal or a session manager would.</summary>
    public static void Signal(int pid, string signal)
    {
        using var kill = Process.Start("kill", ["-" + signal, pid.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The app next to this assembly, with its runtime configuration and native libraries.</summary>
    private static string AppPath
    {
        get
        {
            var own = Path.Combine(AppContext.BaseDirectory, "decant.dll");
            if (File.Exists(own) && File.Exists(Path.Combine(AppContext.BaseDirectory, "decant.runtimeconfig.json"))) return own;
            throw new FileNotFoundException($"decant.dll with its runtime configuration is not in {AppContext.BaseDirectory}");
        }
    }
}
