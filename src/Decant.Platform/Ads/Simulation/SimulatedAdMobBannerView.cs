namespace Platform.Ads.Simulation;

/// <summary>A simulated banner: the strip shows while it is loaded and meant to be visible.</summary>
internal sealed class SimulatedAdMobBannerView : IAdMobBannerView
{
    private readonly SimulatedNetwork _network;
    // Touched on the main thread only (the SDK thread hands its answers over).
    private bool _loaded;
    private bool _visible;
    private bool _destroyed;

    public SimulatedAdMobBannerView(SimulatedNetwork network) => _network = network;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public void Load()
    {
        var outcome = _network.NextLoad();
        _network.AfterLoad(() =>
        {
            _network.MainThread.Post(() =>
            {
                _loaded = outcome == SimulatedFill.Fill;
                Refresh();
            });
            if (outcome == SimulatedFill.Fill) Loaded?.Invoke();
            else LoadFailed?.Invoke(SimulatedNetwork.LoadError(outcome));
        });
    }

    public void Show()
    {
        _visible = true;
        Refresh();
    }

    public void Hide()
    {
        _visible = false;
        Refresh();
    }

    public void Destroy()
    {
        _destroyed = true;
        Refresh();
    }

    private void Refresh() => _network.Overlay.SetBanner(this, _loaded && _visible && !_destroyed);
}
