/*
 * Pins the values that configuration records hold when created in code without loading a file, the
 * level rule for extra tubes, and the strict reading of member names.
 */
using Game.Common.Configs;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Common.Configs;

public class GameConfigsTests
{
    /// <summary>
    /// The limit is inclusive: 999 still allows one tube and 1000 allows two. It does not grow
    /// further, as 25000 also gives two.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 2)]
    [InlineData(25000, 2)]
    public void The_extra_tube_booster_may_add_a_second_tube_from_level_1000_on(int level, int tubes) =>
        Assert.Equal(tubes, new GameConfigs().MaxAddBarrelTile(level));

    [Fact]
    public void An_unauthored_record_holds_its_values_before_loading()
    {
        var configs = new GameConfigs();

        Assert.Equal(5, configs.MaxUndo);
        Assert.Equal(230f, configs.TimeBetweenInterstitialAds);
        Assert.Equal(10, configs.AdsMinLevelInterstitial);
        Assert.Equal(100, configs.RewardVideoPrize);
        Assert.Equal(5, configs.MinLevelDoublePrize);
        Assert.Equal(5, configs.MinLevelHintLevelsShow);
        Assert.False(configs.AdsEnableBanner);
        Assert.False(configs.TubeChangeEnable);
    }

    [Fact]
    public void Unauthored_time_settings_hold_their_values_before_loading()
    {
        var settings = new TimeSettings();

        // Comparing tuples checks all four values at once, matched by position.
        Assert.Equal((0.5f, 5f, 1f, 1f),
            (settings.WaitForTileFall, settings.WaitShowNoMove, settings.WaitShowTutorial, settings.TimeoutAdsRefresh));
    }

    /// <summary>
    /// An enabled schedule may be empty, so RateAppEnable does not promise that ShowItems has
    /// entries.
    /// </summary>
    [Fact]
    public void An_unauthored_rate_app_schedule_is_enabled_and_empty_and_an_unauthored_item_is_due_at_level_35_and_launch_6()
    {
        var empty = new RateAppConfigs();
        var item = new RateAppShowItem();

        Assert.True(empty.RateAppEnable);
        Assert.Empty(empty.ShowItems);
        Assert.Equal((35, 6), (item.Level, item.Launch));
    }

    /// <summary>
    /// The parser refuses a member it does not know instead of skipping it, which would leave
    /// MaxUndo at 5 without notice.
    /// </summary>
    [Fact]
    public void A_misspelled_member_stops_start_up_naming_it()
    {
        var error = Assert.Throws<AssetException>(() => AssetLoader.Parse<GameConfigs>("{\"_maxUndo\":3}", "GameConfigs.json"));
        Assert.Contains("_maxUndo", error.Message);
    }
}
