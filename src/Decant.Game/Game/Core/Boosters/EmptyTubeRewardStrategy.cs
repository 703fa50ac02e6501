/*
 * Grants an extra tube in exchange for a rewarded ad. Apply only starts the ad request; the tube
 * is added later, in OnAdShowed, once the request reports its result. The inherited cap check
 * guards the button state, the request and the grant alike.
 */
using Engine.Data;
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Boosters;

/// <summary>Add-tube while ads are on: each tube costs one rewarded ad, up to the level's cap.</summary>
public sealed class EmptyTubeRewardStrategy : EmptyTubeStrategyBase, IEmptyTubeStrategy
{
    private const string Placement = "add tube";

    private readonly IAdReward _adReward;
    private readonly IAdsEventAnalytics _adsEventAnalytics;
    private readonly RewardRequest _request;

    public EmptyTubeRewardStrategy(IAdReward adReward, IAdsEventAnalytics adsEventAnalytics, IGameConfigs gameConfigs,
        ITableTubesBuilder tubesBuilder, ITable table, IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase,
        IBoosterEventChannel boosterEventChannel)
        : base(gameConfigs, tubesBuilder, table, tubeGlowDatabase, boosterEventChannel)
    {
        _adReward = adReward;
        _adsEventAnalytics = adsEventAnalytics;
        _request = new RewardRequest(adReward, OnAdShowed);
    }

    public bool IsAvailable => _adReward.IsReady && IsUnderCap;
    /// <summary>
    /// Constant, as no tube is free here: at the cap the badge stays on show while IsEnableAds
    /// turns false.
    /// </summary>
    public bool IsCanUseAds => true;
    public bool IsEnableAds => IsAvailable;

    public void Apply()
    {
        // At the cap no ad is requested, so the player never watches one for nothing.
        if (IsUnderCap) _request.Show();
    }

    // The cap is asked again: the level may have changed while the ad played.
    private void OnAdShowed(EShowResult result)
    {
        // Any result but Finished adds no tube and reports no reward to analytics.
        if (result != EShowResult.Finished || !IsUnderCap) return;
        AddTube();
        _adsEventAnalytics.ShowRewardVideo(Placement);
        // Comes after AddTube, so subscribers that read IsAvailable again see the state with the
        // new tube.
        Refresh();
    }
}
