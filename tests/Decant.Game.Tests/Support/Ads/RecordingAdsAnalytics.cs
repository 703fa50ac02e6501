/*
 * Stores each reported reward place in call order for a test to read back, and refuses the other
 * ad events.
 */
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;

namespace Decant.Game.Tests.Support.Ads;

/// <summary>Keeps the places of the rewarded videos reported as watched to the end.</summary>
public sealed class RecordingAdsAnalytics : IAdsEventAnalytics
{
    public List<string> RewardVideos { get; } = new();

    public void ShowRewardVideo(string place) => RewardVideos.Add(place);

    /// <summary>
    /// This and the events below throw, so an unexpected report surfaces as an exception instead of
    /// going unnoticed.
    /// </summary>
    public void ShowBanner() => throw new NotSupportedException();
    public void ShowInterstitial() => throw new NotSupportedException();
    public void NetworkEventSetup(EAdNetworkType type) => throw new NotSupportedException();
    public void NetworkEventNoFill(EAdNetworkType type) => throw new NotSupportedException();
    public void NetworkEventSwitch(EAdNetworkType from, EAdNetworkType to) => throw new NotSupportedException();
}
