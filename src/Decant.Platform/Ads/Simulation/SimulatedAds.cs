using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Ads.Simulation;

/// <summary>The simulated ad SDKs of the desktop build and the overlay they show in.</summary>
public sealed class SimulatedAds
{
    private readonly SdkWorker _worker = SdkWorker.Shared;

    public SimulatedAds(GameHost host, SpriteLibrary sprites, FontLibrary fonts, IMainThread mainThread, AdSimulationOptions options)
    {
        Overlay = new AdOverlay(host.World.ProjectRoot, sprites, fonts, host.InputSnapshot);
        AdMob = new SimulatedAdMobSdk(new SimulatedNetwork("AdMob", options.AdMobSettings, _worker, Overlay, mainThread, seed: 1));
        UnityAds = new SimulatedUnityAdsSdk(new SimulatedNetwork("Unity Ads", options.UnityAdsSettings, _worker, Overlay, mainThread, seed: 2));
    }

    public IAdMobSdk AdMob { get; }
    public IUnityAdsSdk UnityAds { get; }
    public AdOverlay Overlay { get; }

    /// <summary>The thread the SDK callbacks arrive on.</summary>
    public int CallbackThreadId => _worker.ThreadId;
}
