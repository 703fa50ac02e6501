/*
 * Runs a countdown in OnUpdate that ends in a preload, while OnMessage turns the SDK's answers
 * into readiness and the next countdown.
 */
namespace Engine.Plugins.Advertising.Applovin;

/// <summary>The AppLovin interstitial: preloads after a first wait, and again after a failure or a close.</summary>
public sealed class ApplovinInterstitial : IAdInterstitial
{
    private readonly IApplovinBinding _binding;
    private readonly AdvertisingConfig _config;
    /// <summary>
    /// Seconds until the next preload; below zero it is idle until a message sets it again.
    /// </summary>
    private float _timer;

    public ApplovinInterstitial(IApplovinBinding binding, AdvertisingConfig config)
    {
        _binding = binding;
        _config = config;
        _timer = config.WaitTimeLoadInterstitial;
    }

    public bool IsReady { get; private set; }

    public void Show() => _binding.ShowInterstitial();

    public void OnUpdate(float deltaTime)
    {
        if (_timer < 0f) return;
        _timer -= deltaTime;
        if (_timer < 0f && !IsReady) _binding.PreloadInterstitial();
    }

    public void OnMessage(string message)
    {
        switch (ApplovinMessageRules.Interstitial(message))
        {
            case ApplovinMessage.Loaded:
                IsReady = true;
                // The next update with a positive deltaTime takes this below zero, but IsReady
                // then stops a second preload.
                _timer = 0f;
                break;
            case ApplovinMessage.LoadFailed:
                IsReady = false;
                _timer = _config.WaitTimeAfterFail;
                break;
            case ApplovinMessage.Hidden:
                IsReady = false;
                // With a wait of 2, the preload starts on the update that brings the total past 2
                // seconds.
                _timer = _config.WaitTimeAfterClose;
                break;
        }
    }
}
