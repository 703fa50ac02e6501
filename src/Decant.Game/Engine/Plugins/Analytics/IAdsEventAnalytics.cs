using Engine.Plugins.Advertising;

namespace Engine.Plugins.Analytics;

/// <summary>Ad requests and network changes.</summary>
public interface IAdsEventAnalytics
{
    void ShowBanner();

    void ShowInterstitial();

    /// <summary>Sent by the consumer only after a rewarded video ended <see cref="EShowResult.Finished"/>.</summary>
    void ShowRewardVideo(string place);

    /// <summary>Fixes the network named in every later show event of the run.</summary>
    void NetworkEventSetup(EAdNetworkType type);

    void NetworkEventNoFill(EAdNetworkType type);

    void NetworkEventSwitch(EAdNetworkType from, EAdNetworkType to);
}
