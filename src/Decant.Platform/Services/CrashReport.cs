namespace Platform.Services;

/// <summary>An unhandled exception kept for the next start: when (UTC) and what.</summary>
public sealed record CrashReport(DateTime Time, string Text);
