namespace Platform.Raylib;

/// <summary>
/// Looks for a display before the native window code runs, because without one that code fails in
/// ways a player cannot read.
/// </summary>
public static class DisplayProbe
{
    public const string NoDisplayMessage =
        "decant: no display found (DISPLAY is not set). Run with --headless, or under a desktop session or xvfb-run.";

    /// <summary>Null when a display is named in the environment, else the message to show.</summary>
    public static string? FindProblem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrWhiteSpace(environment("DISPLAY"))) return null;
        if (!string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"))) return null;
        return NoDisplayMessage;
    }
}
