using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Decant.App.Tests.Support;

/// <summary>
/// Runs one window test in a child process: this test assembly started as a program, given the test's class,
/// method and theory row, on a display the <see cref="DisplayPool"/> lends it for the test's length.
/// </summary>
public static class WindowTestHost
{
    private const string Verb = "--window-test";
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    /// <summary>Runs the test in a child and returns what it printed; throws with the child's report if the test failed.</summary>
    public static async Task<string> RunInChild(Type testClass, MethodInfo method, int row, CancellationToken cancel)
    {
        TestCacheFolder.WaitForSheets();
        using var display = DisplayPool.Take(cancel);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { typeof(WindowTestHost).Assembly.Location, Verb, testClass.FullName!, method.Name, row.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display.Name;
        using var child = Process.Start(start)!;
        var stdout = child.StandardOutput.ReadToEndAsync(cancel);
        var stderr = child.StandardError.ReadToEndAsync(cancel);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(Timeout);
        try
        {
            await child.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync(CancellationToken.None);
            throw new TimeoutException($"the test was still running on {display.Name} after {Timeout.TotalMinutes:F0} minutes");
        }
        var (output, report) = (await stdout, await stderr);
        if (child.ExitCode != 0) throw new WindowTestFailedException($"on {display.Name}, exit code {child.ExitCode}:\n{report}");
        return output;
    }

    /// <summary>
    /// The child's side: constructs the test class, runs the method with the row's arguments and disposes the
    /// instance, as xunit would; a failure goes to the error output and the exit code.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 4 || args[0] != Verb)
        {
            Console.Error.WriteLine($"usage: {Verb} CLASS METHOD ROW (the window tests start this themselves)");
            return 2;
        }
        var type = typeof(WindowTestHost).Assembly.GetType(args[1], throwOnError: true)!;
        var method = type.GetMethod(args[2], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)!;
        var row = int.Parse(args[3], CultureInfo.InvariantCulture);
        try
        {
            var arguments = row < 0 ? [] : WindowTestRows.Arguments(method, row);
            var instance = method.IsStatic ? null : Activator.CreateInstance(type);
            try
            {
                if (method.Invoke(instance, arguments) is Task task) task.GetAwaiter().GetResult();
            }
            finally
            {
                (instance as IDisposable)?.Dispose();
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e is TargetInvocationException { InnerException: { } inner } ? inner : e);
            return 1;
        }
        return 0;
    }
}
