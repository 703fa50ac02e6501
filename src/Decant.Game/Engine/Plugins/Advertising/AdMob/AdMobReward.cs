using Engine.Plugins.Analytics;
using Platform.Ads;
using Platform.Hosting;
using Platform.Logging;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>
/// The AdMob rewarded video. The SDK's answers only fill a one-value result slot; the network's frame
/// update hands the result to the game, so a disabled network delivers nothing. The result waits in the
/// slot while the video still covers the game, as it would on a phone whose game stops under the video:
/// coins and prizes are given where the player can see them.
/// </summary>
public sealed class AdMobReward : AdMobFullScreen<IAdMobRewardedAd>, IAdReward
{
    private readonly AdMobApiSettings _settings;
    private readonly IAdMobSdk _sdk;
    private Action<EShowResult>? _onShowed;
    private EShowResult? _result;
    // Shows are numbered: an SDK answer names the show it belongs to, so a late answer of an earlier show
    // can never pay the current one.
    private int _show;
    // Whether the current show has its result. The first answer is final: the reward is earned as the video
    // ends, often frames before the player closes it, and that close must not report a second, skipped
    // result; a video closed before its end has been skipped, and a reward reported after that close
    // (an SDK may deliver its callbacks in either order) does not turn the skip into a payment.
    private bool _answered;
    // From the show until the video is closed or fails to show.
    private bool _showing;

    public AdMobReward(AdMobApiSettings settings, AdvertisingConfig config, IAnalytics analytics, IAdMobSdk sdk,
        IMainThread mainThread, ILog log)
        : base(config, analytics, mainThread, log, "AdMob.Reward.Fail", "Rewarded ad loaded with response : ")
    {
        _settings = settings;
        _sdk = sdk;
    }

    public event Action<EShowResult>? OnShowed;

    public bool IsReady => Ad != null && Ad.CanShow();

    public override void OnUpdate(float deltaTime)
    {
        if (_result is { } result && !_showing)
        {
            var onShowed = _onShowed;
            _onShowed = null;
            _result = null;
            OnShowed?.Invoke(result);
            onShowed?.Invoke(result);
        }
        base.OnUpdate(deltaTime);
    }

    /// <summary>
    /// Shows the held video; nothing without one, and nothing while a show runs (a second tap must not take
    /// the first caller's answer).
    /// </summary>
    public void Show(Action<EShowResult> onShowed)
    {
        if (Ad == null || _showing) return;
        var show = ++_show;
        _onShowed = onShowed;
        _result = null;
        _answered = false;
        _showing = true;
        Ad.Show(() => MainThread.Post(() => Answer(show, EShowResult.Finished)));
    }

    protected override void Request(Action<IAdMobRewardedAd?, AdError?> onLoaded) => _sdk.LoadRewarded(_settings.RewardUnitId, onLoaded);

    protected override void Subscribe(IAdMobRewardedAd ad)
    {
        ad.Closed += OnClosed;
        ad.ShowFailed += OnShowFailed;
    }

    protected override void Unsubscribe(IAdMobRewardedAd ad)
    {
        ad.Closed -= OnClosed;
        ad.ShowFailed -= OnShowFailed;
    }

    private void OnClosed() => MainThread.Post(() =>
    {
        Answer(_show, EShowResult.Skipped);
        _showing = false;
        Release();
        ArmTimer(Config.WaitTimeAfterClose);
    });

    // The ad stays held and nothing is loaded: the player may try it again.
    private void OnShowFailed(AdError error) => MainThread.Post(() =>
    {
        Answer(_show, EShowResult.Failed);
        _showing = false;
    });

    private void Answer(int show, EShowResult result)
    {
        if (show != _show || _answered || !_showing) return;
        _result = result;
        _answered = true;
    }
}
