using Engine.Plugins.Advertising;

namespace Engine.Plugins.Analytics;

/// <summary>Counts every show request of the run and names it after the first network of the run.</summary>
public sealed class AdsEventAnalytics : IAdsEventAnalytics
{
    private const string ShowPrefix = "AdsShow.";
    private const string NetworkEvent = "AdsNetwork";

    private readonly IAnalytics _analytics;
    private int _bannerCounter;
    private int _interstitialCounter;
    private int _rewardCounter;
    private EAdNetworkType _networkType = EAdNetworkType.None;

    public AdsEventAnalytics(IAnalytics analytics) => _analytics = analytics;

    public void ShowBanner() =>
        _analytics.SendEvent(ShowPrefix + _networkType, new Dictionary<string, object> { ["banner"] = ++_bannerCounter });

    public void ShowInterstitial() =>
        _analytics.SendEvent(ShowPrefix + _networkType, new Dictionary<string, object> { ["interstitial"] = ++_interstitialCounter });

    public void ShowRewardVideo(string place) =>
        _analytics.SendEvent(ShowPrefix + _networkType, new Dictionary<string, object> { ["reward"] = ++_rewardCounter, ["place"] = place });

    public void NetworkEventSetup(EAdNetworkType type) => _networkType = type;

    public void NetworkEventNoFill(EAdNetworkType type) =>
        _analytics.SendEvent(NetworkEvent, new Dictionary<string, object> { ["NoFill"] = type.ToString() });

    // The network switched from is not sent: the no-fill event before it names it.
    public void NetworkEventSwitch(EAdNetworkType from, EAdNetworkType to) =>
        _analytics.SendEvent(NetworkEvent, new Dictionary<string, object> { ["Switch"] = to.ToString() });
}
