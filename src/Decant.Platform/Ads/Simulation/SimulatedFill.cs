namespace Platform.Ads.Simulation;

/// <summary>What a simulated network answers a load with.</summary>
public enum SimulatedFill
{
    /// <summary>Ads load (as often as the fill rate says).</summary>
    Fill,

    /// <summary>The network has nothing to serve.</summary>
    NoFill,

    /// <summary>The network cannot be reached.</summary>
    Offline,
}
