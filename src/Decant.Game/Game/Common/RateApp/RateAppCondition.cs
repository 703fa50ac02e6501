using Engine.Mediators;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Modes;

namespace Game.Common.RateApp;

/// <summary>
/// The rate offer's schedule: each entry is due once enough launches and levels have passed since the
/// offer was last put off; after the last entry, or once the player rated, no offer is due. The player's
/// levels are counted in both modes together, as the offer is the player's, not a mode's; a change of mode
/// inside the game is no launch.
/// </summary>
public sealed class RateAppCondition : IInitializable, IRateAppCondition
{
    private readonly IRateAppConfigs _rateAppConfigs;
    private readonly IConfigsStorage _configsStorage;
    private readonly ModeProgressStorages _progress;
    private readonly IModeSwitchController _modeSwitch;

    public RateAppCondition(IRateAppConfigs rateAppConfigs, IConfigsStorage configsStorage, ModeProgressStorages progress,
        IModeSwitchController modeSwitch)
    {
        _rateAppConfigs = rateAppConfigs;
        _configsStorage = configsStorage;
        _progress = progress;
        _modeSwitch = modeSwitch;
    }

    /// <summary>The first scene of a run is a launch; one opened by the mode switch is not.</summary>
    public void Initialize()
    {
        if (!_modeSwitch.IsSwitching) _configsStorage.LaunchCount++;
    }

    public bool CanShowWindow()
    {
        if (!_rateAppConfigs.RateAppEnable || _configsStorage.RateAppClickRate) return false;
        var items = _rateAppConfigs.ShowItems;
        var index = _configsStorage.RateAppIndexItem;
        // A negative index (an edited save) is as used up as one past the end: no entry is read outside the list.
        if (index < 0 || index >= items.Count) return false;
        var item = items[index];
        return _configsStorage.LaunchCount - _configsStorage.RateAppLastShowLaunch >= item.Launch
            && _progress.LevelsReached - _configsStorage.RateAppLastShowLevel >= item.Level;
    }
}
