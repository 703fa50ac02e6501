using System.Text.Json.Serialization;
using Game.Common.Configs;
using Game.Common.Data.Storages;

namespace Game.Common.Data;

/// <summary>
/// The authored records a new player starts with (DefaultStoragesDatabaseAssets.json). A record the asset
/// leaves out entirely is the record's own initial values.
/// </summary>
public sealed class DefaultStoragesDatabaseAssets
{
    [JsonInclude] private ProgressStorage _progressStorage = new();
    [JsonInclude] private SettingsStorage _settingsStorage = new();
    [JsonInclude] private ConfigsStorage _configsStorage = new();
    [JsonInclude] private GameStorage _gameStorage = new();
    [JsonInclude] private CurrencyStorage _currencyStorage = new();
    [JsonInclude] private GameConfigs _gameConfigs = new();

    // Enumerated with foreach without implementing IEnumerable: the asset reader would take an
    // enumerable class for a JSON array.
    public IEnumerator<object> GetEnumerator()
    {
        yield return _progressStorage;
        yield return _settingsStorage;
        yield return _configsStorage;
        yield return _gameStorage;
        yield return _currencyStorage;
        yield return _gameConfigs;
    }
}
