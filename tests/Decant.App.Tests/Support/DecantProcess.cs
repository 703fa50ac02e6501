using System.Diagnostics;

namespace Decant.App.Tests.Support;

/// <summary>Runs the built <c>decant</c> as a child process, the way a player starts it.</summary>
public static class DecantProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public static Result Run(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(AppPath);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        environment?.Invoke(start.Environment);

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"decant {string.Join(' ', args)} still running after {Timeout}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>The app's own build output, next to its runtime configuration and native libraries.</summary>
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
