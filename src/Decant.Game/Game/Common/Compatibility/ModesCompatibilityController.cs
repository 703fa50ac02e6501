using Engine.Mediators;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Game.Common.Compatibility;

/// <summary>
/// Gives the one progress of a save from before the modes to one mode. Such a save has been written (it has
/// its digests) but holds no water progress. Its progress (levels, the table in progress, the times and the
/// prize bar) goes to the ball mode, which read it all along, and the water mode starts at its first level;
/// unless the save is opened in the water mode first and shows no sign of the ball game (no ball skin bought or
/// chosen, which only that mode sells): then it came from a player who only ever played water, and the progress
/// moves to the water mode, the ball mode starting at its first level. Nothing is dropped either way.
/// It asks for the storages' loader so that it works on what was loaded; the first save then marks the store as
/// one of the modes, so this happens once.
/// </summary>
public sealed class ModesCompatibilityController : IInitializable
{
    private const string SavedMark = "HashesControl";

    public ModesCompatibilityController(ModeProgressStorages progress, IGameStorage gameStorage, ISettingsStorage settingsStorage,
        ICurrentModeInfo mode, IDefaultStoragesDatabase defaults, IPreferenceStore preferences, IJsonRecordSerializer serializer,
        ILog log, IStoragesLoader loaded, StoredValuesCheck valuesCheck)
    {
        if (!loaded.Loaded) throw new InvalidOperationException("The progress is moved after the storages are loaded.");
        if (!preferences.HasKey(SavedMark) || preferences.HasKey(ProgressStorage.WaterKey)) return;
        var defaultGame = defaults.Get(typeof(GameStorage)) as GameStorage ?? new GameStorage();
        var defaultSettings = defaults.Get(typeof(SettingsStorage)) as SettingsStorage ?? new SettingsStorage();
        var playedBalls = gameStorage.Tiles.Any(skin => !defaultGame.Tiles.Contains(skin)) || settingsStorage.TileSkin != defaultSettings.TileSkin;
        var taker = mode.Mode == EGameMode.Water && !playedBalls ? EGameMode.Water : EGameMode.Balls;
        var legacy = progress.Balls;
        var target = progress.Of(taker);
        if (taker == EGameMode.Water)
        {
            var lastPage = Math.Max(legacy.LastLevel, legacy.CurrentLevel) / TimeLevelStorage.Capacity;
            serializer.FromJsonOverwrite(serializer.ToJson(legacy), target);
            var fresh = defaults.Get(typeof(ProgressStorage)) ?? new ProgressStorage();
            serializer.FromJsonOverwrite(serializer.ToJson(fresh), legacy);
            MoveTimes(preferences, lastPage);
            // The load checked the water record while it was still empty: check what it holds now.
            valuesCheck.Repair();
        }
        target.PrizeProgress = gameStorage.PrizeProgress;
        log.Info($"A save from before the modes: its progress (level {target.LastLevel}) is now the {taker} mode's.");
    }

    public void Initialize()
    {
    }

    // Times are set for levels up to the newest one reached; the development console can lower that, so a
    // generous number of pages past it is looked at too (the store has no list of its keys).
    private const int PagesLookedAt = 100;

    private static void MoveTimes(IPreferenceStore preferences, int lastPage)
    {
        for (var page = 0; page <= Math.Max(lastPage, PagesLookedAt); page++)
        {
            var from = TimeLevelStorage.PageKey(EGameMode.Balls, page);
            var text = preferences.GetString(from);
            if (text.Length == 0) continue;
            preferences.SetString(TimeLevelStorage.PageKey(EGameMode.Water, page), text);
            preferences.DeleteKey(from);
        }
    }
}
