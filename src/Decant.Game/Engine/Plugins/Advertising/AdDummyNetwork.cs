namespace Engine.Plugins.Advertising;

/// <summary>The network the waterfall ends on: nothing is ever ready, nothing shows, it never reports no fill.</summary>
public sealed class AdDummyNetwork : IAdNetwork
{
    private readonly AdDummyAd _ad = new();

    event Action IAdNetwork.OnNoFillRate
    {
        add { }
        remove { }
    }

    public EAdNetworkType AdType => EAdNetworkType.None;

    public IAdBanner Banner => _ad;
    public IAdInterstitial Interstitial => _ad;
    public IAdReward Reward => _ad;

    public void Enable()
    {
    }

    public void Disable()
    {
    }
}
