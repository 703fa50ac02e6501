namespace Game.Common.Advertising;

/// <summary>Whether an interstitial may show now, and the pacing it keeps.</summary>
public interface IAdsInterstitialCondition
{
    bool CanShow { get; }

    /// <summary>An interstitial was just shown: the interval starts again.</summary>
    void Showed();

    /// <summary>No interstitial until the next level starts.</summary>
    void Skip();
}
