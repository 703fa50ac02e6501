/*
 * Checks the values configuration classes fall back to, by parsing small JSON assets that leave
 * members out, and checks that a member name the class does not know stops the parse. A change to
 * a default in those classes has to be matched here.
 */
using Game.Common.Configs;
using Platform.Assets;

namespace Common.Configs;

public class GameConfigsTests
{
    /// <summary>
    /// The rows straddle the threshold: level 999 still gives one tube and 1000 gives two, while
    /// 25000 shows that the number does not go on growing with the level.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    [InlineData(25000, 2)]
    public void TheExtraTubeBoosterMayAddASecondTubeFromLevel1000On(int level, int tubes) =>
        Assert.Equal(tubes, new GameConfigs().MaxAddBarrelTile(level));

    [Fact]
    public void ValuesTheAssetLeavesOutKeepTheirUnauthoredValues()
    {
        // One member is given, so the test shows that a partly filled asset overrides that value
        // alone.
        var configs = AssetLoader.Parse<GameConfigs>("{\"_maxUndoCount\":3}", "GameConfigs.json");

        Assert.Equal(3, configs.MaxUndo);
        Assert.Equal(230f, configs.TimeBetweenInterstitialAds);
        Assert.Equal(10, configs.AdsMinLevelInterstitial);
        Assert.Equal(100, configs.RewardVideoPrize);
        Assert.Equal(5, configs.MinLevelDoublePrize);
        Assert.Equal(5, configs.MinLevelHintLevelsShow);
        Assert.False(configs.AdsEnableBanner);
        Assert.False(configs.TubeChangeEnable);
    }

    [Fact]
    public void TimeSettingsTheAssetLeavesOutKeepTheirUnauthoredValues()
    {
        var settings = AssetLoader.Parse<TimeSettings>("{\"_waitShowNoMove\":2.5}", "TimeSettings.json");

        Assert.Equal((0.5f, 2.5f, 1f, 1f),
            (settings.WaitForTileFall, settings.WaitShowNoMove, settings.WaitShowTutorial, settings.TimeoutAdsRefresh));
    }

    [Fact]
    public void AnUnauthoredRateAppScheduleIsEnabledAndEmptyAndAnUnauthoredItemIsDueAtLevel35AndLaunch6()
    {
        var empty = AssetLoader.Parse<RateAppConfigs>("{}", "RateAppConfigs.json");
        // An empty object inside the list shows that defaults apply to nested items too, not just
        // to the root.
        var one = AssetLoader.Parse<RateAppConfigs>("{\"_showItems\":[{}]}", "RateAppConfigs.json");

        Assert.True(empty.RateAppEnable);
        Assert.Empty(empty.ShowItems);
        Assert.Equal((35, 6), (one.ShowItems[0].Level, one.ShowItems[0].Launch));
    }

    [Fact]
    public void AMisspelledMemberStopsStartUpNamingIt()
    {
        // The name falls short of the real _maxUndoCount used above; ignoring it would silently
        // leave the default in force.
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<GameConfigs>("{\"_maxUndo\":3}", "GameConfigs.json"));
        Assert.Contains("_maxUndo", error.Message);
    }
}
