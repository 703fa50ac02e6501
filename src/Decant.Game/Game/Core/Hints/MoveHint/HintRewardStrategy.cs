using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Core.Boosters;
using Game.Core.Gameplay;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// The hint while ads are on: the first of each level is free, each further one costs a rewarded video
/// watched to the end. The free one belongs to the level, not to the attempt: a restart does not give it back.
/// A hint that could not be shown after all (free or paid for) is owed: the next one is free, on any level.
/// </summary>
public sealed class HintRewardStrategy : BoosterStrategy, IHintStrategy, IGameStartListener
{
    private const string Placement = "hint";

    private readonly IMoveHint _hint;
    private readonly IAdReward _adReward;
    private readonly IAdsEventAnalytics _adsEventAnalytics;
    private readonly RewardRequest _request;
    private readonly Action _giveBack;
    private int _level = -1;
    private int _freeUsedOn = -1;
    private int _owed;

    public HintRewardStrategy(IMoveHint hint, IAdReward adReward, IAdsEventAnalytics adsEventAnalytics)
    {
        _hint = hint;
        _adReward = adReward;
        _adsEventAnalytics = adsEventAnalytics;
        _request = new RewardRequest(adReward, OnAdShowed);
        _giveBack = GiveBack;
    }

    private bool IsFreeLeft => _freeUsedOn != _level || _owed > 0;

    public bool IsAvailable => IsFreeLeft || _adReward.IsReady;
    public bool IsCanUseAds => !IsFreeLeft;
    public bool IsEnableAds => _adReward.IsReady;

    public void OnGameStart(GameStartSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.Level.Id == _level) return;
        _level = signal.Level.Id;
        // A video still playing for the last level must not give a hint on this one.
        _request.Forget();
        Refresh();
    }

    public void Apply()
    {
        if (IsFreeLeft)
        {
            if (_freeUsedOn != _level) _freeUsedOn = _level;
            else _owed--;
            _hint.Show(_giveBack);
            Refresh();
            return;
        }
        _request.Show();
    }

    private void OnAdShowed(EShowResult result)
    {
        if (result != EShowResult.Finished) return;
        _hint.Show(_giveBack);
        _adsEventAnalytics.ShowRewardVideo(Placement);
        Refresh();
    }

    private void GiveBack()
    {
        _owed++;
        Refresh();
    }
}
