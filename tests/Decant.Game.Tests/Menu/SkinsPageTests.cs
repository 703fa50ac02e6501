/*
 * Drives the skins page by clicks in a booted menu and reads the results from the page, its view
 * and the storages. Every test starts with OpenSkins and takes over the harness it returns. Coins
 * are written straight into the currency storage, which puts a purchase exactly at or just under
 * its price. The tests on videos and previews also wait on the ad overlay or the window on top
 * before their next click, since those change over several frames.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Game.Menu;
using Game.Menu.Skins;
using Game.Tests.Scenarios;

namespace Menu;

/// <summary>The skins page driven through the real menu: its grids, buying a theme, and the coins a video pays.</summary>
public class SkinsPageTests
{
    /// <summary>
    /// Returns the harness still running, so each caller must dispose it, as the tests do with a
    /// using declaration right after the call. The 30 steps let the page settle after the tab click
    /// before it is read.
    /// </summary>
    private static (SceneHarness Harness, SkinsPage Page, SkinsPageView View) OpenSkins()
    {
        var harness = MenuScene.BootToPlay();
        var menu = harness.OpenMenu();
        harness.Click(menu.Tab(EMenuPageType.Skins).Node);
        harness.Step(30);
        return (harness, harness.Get<SkinsPage>(), harness.Get<SkinsPageView>());
    }

    [Fact]
    public void The_page_opens_on_the_themes_and_each_grid_shows_owned_skins_first_and_locks_the_rest()
    {
        var (harness, page, view) = OpenSkins();
        using var _ = harness;

        Assert.Equal(ESkinType.Themes, page.Active);
        Assert.Equal(9, page.Slots.Count);
        // Slot 0 holds the one skin owned at the start, so of the nine theme slots one takes
        // clicks and eight do not.
        Assert.True(page.Slots[0].Button.Interactable);
        Assert.All(page.Slots.Skip(1), slot => Assert.False(slot.Button.Interactable));

        // The enum value is the index into the tabs, so the order of the tabs has to match
        // ESkinType.
        harness.Click(view.Tabs[(int)ESkinType.Tubes].Node);
        Assert.Equal(ESkinType.Tubes, page.Active);
        Assert.Equal(11, page.Slots.Count);
        Assert.False(view.Open.Node.ActiveSelf);
        Assert.Equal("0", view.Price.Text);
    }

    [Fact]
    public void Opening_a_theme_short_of_coins_says_so_and_with_the_exact_price_buys_and_shows_a_new_one()
    {
        var (harness, page, view) = OpenSkins();
        using var _ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var owned = harness.Get<IGameStorage>().Themes;
        // One coin below the price of 400: the click must bring up the message and leave both the
        // coins and the single owned theme untouched.
        coins.Coins = 399;

        harness.Click(view.Open.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Message, 30), "no not-enough-coins message");
        Assert.Equal(399, coins.Coins);
        Assert.Single(owned);

        // The message has to go and the menu be on top again before the second click, which is
        // meant for the page's own button.
        harness.Get<IUiController>().Hide(EWindowType.Message);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60));
        coins.Coins = 400;
        harness.Click(view.Open.Node);

        Assert.Equal(0, coins.Coins);
        Assert.Equal(2, owned.Count);
        // The new theme is appended after the starting one. Which theme comes is not fixed here,
        // so the checks compare it with the settings and with the camera colour its database entry
        // gives.
        var theme = owned[1];
        Assert.NotEqual(EThemeType.Default, theme);
        Assert.Equal(theme, harness.Get<ISettingsStorage>().ThemeType);
        Assert.Equal(harness.Get<IThemesDatabase>().Get(theme).CameraColor, harness.World.Camera.BackgroundColor);
        Assert.True(page.Slots[1].Button.Interactable);
        // The price shown has moved on: the first purchase took 400, the next one asks 700.
        Assert.Equal("700", view.Price.Text);
    }

    [Fact]
    public void A_video_pays_its_coins_only_when_watched_to_the_end()
    {
        var (harness, _, view) = OpenSkins();
        using var __ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var overlay = harness.Platform.Ads.Overlay;
        Assert.True(harness.RunUntilAnswered(() => view.Watch.Interactable, 30), "the watch button never became ready");

        harness.Click(view.Watch.Node);
        Assert.True(harness.RunUntilAnswered(() => overlay.IsShowingFullScreen, 30), "no video came up");
        // Closed as soon as it is up, with its countdown still running, so it must pay nothing.
        // The five steps after the overlay goes leave time for a wrong late payment to arrive.
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => !overlay.IsShowingFullScreen));
        harness.Step(5);
        Assert.Equal(0, coins.Coins);
        Assert.False(view.Watch.Interactable);

        // The button is disabled after each video, so the second click has to wait until it is
        // ready again.
        Assert.True(harness.RunUntilAnswered(() => view.Watch.Interactable, 30), "the watch button did not come back");
        harness.Click(view.Watch.Node);
        Assert.True(harness.RunUntilAnswered(() => overlay.IsShowingFullScreen, 30), "no second video came up");
        // Only a countdown that has reached zero makes this close count as watched to the end,
        // which turns 0 coins into 100.
        Assert.True(harness.RunUntilAnswered(() => overlay.SecondsLeft <= 0f, 30));
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => coins.Coins == 100, 30), "the finished video paid nothing");
        Assert.False(view.Watch.Interactable);
    }

    [Fact]
    public void A_bought_ball_skin_is_shown_in_its_preview_with_one_ball_of_each_colour_until_taken()
    {
        var (harness, _, view) = OpenSkins();
        using var _ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var owned = harness.Get<IGameStorage>().Tiles;
        harness.Click(view.Tabs[(int)ESkinType.Tiles].Node);
        coins.Coins = 300;

        harness.Click(view.Open.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.SkinPreview, 60), "no preview of the new skin");
        var preview = (SkinPreviewWindow)harness.Get<ISkinPreviewWindow>();
        var previewView = harness.Get<SkinPreviewWindowView>();
        Assert.Equal(2, owned.Count);
        Assert.Equal(owned[1], harness.Get<ISettingsStorage>().TileSkin);
        // The ids must be 0 up to TileCount - 1 in that order, which proves one ball of each
        // colour. The child count then rules out extra nodes in the container.
        Assert.Equal(Enumerable.Range(0, SkinPreviewWindow.TileCount), preview.Tiles.Select(t => (int)t.Id));
        Assert.Equal(SkinPreviewWindow.TileCount, previewView.Container.Children.Count);

        harness.Click(previewView.Ok.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60), "the preview did not close");
        Assert.Empty(preview.Tiles);
        // Destroyed nodes may still be listed among the children, so only a node not yet destroyed
        // counts as left behind.
        Assert.DoesNotContain(previewView.Container.Children, n => !n.IsDestroyed);
    }
}
