using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>The AdMob interstitial: loaded ahead and replaced after each show.</summary>
public sealed class AdMobInterstitial : AdMobFullScreen<IAdMobInterstitialAd>, IAdInterstitial
{
    private readonly AdMobApiSettings _settings;
    private readonly IAdMobSdk _sdk;

    public AdMobInterstitial(AdMobApiSettings settings, AdvertisingConfig config, IAnalytics analytics, IAdMobSdk sdk,
        IMainThread mainThread, ILog log)
        : base(config, analytics, mainThread, log, "AdMob.Intrst.Fail", "Interstitial ad loaded with response : ")
    {
        _settings = settings;
        _sdk = sdk;
    }

    private bool _isReady;

    // The loaded flag alone stays set after the ad was shown and while the next one loads; it must also be an
    // ad that can still be shown, or the pacing would count a request that shows nothing.
    public bool IsReady => _isReady && Ad != null && Ad.CanShow();

    public void Show()
    {
        if (Ad != null && Ad.CanShow()) Ad.Show();
    }

    protected override void Request(Action<IAdMobInterstitialAd?, AdError?> onLoaded) => _sdk.LoadInterstitial(_settings.InterstitialUnitId, onLoaded);

    protected override void Subscribe(IAdMobInterstitialAd ad) => ad.Closed += OnClosed;

    protected override void Unsubscribe(IAdMobInterstitialAd ad) => ad.Closed -= OnClosed;

    protected override void OnLoaded() => _isReady = true;

    protected override void OnConnectionProblem() => _isReady = false;

    // The next load replaces the shown ad.
    private void OnClosed() => MainThread.Post(() => ArmTimer(Config.WaitTimeAfterClose));
}
