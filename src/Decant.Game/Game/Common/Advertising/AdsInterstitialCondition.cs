using Engine.Plugins.Advertising;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Platform.Hosting;

namespace Game.Common.Advertising;

/// <summary>
/// Paces interstitials: not before the set level, not sooner than the set interval after the last one (or
/// after the scene started), and not for the rest of a level in which a rewarded video was watched.
/// </summary>
public sealed class AdsInterstitialCondition : IGameStartListener, IAdsInterstitialCondition
{
    private readonly IAdInterstitial _interstitial;
    private readonly IConfigsStorage _configsStorage;
    private readonly IGameConfigs _gameConfigs;
    private readonly IProgressStorage _progressStorage;
    private readonly FrameClock _clock;
    private float _lastTime;
    private bool _skipCurrentLevel;

    public AdsInterstitialCondition(IAdInterstitial interstitial, IConfigsStorage configsStorage, IGameConfigs gameConfigs,
        IProgressStorage progressStorage, FrameClock clock)
    {
        _interstitial = interstitial;
        _configsStorage = configsStorage;
        _gameConfigs = gameConfigs;
        _progressStorage = progressStorage;
        _clock = clock;
        _lastTime = clock.Time;
    }

    // Readiness last: it is the only part that asks the network.
    public bool CanShow =>
        !_skipCurrentLevel
        && _configsStorage.AdsEnable
        && _progressStorage.LastLevel >= _gameConfigs.AdsMinLevelInterstitial
        && _clock.Time - _lastTime >= _gameConfigs.TimeBetweenInterstitialAds
        && _interstitial.IsReady;

    public void Showed() => _lastTime = _clock.Time;

    public void Skip() => _skipCurrentLevel = true;

    public void OnGameStart(GameStartSignal signal) => _skipCurrentLevel = false;
}
