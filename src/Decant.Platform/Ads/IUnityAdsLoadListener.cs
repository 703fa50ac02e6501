/*
 * Receives the outcome of IUnityAdsSdk.Load, identified by placement id and possibly on the SDK's
 * own thread.
 */
namespace Platform.Ads;

public interface IUnityAdsLoadListener
{
    void OnUnityAdsAdLoaded(string placementId);

    void OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message);
}
