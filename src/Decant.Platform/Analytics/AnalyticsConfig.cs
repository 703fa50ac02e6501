namespace Platform.Analytics;

/// <summary>What the analytics SDK is activated with. The API key is an account setting: never logged.</summary>
public sealed record AnalyticsConfig(string ApiKey)
{
    /// <summary>A session paused longer than this ends; the next resume starts a new one.</summary>
    public int SessionTimeoutSeconds { get; init; } = 10;

    /// <summary>The SDK writes what it does to the application log (names only, never values or keys).</summary>
    public bool Logs { get; init; }

    public bool HandleFirstActivationAsUpdate { get; init; }

    /// <summary>Off: events are dropped, not kept.</summary>
    public bool StatisticsSending { get; init; } = true;

    public bool LocationTracking { get; init; }

    /// <summary>Where batches of the outbox are posted (http or https); empty keeps everything local.</summary>
    public string CollectorUrl { get; init; } = "";
}
