using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Ads.Simulation;

/// <summary>The simulated ad SDKs of the desktop build and the overlay they show in.</summary>
public sealed class SimulatedAds
{
    private readonly SdkWorker _worker = SdkWorker.Shared;
    private readonly SimulatedNetwork _adMob;
    private readonly SimulatedNetwork _unityAds;

    public SimulatedAds(GameHost host, SpriteLibrary sprites, FontLibrary fonts, IMainThread mainThread, AdSimulationOptions options)
    {
        Overlay = new AdOverlay(host.World.ProjectRoot, sprites, fonts, host.InputSnapshot);
        _adMob = new SimulatedNetwork("AdMob", options.AdMobSettings, _worker, Overlay, mainThread, seed: 1);
        _unityAds = new SimulatedNetwork("Unity Ads", options.UnityAdsSettings, _worker, Overlay, mainThread, seed: 2);
        AdMob = new SimulatedAdMobSdk(_adMob);
        UnityAds = new SimulatedUnityAdsSdk(_unityAds);
    }

    /// <summary>
    /// Nothing asked of the networks is still on the SDK thread (their answers may still wait for the next frame
    /// to reach the game).
    /// </summary>
    public bool Quiet => _adMob.Pending == 0 && _unityAds.Pending == 0;

    public IAdMobSdk AdMob { get; }
    public IUnityAdsSdk UnityAds { get; }
    public AdOverlay Overlay { get; }

    /// <summary>The thread the SDK callbacks arrive on.</summary>
    public int CallbackThreadId => _worker.ThreadId;
}
