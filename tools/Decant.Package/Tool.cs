using System.Diagnostics;

namespace Package;

/// <summary>Runs the programs packaging needs (dotnet, Xvfb, the game), each with an argument list and no shell.</summary>
public static class Tool
{
    /// <summary>Runs <paramref name="program"/> to its end; a failure (unless <paramref name="checkExit"/> is off) throws with what it printed.</summary>
    public static string Run(string program, IEnumerable<string> arguments, string? workingDirectory = null,
        IReadOnlyDictionary<string, string>? environment = null, TimeSpan? timeout = null, bool checkExit = true)
    {
        var info = Start(program, arguments, workingDirectory, environment);
        using var process = new Process { StartInfo = info };
        var output = new System.Text.StringBuilder();
        var outputDone = new TaskCompletionSource();
        var errorsDone = new TaskCompletionSource();
        process.OutputDataReceived += (_, e) => Collect(output, e.Data, outputDone);
        process.ErrorDataReceived += (_, e) => Collect(output, e.Data, errorsDone);
        if (!process.Start()) throw new InvalidOperationException($"{program} did not start");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromMinutes(20)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', info.ArgumentList)} did not finish in time");
        }
        // A helper the program started (Wine's server and debugger do this) may hold its output open long after
        // it has ended: what was printed by then is enough.
        Task.WhenAll(outputDone.Task, errorsDone.Task).Wait(TimeSpan.FromSeconds(5));
        string text;
        lock (output) text = output.ToString();
        if (checkExit && process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', info.ArgumentList)} failed with exit code {process.ExitCode}:\n{text}");
        return text;
    }

    private static void Collect(System.Text.StringBuilder output, string? line, TaskCompletionSource done)
    {
        if (line == null)
        {
            done.TrySetResult();
            return;
        }
        lock (output) output.AppendLine(line);
    }

    /// <summary>Whether a program is on the PATH.</summary>
    public static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    public static ProcessStartInfo Start(string program, IEnumerable<string> arguments, string? workingDirectory = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        if (environment != null)
            foreach (var (name, value) in environment) info.Environment[name] = value;
        return info;
    }
}
