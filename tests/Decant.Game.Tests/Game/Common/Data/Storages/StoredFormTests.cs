using Game.Common.Data.Storages;
using Platform.Serialization;

namespace Decant.Game.Tests.Game.Common.Data.Storages;

/// <summary>
/// The stored member names, their order and the values before loading: saves of every earlier version
/// depend on them, so a rename or a reorder must fail here.
/// </summary>
public class StoredFormTests
{
    public static TheoryData<object, string, string> Records => new()
    {
        { new CurrencyStorage(), "GameCurrencyStorage", "{\"_coins\":0}" },
        {
            new ConfigsStorage(), "GameConfigsStorage",
            "{\"_adsEnable\":true,\"_gdprShowed\":false,\"_gdprConsent\":false,\"_rateAppClickRate\":false,\"_launchCount\":0," +
            "\"_rateAppLastShowLaunch\":0,\"_rateAppLastShowLevel\":0,\"_rateAppIndexItem\":0,\"_generateType\":0}"
        },
        {
            new ProgressStorage(), "GameProgressStorage",
            "{\"_level\":0,\"_currentLevel\":0,\"_levelSaveNumber\":0,\"_levelTime\":0,\"_levelSaveData\":{},\"_prizeProgress\":0}"
        },
        {
            new ProgressStorage(global::Game.Common.Modes.EGameMode.Water), "WaterProgressStorage",
            "{\"_level\":0,\"_currentLevel\":0,\"_levelSaveNumber\":0,\"_levelTime\":0,\"_levelSaveData\":{},\"_prizeProgress\":0}"
        },
        {
            new SettingsStorage(), "GameSettingsStorage",
            "{\"_musicVolume\":0,\"_soundsVolume\":0,\"_isMusic\":false,\"_isSound\":false,\"_isAnimation\":true,\"_isVibration\":false," +
            "\"_isTime\":false,\"_isAutoMove\":false,\"_isOneAtTime\":false,\"_tileSkin\":0,\"_tubeSkin\":0,\"_themeType\":0,\"_isDeadEndWarning\":false}"
        },
        { new OfferwallStorage(), "OfferwallStorage", "{\"_clicked\":false,\"_counter\":0,\"_showLevel\":0}" },
        {
            new GameStorage(), "GameStorage",
            "{\"_skins\":[],\"_tubes\":[],\"_themes\":[],\"_language\":0,\"_hintToolsShowed\":false,\"_hintLevelsShowed\":false,\"_prizeProgress\":0}"
        },
        { new PlayerProfileStorage(), "PlayerProfileStorage", "{\"_avatar\":\"\",\"_name\":\"\"}" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_before_loading_is_stored_under_its_key_in_this_form(object record, string key, string json)
    {
        Assert.Equal(key, ((global::Game.Common.Data.IStorage)record).Key);
        Assert.Equal(json, new JsonRecordSerializer().ToJson(record));
    }

    [Fact]
    public void The_owned_tile_skins_are_stored_as_skins()
    {
        var storage = new GameStorage();
        storage.Tiles.Add(global::Game.Core.Field.Skins.ETileSkin.Money);

        Assert.StartsWith("{\"_skins\":[13],", new JsonRecordSerializer().ToJson(storage));
    }
}
