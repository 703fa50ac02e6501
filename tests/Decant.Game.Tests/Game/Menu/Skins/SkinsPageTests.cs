/*
 * Drives the skins page through the real menu and compares the slots, buttons and counters with
 * the storages behind them. Most tests enter through OpenSkins, which seeds the storages before
 * the menu opens and hands back a running harness for the test to dispose. Purchases go from the
 * open button to the coin and skin storages, then to the grid, the scene and, for balls, a preview
 * window. The video tests use the ad overlay or a fake reward and follow the coins from payment to
 * the counter. Waits are counted in steps, sixty to a second.
 */
using Decant.Game.Tests.Support.Ads;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Gameplay;
using Game.Core.Themes;
using Game.Installers;
using Game.Menu;
using Game.Menu.Skins;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Decant.Game.Tests.Scenarios;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Game.Menu.Skins;

/// <summary>The skins page driven through the real menu: its grids, buying, the prize's tube skins, and the coins a video pays.</summary>
[SideBySide]
public class SkinsPageTests
{
    /// <summary>
    /// Boots the scene, starts play, runs beforeOpen and only then opens the menu on the skins tab.
    /// Seeding has to happen in that callback for the page to be built from the changed storages.
    /// The balls scene has its own boot helper, while another scene is booted by name and put on
    /// level 1.
    /// </summary>
    private static (SceneHarness Harness, SkinsPage Page, SkinsPageView View) OpenSkins(Action<SceneHarness>? beforeOpen = null,
        string scene = SceneInstallers.Balls)
    {
        var harness = scene == SceneInstallers.Balls ? MenuScene.BootToPlay() : SceneHarness.Boot(scene);
        if (scene != SceneInstallers.Balls) harness.StartLevel(1);
        beforeOpen?.Invoke(harness);
        var menu = harness.OpenMenu();
        harness.Click(menu.Tab(EMenuPageType.Skins).Node);
        harness.Step(30);
        return (harness, harness.SkinsPage(), harness.Get<SkinsPageView>());
    }

    [Fact]
    public void The_page_opens_on_the_themes_and_each_grid_shows_owned_skins_first_and_locks_the_rest()
    {
        var (harness, page, view) = OpenSkins();
        // The harness arrives inside a tuple, which cannot be declared with using, so this second
        // variable takes over its disposal at the end of the test.
        using var _ = harness;

        Assert.Equal(ESkinType.Themes, page.Active);
        Assert.True(view.TabSwitcher.Node.ActiveInHierarchy);
        var themes = harness.Slots(ESkinType.Themes);
        Assert.Equal(9, themes.Count);
        Assert.True(themes[0].Button.Interactable);
        Assert.True(themes[0].IsSelected);
        Assert.All(themes.Skip(1), slot => Assert.False(slot.Button.Interactable));
        Assert.All(themes.Skip(1), slot => Assert.True(slot.Lock.Node.ActiveSelf));
        // The button of the tab being shown cannot be pressed. After the change to the tubes
        // below, the two buttons must have swapped roles.
        Assert.False(view.TabSwitcher.Button(ESkinType.Themes).Button.Interactable);
        // Owned skins over offered ones: with a fresh storage one of each kind is owned. The
        // totals for themes and tubes must agree with the number of slots counted in their grids.
        Assert.Equal(("1/16", "1/11", "1/9"), (view.TabSwitcher.Button(ESkinType.Tiles).Count.Text,
            view.TabSwitcher.Button(ESkinType.Tubes).Count.Text, view.TabSwitcher.Button(ESkinType.Themes).Count.Text));

        harness.Click(view.TabSwitcher.Button(ESkinType.Tubes).Node);
        Assert.Equal(ESkinType.Tubes, page.Active);
        Assert.True(harness.Get<SkinsTubesTabView>().Node.ActiveSelf);
        Assert.False(harness.Get<SkinsThemesTabView>().Node.ActiveSelf);
        Assert.Equal(11, harness.Slots(ESkinType.Tubes).Count);
        // Tube skins come from the prize and are not sold, so this tab hides the open button and
        // its price reads zero.
        Assert.False(view.Open.Node.ActiveSelf);
        Assert.Equal("0", view.Price.Text);
        Assert.False(view.TabSwitcher.Button(ESkinType.Tubes).Button.Interactable);
        Assert.True(view.TabSwitcher.Button(ESkinType.Themes).Button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tab_switcher_shows_only_when_the_menu_settings_ask_for_it(bool visible)
    {
        // The flag is set before the menu opens. Hiding the switcher must not affect which tab
        // comes up, so the themes are checked in both cases.
        var (harness, page, view) = OpenSkins(h => h.Get<MenuWindowSettings>().IsTabPanelVisible = visible);
        using var _ = harness;

        Assert.Equal(visible, view.TabSwitcher.Node.ActiveInHierarchy);
        Assert.Equal(ESkinType.Themes, page.Active);
        Assert.True(harness.Get<SkinsThemesTabView>().Node.ActiveInHierarchy);
    }

    [Fact]
    public void Opening_a_theme_short_of_coins_says_so_and_with_the_exact_price_buys_and_shows_a_new_one()
    {
        var (harness, _, view) = OpenSkins();
        using var _ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var owned = harness.Get<IGameStorage>().Themes;
        // One coin short of the first theme's price of 400, the closest balance that must be
        // refused with coins and skins untouched.
        coins.Coins = 399;

        harness.Click(view.Open.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Message, 30), "no not-enough-coins message");
        Assert.Equal(399, coins.Coins);
        Assert.Single(owned);

        // The message has to be gone before the next click, since it lies over the menu and its
        // open button.
        harness.Get<IUiController>().Hide(EWindowType.Message);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60));
        coins.Coins = 400;
        harness.Click(view.Open.Node);

        // There is no step after the click, so payment, ownership and the choice of the new theme
        // must all be done within it.
        Assert.Equal(0, coins.Coins);
        Assert.Equal(2, owned.Count);
        // Which theme comes out is random, so it is read from the end of the owned list and the
        // later checks are made against it.
        var theme = owned[1];
        Assert.NotEqual(EThemeType.Default, theme);
        Assert.Equal(theme, harness.Get<ISettingsStorage>().ThemeType);
        Assert.Equal(harness.Get<IThemesDatabase>().Get(theme).CameraColor, harness.World.Camera.BackgroundColor);
        // Owned skins come first, so the second theme takes slot 1 and the selection moves there
        // from slot 0. The next price, 700, is shown at the same time.
        var slots = harness.Slots(ESkinType.Themes);
        Assert.True(slots[1].Button.Interactable);
        Assert.True(slots[1].IsSelected);
        Assert.False(slots[0].IsSelected);
        Assert.Equal(theme, harness.ThemesPanel().Items[1].SkinData!.Skin);
        Assert.Equal("700", view.Price.Text);
        Assert.Equal("2/9", view.TabSwitcher.Button(ESkinType.Themes).Count.Text);
        Assert.Equal("0", harness.Get<MenuWindowView>().CoinsText.Text);
    }

    [Fact]
    public void The_play_screens_coin_pill_shows_what_the_menu_spent_and_earned_when_the_menu_closes()
    {
        var (harness, _, view) = OpenSkins(h => h.Get<ICurrencyStorage>().Coins = 450);
        using var _ = harness;
        var pill = harness.Get<GameplayWindowView>().Balance;
        Assert.Equal("450", pill.Text);

        harness.Click(view.Open.Node);
        // Two back clicks are needed: the first leads from the skins to the settings, the second
        // closes the menu. The pill then shows 450 less the price of 400.
        harness.Click(harness.Get<MenuWindowView>().Back.Node);
        harness.Click(harness.Get<MenuWindowView>().Back.Node);
        harness.WaitForPlay();
        Assert.Equal("50", pill.Text);

        // A video's coins count up on the pill too, as they do on the menu's counter.
        harness.Get<IMenuCoinsPanel>().Add(100);
        // Polls because the number climbs over several frames: the 50 coins left plus the 100
        // added must end at 150.
        Assert.True(harness.RunUntil(() => pill.Text == "150", 90), $"the pill stopped at {pill.Text}");
    }

    [Fact]
    public void The_open_button_follows_every_coin_update_while_the_page_is_shown()
    {
        var (harness, _, view) = OpenSkins(h => h.Get<ICurrencyStorage>().Coins = 0);
        using var _ = harness;
        // The colour tells whether the price can be paid: unwanted at 0 coins, preferred at
        // exactly 400, and unwanted again at 399.
        Assert.Equal(UiPalette.Unwanted, view.Open.TargetGraphic!.Color);

        harness.Get<IMenuCoinsPanel>().Add(400);
        harness.Step();
        Assert.Equal(UiPalette.Preferred, view.Open.TargetGraphic!.Color);
        Assert.Equal(UiPalette.PreferredText, view.Price.Color);

        harness.Get<ICurrencyStorage>().Coins = 399;
        // The storage has already been changed, but the panel's update is what the button listens
        // to. Its colour must be right without a further step.
        harness.Get<IMenuCoinsPanel>().Set(399);
        Assert.Equal(UiPalette.Unwanted, view.Open.TargetGraphic!.Color);
    }

    /// <summary>Waits for the watch button to answer, taps it and waits for the video to cover the window.</summary>
    private static void ShowVideo(SceneHarness harness, SkinsPageView view)
    {
        // The button can still be resting from an earlier video, so a click made without waiting
        // could be lost. The video is left on screen and the caller has to close it.
        Assert.True(harness.RunUntilAnswered(() => view.Watch.Interactable, 30), "the watch button never became ready");
        harness.Click(view.Watch.Node);
        Assert.True(harness.RunUntilAnswered(() => harness.Platform.Ads.Overlay.IsShowingFullScreen, 30), "no video came up");
    }

    [Fact]
    public void A_video_pays_its_coins_only_when_watched_to_the_end()
    {
        var (harness, _, view) = OpenSkins();
        using var __ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var overlay = harness.Platform.Ads.Overlay;

        ShowVideo(harness, view);
        // Closed before its time has run out, so nothing may be paid. The few steps below give a
        // wrong payment time to show up.
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => !overlay.IsShowingFullScreen));
        harness.Step(5);
        Assert.Equal(0, coins.Coins);
        Assert.False(view.Watch.Interactable);

        ShowVideo(harness, view);
        // The video counts as watched when no seconds are left, yet it still has to be closed
        // before the coins arrive.
        Assert.True(harness.RunUntilAnswered(() => overlay.SecondsLeft <= 0f, 30));
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => coins.Coins == 100, 30), "the finished video paid nothing");
        Assert.False(view.Watch.Interactable);
        // It rests for its five seconds even though the next video may be ready.
        harness.Step(240);
        // 240 steps are four seconds, still inside the rest of five, so the button must not answer
        // yet.
        Assert.False(view.Watch.Interactable);
        Assert.True(harness.RunUntilAnswered(() => view.Watch.Interactable, 30), "the watch button did not come back after paying");
        // Checked again after the rest to make sure that the one video did not pay a second time.
        Assert.Equal(100, coins.Coins);
    }

    [Fact]
    public void A_finished_video_pays_once_it_is_closed_so_the_coins_fly_and_the_rest_starts_in_sight()
    {
        var (harness, _, view) = OpenSkins();
        using var __ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var overlay = harness.Platform.Ads.Overlay;

        ShowVideo(harness, view);
        Assert.True(harness.RunUntilAnswered(() => overlay.SecondsLeft <= 0f, 30));
        // The reward is earned; the player lingers on the video for a few seconds.
        harness.Step(240);
        // While the video covers the window neither the balance nor the flying coins may change,
        // because the player could not see them.
        Assert.Equal(0, coins.Coins);
        Assert.Empty(harness.Get<IFlightingCoinsModel>().Contexts);

        // The video's own close button, which clicks like every other.
        var buttons = new List<Platform.Ui.Button>();
        // The video's buttons are searched below the project root. Other windows may have a button
        // of the same name, so only the active one is taken, and Single fails if that is not
        // unique.
        harness.World.ProjectRoot.GetComponentsInChildren(buttons);
        var played = harness.Backend.SilentAudio.Played;
        // Emptied just before the click so that the first entry afterwards is the sound of this
        // close button.
        played.Clear();
        harness.Click(buttons.Single(b => b.Node.Name == "Close" && b.Node.ActiveInHierarchy).Node);
        Assert.True(harness.RunUntilAnswered(() => coins.Coins == 100, 30), "the finished video paid nothing");
        Assert.Equal("click-1", played[0]);
        Assert.NotEmpty(harness.Get<IFlightingCoinsModel>().Contexts);
        // The storage already holds all 100 coins here, while the counter on screen lags behind
        // and climbs as the coins land.
        Assert.NotEqual("100", harness.Get<MenuWindowView>().CoinsText.Text);
        Assert.True(harness.RunUntil(() => harness.Get<MenuWindowView>().CoinsText.Text == "100", 120), "the counter did not count up");
        // The rest is counted from the close.
        harness.Step(180);
        // At least 240 and 180 steps, seven seconds, have passed since the reward was earned. A
        // rest of five seconds counted from that moment would be over, so a button that still
        // rests proves it began at the close.
        Assert.False(view.Watch.Interactable);
    }

    [Fact]
    public void The_watch_button_comes_back_when_a_video_never_answers_and_a_late_answer_still_pays()
    {
        var video = new FakeAdReward { IsReady = true };
        // The registered reward is removed before the fake goes in, so the fake is the only one.
        // It is always ready and reports no result until the test calls End.
        using var harness = SceneHarness.Boot(SceneInstallers.Balls,
            extraServices: s => s.RemoveAll<global::Engine.Plugins.Advertising.IAdReward>().AddSingleton<global::Engine.Plugins.Advertising.IAdReward>(video));
        harness.StartLevel(1);
        var menu = harness.OpenMenu();
        harness.Click(menu.Tab(EMenuPageType.Skins).Node);
        harness.Step(30);
        var view = harness.Get<SkinsPageView>();
        Assert.True(view.Watch.Interactable);

        harness.Click(view.Watch.Node);
        Assert.Equal(1, video.Shown);
        // Stops ten steps short of the timeout, where the button must still wait for an answer.
        // The next limit covers those ten steps, the usual rest after a video and a small margin.
        harness.Step((int)(SkinsPage.WatchTimeout * 60) - 10);
        Assert.False(view.Watch.Interactable);
        Assert.True(harness.RunUntil(() => view.Watch.Interactable, (int)(SkinsPage.WatchDelay * 60) + 30), "the watch button never came back");

        // The result arrives after the button has already given up waiting, and the coins must be
        // paid all the same.
        video.End(global::Engine.Plugins.Advertising.EShowResult.Finished);
        Assert.Equal(100, harness.Get<ICurrencyStorage>().Coins);
    }

    [Fact]
    public void A_bought_ball_skin_is_shown_in_its_preview_with_one_ball_of_each_colour_until_taken()
    {
        var (harness, _, view) = OpenSkins();
        using var _ = harness;
        var coins = harness.Get<ICurrencyStorage>();
        var owned = harness.Get<IGameStorage>().Tiles;
        harness.Click(view.TabSwitcher.Button(ESkinType.Tiles).Node);
        // Exactly the price of the first ball skin that is bought.
        coins.Coins = 300;

        harness.Click(view.Open.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.SkinPreview, 60), "no preview of the new skin");
        var preview = (SkinPreviewWindow)harness.Get<ISkinPreviewWindow>();
        var previewView = harness.Get<SkinPreviewWindowView>();
        Assert.Equal(2, owned.Count);
        Assert.Equal(owned[1], harness.Get<ISettingsStorage>().TileSkin);
        // The preview holds one ball per colour with ids running from 0 in order, and each id
        // picks the sprite compared in the next check.
        Assert.Equal(Enumerable.Range(0, SkinPreviewWindow.TileCount), preview.Tiles.Select(t => (int)t.Id));
        Assert.All(preview.Tiles, t => Assert.Same(harness.Get<ITileSkinDatabase>().Get(owned[1]).SpritesCollection!.Sprites[t.Id],
            ((TileBallController)t).View.Image.Sprite));
        Assert.Equal(SkinPreviewWindow.TileCount, previewView.Container.Children.Count);
        Assert.Equal(owned[1], harness.TilesPanel().Items[1].SkinData!.Skin);
        Assert.True(harness.Slots(ESkinType.Tiles)[1].IsSelected);

        harness.Click(previewView.Ok.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60), "the preview did not close");
        // Both the list of tiles and their nodes must be gone. A destroyed node may still be
        // listed among the children, so the check looks only for live ones.
        Assert.Empty(preview.Tiles);
        Assert.DoesNotContain(previewView.Container.Children, n => !n.IsDestroyed);
    }

    [Fact]
    public void Buying_the_last_ball_skin_hides_the_open_button_and_a_tap_on_an_owned_skin_puts_it_on_the_table()
    {
        var offered = new List<ETileSkin>();
        var (harness, _, view) = OpenSkins(h =>
        {
            // Owning all but the last skin leaves the random unlock a single candidate, which
            // makes the bought skin known in advance: the last one offered.
            offered.AddRange(h.Get<global::Game.Core.Installers.SkinTilesConfig>().Skins);
            h.Get<IGameStorage>().Tiles = offered.Take(offered.Count - 1).ToList();
            h.Get<ICurrencyStorage>().Coins = 5000;
        });
        using var _ = harness;
        harness.Click(view.TabSwitcher.Button(ESkinType.Tiles).Node);
        Assert.True(view.Open.Node.ActiveSelf);

        harness.Click(view.Open.Node);
        Assert.Equal(offered[^1], harness.Get<ISettingsStorage>().TileSkin);
        Assert.False(view.Open.Node.ActiveSelf);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.SkinPreview, 60));
        // The preview opens after the purchase and has to be dismissed first, or it would lie over
        // the slots clicked next.
        harness.Click(harness.Get<SkinPreviewWindowView>().Ok.Node);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60));

        var slots = harness.Slots(ESkinType.Tiles);
        // The owned list follows the order of the offer, so slot 1 holds the second skin offered.
        harness.Click(slots[1].Node);
        Assert.Equal(offered[1], harness.Get<ISettingsStorage>().TileSkin);
        Assert.True(slots[1].IsSelected);
        Assert.False(slots[^1].IsSelected);
        var sprites = harness.Get<ITileSkinDatabase>().Get(offered[1]).SpritesCollection!.Sprites;
        // Looks at every ball in every tube: the choice must reach the table at once, while the
        // menu is still open.
        Assert.All(harness.Get<global::Game.Core.Field.Table.ITable>().Container.SelectMany(t => t.Container).Cast<TileBallController>(),
            ball => Assert.Same(sprites[ball.Id], ball.View.Image.Sprite));
    }

    [Theory]
    [InlineData(ETileSkin.Billiard)]
    [InlineData(ETileSkin.Money)]
    [InlineData(ETileSkin.Basketball)]
    public void A_grid_preview_is_a_ball_of_the_skin_at_its_preview_colour_with_its_label(ETileSkin skin)
    {
        // Added behind the default skin, so its preview appears in slot 1.
        var (harness, _, _) = OpenSkins(h => h.Get<IGameStorage>().Tiles.Add(skin));
        using var _ = harness;
        var data = harness.Get<ITileSkinDatabase>().Get(skin);

        var item = harness.TilesPanel().Items[1].SkinData!;
        var ball = Assert.IsType<TileBallController>(item.Tile);
        Assert.Equal(skin, item.Skin);
        Assert.Equal(data.PreviewIndex, (int)ball.Id);
        Assert.Same(data.SpritesCollection!.Sprites[data.PreviewIndex], ball.View.Image.Sprite);
        Assert.Equal(data.TextCollection!.Texts[data.PreviewIndex], ball.View.Text.Text);
        // Guards the comparison above, which would also hold if the skin had no label and both
        // texts were empty.
        Assert.NotEqual("", ball.View.Text.Text);
        Assert.Same(harness.Slots(ESkinType.Tiles)[1].Container, ball.View.Node.Parent);
    }

    [Fact]
    public void In_the_water_scene_the_ball_skins_are_still_shown_as_balls()
    {
        var (harness, _, _) = OpenSkins(h => h.Get<IGameStorage>().Tiles.Add(ETileSkin.Billiard), SceneInstallers.Water);
        using var _ = harness;

        // Slots that are still locked carry no skin data, so they are left out before the tiles
        // are read.
        var balls = harness.TilesPanel().Items.Where(m => !m.IsEmpty).Select(m => m.SkinData!.Tile);
        Assert.All(balls, tile => Assert.IsType<TileBallController>(tile));
    }

    /// <summary>
    /// A null caption means that the tab must show none. The ball tab is the one whose expectation
    /// depends on the scene: no caption in the ball game, a hint in the water game.
    /// </summary>
    [Theory]
    [InlineData(SceneInstallers.Balls, ESkinType.Tiles, null)]
    [InlineData(SceneInstallers.Balls, ESkinType.Tubes, "Win levels to fill the prize bar and get new tubes")]
    [InlineData(SceneInstallers.Balls, ESkinType.Themes, null)]
    [InlineData(SceneInstallers.Water, ESkinType.Tiles, "Ball skins show only in Balls mode")]
    [InlineData(SceneInstallers.Water, ESkinType.Tubes, "Win levels to fill the prize bar and get new tubes")]
    public void A_tab_says_under_its_grid_how_its_skins_are_had_or_where_they_show(string scene, ESkinType type, string? caption)
    {
        var (harness, _, view) = OpenSkins(scene: scene);
        using var _ = harness;
        harness.Click(view.TabSwitcher.Button(type).Node);

        // The arms return three different view types, so the variable is declared with their
        // common base, which holds the caption.
        SkinsTabView tab = type switch
        {
            ESkinType.Tiles => harness.Get<SkinsTilesTabView>(),
            ESkinType.Tubes => harness.Get<SkinsTubesTabView>(),
            _ => harness.Get<SkinsThemesTabView>(),
        };
        Assert.Equal(caption != null, tab.Caption.Node.ActiveInHierarchy);
        if (caption == null) return;
        Assert.Equal(caption, tab.Caption.Text);
        // Under the last row of slots (y points up), clear of the buttons.
        var box = ScreenBox.Drawn(tab.Caption.Node);
        // With y pointing up, a slot is above the caption when its bottom is not below the
        // caption's top: a slot bottom at 300 clears a caption top at 290. The same rule keeps the
        // caption above the watch button.
        Assert.All(harness.Slots(type), slot => Assert.True(ScreenBox.Drawn(slot.Node).Bottom >= box.Top, $"the caption {box} overlaps a slot"));
        Assert.True(box.Bottom >= ScreenBox.Drawn(view.Watch.Node).Top, $"the caption {box} overlaps the buttons");
    }

    [Fact]
    public void In_the_water_scene_ball_skins_are_not_sold_but_owned_ones_can_still_be_chosen_for_the_ball_game()
    {
        var (harness, _, view) = OpenSkins(h =>
        {
            h.Get<IGameStorage>().Tiles.Add(ETileSkin.Billiard);
            h.Get<ICurrencyStorage>().Coins = 5000;
        }, SceneInstallers.Water);
        using var _ = harness;
        harness.Click(view.TabSwitcher.Button(ESkinType.Tiles).Node);
        var owned = harness.Get<IGameStorage>().Tiles;

        Assert.False(view.Open.Node.ActiveSelf);
        // Calls the unlock directly, past the hidden button. The tab itself must refuse, leaving
        // all 5000 coins and the two owned skins as they are.
        harness.Get<ISkinsTabsMediator>().Active!.Unlock();
        Assert.Equal(5000, harness.Get<ICurrencyStorage>().Coins);
        Assert.Equal(2, owned.Count);

        harness.Click(harness.Slots(ESkinType.Tiles)[1].Node);
        Assert.Equal(ETileSkin.Billiard, harness.Get<ISettingsStorage>().TileSkin);
        Assert.True(harness.Slots(ESkinType.Tiles)[1].IsSelected);
    }

    /// <summary>
    /// With true the page has been built before the win and its grid must take in the new skin
    /// while it exists. With false the page is first built afterwards, from the storage alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tube_skin_won_through_the_prize_joins_the_grid_and_the_mark_follows_the_skin_in_use(bool pageOpenedBefore)
    {
        var harness = MenuScene.BootToPlay();
        using var _ = harness;
        if (pageOpenedBefore)
        {
            var menu = harness.OpenMenu();
            harness.Click(menu.Tab(EMenuPageType.Skins).Node);
            harness.Step(30);
            harness.Click(harness.Get<MenuWindowView>().Back.Node);
            harness.Click(harness.Get<MenuWindowView>().Back.Node);
            harness.WaitForPlay();
        }
        var owned = harness.Get<IGameStorage>().Tubes;
        // Besides the count, this is the index at which the won skin must appear, both in the
        // owned list and in the grid.
        var before = owned.Count;

        harness.Get<IUiController>().Show(EWindowType.GetPrize);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.GetPrize, 60), "the prize window did not open");
        // The skin is owned as soon as the prize window is up, before anything is clicked. Apply
        // is what puts it on the table.
        Assert.Equal(before + 1, owned.Count);
        var won = owned[^1];
        if (pageOpenedBefore)
        {
            // Shown at once, while the mark stays on the tube still on the table.
            Assert.Equal(won, harness.TubesPanel().Items[before].SkinData!.Skin);
            // Owned and in use are separate states: the new slot is filled, but the selection
            // stays on slot 0 until the prize is applied.
            Assert.False(harness.Slots(ESkinType.Tubes)[before].IsSelected);
            Assert.True(harness.Slots(ESkinType.Tubes)[0].IsSelected);
        }
        harness.Click(harness.Get<GetPrizeWindowView>().Apply.Node);
        harness.WaitForPlay();

        var view = harness.OpenMenu();
        harness.Click(view.Tab(EMenuPageType.Skins).Node);
        harness.Step(30);
        harness.Click(harness.Get<SkinsPageView>().TabSwitcher.Button(ESkinType.Tubes).Node);
        var slots = harness.Slots(ESkinType.Tubes);
        Assert.Equal(won, harness.TubesPanel().Items[before].SkinData!.Skin);
        Assert.True(slots[before].Button.Interactable);
        Assert.True(slots[before].IsSelected);
        Assert.False(slots[0].IsSelected);
        Assert.Equal(before + 1, harness.TubesPanel().Items.Count(m => !m.IsEmpty));
        var tubeSkins = harness.Get<ITubeSkinsDatabase>();
        // The backlight of a filled slot is decided per skin by the database, so the check
        // compares the two for the old skin and the new one alike.
        Assert.All(harness.TubesPanel().Items.Where(m => !m.IsEmpty),
            m => Assert.Equal(tubeSkins.Get(m.SkinData!.Skin).IsBacklight, ((SkinContainerView)m.Container).Backlight.Node.ActiveSelf));
    }

    [Fact]
    public void Clearing_a_grid_empties_and_locks_every_slot_and_destroys_the_previews()
    {
        var (harness, _, _) = OpenSkins(h => h.Get<IGameStorage>().Tiles.Add(ETileSkin.Money));
        using var _ = harness;
        var panel = harness.TilesPanel();
        // The balls are copied into a list before the clearing, because afterwards the slots no
        // longer lead to them and their nodes could not be checked.
        var balls = panel.Items.Where(m => !m.IsEmpty).Select(m => (TileBallController)m.SkinData!.Tile).ToList();

        // Money is already in the grid, so adding it again must not fill a third slot.
        panel.Add(ETileSkin.Money);
        Assert.Equal(2, panel.Items.Count(m => !m.IsEmpty));

        panel.Clear();
        Assert.All(panel.Items, m => Assert.True(m.IsEmpty));
        Assert.All(harness.Slots(ESkinType.Tiles), slot => Assert.False(slot.Button.Interactable));
        Assert.All(balls, ball => Assert.True(ball.View.Node.IsDestroyed));
    }
}
