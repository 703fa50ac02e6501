namespace Platform.Ads.Simulation;

/// <summary>A loaded simulated AdMob ad: shown once, as a house ad over the window; its events come on the SDK thread.</summary>
internal sealed class SimulatedAdMobAd : IAdMobInterstitialAd, IAdMobRewardedAd
{
    private readonly SimulatedNetwork _network;
    private readonly AdKind _kind;
    private volatile bool _used;

    public SimulatedAdMobAd(SimulatedNetwork network, AdKind kind)
    {
        _network = network;
        _kind = kind;
    }

    public event Action? Closed;
    public event Action<AdError>? ShowFailed;

    public string ResponseInfo => $"{{ \"network\": \"{_network.Name}\", \"format\": \"{_kind}\", \"house\": true }}";

    public bool CanShow() => !_used;

    public void Destroy() => _used = true;

    public void Show() => Show(null);

    public void Show(Action? onRewardEarned)
    {
        if (_used) return;
        _used = true;
        if (_network.NextShowFails())
        {
            Fail(new AdError(1, "The ad could not be shown."));
            return;
        }
        var seconds = _kind == AdKind.Rewarded ? _network.Settings.RewardedSeconds : _network.Settings.InterstitialSeconds;
        Action? earned = onRewardEarned == null ? null : () => _network.Callback(onRewardEarned);
        if (!_network.Overlay.ShowFullScreen(_kind, _network.Name, seconds, earned, () => _network.Callback(() => Closed?.Invoke())))
            Fail(new AdError(4, "Another ad is already showing."));
    }

    // An ad that could not be shown is still unused: the player may try it again.
    private void Fail(AdError error)
    {
        _used = false;
        _network.Callback(() => ShowFailed?.Invoke(error));
    }
}
