/*
 * Drives the ad overlay directly on a headless host, without loading an ad through a network. The
 * tests show an ad or a banner, step frames or click nodes, and check which house ad was picked
 * and what the game is told, in what order. Each full-screen ad moves the rotation on, so the
 * order of shows within a test matters. Every test gets a new scene and platform.
 */
using Platform;
using Platform.Ads;
using Platform.Ads.Simulation;
using Platform.Headless;
using Platform.Nodes;
using Platform.Storage;
using Platform.Ui;

namespace Decant.Platform.Tests.Ads;

/// <summary>The house ads take turns as the game says, and their big button acts once the ad has run, after it closed.</summary>
public sealed class HouseAdsTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly PlatformServices _platform;

    public HouseAdsTests() => _platform = PlatformServices.CreateHeadless(_scene.Host, new MemoryPreferenceStore(), AdSimulationOptions.Instant);

    public void Dispose()
    {
        // The platform was created on the scene's host, so it is disposed before the scene.
        _platform.Dispose();
        _scene.Dispose();
    }

    private AdOverlay Overlay => _platform.Ads.Overlay;

    private HouseAd? ShowAndClose()
    {
        // A rewarded ad can be closed while its countdown runs, which an interstitial cannot, so
        // no frames have to be stepped before Close.
        Overlay.ShowFullScreen(AdKind.Rewarded, "Test", 1, null, () => { });
        // Read while the ad is still up, so the result does not depend on what Close leaves
        // behind.
        var shown = Overlay.ShownAd;
        Overlay.Close();
        return shown;
    }

    [Fact]
    public void A_full_screen_ad_names_no_ad_company_to_the_player_though_it_knows_its_network()
    {
        Overlay.ShowFullScreen(AdKind.Rewarded, "AdMob", 5, null, () => { });

        Assert.Equal("AdMob", Overlay.ShownNetwork);
        // The ads hang under the project root, but the scene root is searched too, so the name
        // cannot slip through in either tree.
        var texts = Labels(_scene.World.ProjectRoot).Concat(Labels(_scene.World.SceneRoot)).Select(l => l.Text).ToList();
        Assert.Contains("Sponsored by Decant", texts);
        Assert.DoesNotContain(texts, t => t.Contains("AdMob", StringComparison.OrdinalIgnoreCase));
        Overlay.Close();
    }

    /// <summary>
    /// Walks the tree depth first: a node's own labels come before those of its children.
    /// </summary>
    private static IEnumerable<Label> Labels(Node node)
    {
        foreach (var label in node.ComponentList.OfType<Label>()) yield return label;
        foreach (var child in node.ChildList)
            foreach (var label in Labels(child)) yield return label;
    }

    [Fact]
    public void The_ads_take_turns_in_the_order_given_and_an_empty_rotation_keeps_to_the_skins()
    {
        // No rotation has been set yet, so this is the default one: two ads in turn, and the third
        // show wraps round to the first.
        Assert.Equal([HouseAd.WaterMode, HouseAd.Skins, HouseAd.WaterMode], [ShowAndClose(), ShowAndClose(), ShowAndClose()]);

        Overlay.Rotation = [HouseAd.BallsMode];
        Assert.Equal([HouseAd.BallsMode, HouseAd.BallsMode], [ShowAndClose(), ShowAndClose()]);

        Overlay.Rotation = [];
        // With nothing to take turns, the overlay must still show an ad, and it falls back to
        // Skins.
        Assert.Equal(HouseAd.Skins, ShowAndClose());
    }

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void The_big_button_does_nothing_during_the_countdown_then_closes_the_ad_before_it_tells_the_game(AdKind kind)
    {
        Overlay.Rotation = [HouseAd.BallsMode];
        var events = new List<string>();
        Overlay.Chosen += ad => events.Add("chosen " + ad);
        Overlay.ShowFullScreen(kind, "Test", 2, () => events.Add("reward"), () => events.Add("closed"));
        _scene.Host.Step(1);
        var button = Overlay.CallToActionNode!;

        _scene.Host.ClickNode(button);
        Assert.Empty(events);
        Assert.True(Overlay.IsShowingFullScreen);

        // The countdown is 2 seconds at 60 frames a second, so 120 frames end it and the other 2
        // are margin.
        _scene.Host.Step(2 * 60 + 2);
        _scene.Host.ClickNode(button);

        // The closed callback comes before Chosen, so a game that changes screens on Chosen does
        // so with no ad in the way. An interstitial gives no reward, even though a reward callback
        // was passed.
        var expected = kind == AdKind.Rewarded ? new[] { "reward", "closed", "chosen BallsMode" } : ["closed", "chosen BallsMode"];
        Assert.Equal(expected, events);
        Assert.False(Overlay.IsShowingFullScreen);
    }

    [Fact]
    public void The_banner_advertises_the_first_ad_of_the_rotation_and_its_button_tells_the_game()
    {
        var chosen = new List<HouseAd>();
        Overlay.Chosen += chosen.Add;
        Overlay.Rotation = [HouseAd.BallsMode];
        Overlay.SetBanner(this, visible: true);
        _scene.Host.Step(1);

        Assert.Equal("Decant: Balls mode", Overlay.BannerTitle);
        _scene.Host.ClickNode(Overlay.BannerPlayNode!);

        Assert.Equal([HouseAd.BallsMode], chosen);
    }
}
