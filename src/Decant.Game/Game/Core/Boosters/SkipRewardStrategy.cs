using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Core.Gameplay;

namespace Game.Core.Boosters;

/// <summary>Skip while ads are on: each skip costs one rewarded ad watched to the end.</summary>
public sealed class SkipRewardStrategy : SkipStrategyBase, ISkipStrategy
{
    private const string Placement = "skip";

    private readonly IAdReward _adReward;
    private readonly IAdsEventAnalytics _adsEventAnalytics;
    private readonly RewardRequest _request;

    public SkipRewardStrategy(IAdReward adReward, IAdsEventAnalytics adsEventAnalytics, ILevelsController levelsController,
        IGameplayStart gameplayStart, IBoosterEventChannel boosterEventChannel)
        : base(levelsController, gameplayStart, boosterEventChannel)
    {
        _adReward = adReward;
        _adsEventAnalytics = adsEventAnalytics;
        _request = new RewardRequest(adReward, OnAdShowed);
    }

    public bool IsAvailable => _adReward.IsReady;
    public bool IsCanUseAds => true;
    public bool IsEnableAds => _adReward.IsReady;

    // Asked again here: an ad that is not ready never answers, and a stale button must not leave a callback waiting.
    public void Apply()
    {
        _request.Show();
    }

    private void OnAdShowed(EShowResult result)
    {
        if (result != EShowResult.Finished) return;
        SkipLevel();
        _adsEventAnalytics.ShowRewardVideo(Placement);
        Refresh();
    }
}
