/*
 * Gathers the launch count, the last level and the player's settings from four storages and passes
 * them to the game-system analytics as one launch event. Initialize only schedules the send; the
 * storages are read when the scheduled callback runs.
 */
using Engine.CoroutineManager;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Platform.Services;

namespace Game.Common.Analytics;

/// <summary>Reports the player's configuration once per scene, a frame after it starts.</summary>
public sealed class GameAnalyticController : IInitializable
{
    private readonly ICoroutineManager _coroutines;
    private readonly IGameSystemAnalytics _analytics;
    private readonly IGameStorage _gameStorage;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IProgressStorage _progressStorage;
    private readonly IConfigsStorage _configsStorage;

    public GameAnalyticController(ICoroutineManager coroutines, IGameSystemAnalytics analytics, IGameStorage gameStorage,
        ISettingsStorage settingsStorage, IProgressStorage progressStorage, IConfigsStorage configsStorage)
    {
        _coroutines = coroutines;
        _analytics = analytics;
        _gameStorage = gameStorage;
        _settingsStorage = settingsStorage;
        _progressStorage = progressStorage;
        _configsStorage = configsStorage;
    }

    /// <summary>
    /// Values changed between this call and the callback are therefore reported in their newer
    /// state.
    /// </summary>
    public void Initialize() => _coroutines.StartOnNextFrame(SendLaunch);

    /// <summary>
    /// The stored language is cast so that the event carries the text of SystemLanguage instead of
    /// the stored value. Level and launch count are passed exact here; GameSystemAnalytics rounds
    /// them into ranges.
    /// </summary>
    private void SendLaunch() =>
        _analytics.Launch(((SystemLanguage)_gameStorage.Language).ToString(), _settingsStorage.TileSkin.ToString(),
            _progressStorage.LastLevel, _configsStorage.LaunchCount, _configsStorage.AdsEnable,
            _settingsStorage.IsAnimation, _settingsStorage.IsSound, _settingsStorage.IsVibration, _settingsStorage.IsTime);
}
