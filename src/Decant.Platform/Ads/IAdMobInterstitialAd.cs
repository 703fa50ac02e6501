/*
 * Adds a show call without a reward callback to a loaded full-screen ad; closing and show failures
 * arrive through the inherited events.
 */
namespace Platform.Ads;

public interface IAdMobInterstitialAd : IAdMobFullScreenAd
{
    void Show();
}
