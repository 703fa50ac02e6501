/*
 * Lets callers read and change the switches and counters without the storage key, which
 * ConfigsStorage takes from IStorage instead.
 */
using Game.Core.Levels;

namespace Game.Common.Data.Storages;

public interface IConfigsStorage
{
    bool AdsEnable { get; set; }
    bool GdprConsent { get; set; }
    bool GdprShowed { get; set; }
    int LaunchCount { get; set; }
    bool RateAppClickRate { get; set; }
    int RateAppIndexItem { get; set; }
    int RateAppLastShowLaunch { get; set; }
    int RateAppLastShowLevel { get; set; }
    EGeneratorType GenerateType { get; set; }
}
