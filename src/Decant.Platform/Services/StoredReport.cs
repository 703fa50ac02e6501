namespace Platform.Services;

/// <summary>The stored form of a crash report.</summary>
internal sealed class StoredReport
{
    public string? Time { get; set; }
    public string? Text { get; set; }
}
