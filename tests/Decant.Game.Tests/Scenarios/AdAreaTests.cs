/*
 * Measures drawn boxes against the window and the ads, once per window shape. The banner test
 * starts a level, resizes, shows the banner and then hides it, checking the layout on both sides.
 * The full-screen test resizes first, shows an interstitial and looks up its nodes by name from
 * the project root. Both wait until the ad is ready before showing it and step a few frames before
 * measuring, because layout follows in later frames.
 */
using Engine.Plugins.Advertising;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Nodes;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The ads take their part of the window and the game lays itself out around it, in any window shape.</summary>
[SideBySide]
public class AdAreaTests
{
    /// <summary>
    /// Width and height pairs: three upright windows, from the narrow 360x800 to the nearly square
    /// 700x800, and two wide ones.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 360, 800 }, { 700, 800 }, { 1200, 500 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void While_the_banner_shows_the_boosters_and_the_table_stand_above_it(int width, int height)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(30);
        // The resize comes after the level has started, so a layout already standing has to adapt.
        harness.Backend.Resize(width, height);
        IAdBanner banner = harness.Get<AdvertisingProxy>();
        Assert.True(harness.RunUntilAnswered(() => banner.IsReady), "the banner never loaded");
        banner.Show();
        harness.Step(3);
        // Heights count upwards from the bottom of the window, so the banner's height is also the
        // line everything must stay above. Without the check that it is over 10, a missing banner
        // would let the later comparisons pass for nothing.
        var top = harness.Platform.Ads.Overlay.BannerHeight;
        Assert.True(top > 10f, "no banner shows");

        var view = harness.Get<GameplayWindowView>();
        foreach (var node in new[] { view.Restart.Node, view.Undo.Node, view.AddTube.Node })
            Assert.True(ScreenBox.Drawn(node).Bottom >= top - 0.5f, $"{node.Name} {ScreenBox.Drawn(node)} reaches under the banner (up to {top:0}) at {width}x{height}");
        foreach (var tube in harness.Get<ITable>().Container)
            Assert.True(ScreenBox.Drawn(tube.Rect).Bottom >= top, $"a tube {ScreenBox.Drawn(tube.Rect)} reaches under the banner at {width}x{height}");

        banner.Hide();
        harness.Step(3);
        // Dipping below the banner's former upper edge proves that the reserved space was given
        // back.
        Assert.True(ScreenBox.Drawn(view.Undo.Node).Bottom < top, "the boosters did not go back down when the banner went");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_full_screen_ad_shows_whole_its_lines_apart_in_any_window(int width, int height)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.Backend.Resize(width, height);
        IAdInterstitial interstitial = harness.Get<AdvertisingProxy>();
        Assert.True(harness.RunUntilAnswered(() => interstitial.IsReady), "no interstitial loaded");
        interstitial.Show();
        harness.Step(2);

        var ad = Find(harness.World.ProjectRoot, "FullScreen");
        var parts = ad.Children.Where(c => c.ActiveInHierarchy).ToList();
        // The card and its children are added for the bounds check only. The overlap check below
        // stays with the ad's direct children, since what lies on the card is bound to meet it.
        foreach (var part in parts.Append(Find(ad, "Card")).Concat(Find(ad, "Card").Children))
        {
            var box = ScreenBox.Drawn(part);
            if (box.IsEmpty) continue;
            Assert.True(box.Left >= -0.5f && box.Bottom >= -0.5f && box.Right <= width + 0.5f && box.Top <= height + 0.5f,
                $"{part.Name} {box} runs out of the {width}x{height} window");
        }
        // Starting j at i + 1 takes each pair once, so four parts give six pairs. A pair is exempt
        // only when both names are Countdown or Close; either of them meeting another part still
        // fails.
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
                if (!(parts[i].Name is "Countdown" or "Close" && parts[j].Name is "Countdown" or "Close"))
                    Assert.False(ScreenBox.Drawn(parts[i]).Overlaps(ScreenBox.Drawn(parts[j])),
                        $"{parts[i].Name} {ScreenBox.Drawn(parts[i])} meets {parts[j].Name} {ScreenBox.Drawn(parts[j])} at {width}x{height}");
    }

    /// <summary>
    /// Searches depth first and returns the first match, or throws with the name when there is
    /// none. The children go through TryFind, because a miss in one branch must not end the search
    /// before its siblings are tried.
    /// </summary>
    private static Node Find(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(c => TryFind(c, name)).FirstOrDefault(n => n != null) ?? throw new InvalidOperationException(name);

    private static Node? TryFind(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(c => TryFind(c, name)).FirstOrDefault(n => n != null);
}
