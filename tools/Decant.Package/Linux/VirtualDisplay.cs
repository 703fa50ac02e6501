using System.Diagnostics;
using System.Globalization;

namespace Package.Linux;

/// <summary>An Xvfb server of its own, on a display number the server picks itself (no race with other servers).</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name, as in DISPLAY.</summary>
    public string Name { get; }

    public static VirtualDisplay Start(int width, int height)
    {
        var info = Tool.Start("Xvfb", ["-displayfd", "1", "-screen", "0", string.Create(CultureInfo.InvariantCulture, $"{width}x{height}x24"), "-nolisten", "tcp", "-noreset"]);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            throw new TimeoutException("Xvfb did not start");
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim());
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
