/*
 * Turns text messages from the AppLovin binding into the state of one rewarded video. The owner
 * drives it through OnUpdate, whose countdown asks for loads, and OnMessage, which updates
 * readiness and ends a show. Show keeps the caller's callback until Complete hands it a result.
 */
namespace Engine.Plugins.Advertising.Applovin;

/// <summary>The AppLovin rewarded video: an approved reward is <see cref="EShowResult.Finished"/>, a close without one <see cref="EShowResult.Skipped"/>.</summary>
public sealed class ApplovinReward : IAdReward
{
    private readonly IApplovinBinding _binding;
    private readonly AdvertisingConfig _config;
    private Action<EShowResult>? _onShowed;
    /// <summary>
    /// Time left before the next load request; below zero no countdown runs. With a wait of 1 and
    /// steps of 0.4 it goes 0.6, 0.2, -0.2, and the third update loads.
    /// </summary>
    private float _timer;

    public ApplovinReward(IApplovinBinding binding, AdvertisingConfig config)
    {
        _binding = binding;
        _config = config;
        _timer = config.WaitTimeLoadReward;
    }

    public event Action<EShowResult>? OnShowed;

    public bool IsReady { get; private set; }

    public void Show(Action<EShowResult> onShowed)
    {
        _onShowed = onShowed;
        _binding.ShowRewardedVideo();
    }

    public void OnUpdate(float deltaTime)
    {
        if (_timer < 0f) return;
        _timer -= deltaTime;
        if (_timer < 0f && !IsReady) _binding.LoadRewardedVideo();
    }

    public void OnMessage(string message)
    {
        switch (ApplovinMessageRules.Rewarded(message))
        {
            case ApplovinMessage.RewardApproved:
                Complete(EShowResult.Finished);
                OnShowed?.Invoke(EShowResult.Finished);
                break;
            case ApplovinMessage.Loaded:
                IsReady = true;
                // Zero lets the next positive step end the countdown, where IsReady suppresses
                // another load.
                _timer = 0f;
                break;
            case ApplovinMessage.LoadFailed:
                IsReady = false;
                _timer = _config.WaitTimeAfterFail;
                break;
            case ApplovinMessage.Hidden:
            case ApplovinMessage.ClosedEarly:
                // After an approved reward the callback is already gone, so this only restarts the
                // wait.
                Complete(EShowResult.Skipped);
                break;
        }
    }

    /// <summary>Drops the subscribers of <see cref="OnShowed"/>.</summary>
    public void ClearSubscribers() => OnShowed = null;

    private void Complete(EShowResult result)
    {
        var onShowed = _onShowed;
        _onShowed = null;
        IsReady = false;
        _timer = _config.WaitTimeAfterClose;
        onShowed?.Invoke(result);
    }
}
