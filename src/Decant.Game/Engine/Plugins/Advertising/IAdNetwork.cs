namespace Engine.Plugins.Advertising;

/// <summary>One ad network's adapter: its three kinds of ad, started and stopped as a whole.</summary>
public interface IAdNetwork
{
    /// <summary>A load of the interstitial or of the rewarded video found no ad to serve.</summary>
    event Action OnNoFillRate;

    EAdNetworkType AdType { get; }

    /// <summary>Empty until <see cref="Enable"/> has run.</summary>
    IAdBanner? Banner { get; }

    /// <summary>Empty until <see cref="Enable"/> has run.</summary>
    IAdInterstitial? Interstitial { get; }

    /// <summary>Empty until <see cref="Enable"/> has run.</summary>
    IAdReward? Reward { get; }

    /// <summary>Starts the network; the first call creates its ads and starts its SDK.</summary>
    void Enable();

    /// <summary>Stops the network's activity.</summary>
    void Disable();
}
