using Engine.Mediators;
using Game.Common.Configs;
using Game.Common.Data.Storages;

namespace Game.Common.RateApp;

/// <summary>
/// The rate offer's schedule: each entry is due once enough launches and levels have passed since the
/// offer was last put off; after the last entry, or once the player rated, no offer is due.
/// </summary>
public sealed class RateAppCondition : IInitializable, IRateAppCondition
{
    private readonly IRateAppConfigs _rateAppConfigs;
    private readonly IConfigsStorage _configsStorage;
    private readonly IProgressStorage _progressStorage;

    public RateAppCondition(IRateAppConfigs rateAppConfigs, IConfigsStorage configsStorage, IProgressStorage progressStorage)
    {
        _rateAppConfigs = rateAppConfigs;
        _configsStorage = configsStorage;
        _progressStorage = progressStorage;
    }

    /// <summary>Every scene start is a launch.</summary>
    public void Initialize() => _configsStorage.LaunchCount++;

    public bool CanShowWindow()
    {
        if (!_rateAppConfigs.RateAppEnable || _configsStorage.RateAppClickRate) return false;
        var items = _rateAppConfigs.ShowItems;
        var index = _configsStorage.RateAppIndexItem;
        // A negative index (an edited save) is as used up as one past the end: no entry is read outside the list.
        if (index < 0 || index >= items.Count) return false;
        var item = items[index];
        return _configsStorage.LaunchCount - _configsStorage.RateAppLastShowLaunch >= item.Launch
            && _progressStorage.LastLevel - _configsStorage.RateAppLastShowLevel >= item.Level;
    }
}
