namespace Platform.Raylib;

/// <summary>
/// Whether asking for a sound device can succeed at all. Opening one on a machine without a sound card
/// or sound server makes the system's audio layer print a page of errors; there we go silent at once.
/// </summary>
internal static class SoundProbe
{
    public static bool MayHaveOutput()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        // Looked for first: a container without sound has no such file, and a start should raise no exception.
        const string cards = "/proc/asound/cards";
        if (!File.Exists(cards)) return false;
        try
        {
            return !File.ReadAllText(cards).Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
