/*
 * Keeps the game's own switches and counters as one record, stored under the name in Key. Each
 * property reads its field directly and writes through StoredField.Set, which gets the field and
 * the shared _changes counter by reference. Code that saves can compare Changes to learn that the
 * record was touched, and WriteJson then puts the fields out by hand.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Core.Levels;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>Switches and counters of the game itself: ads, rate-app schedule, launches, level generator.</summary>
public sealed class ConfigsStorage : IStorage, IConfigsStorage, IChangeCounted, IJsonWritable
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private bool _adsEnable = true;
    /// <summary>
    /// Without a saved value these start at false or 0, while ads start enabled.
    /// </summary>
    [JsonInclude] private bool _gdprShowed;
    [JsonInclude] private bool _gdprConsent;
    [JsonInclude] private bool _rateAppClickRate;
    [JsonInclude] private int _launchCount;
    [JsonInclude] private int _rateAppLastShowLaunch;
    [JsonInclude] private int _rateAppLastShowLevel;
    [JsonInclude] private int _rateAppIndexItem;
    /// <summary>
    /// Stored as the enum's number, so renumbering EGeneratorType would change the meaning of
    /// existing saves.
    /// </summary>
    [JsonInclude] private EGeneratorType _generateType = EGeneratorType.None;

    /// <summary>
    /// Bookkeeping for the running game only: it is kept out of the stored form and starts at 0
    /// with each new object.
    /// </summary>
    [NonSerialized] private int _changes;

    public int Changes => _changes;
    /// <summary>
    /// Constant 0, because nothing here changes with each move; every setter counts in Changes
    /// instead.
    /// </summary>
    public int PlayChanges => 0;

    public string Key => "GameConfigsStorage";

    public bool AdsEnable { get => _adsEnable; set => StoredField.Set(ref _adsEnable, value, ref _changes); }
    public bool GdprShowed { get => _gdprShowed; set => StoredField.Set(ref _gdprShowed, value, ref _changes); }
    public bool GdprConsent { get => _gdprConsent; set => StoredField.Set(ref _gdprConsent, value, ref _changes); }
    public bool RateAppClickRate { get => _rateAppClickRate; set => StoredField.Set(ref _rateAppClickRate, value, ref _changes); }
    public int LaunchCount { get => _launchCount; set => StoredField.Set(ref _launchCount, value, ref _changes); }
    public int RateAppLastShowLaunch { get => _rateAppLastShowLaunch; set => StoredField.Set(ref _rateAppLastShowLaunch, value, ref _changes); }
    public int RateAppLastShowLevel { get => _rateAppLastShowLevel; set => StoredField.Set(ref _rateAppLastShowLevel, value, ref _changes); }
    public int RateAppIndexItem { get => _rateAppIndexItem; set => StoredField.Set(ref _rateAppIndexItem, value, ref _changes); }
    public EGeneratorType GenerateType { get => _generateType; set => StoredField.Set(ref _generateType, value, ref _changes); }

    public void WriteJson(Utf8JsonWriter writer)
    {
        // Names and order repeat the fields above by hand, so a field added there is missing from
        // this output until it gets a line here.
        writer.WriteStartObject();
        writer.WriteBoolean("_adsEnable"u8, _adsEnable);
        writer.WriteBoolean("_gdprShowed"u8, _gdprShowed);
        writer.WriteBoolean("_gdprConsent"u8, _gdprConsent);
        writer.WriteBoolean("_rateAppClickRate"u8, _rateAppClickRate);
        writer.WriteNumber("_launchCount"u8, _launchCount);
        writer.WriteNumber("_rateAppLastShowLaunch"u8, _rateAppLastShowLaunch);
        writer.WriteNumber("_rateAppLastShowLevel"u8, _rateAppLastShowLevel);
        writer.WriteNumber("_rateAppIndexItem"u8, _rateAppIndexItem);
        writer.WriteNumber("_generateType"u8, (int)_generateType);
        writer.WriteEndObject();
    }
}
