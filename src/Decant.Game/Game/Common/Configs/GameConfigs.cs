/*
 * Holds the tuning values in private fields that the JSON reader fills, and hands them to the game
 * through get-only properties, so callers cannot change them. Check passes the numeric fields to
 * the asset checker with their bounds; the two switches have no range to test. The extra tube
 * allowance is computed from the level number instead of being read from the asset.
 */
using Platform.Assets;
using System.Text.Json.Serialization;

namespace Game.Common.Configs;

/// <summary>Game rules and ad pacing from GameConfigs.json; a value the asset leaves out keeps the one below.</summary>
public sealed class GameConfigs : IGameConfigs, ICheckedAsset
{
    // Levels from this number on are big enough to need a second extra tube.
    private const int SecondExtraTubeLevel = 1000;

    /// <summary>
    /// JsonInclude is needed because the serializer otherwise skips private fields, and the initial
    /// value would silently stay in force.
    /// </summary>
    [JsonInclude] private int _maxUndoCount = 5;
    [JsonInclude] private int _rewardVideoPrize = 100;
    [JsonInclude] private float _timeBetweenInterstitialAds = 230;
    [JsonInclude] private int _adsMinLevelInterstitial = 10;
    [JsonInclude] private bool _adsEnableBanner = false;
    [JsonInclude] private bool _tubeChangeEnable = false;
    [JsonInclude] private int _minLevelDoublePrize = 5;
    [JsonInclude] private int _minLevelHintLevelsShow = 5;

    /// <summary>
    /// JsonIgnore keeps these properties out of written JSON, where each would repeat its field's
    /// value under a second name.
    /// </summary>
    [JsonIgnore] public int MaxUndo => _maxUndoCount;
    [JsonIgnore] public int RewardVideoPrize => _rewardVideoPrize;
    [JsonIgnore] public float TimeBetweenInterstitialAds => _timeBetweenInterstitialAds;
    [JsonIgnore] public int AdsMinLevelInterstitial => _adsMinLevelInterstitial;
    [JsonIgnore] public bool AdsEnableBanner => _adsEnableBanner;
    [JsonIgnore] public bool TubeChangeEnable => _tubeChangeEnable;
    [JsonIgnore] public int MinLevelDoublePrize => _minLevelDoublePrize;
    [JsonIgnore] public int MinLevelHintLevelsShow => _minLevelHintLevelsShow;

    /// <summary>
    /// Level 999 still gives 1, and level 1000 is the first to give 2.
    /// </summary>
    public int MaxAddBarrelTile(int level) => level < SecondExtraTubeLevel ? 1 : 2;

    public void Check(AssetCheck check)
    {
        check.Range(nameof(_maxUndoCount), _maxUndoCount, 0, 99);
        check.Range(nameof(_rewardVideoPrize), _rewardVideoPrize, 0, 1_000_000);
        // The upper bound is one day in seconds.
        check.Range(nameof(_timeBetweenInterstitialAds), _timeBetweenInterstitialAds, 0, 86_400);
        check.Range(nameof(_adsMinLevelInterstitial), _adsMinLevelInterstitial, 0, int.MaxValue);
        check.Range(nameof(_minLevelDoublePrize), _minLevelDoublePrize, 0, int.MaxValue);
        check.Range(nameof(_minLevelHintLevelsShow), _minLevelHintLevelsShow, 0, int.MaxValue);
    }
}
