using Platform;

namespace Decant.App;

/// <summary>
/// An error inside a frame ends that frame's work, not the game: like an engine's player, the run goes on
/// with the next frame, so the player keeps the session and it is saved at the end. Each distinct error is
/// kept in the crash store and written to the log once; the run's exit status then says that errors happened.
/// </summary>
internal sealed class FrameErrors
{
    private readonly PlatformServices _platform;
    private readonly TextWriter _stderr;
    private readonly HashSet<string> _seen = new();

    public FrameErrors(PlatformServices platform, TextWriter stderr)
    {
        _platform = platform;
        _stderr = stderr;
    }

    public int Count { get; private set; }

    public void Report(Exception error)
    {
        Count++;
        if (!_seen.Add(error.GetType().FullName + ": " + error.Message)) return;
        try
        {
            _platform.CrashReports.Record(error);
        }
        catch (Exception storeError)
        {
            _stderr.WriteLine($"decant: the crash report could not be kept: {storeError.Message}");
        }
        _stderr.WriteLine($"decant: an error in a frame, the game goes on: {error.Message}");
        _platform.Log.Error(error.ToString());
    }
}
