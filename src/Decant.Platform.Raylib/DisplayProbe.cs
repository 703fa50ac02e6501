namespace Platform.Raylib;

/// <summary>
/// Looks for a display before the native window code runs: that code takes the whole process down
/// when it cannot reach one, so the player would see a crash instead of a reason.
/// </summary>
public static class DisplayProbe
{
    public const string NoDisplayMessage =
        "decant: no display found (DISPLAY is not set). Run with --headless, or under a desktop session or xvfb-run.";

    public const string WaylandOnlyMessage =
        "decant: no X display found (DISPLAY is not set; the window needs X11 or XWayland). " +
        "Run with --headless, or under a desktop session with XWayland, or xvfb-run.";

    /// <summary>
    /// Null when a window can be opened here, else the message to show. On success
    /// <paramref name="connection"/> holds the display open: a bare X server resets when its last
    /// client leaves and refuses the window that comes next, so it stays open until the window is up.
    /// </summary>
    public static string? FindProblem(out IDisposable? connection) =>
        FindProblem(Environment.GetEnvironmentVariable, X11.Connect, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
            out connection, attempts: 6, pause: TimeSpan.FromMilliseconds(100));

    /// <summary>
    /// Null when a window can be opened, else the message to show. <paramref name="connectX11"/> opens
    /// the named X display; it returns null or throws when the display (or the X library) is missing.
    /// A server that is resetting (a bare one does when its last client leaves) refuses connections for a
    /// moment, so a refusal is tried again up to <paramref name="attempts"/> times.
    /// </summary>
    public static string? FindProblem(Func<string, string?> environment, Func<string, IDisposable?> connectX11, bool usesX11,
        out IDisposable? connection, int attempts = 1, TimeSpan pause = default)
    {
        connection = null;
        if (!usesX11) return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrWhiteSpace(display))
            return string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY")) ? NoDisplayMessage : WaylandOnlyMessage;
        string? reason = null;
        try
        {
            for (var attempt = 1; attempt <= Math.Max(1, attempts); attempt++)
            {
                connection = connectX11(display);
                if (connection is not null) return null;
                // Before the window opens and any frame runs: a display that is starting up gets a moment.
#pragma warning disable RS0030
                if (attempt < attempts) Thread.Sleep(pause);
#pragma warning restore RS0030
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            reason = " (the X11 client library libX11.so.6 is missing)";
        }
        return $"decant: cannot open the display '{display}'{reason}. " +
               "Check that the display is running and that you may use it, or run with --headless.";
    }
}
