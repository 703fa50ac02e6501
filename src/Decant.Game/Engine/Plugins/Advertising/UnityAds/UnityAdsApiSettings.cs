using System.Text.Json.Serialization;

namespace Engine.Plugins.Advertising.UnityAds;

/// <summary>The Unity Ads game ids and placements, authored in UnityAdsApiSettings.json; the game ids are account settings.</summary>
public sealed class UnityAdsApiSettings
{
    [JsonInclude] private string _androidGameId = "";
    [JsonInclude] private string _iosGameId = "";
    [JsonInclude] private string _androidBannerPlacement = "Banner_Android";
    [JsonInclude] private string _androidInterstitialPlacement = "Interstitial_Android";
    [JsonInclude] private string _androidRewardedPlacement = "Rewarded_Android";
    [JsonInclude] private string _iosBannerPlacement = "Banner_iOS";
    [JsonInclude] private string _iosInterstitialPlacement = "Interstitial_iOS";
    [JsonInclude] private string _iosRewardedPlacement = "Rewarded_iOS";

    [JsonIgnore] public string GameId => _androidGameId;
    [JsonIgnore] public string BannerPlacement => _androidBannerPlacement;
    [JsonIgnore] public string InterstitialPlacement => _androidInterstitialPlacement;
    [JsonIgnore] public string RewardedPlacement => _androidRewardedPlacement;

    /// <summary>The ids of the other mobile platform; nothing reads them on the desktop.</summary>
    [JsonIgnore]
    public (string GameId, string Banner, string Interstitial, string Rewarded) Ios =>
        (_iosGameId, _iosBannerPlacement, _iosInterstitialPlacement, _iosRewardedPlacement);
}
