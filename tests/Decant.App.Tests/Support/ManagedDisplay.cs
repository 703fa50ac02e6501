using System.Diagnostics;
using System.Globalization;

namespace Decant.App.Tests.Support;

/// <summary>
/// A <see cref="PrivateDisplay"/> with a small window manager on it, for what only a manager does (maximising);
/// the other window tests keep bare displays. Tools run on it with <see cref="Run"/>.
/// </summary>
public sealed class ManagedDisplay : IDisposable
{
    /// <summary>The programs it needs on the PATH.</summary>
    public static readonly string[] Tools = { "Xvfb", "openbox", "wmctrl", "xprop", "xdotool" };

    private readonly PrivateDisplay _server;
    private readonly Process _manager;

    private ManagedDisplay(PrivateDisplay server, Process manager)
    {
        _server = server;
        _manager = manager;
    }

    /// <summary>The display's name, as in DISPLAY.</summary>
    public string Name => _server.Name;

    public static ManagedDisplay Start()
    {
        var server = PrivateDisplay.Start();
        var manager = Launch("openbox", server.Name);
        var display = new ManagedDisplay(server, manager);
        if (!SpinWait.SpinUntil(() => display.Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), TimeSpan.FromSeconds(10)))
        {
            display.Dispose();
            throw new TimeoutException($"no window manager came up on {server.Name}");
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
        if (!_manager.HasExited) DecantProcess.Signal(_manager.Id, "TERM");
        if (!_manager.WaitForExit(5000)) _manager.Kill();
        _manager.Dispose();
        _server.Dispose();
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
