namespace Engine.Plugins.Advertising.Applovin;

/// <summary>No AppLovin SDK exists for this platform: every call fails, so enabling the network fails.</summary>
public sealed class ApplovinBinding : IApplovinBinding
{
    public void SetSdkKey(string sdkKey) => throw Missing();
    public void ShowBanner() => throw Missing();
    public void HideBanner() => throw Missing();
    public void PreloadInterstitial() => throw Missing();
    public void ShowInterstitial() => throw Missing();
    public void LoadRewardedVideo() => throw Missing();
    public void ShowRewardedVideo() => throw Missing();

    private static NotImplementedException Missing() => new("The AppLovin SDK is not available on this platform.");
}
