using System.Diagnostics;
using System.Globalization;

namespace Decant.App.Tests.Support;

/// <summary>
/// An Xvfb server of the test's own. It takes a display number far above the ones people and CI pick by hand
/// (those stay below 200) and only one whose lock file and socket are free, so it never takes another user's
/// display, and if two runs try one number at once the server that loses says so and the next number is tried.
/// The test process holds a connection to it for as long as it lives, and the server is started to end once
/// its last client has gone: if the test run is killed, the server goes as soon as the games it showed have ended.
/// </summary>
public sealed class PrivateDisplay : IDisposable
{
    /// <summary>The screen CI's display has.</summary>
    public const string Screen = "1280x1024x24";

    private const int FirstNumber = 1100;
    private const int Numbers = 800;
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(20);
    private static int _next = Random.Shared.Next(Numbers);

    private readonly Process _server;
    private readonly X11Client.Connection _keeper;

    private PrivateDisplay(string name, Process server, X11Client.Connection keeper)
    {
        Name = name;
        _server = server;
        _keeper = keeper;
    }

    /// <summary>The display's name, as in DISPLAY.</summary>
    public string Name { get; }

    public static bool CanStart => Tool.Exists("Xvfb");

    public static PrivateDisplay Start()
    {
        var refused = new List<string>();
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var number = FirstNumber + (int)((uint)Interlocked.Increment(ref _next) % Numbers);
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            if (TryStart(number, out var display, out var why)) return display!;
            refused.Add($":{number}: {why}");
        }
        throw new InvalidOperationException("no private display could be started:\n" + string.Join('\n', refused));
    }

    private static bool TryStart(int number, out PrivateDisplay? display, out string why)
    {
        display = null;
        var name = ":" + number.ToString(CultureInfo.InvariantCulture);
        // -displayfd: the server writes its number once it takes clients. -terminate: it ends when its last client
        // leaves; the keeper below is its first client and stays until Dispose.
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { name, "-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp", "-terminate" })
            start.ArgumentList.Add(arg);
        var server = Process.Start(start)!;
        var said = new System.Text.StringBuilder();
        server.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line) lock (said) said.AppendLine(line);
        };
        server.BeginErrorReadLine();
        var ready = server.StandardOutput.ReadLineAsync();
        if (!ready.Wait(StartTime) || ready.Result?.Trim() != number.ToString(CultureInfo.InvariantCulture))
        {
            Stop(server);
            lock (said) why = said.ToString().Trim();
            if (why.Length == 0) why = $"no answer in {StartTime.TotalSeconds:F0} s";
            return false;
        }
        var keeper = X11Client.Connection.Open(name);
        if (keeper is null)
        {
            Stop(server);
            why = "it started but took no connection";
            return false;
        }
        display = new PrivateDisplay(name, server, keeper);
        why = "";
        return true;
    }

    public void Dispose()
    {
        _keeper.Dispose();
        Stop(_server);
    }

    /// <summary>Asked to end rather than killed, the server takes its lock file and socket away with it.</summary>
    private static void Stop(Process server)
    {
        if (!server.HasExited) DecantProcess.Signal(server.Id, "TERM");
        if (!server.WaitForExit(5000)) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
