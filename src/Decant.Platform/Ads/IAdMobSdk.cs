namespace Platform.Ads;

/// <summary>
/// The ad-unit SDK of the AdMob network. Every callback and event may arrive on the SDK's own thread.
/// </summary>
public interface IAdMobSdk
{
    /// <summary>Starts the SDK; <paramref name="onInitialized"/> is called once it is ready.</summary>
    void Initialize(Action onInitialized);

    /// <summary>A banner view of the standard size at the bottom of the screen, hidden until shown.</summary>
    IAdMobBannerView CreateBanner(string unitId);

    /// <summary>Loads an interstitial; the callback gets the ad, or no ad and the error.</summary>
    void LoadInterstitial(string unitId, Action<IAdMobInterstitialAd?, AdError?> onLoaded);

    /// <summary>Loads a rewarded ad; the callback gets the ad, or no ad and the error.</summary>
    void LoadRewarded(string unitId, Action<IAdMobRewardedAd?, AdError?> onLoaded);
}
