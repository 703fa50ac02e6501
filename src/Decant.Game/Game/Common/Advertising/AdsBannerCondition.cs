/*
 * Answers whether a banner may show by reading the configuration, the progress and the banner
 * afresh on each query, so it keeps no pacing of its own.
 */
using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;

namespace Game.Common.Advertising;

/// <summary>A banner shows from the interstitials' level on, while ads are on and the network has one.</summary>
public sealed class AdsBannerCondition : IAdsBannerCondition
{
    private readonly IAdBanner _banner;
    private readonly IConfigsStorage _configsStorage;
    private readonly IGameConfigs _gameConfigs;
    private readonly IProgressStorage _progressStorage;

    public AdsBannerCondition(IAdBanner banner, IConfigsStorage configsStorage, IGameConfigs gameConfigs, IProgressStorage progressStorage)
    {
        _banner = banner;
        _configsStorage = configsStorage;
        _gameConfigs = gameConfigs;
        _progressStorage = progressStorage;
    }

    /// <summary>
    /// Checks stop at the first false, so the banner is asked for readiness only once ads are on
    /// and the level is reached. The bound is inclusive: with a minimum of 10, level 10 passes.
    /// </summary>
    public bool CanShow =>
        _configsStorage.AdsEnable
        && _progressStorage.LastLevel >= _gameConfigs.AdsMinLevelInterstitial
        && _banner.IsReady;
}
