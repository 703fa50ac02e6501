using System.Text.Json.Serialization;
using Engine.Plugins.RemoteConfigs;
using Game.Common.Data;

namespace Game.Common.Configs;

/// <summary>
/// The rate-app schedule from RateAppConfigs.json. It carries a key so that a remote source could fill it,
/// but it is registered only as <see cref="IRateAppConfigs"/>: the storages never load or save it.
/// </summary>
public sealed class RateAppConfigs : IRateAppConfigs, IRemoteConfig, IStorage
{
    [JsonInclude] private bool _rateAppEnable = true;
    [JsonInclude] private RateAppShowItem[] _showItems = System.Array.Empty<RateAppShowItem>();

    [JsonIgnore] public string Key => "RateAppConfigs";
    [JsonIgnore] public bool RateAppEnable => _rateAppEnable;
    [JsonIgnore] public IReadOnlyList<RateAppShowItem> ShowItems => _showItems;
}
