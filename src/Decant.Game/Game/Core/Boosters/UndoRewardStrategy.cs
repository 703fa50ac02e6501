using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Common.Configs;
using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Game.Core.Boosters;

/// <summary>
/// Undo while ads are on: a free allowance per level, refilled by watching a rewarded ad to the end. The
/// tap that finds the allowance used up only starts the ad; the refill is spent by the next tap.
/// </summary>
public sealed class UndoRewardStrategy : UndoStrategyBase, IUndoStrategy, IGameStartListener
{
    private const string Placement = "undo";

    private readonly IAdReward _adReward;
    private readonly IAdsEventAnalytics _adsEventAnalytics;
    private readonly IGameConfigs _gameConfigs;
    private readonly RewardRequest _request;
    private Level? _level;

    public UndoRewardStrategy(IAdReward adReward, IAdsEventAnalytics adsEventAnalytics, IGameConfigs gameConfigs,
        ITilesMover tilesMover, ITubeSelector tubeSelector, IBoosterEventChannel boosterEventChannel)
        : base(tilesMover, tubeSelector, boosterEventChannel)
    {
        _adReward = adReward;
        _adsEventAnalytics = adsEventAnalytics;
        _gameConfigs = gameConfigs;
        _request = new RewardRequest(adReward, OnAdShowed);
    }

    public bool IsAvailable => _level is { } level && (level.UndoLeft > 0 || _adReward.IsReady);
    public bool IsCanUseAds => _level is { UndoLeft: 0 };
    public bool IsEnableAds => _adReward.IsReady;
    public int Count => _level?.UndoLeft ?? -1;

    public void OnGameStart(GameStartSignal signal) => _level = signal.Level;

    public void Apply()
    {
        if (_level is not { } level) return;
        if (level.UndoLeft == 0) _request.Show();
        if (level.UndoLeft < 1 || !IsCanUndo) return;
        level.UndoLeft -= 1;
        level.UndoCounter += 1;
        TakeBackMove();
        Refresh();
        Announce();
    }

    private void OnAdShowed(EShowResult result)
    {
        if (result != EShowResult.Finished || _level == null) return;
        _level.UndoLeft = _gameConfigs.MaxUndo;
        _adsEventAnalytics.ShowRewardVideo(Placement);
        Refresh();
    }
}
