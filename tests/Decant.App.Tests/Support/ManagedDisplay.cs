using System.Diagnostics;
using System.Globalization;

namespace Decant.App.Tests.Support;

/// <summary>
/// A virtual display of the test's own with a small window manager on it, for what only a manager does
/// (maximising); the rest of the suite keeps its bare display. Tools run on it with <see cref="Run"/>.
/// </summary>
public sealed class ManagedDisplay : IDisposable
{
    /// <summary>The programs it needs on the PATH.</summary>
    public static readonly string[] Tools = { "Xvfb", "openbox", "wmctrl", "xprop", "xdotool" };

    private readonly Process _server;
    private readonly Process _manager;

    private ManagedDisplay(string name, Process server, Process manager)
    {
        Name = name;
        _server = server;
        _manager = manager;
    }

    /// <summary>The display's name, as in DISPLAY.</summary>
    public string Name { get; }

    public static ManagedDisplay Start()
    {
        // The server picks a free display itself and names it once it takes clients: no race with other
        // servers on the machine.
        var server = Launch("Xvfb", null, "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            if (!server.HasExited) server.Kill();
            throw new TimeoutException("Xvfb did not start");
        }
        var name = ":" + number.Result.Trim();
        var manager = Launch("openbox", name);
        var display = new ManagedDisplay(name, server, manager);
        if (!SpinWait.SpinUntil(() => display.Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), TimeSpan.FromSeconds(10)))
        {
            display.Dispose();
            throw new TimeoutException($"no window manager came up on {name}");
        }
        return display;
    }

    /// <summary>Runs a tool on this display and returns what it printed.</summary>
    public string Run(string file, params string[] args)
    {
        using var process = Launch(file, Name, args);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>The window titled "Decant" that process <paramref name="pid"/> opened here.</summary>
    public string WindowOf(int pid) =>
        Run("xdotool", "search", "--sync", "--all", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "^Decant$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).First();

    public bool IsMaximised(string window) => Run("xprop", "-id", window, "_NET_WM_STATE").Contains("_NET_WM_STATE_MAXIMIZED_HORZ");

    /// <summary>The window's inner size, as xdotool reads it.</summary>
    public string SizeOf(string window) =>
        Run("xdotool", "getwindowgeometry", window).Split('\n').Select(l => l.Trim())
            .First(l => l.StartsWith("Geometry:", StringComparison.Ordinal))["Geometry:".Length..].Trim();

    public void Dispose()
    {
        // Asked to end rather than killed, the server takes its lock file and socket away with it.
        foreach (var process in new[] { _manager, _server })
        {
            if (!process.HasExited) DecantProcess.Signal(process.Id, "TERM");
            if (!process.WaitForExit(5000)) process.Kill();
            process.Dispose();
        }
    }

    private static Process Launch(string file, string? display, params string[] args)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (display != null) start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        // Nobody reads a server's or manager's chatter; left unread, a full pipe would stall it.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}
