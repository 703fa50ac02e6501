/*
 * Receives the outcome of IUnityAdsSdk.Initialize, possibly on the SDK's own thread.
 */
namespace Platform.Ads;

public interface IUnityAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);
}
