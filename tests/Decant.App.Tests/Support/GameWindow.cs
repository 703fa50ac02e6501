using System.Globalization;

namespace Decant.App.Tests.Support;

/// <summary>Finds the game's window on the display the tests run under.</summary>
public static class GameWindow
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The window titled "Decant" that process <paramref name="pid"/> opened, once it is there. Every copy of the
    /// game has that title, and the tests run several at once, so both must match: xdotool's search otherwise
    /// takes a window that meets either condition.
    /// </summary>
    public static ulong Of(int pid)
    {
        using var search = Tool.Start("xdotool", "search", "--sync", "--all", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "^Decant$");
        if (!search.WaitForExit(Wait))
        {
            search.Kill();
            throw new TimeoutException($"process {pid} showed no Decant window in {Wait.TotalSeconds:F0} s");
        }
        var line = search.StandardOutput.ReadLine()
                   ?? throw new InvalidOperationException($"xdotool found no Decant window of process {pid} (exit {search.ExitCode})");
        return ulong.Parse(line, CultureInfo.InvariantCulture);
    }
}
