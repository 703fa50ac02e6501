namespace Platform.Services;

/// <summary>Keeps unhandled exceptions across runs until the game takes them.</summary>
public interface ICrashReportStore
{
    void Record(Exception exception);

    /// <summary>The kept reports, oldest first; they are removed from the store.</summary>
    IReadOnlyList<CrashReport> TakePending();
}
