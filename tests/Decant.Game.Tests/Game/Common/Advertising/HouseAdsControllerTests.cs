/*
 * Boots a whole scene in a harness and checks the house ads from the player's side: which ones
 * each mode rotates, and where the big button of each leads. PressAd drives the interstitial path
 * until the wanted ad is on screen and clicks its call to action. The tests then let frames run
 * and read the mode, the top window and the overlay. Each test boots and disposes its own harness.
 */
using Engine.Plugins.Advertising;
using Game.Common.Modes;
using Game.Common.UI;
using Game.Installers;
using Game.Menu;
using Platform.Ads;
using Decant.Game.Tests.Game.Menu;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Common.Advertising;

/// <summary>A mode never advertises itself, and the big button of a house ad does what it says.</summary>
public class HouseAdsControllerTests
{
    [Theory]
    [InlineData(SceneInstallers.Balls, new[] { HouseAd.WaterMode, HouseAd.Skins })]
    [InlineData(SceneInstallers.Water, new[] { HouseAd.BallsMode })]
    public void Each_mode_shows_only_the_house_ads_of_what_it_is_not(string scene, HouseAd[] expected)
    {
        using var harness = SceneHarness.Boot(scene);
        Assert.Equal(expected, harness.Platform.Ads.Overlay.Rotation);
    }

    /// <summary>Shows interstitials until one of <paramref name="ad"/> is up, waits out its countdown and presses its big button.</summary>
    private static void PressAd(SceneHarness harness, HouseAd ad)
    {
        IAdInterstitial interstitial = harness.Get<AdvertisingProxy>();
        var overlay = harness.Platform.Ads.Overlay;
        // The loop is skipped if the wanted ad is already up. Otherwise it shows at most four
        // interstitials: tries 0 to 3 pass the check below, and a fifth round fails.
        for (var tries = 0; overlay.ShownAd != ad; tries++)
        {
            Assert.True(tries < 4, $"no {ad} ad came up");
            if (overlay.IsShowingFullScreen)
            {
                harness.Step(4 * 60);
                overlay.Close();
            }
            Assert.True(harness.RunUntilAnswered(() => interstitial.IsReady), "no interstitial loaded");
            interstitial.Show();
            // One step lets the overlay take up the new ad before the loop condition reads
            // ShownAd.
            harness.Step(1);
        }
        harness.Step(4 * 60);
        harness.Click(overlay.CallToActionNode!);
    }

    [Fact]
    public void The_water_ad_takes_a_ball_player_to_the_water_mode_and_the_ball_ad_brings_them_back()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(12);
        // Fetched once and read again after the switches, so the same controller has to outlive a
        // change of mode.
        var modes = harness.Get<IModeSwitchController>();

        PressAd(harness, HouseAd.WaterMode);
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120), "the mode did not change");
        Assert.Equal(EGameMode.Water, modes.Current);
        Assert.False(harness.Platform.Ads.Overlay.IsShowingFullScreen);

        // A level is started again in the new mode before the second ad is asked for.
        harness.StartLevel(12);
        PressAd(harness, HouseAd.BallsMode);
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120), "the mode did not change back");
        Assert.Equal(EGameMode.Balls, modes.Current);
    }

    [Fact]
    public void The_skins_ad_opens_the_menu_on_the_shop()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(12);

        PressAd(harness, HouseAd.Skins);
        harness.Step(30);

        Assert.Equal(EWindowType.Menu, harness.Top());
        Assert.Equal(EMenuPageType.Skins, harness.Menu().CurrentPage);
        Assert.Equal(EGameMode.Balls, harness.Get<IModeSwitchController>().Current);
    }
}
