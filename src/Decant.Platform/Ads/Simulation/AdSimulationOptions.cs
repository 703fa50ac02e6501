namespace Platform.Ads.Simulation;

/// <summary>The behaviour of each simulated network; the command line's <c>--ads</c> value sets the fills.</summary>
public sealed record AdSimulationOptions
{
    public const string AdMob = "admob";
    public const string UnityAds = "unityads";

    /// <summary>Every load answered at once (on the SDK thread): for tests and headless runs.</summary>
    public static AdSimulationOptions Instant { get; } = new()
    {
        AdMobSettings = new SimulatedNetworkSettings { LoadSeconds = 0 },
        UnityAdsSettings = new SimulatedNetworkSettings { LoadSeconds = 0 },
    };

    public SimulatedNetworkSettings AdMobSettings { get; init; } = new();
    public SimulatedNetworkSettings UnityAdsSettings { get; init; } = new();

    /// <summary>
    /// Reads "network=fill,network=fill" (networks admob and unityads; fills fill, nofill, offline), any
    /// order, case ignored. Null and a reason when the text is not understood.
    /// </summary>
    public static (AdSimulationOptions? Options, string? Error) Parse(string text)
    {
        var options = new AdSimulationOptions();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = part.Split('=', 2, StringSplitOptions.TrimEntries);
            if (pair.Length != 2) return (null, $"'{part}' is not network=behaviour");
            SimulatedFill? fill = pair[1].ToLowerInvariant() switch
            {
                "fill" => SimulatedFill.Fill,
                "nofill" => SimulatedFill.NoFill,
                "offline" => SimulatedFill.Offline,
                _ => null,
            };
            if (fill is not { } f) return (null, $"unknown ad behaviour '{pair[1]}' (fill, nofill or offline)");
            switch (pair[0].ToLowerInvariant())
            {
                case AdMob: options = options with { AdMobSettings = options.AdMobSettings with { Fill = f } }; break;
                case UnityAds: options = options with { UnityAdsSettings = options.UnityAdsSettings with { Fill = f } }; break;
                default: return (null, $"unknown ad network '{pair[0]}' (admob or unityads)");
            }
        }
        return (options, null);
    }
}
