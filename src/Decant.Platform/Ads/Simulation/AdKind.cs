namespace Platform.Ads.Simulation;

/// <summary>The two full-screen ads.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
