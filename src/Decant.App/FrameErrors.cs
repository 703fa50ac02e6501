using Platform;

namespace Decant.App;

/// <summary>
/// Keeps the first error of each kind that the frame loop caught in the crash store, for the next start to
/// report; the host has logged it and goes on, and the run's exit status then says that errors happened.
/// </summary>
internal sealed class FrameErrors
{
    private readonly PlatformServices _platform;
    private readonly TextWriter _stderr;

    public FrameErrors(PlatformServices platform, TextWriter stderr)
    {
        _platform = platform;
        _stderr = stderr;
        platform.Host.Faults.FirstOfKind += Keep;
    }

    /// <summary>Every error caught in a frame, repeats included.</summary>
    public int Count => _platform.Host.Faults.Count;

    /// <summary>An error that escaped the frame itself (the backend's part): counted and kept like a hook's.</summary>
    public void Report(Exception error) => _platform.Host.Faults.Report(error);

    private void Keep(Exception error)
    {
        try
        {
            _platform.CrashReports.Record(error);
        }
        catch (Exception storeError)
        {
            _stderr.WriteLine($"decant: the crash report could not be kept: {storeError.Message}");
        }
        _stderr.WriteLine($"decant: an error in a frame, the game goes on: {error.Message}");
    }
}
