namespace Platform.Ads;

/// <summary>
/// The placement SDK of the Unity Ads network. Listeners may be called on the SDK's own thread.
/// </summary>
public interface IUnityAdsSdk
{
    void Initialize(string gameId, bool testMode, IUnityAdsInitializationListener listener);

    void Load(string placementId, IUnityAdsLoadListener listener);

    void Show(string placementId, IUnityAdsShowListener listener);
}
