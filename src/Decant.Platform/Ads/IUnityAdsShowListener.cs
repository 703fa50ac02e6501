/*
 * Receives the outcome of IUnityAdsSdk.Show, identified by placement id and possibly on the SDK's
 * own thread.
 */
namespace Platform.Ads;

public interface IUnityAdsShowListener
{
    void OnUnityAdsShowFailure(string placementId, string message);

    void OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletion completion);
}
