/*
 * Changes settings and language through the menu and checks the result on the play screen, in the
 * menu itself and in a dialog. Each test starts from MenuScene.BootToPlay, opens the menu and
 * returns to play before looking at the table or the top bar. Views are fetched once and read
 * again after a change, so the tests also show that existing views are updated in place. Languages
 * are switched either by clicking an item or directly by number through the translator.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Menu.Language;
using Game.Menu.Settings;
using Platform.Input;
using Decant.Game.Tests.Game.Menu;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A player changes the game from its menu and sees the change on the play screen.</summary>
public class MenuScenarioTests
{
    [Fact]
    public void Auto_move_switched_on_in_the_menu_makes_one_tap_a_move_and_a_new_language_retitles_the_play_screen()
    {
        using var harness = MenuScene.BootToPlay();
        // A generated level, where a tapped tube has somewhere to go.
        harness.Get<IProgressStorage>().LastLevel = 40;
        // LastLevel is raised first, so that level 40 is the newest one reached when it starts.
        harness.Get<IGameplayStart>().Start(40);
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level?.Id == 40, 30));
        harness.WaitForTableFill();
        var settings = harness.Get<ISettingsStorage>();
        Assert.False(settings.IsAutoMove);

        var menu = harness.OpenMenu();
        var page = harness.Get<SettingsPageView>();
        harness.Click(page.AutoMove.Switcher.Button!.Node);
        Assert.True(settings.IsAutoMove);
        harness.Click(menu.Back.Node);
        harness.WaitForPlay();

        var table = harness.Get<ITable>();
        var auto = harness.Get<TubeAutoSelectHandler>();
        // Asks the game's own handler for a tube with a target, so the test does not depend on how
        // the level was dealt.
        var tube = table.Container.First(t => !t.Container.IsEmpty && t.GetEnable() && auto.FindTarget(t) != null);
        var target = auto.FindTarget(tube)!;
        // The counts are taken before the tap because the move changes these same containers.
        var (sourceCount, targetCount) = (tube.Container.Count, target.Container.Count);
        harness.Click(tube.Rect);
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flights never ended");
        // No tube may stay selected: a single tap has to finish the move, not just pick a piece
        // up.
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        Assert.True(tube.Container.Count < sourceCount, "one tap moved nothing");
        // What left the source must have arrived: with 4 pieces falling to 2 and a target that
        // held 1, the target must now hold 1 + 4 - 2 = 3.
        Assert.Equal(targetCount + sourceCount - tube.Container.Count, target.Container.Count);

        harness.OpenMenu();
        harness.Click(page.Language.Node);
        harness.Step(5);
        var languagePage = harness.Get<LanguagePageView>();
        // OfType also drops children without an item view, and Single fails if the title is
        // missing or appears twice.
        var spanish = languagePage.ItemsParent.Children.Select(n => n.GetComponent<LanguageItemView>()).OfType<LanguageItemView>()
            .Single(item => item.Title.Text == "Español");
        var play = harness.Get<GameplayWindowView>();
        Assert.Equal("Level 41", play.Title.Text);
        harness.Click(spanish.Node);
        // The play screen is still behind the menu here, so its title must change without being
        // reopened.
        Assert.Equal("Nivel 41", play.Title.Text);
        Assert.Equal("Menú", menu.Title.Text);

        harness.Backend.PressKey(Key.Escape);
        harness.WaitForPlay();
        // One Escape from the language page leaves the whole menu, not just that page.
        Assert.Equal(1, harness.Get<IWindowsStack>().Count);
        Assert.Equal("Nivel 41", play.Title.Text);
        Assert.Equal("Idioma", languagePage.Title.Text);
    }

    [Fact]
    public void The_language_page_shows_every_language_a_page_at_a_time_opening_on_the_current_ones_page()
    {
        using var harness = MenuScene.BootToPlay();
        var translator = harness.Get<global::Game.Common.Translate.ITranslator>();
        var offered = harness.Get<global::Game.Common.Translate.ILanguageDatabase>().Available;
        // Vietnamese is on the last page.
        translator.SwitchLanguage(39);
        harness.OpenMenu();
        harness.Click(harness.Get<SettingsPageView>().Language.Node);
        harness.Step(5);
        var view = harness.Get<LanguagePageView>();
        var page = harness.GetAll<global::Game.Menu.IMenuPage>().OfType<LanguagePage>().Single();
        // Counts only active nodes, since a page that is not full leaves some item nodes hidden.
        LanguageItemView[] Shown() => view.ItemsParent.Children.Where(n => n.ActiveSelf)
            .Select(n => n.GetComponent<LanguageItemView>()).OfType<LanguageItemView>().ToArray();

        // Rounds up, so a partly filled last page counts: 41 languages at 10 a page would give (41
        // + 9) / 10 = 5.
        var pages = (offered.Count + LanguagePage.PerPage - 1) / LanguagePage.PerPage;
        Assert.True(pages >= 2);
        Assert.Equal(pages - 1, page.Page);
        Assert.Contains(Shown(), item => item.Title.Text == "Tiếng Việt" && item.Checkbox.IsOn);
        Assert.False(view.Next.Interactable);
        Assert.Equal($"{pages} / {pages}", view.PageNumber.Text);

        // Back to the first page through the arrows: every language is shown exactly once on the way.
        var seen = new List<string>(Shown().Select(i => i.Title.Text));
        // The list already holds the last page's titles, so each press adds only the page just
        // reached. The loop ends when the arrow is disabled on page 0.
        while (view.Previous.Interactable)
        {
            harness.Click(view.Previous.Node);
            Assert.InRange(Shown().Length, 1, LanguagePage.PerPage);
            seen.AddRange(Shown().Select(i => i.Title.Text));
        }
        Assert.Equal(0, page.Page);
        // Both counts are needed: the distinct one falls short if a language is skipped, and the
        // total exceeds the offer if one is shown twice.
        Assert.Equal(offered.Count, seen.Distinct().Count());
        Assert.Equal(offered.Count, seen.Count);
        Assert.Contains(Shown(), item => item.Title.Text == "English");
        harness.Click(view.Next.Node);
        Assert.Equal(1, page.Page);
    }

    [Fact]
    public void In_a_right_to_left_language_the_menu_rows_and_the_dialog_buttons_are_mirrored_and_back_again()
    {
        using var harness = MenuScene.BootToPlay();
        var translator = harness.Get<global::Game.Common.Translate.ITranslator>();
        var menu = harness.OpenMenu();
        var settings = harness.Get<SettingsPageView>();
        float X(Platform.Nodes.Node node) => node.WorldPosition.X;
        // Kept as the left-to-right baseline, compared exactly at the end of the test.
        var (back, coins) = (X(menu.Back.Node), X(menu.CoinsButton.Node));
        var (label, knob) = (X(settings.Sound.Label.Node), X(settings.Sound.Switcher.Node));
        Assert.True(back < coins && label < knob);

        translator.SwitchLanguage(1);
        harness.Step(2);
        // The back button on the right, pointing right; a row's label on the right of its switch.
        Assert.True(X(menu.Back.Node) > X(menu.CoinsButton.Node));
        // A negative horizontal scale flips the arrow picture, so moving the button alone would
        // not pass.
        Assert.True(menu.Back.Node.LocalScale.X < 0);
        Assert.True(X(settings.Sound.Label.Node) > X(settings.Sound.Switcher.Node));
        harness.Click(menu.Back.Node);
        harness.WaitForPlay();
        // The play screen's top bar and boosters too: the menu button at the right end, restart the rightmost booster.
        var play = harness.Get<GameplayWindowView>();
        Assert.True(X(play.Option.Node) > X(play.Levels.Node) && X(play.Levels.Node) > X(play.Title.Node));
        Assert.True(X(play.Restart.Node) > X(play.Undo.Node) && X(play.Undo.Node) > X(play.AddTube.Node));
        harness.Get<global::Game.Core.UI.Message.IMessageController>().Show(global::Game.Core.UI.Message.EMessageType.ConfirmQuit);
        harness.Step(5);
        var dialog = harness.Get<global::Game.Core.UI.Message.MessageWindowView>();
        Assert.Equal("نعم", dialog.FirstLabel.Text);
        Assert.True(X(dialog.FirstButton.Node) > X(dialog.SecondButton.Node));
        // Closes the question, so that the menu can be opened again from the play screen.
        harness.Backend.PressKey(Key.Escape);
        harness.Step(30);

        // Back in English everything is where it was.
        translator.SwitchLanguage(10);
        harness.OpenMenu();
        // Exact equality catches a mirroring that is undone only in part or shifts the nodes a
        // little on each switch.
        Assert.Equal((back, coins), (X(menu.Back.Node), X(menu.CoinsButton.Node)));
        Assert.Equal((label, knob), (X(settings.Sound.Label.Node), X(settings.Sound.Switcher.Node)));
        Assert.True(menu.Back.Node.LocalScale.X > 0);
        Assert.True(X(play.Option.Node) < X(play.Levels.Node) && X(play.Restart.Node) < X(play.AddTube.Node));
    }
}
