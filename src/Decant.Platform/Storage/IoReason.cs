namespace Platform.Storage;

/// <summary>Why a write failed, in words for a player: without the names of temporary files the player never saw.</summary>
internal static class IoReason
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;

    public static string Of(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        IOException { HResult: NoSpace } => "the disk is full",
        IOException { HResult: QuotaExceeded } => "the disk quota is used up",
        _ => e.Message,
    };
}
