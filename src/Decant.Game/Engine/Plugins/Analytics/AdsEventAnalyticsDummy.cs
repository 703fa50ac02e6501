/*
 * Fulfils the ad analytics contract with empty methods, so callers can report shows, no-fills and
 * network switches without a null check while nothing is counted or sent.
 */
using Engine.Plugins.Advertising;

namespace Engine.Plugins.Analytics;

/// <summary>Sends no ad events.</summary>
public sealed class AdsEventAnalyticsDummy : IAdsEventAnalytics
{
    public void ShowBanner()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowRewardVideo(string place)
    {
    }

    public void NetworkEventSetup(EAdNetworkType type)
    {
    }

    public void NetworkEventNoFill(EAdNetworkType type)
    {
    }

    public void NetworkEventSwitch(EAdNetworkType from, EAdNetworkType to)
    {
    }
}
