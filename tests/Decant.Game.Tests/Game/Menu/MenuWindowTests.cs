/*
 * Drives the menu window with clicks and the Escape key in a booted play scene, then reads the
 * result from the views, the window on top and the stored settings. Every test boots its own
 * harness, so no setting or chosen page carries over from one test to the next. The usual path is
 * to open the menu, click a tab or row, let the harness step, and compare. Clicks that change a
 * page or window are followed by steps or a wait, while a switch's setting is checked with no step
 * at all.
 */
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Menu;
using Game.Menu.Language;
using Game.Menu.Settings;
using Platform.Input;
using Platform.Nodes;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Game.Menu;

/// <summary>The menu window in a real ball scene, driven through its buttons.</summary>
[SideBySide]
public class MenuWindowTests
{
    /// <summary>
    /// Walks over all page icons, not just the one for the page, so an icon left lit from the page
    /// before fails the test as well as a missing highlight.
    /// </summary>
    private static void AssertShows(MenuWindowView view, MenuWindow menu, EMenuPageType page)
    {
        Assert.Equal(page, menu.CurrentPage);
        foreach (var icon in view.PageIcons)
            Assert.Equal(icon.PageType == page ? view.ColorSelect : view.ColorUnselect, icon.Image.Color);
    }

    [Fact]
    public void The_menu_opens_on_the_settings_first_and_reopens_on_the_page_last_chosen()
    {
        using var harness = MenuScene.BootToPlay();
        var view = harness.OpenMenu();
        var menu = harness.Menu();
        AssertShows(view, menu, EMenuPageType.Settings);
        Assert.Same(view.ContentParent, harness.Get<SettingsPageView>().Node.Parent);
        Assert.Equal("Menu", view.Title.Text);

        // The language page is chosen here so that the later reopening has a last page that
        // differs from the settings, which a first opening shows.
        harness.Click(view.Tab(EMenuPageType.Language).Button.Node);
        harness.Step(2);
        AssertShows(view, menu, EMenuPageType.Language);
        Assert.Equal("Menu", view.Title.Text);
        // Escape closes the whole menu from the language page, unlike the back button, which leads
        // to the settings first. Once play is back, no page is current and the page's node has
        // returned to the pool's parent.
        harness.Backend.PressKey(Key.Escape);
        harness.WaitForPlay();
        Assert.Null(menu.CurrentPage);
        Assert.Equal(MenuPagePool.ParentName, harness.Get<LanguagePageView>().Node.Parent!.Name);

        harness.OpenMenu();
        AssertShows(view, menu, EMenuPageType.Language);
        // The parents tell which page is on screen: the shown one hangs under the window's content
        // parent and the settings page has gone back to the pool. Both views were the same objects
        // all along, moved rather than rebuilt for the check.
        Assert.Same(view.ContentParent, harness.Get<LanguagePageView>().Node.Parent);
        Assert.Equal(MenuPagePool.ParentName, harness.Get<SettingsPageView>().Node.Parent!.Name);
    }

    [Theory]
    [InlineData(EMenuPageType.Language)]
    [InlineData(EMenuPageType.Skins)]
    public void Back_on_another_page_leads_to_the_settings_and_back_on_the_settings_closes_the_menu(EMenuPageType page)
    {
        using var harness = MenuScene.BootToPlay();
        var view = harness.OpenMenu();
        var menu = harness.Menu();
        harness.Click(view.Tab(page).Button.Node);
        harness.Step(2);
        AssertShows(view, menu, page);

        // The first back click only changes the page, so the menu must still be the top window.
        // The second one, made on the settings, closes it.
        harness.Click(view.Back.Node);
        harness.Step(2);
        AssertShows(view, menu, EMenuPageType.Settings);
        Assert.Equal(EWindowType.Menu, harness.Top());

        harness.Click(view.Back.Node);
        harness.WaitForPlay();
        // The page the back button led to is the one the menu reopens on.
        harness.OpenMenu();
        AssertShows(view, menu, EMenuPageType.Settings);
    }

    [Fact]
    public void The_settings_show_each_switch_as_stored_and_hide_the_rows_this_desktop_cannot_use()
    {
        using var harness = MenuScene.BootToPlay();
        var settings = harness.Get<ISettingsStorage>();
        // Both values are written before the menu opens, because the switches are expected to take
        // their state from the storage when the page is shown.
        settings.IsSound = false;
        settings.IsAutoMove = true;
        var page = harness.Get<SettingsPageView>();
        harness.OpenMenu();

        Assert.False(page.Sound.Switcher.IsOn);
        Assert.True(page.AutoMove.Switcher.IsOn);
        // These two settings are left as they are and compared with the storage, so the test holds
        // whatever their default values may be.
        Assert.Equal(settings.IsAnimation, page.Animation.Switcher.IsOn);
        Assert.Equal(settings.IsOneAtTime, page.OneAtTime.Switcher.IsOn);
        Assert.Equal(("Sound", "Auto move", "On", "Off"),
            (page.Sound.Label.Text, page.AutoMove.Label.Text, page.Sound.Switcher.StateOn.Text.Text, page.Sound.Switcher.StateOff.Text.Text));
        // The vibration row is authored on, but the desktop has no vibrator.
        Assert.True(harness.Get<MenuWindowSettings>().SwitcherVibrationVisible);
        Assert.False(page.Vibration.Node.ActiveSelf);
        Assert.True(page.Time.Node.ActiveSelf && page.Sound.Node.ActiveSelf && page.Animation.Node.ActiveSelf && page.AutoMove.Node.ActiveSelf
                    && page.OneAtTime.Node.ActiveSelf && page.Separator1.ActiveSelf && page.Separator2.ActiveSelf);
        Assert.Equal(("Rate the game", "Language", "Skins", "Privacy policy"),
            (page.RateText.Text, page.LanguageText.Text, page.SkinsText.Text, page.PrivacyPolicyText.Text));
    }

    [Fact]
    public void Each_switch_writes_its_setting_at_once_and_a_closed_page_writes_nothing()
    {
        using var harness = MenuScene.BootToPlay();
        var settings = harness.Get<ISettingsStorage>();
        var page = harness.Get<SettingsPageView>();
        harness.OpenMenu();
        // Pairs a row with a function that reads its setting, not with the value itself, so that
        // the loop sees what the storage holds after the click.
        var rows = new (SettingsSwitcherItem Row, Func<bool> Stored)[]
        {
            (page.Sound, () => settings.IsSound), (page.Animation, () => settings.IsAnimation),
            (page.AutoMove, () => settings.IsAutoMove), (page.OneAtTime, () => settings.IsOneAtTime),
        };
        foreach (var (row, stored) in rows)
        {
            // The value before the click is the yardstick, so the starting state does not matter:
            // a setting that was true must be false afterwards, both in the storage and on the
            // switch.
            var before = stored();
            harness.Click(row.Switcher.Button!.Node);
            Assert.Equal(!before, stored());
            Assert.Equal(!before, row.Switcher.IsOn);
        }

        harness.Backend.PressKey(Key.Escape);
        harness.WaitForPlay();
        // Read again here because the loop above has already flipped the sound setting once.
        var sound = settings.IsSound;
        // Calls the button itself instead of clicking its node, so the press reaches the switch
        // although its page is closed. The stored value must stay as it was.
        page.Sound.Switcher.Button!.Click();
        Assert.Equal(sound, settings.IsSound);
    }

    [Fact]
    public void The_privacy_policy_shows_in_the_game_with_its_web_page_a_click_away_and_the_rate_button_opens_the_rate_dialog()
    {
        using var harness = MenuScene.BootToPlay();
        var page = harness.Get<SettingsPageView>();
        harness.OpenMenu();

        harness.Click(page.PrivacyPolicy.Node);
        Assert.Equal(EWindowType.Privacy, harness.Top());
        harness.Step(30);
        var privacy = harness.Get<global::Game.Menu.Privacy.PrivacyWindowView>();
        // The platform's opener only records addresses in this setup, so the list must be empty
        // after the policy is shown and hold exactly one entry after the web button is clicked.
        var opener = (Platform.Services.RecordingUrlOpener)harness.Platform.UrlOpener;
        Assert.Empty(opener.Opened);
        harness.Click(privacy.Web.Node);
        Assert.Equal(new[] { "https://decant.example.org/privacy" }, opener.Opened);
        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60), "the back key did not close the privacy policy");

        harness.Click(page.Rate.Node);
        Assert.Equal(EWindowType.RateApp, harness.Top());
        // The back key closes the dialog, not the menu below it too.
        harness.Step(30);
        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Menu, 60));
        // The top window is read again after a further wait: a menu that had also begun to close
        // could still have been on top when the loop above stopped.
        harness.Step(30);
        Assert.Equal(EWindowType.Menu, harness.Top());
    }

    [Fact]
    public void A_language_click_checks_that_language_alone_switches_the_game_and_retitles_the_menu()
    {
        using var harness = MenuScene.BootToPlay();
        var view = harness.OpenMenu();
        var page = harness.Get<LanguagePageView>();
        harness.Click(harness.Get<SettingsPageView>().Language.Node);
        harness.Step(2);
        // Single throws unless exactly one language page is registered among the menu pages.
        var languagePage = harness.GetAll<global::Game.Menu.IMenuPage>().OfType<LanguagePage>().Single();
        var translator = harness.Get<ITranslator>();
        var items = languagePage.Items;
        // Compares the order as well as the content. The two helpers at the end match row views to
        // these items by position, so they rely on it.
        Assert.Equal(harness.Get<ILanguageDatabase>().Available, items.Select(item => item.Language));
        Assert.Equal("Language", page.Title.Text);
        Assert.Equal(new[] { 10 }, Checked());
        // The lines frame the list.
        Assert.Equal(0, page.TopLine.SiblingIndex);
        // With a line at the first and the last place, the parent holds children that are not
        // language rows, which is why the helpers filter them out.
        Assert.Equal(page.ItemsParent.Children.Count - 1, page.BottomLine.SiblingIndex);

        harness.Click(Row(30));
        harness.Step(20);

        Assert.Equal(new[] { 30 }, Checked());
        Assert.Equal(30, translator.Language);
        Assert.Equal(30, harness.Get<IGameStorage>().Language);
        Assert.Equal("Меню", view.Title.Text);
        Assert.Equal("Язык", page.Title.Text);
        // The gameplay window lies below the menu, so this shows that the switch also reaches text
        // outside the open page.
        Assert.Equal("Уровень 2", harness.Get<GameplayWindowView>().Title.Text);

        // A second click on the chosen row keeps it the only one checked.
        harness.Click(Row(30));
        harness.Step(20);
        Assert.Equal(new[] { 30 }, Checked());

        // Reads the checkboxes anew on each call and returns the languages of the checked rows.
        // GetComponent gives null for the framing lines and OfType drops those, so the remaining
        // views pair up with the items in order.
        int[] Checked() => page.ItemsParent.Children.Select(n => n.GetComponent<LanguageItemView>()).OfType<LanguageItemView>()
            .Zip(items).Where(pair => pair.First.Checkbox.IsOn).Select(pair => pair.Second.Language).ToArray();

        // Finds the row to click by its language. Single throws if no row or more than one carries
        // it, so a wrong language number fails here and not in a later assertion.
        Node Row(int language) => page.ItemsParent.Children.Select(n => n.GetComponent<LanguageItemView>()).OfType<LanguageItemView>()
            .Zip(items).Single(pair => pair.Second.Language == language).First.Node;
    }
}
