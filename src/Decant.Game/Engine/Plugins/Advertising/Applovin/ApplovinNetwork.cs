using Engine.Mediators;

namespace Engine.Plugins.Advertising.Applovin;

/// <summary>
/// The AppLovin network. It is not registered: without an SDK for this platform its binding fails on enable.
/// Its SDK answers with text messages to the listener object.
/// </summary>
public sealed class ApplovinNetwork : IAdNetwork, IUpdatable, IDisposable
{
    private readonly ApplovinApiSettings _settings;
    private readonly IApplovinBinding _binding;
    private readonly ApplovinEventListener _listener;
    private readonly ApplovinBanner _banner;
    private readonly ApplovinInterstitial _interstitial;
    private readonly ApplovinReward _reward;
    private bool _isEnable;
    private bool _keySet;

    public ApplovinNetwork(ApplovinApiSettings settings, AdvertisingConfig config, IApplovinBinding binding, ApplovinEventListener listener)
    {
        _settings = settings;
        _binding = binding;
        _listener = listener;
        _banner = new ApplovinBanner(binding);
        _interstitial = new ApplovinInterstitial(binding, config);
        _reward = new ApplovinReward(binding, config);
        _listener.MessageReceived += OnMessage;
    }

    // AppLovin has no no-fill report: a failed load retries later.
    event Action IAdNetwork.OnNoFillRate
    {
        add { }
        remove { }
    }

    public EAdNetworkType AdType => EAdNetworkType.Applovin;
    public IAdBanner Banner => _banner;
    public IAdInterstitial Interstitial => _interstitial;
    public IAdReward Reward => _reward;

    public void Enable()
    {
        if (!_keySet)
        {
            _binding.SetSdkKey(_settings.SdkKey);
            _keySet = true;
        }
        _isEnable = true;
    }

    public void Disable() => _isEnable = false;

    public void Update(float deltaTime)
    {
        if (!_isEnable) return;
        _interstitial.OnUpdate(deltaTime);
        _reward.OnUpdate(deltaTime);
    }

    public void Dispose()
    {
        _reward.ClearSubscribers();
        _listener.MessageReceived -= OnMessage;
    }

    private void OnMessage(string message)
    {
        _banner.OnMessage(message);
        _interstitial.OnMessage(message);
        _reward.OnMessage(message);
    }
}
