namespace Platform.Ads.Simulation;

/// <summary>How one simulated ad network behaves. The defaults make for quick loads and short ads.</summary>
public sealed record SimulatedNetworkSettings
{
    public SimulatedFill Fill { get; init; } = SimulatedFill.Fill;

    /// <summary>Real seconds from a load request to its answer.</summary>
    public double LoadSeconds { get; init; } = 0.4;

    /// <summary>The share of loads that get an ad while the network fills (0 … 1).</summary>
    public double FillRate { get; init; } = 1;

    /// <summary>The share of shows that fail (0 … 1).</summary>
    public double ShowFailureRate { get; init; }

    /// <summary>Seconds before an interstitial may be closed.</summary>
    public float InterstitialSeconds { get; init; } = 3;

    /// <summary>Seconds a rewarded video must run to earn its reward.</summary>
    public float RewardedSeconds { get; init; } = 5;
}
