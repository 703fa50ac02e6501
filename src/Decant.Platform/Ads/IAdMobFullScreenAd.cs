namespace Platform.Ads;

/// <summary>A loaded full-screen ad of the AdMob SDK. It can be shown once.</summary>
public interface IAdMobFullScreenAd
{
    /// <summary>The player closed the ad.</summary>
    event Action? Closed;

    /// <summary>The ad could not be shown.</summary>
    event Action<AdError>? ShowFailed;

    /// <summary>The SDK's description of the ad that answered the request.</summary>
    string ResponseInfo { get; }

    bool CanShow();

    void Destroy();
}
