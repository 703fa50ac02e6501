/*
 * Keeps each value in a private field, which is the stored member, and passes it through a
 * property unchanged. Setting a property changes only this object in memory and checks no range.
 */
using System.Text.Json.Serialization;
using Game.Core.Levels;

namespace Game.Common.Data.Storages;

/// <summary>Switches and counters of the game itself: ads, rate-app schedule, launches, level generator.</summary>
public sealed class ConfigsStorage : IStorage, IConfigsStorage
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private bool _adsEnable = true;
    /// <summary>
    /// Unlike the ads switch above, the fields from here to the generator type have no initial
    /// value, so a new record starts them at false or 0.
    /// </summary>
    [JsonInclude] private bool _gdprShowed;
    [JsonInclude] private bool _gdprConsent;
    [JsonInclude] private bool _rateAppClickRate;
    [JsonInclude] private int _launchCount;
    [JsonInclude] private int _rateAppLastShowLaunch;
    [JsonInclude] private int _rateAppLastShowLevel;
    [JsonInclude] private int _rateAppIndexItem;
    [JsonInclude] private EGeneratorType _generateType = EGeneratorType.None;

    /// <summary>
    /// The stored record is found under this text, which is not the class name; changing it would
    /// leave existing saves unread.
    /// </summary>
    public string Key => "GameConfigsStorage";

    public bool AdsEnable { get => _adsEnable; set => _adsEnable = value; }
    public bool GdprShowed { get => _gdprShowed; set => _gdprShowed = value; }
    public bool GdprConsent { get => _gdprConsent; set => _gdprConsent = value; }
    public bool RateAppClickRate { get => _rateAppClickRate; set => _rateAppClickRate = value; }
    public int LaunchCount { get => _launchCount; set => _launchCount = value; }
    public int RateAppLastShowLaunch { get => _rateAppLastShowLaunch; set => _rateAppLastShowLaunch = value; }
    public int RateAppLastShowLevel { get => _rateAppLastShowLevel; set => _rateAppLastShowLevel = value; }
    public int RateAppIndexItem { get => _rateAppIndexItem; set => _rateAppIndexItem = value; }
    public EGeneratorType GenerateType { get => _generateType; set => _generateType = value; }
}
