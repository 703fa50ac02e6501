namespace Engine.Plugins.Advertising.Applovin;

/// <summary>The calls into the AppLovin SDK; its answers come back as messages to <see cref="ApplovinEventListener"/>.</summary>
public interface IApplovinBinding
{
    void SetSdkKey(string sdkKey);
    void ShowBanner();
    void HideBanner();
    void PreloadInterstitial();
    void ShowInterstitial();
    void LoadRewardedVideo();
    void ShowRewardedVideo();
}
