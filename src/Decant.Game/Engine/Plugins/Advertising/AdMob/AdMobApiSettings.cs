using System.Text.Json.Serialization;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>The publisher's AdMob app and unit ids, authored in AdMobApiSettings.json; account settings, never logged.</summary>
public sealed class AdMobApiSettings
{
    [JsonInclude] private string _androidAppId = "";
    [JsonInclude] private string _androidBannerUnitId = "";
    [JsonInclude] private string _androidInterstitialUnitId = "";
    [JsonInclude] private string _androidRewardUnitId = "";
    [JsonInclude] private string _iosAppId = "";
    [JsonInclude] private string _iosBannerUnitId = "";
    [JsonInclude] private string _iosInterstitialUnitId = "";
    [JsonInclude] private string _iosRewardUnitId = "";

    [JsonIgnore] public string AppId => _androidAppId;
    [JsonIgnore] public string BannerUnitId => _androidBannerUnitId;
    [JsonIgnore] public string InterstitialUnitId => _androidInterstitialUnitId;
    [JsonIgnore] public string RewardUnitId => _androidRewardUnitId;

    /// <summary>The ids of the other mobile platform; nothing reads them on the desktop.</summary>
    [JsonIgnore]
    public (string App, string Banner, string Interstitial, string Reward) Ios =>
        (_iosAppId, _iosBannerUnitId, _iosInterstitialUnitId, _iosRewardUnitId);
}
