/*
 * Changes two settings through the real menu and checks their effect on the play screen. The first
 * half turns on auto move, returns to the table and follows a single tap until its flights end.
 * The second half reopens the menu, picks Spanish on the language page and leaves with the back
 * key. The page and menu views fetched along the way are reused after the windows close and
 * reopen.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Menu.Language;
using Game.Menu.Settings;
using Menu;
using Platform.Input;

namespace Game.Tests.Scenarios;

/// <summary>A player changes the game from its menu and sees the change on the play screen.</summary>
public class MenuScenarioTests
{
    [Fact]
    public void Auto_move_switched_on_in_the_menu_makes_one_tap_a_move_and_a_new_language_retitles_the_play_screen()
    {
        using var harness = MenuScene.BootToPlay();
        // A generated level, where a tapped tube has somewhere to go.
        harness.Get<IProgressStorage>().LastLevel = 40;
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
        // The handler itself is asked for a tube with a target, so the test depends on no fixed
        // layout of level 40.
        var tube = table.Container.First(t => !t.Container.IsEmpty && t.GetEnable() && auto.FindTarget(t) != null);
        var target = auto.FindTarget(tube)!;
        // Counts are taken before the tap, because the containers change with the move.
        var (sourceCount, targetCount) = (tube.Container.Count, target.Container.Count);
        harness.Click(tube.Rect);
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flights never ended");
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        Assert.True(tube.Container.Count < sourceCount, "one tap moved nothing");
        // What left the source must have arrived in the target: with 4 and 1 tiles before and 2
        // left in the source, the target holds 1 + 4 - 2 = 3.
        Assert.Equal(targetCount + sourceCount - tube.Container.Count, target.Container.Count);

        harness.OpenMenu();
        harness.Click(page.Language.Node);
        harness.Step(5);
        var languagePage = harness.Get<LanguagePageView>();
        // OfType drops children without an item view, and Single fails if Spanish is missing or
        // listed twice.
        var spanish = languagePage.ItemsParent.Children.Select(n => n.GetComponent<LanguageItemView>()).OfType<LanguageItemView>()
            .Single(item => item.Title.Text == "Español");
        var play = harness.Get<GameplayWindowView>();
        Assert.Equal("Level 41", play.Title.Text);
        harness.Click(spanish.Node);
        // The play window is retitled while the menu still covers it, with no frame stepped after
        // the click.
        Assert.Equal("Nivel 41", play.Title.Text);
        Assert.Equal("Menú", menu.Title.Text);

        harness.Backend.PressKey(Key.Escape);
        harness.WaitForPlay();
        // A single press on the language page leads all the way back to play, leaving no menu on
        // the stack.
        Assert.Equal(1, harness.Get<IWindowsStack>().Count);
        Assert.Equal("Nivel 41", play.Title.Text);
        Assert.Equal("Idioma", languagePage.Title.Text);
    }
}
