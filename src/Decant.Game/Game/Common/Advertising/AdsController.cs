using Engine.Mediators;
using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Offerwall;
using Game.Core.Boosters;
using Game.Core.Gameplay;

namespace Game.Common.Advertising;

/// <summary>
/// Decides what advertising a level end shows: an interstitial if its pacing allows, else the offer
/// panel, else a banner; hides the panel and the banner again when the next level starts.
/// </summary>
public sealed class AdsController : IInitializable, IGameStartListener, IGameOverListener, IBoosterListener, IDisposable
{
    private readonly IAdBanner _banner;
    private readonly IAdInterstitial _interstitial;
    private readonly IAdReward _reward;
    private readonly IConfigsStorage _configsStorage;
    private readonly IGameConfigs _gameConfigs;
    private readonly IAdsBannerCondition _bannerCondition;
    private readonly IAdsInterstitialCondition _interstitialCondition;
    private readonly IOfferwall _offerwall;
    private bool _bannerShowed;
    private bool _offerShowed;

    public AdsController(IAdBanner banner, IAdInterstitial interstitial, IAdReward reward, IConfigsStorage configsStorage,
        IGameConfigs gameConfigs, IAdsBannerCondition bannerCondition, IAdsInterstitialCondition interstitialCondition,
        IOfferwall offerwall)
    {
        _banner = banner;
        _interstitial = interstitial;
        _reward = reward;
        _configsStorage = configsStorage;
        _gameConfigs = gameConfigs;
        _bannerCondition = bannerCondition;
        _interstitialCondition = interstitialCondition;
        _offerwall = offerwall;
    }

    public void Initialize()
    {
        // The always-on banner of the configuration: no level or readiness check, and level starts keep it.
        if (_gameConfigs.AdsEnableBanner && _configsStorage.AdsEnable) _banner.Show();
        _reward.OnShowed += OnRewardShowed;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        if (_offerShowed) _offerwall.Hide();
        if (_bannerShowed) _banner.Hide();
    }

    public void OnGameOver(GameOverSignal signal)
    {
        if (TryShowInterstitial()) return;
        if (TryShowOfferwall()) return;
        TryShowBanner();
    }

    public void OnBoosterApply(EBoosterType boosterType)
    {
        if (boosterType == EBoosterType.Restart) TryShowInterstitial();
    }

    public void Dispose() => _reward.OnShowed -= OnRewardShowed;

    // Any result, even a failure: no interstitial right after the player chose to watch a video.
    private void OnRewardShowed(EShowResult result) => _interstitialCondition.Skip();

    private bool TryShowInterstitial()
    {
        if (!_interstitialCondition.CanShow) return false;
        _interstitial.Show();
        _interstitialCondition.Showed();
        return true;
    }

    private bool TryShowOfferwall()
    {
        if (!_offerwall.IsAvailable) return false;
        _offerwall.Show();
        _offerShowed = true;
        return true;
    }

    private void TryShowBanner()
    {
        if (!_bannerCondition.CanShow) return;
        _banner.Show();
        _bannerShowed = true;
    }
}
