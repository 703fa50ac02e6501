/*
 * Drives the development console by clicking its buttons and typing into its number boxes, and
 * checks the outcome in the storages, the level in play and the texts of the boxes. A text that
 * reads as a number is applied while it is being typed; Enter ends the edit and Escape takes it
 * back. Probes record level starts and tube clicks, which shows both what an edit caused and what
 * it left alone. Where a window or a scene needs time to open, the test steps the harness until it
 * is there.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Gameplay;
using Game.Core.Themes;
using Platform.Input;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Develop.Console;

/// <summary>The console as a developer uses it: typed numbers start levels and set coins, the buttons win and reset.</summary>
[SideBySide]
public class DevelopConsoleTests
{
    [Fact]
    public void A_level_typed_digit_by_digit_starts_a_level_for_every_value_it_passes_through()
    {
        using var harness = DevelopScene.AtLevel(7);
        var box = harness.Console().View.LevelBoxView;
        Assert.Equal("7", box.Text);

        harness.Clear(box);
        harness.Type(box, "123");

        // Rubbing the 7 out starts nothing: an empty box waits for its digits.
        Assert.Equal(new[] { 1, 12, 123 }, harness.Get<StartProbe>().Started);
        Assert.Equal(123, harness.Get<IProgressStorage>().LastLevel);
        Assert.Equal(123, harness.Get<ICurrentGameInfo>().Level!.Id);

        // Enter ends the edit; the same number again starts nothing more.
        harness.Press(Key.Enter);
        // Setting the number the box already holds is no change, so the count of starts stays at
        // three.
        harness.Console().LevelBox.CurrentValue = 123;
        Assert.Equal(3, harness.Get<StartProbe>().Started.Count);
    }

    [Fact]
    public void Decrementing_the_level_from_0_shows_minus_1_and_starts_nothing()
    {
        // From level 1 the first decrement still reaches a real level, 0, and the second one
        // leaves the range.
        using var harness = DevelopScene.AtLevel(1);
        var view = harness.Console().View.LevelBoxView;
        harness.Click(view.ButtonDec.Node);
        Assert.Equal(new[] { 0 }, harness.Get<StartProbe>().Started);
        // Level 0 brings up the tutorial, which hides the console for a while; the second click
        // has to wait until the button is back.
        Assert.True(harness.RunUntil(() => harness.Console().View.Node.ActiveInHierarchy, 120), "the console did not come back over the tutorial");

        harness.Click(view.ButtonDec.Node);

        Assert.Equal("-1", view.Text);
        // The box accepts -1, but no level is started for it, so the box and the level in play
        // differ from here on.
        Assert.Equal(-1, harness.Console().LevelBox.CurrentValue);
        Assert.Equal(new[] { 0 }, harness.Get<StartProbe>().Started);
        Assert.Equal(0, harness.Get<ICurrentGameInfo>().Level!.Id);
    }

    /// <summary>
    /// Each row gives the typed text, the text left after Enter and the level in play. "x" never
    /// forms a number, so 7 stays. "4a" starts level 4 at its first character and falls back to it.
    /// Of the eleven nines the first nine still fit; the tenth passes int.MaxValue, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("x", "7", 7)]
    [InlineData("4a", "4", 4)]
    // Past the range of an int the digits are no number either: the last one that was stays.
    [InlineData("99999999999", "999999999", 999999999)]
    public void A_text_that_is_no_number_puts_the_last_valid_number_back(string typed, string shown, int level)
    {
        // One digit, so that rubbing it out passes through no other level.
        using var harness = DevelopScene.AtLevel(7);
        var box = harness.Console().View.LevelBoxView;

        harness.Clear(box);
        harness.Type(box, typed);
        harness.Press(Key.Enter);

        Assert.Equal(shown, box.Text);
        Assert.Equal(level, harness.Console().LevelBox.CurrentValue);
        Assert.Equal(level, harness.Get<ICurrentGameInfo>().Level!.Id);
    }

    [Fact]
    public void A_lone_minus_waits_for_its_digits_and_escape_puts_the_level_back_as_it_was()
    {
        using var harness = DevelopScene.AtLevel(7);
        var box = harness.Console().View.LevelBoxView;

        harness.Clear(box);
        harness.Type(box, "-");
        // A minus alone has to stay in the box although it is no number yet, or a negative number
        // could not be typed at all.
        Assert.Equal("-", box.Text);
        harness.Type(box, "3");
        // The box takes -3 as its value, but a negative number starts no level.
        Assert.Empty(harness.Get<StartProbe>().Started);
        Assert.Equal(-3, harness.Console().LevelBox.CurrentValue);

        harness.Press(Key.Escape);

        Assert.Equal("7", box.Text);
        // Going back from -3 to 7 changes the box's value, so level 7 is started once more.
        Assert.Equal(new[] { 7 }, harness.Get<StartProbe>().Started);
        // Escape ended the edit and was the box's own: no quit dialog came up for it.
        Assert.Equal(EWindowType.Gameplay, harness.Get<IWindowsStack>().Peek()?.Type);
        Assert.False(box.InputField.IsFocused);
    }

    [Fact]
    public void Digits_typed_into_a_box_play_no_tube_and_backspace_undoes_nothing()
    {
        using var harness = DevelopScene.AtLevel(12);
        var box = harness.Console().View.CoinsBoxView;
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var undos = level.UndoLeft;

        // Digits and rubbing out must stay with the box being edited; if they reached the game,
        // they would show up below as tube clicks, a spent undo or another level.
        harness.Type(box, "1");
        harness.Clear(box);
        harness.Type(box, "2");

        Assert.Equal(2, harness.Get<ICurrencyStorage>().Coins);
        Assert.Equal(undos, level.UndoLeft);
        Assert.Equal(0, harness.Get<TubeClickProbe>().Clicks);
        Assert.Same(level, harness.Get<ICurrentGameInfo>().Level);
    }

    [Fact]
    public void Coins_typed_or_stepped_set_the_balance_and_never_go_below_zero()
    {
        using var harness = DevelopScene.AtLevel(12);
        var console = harness.Console();
        var coins = harness.Get<ICurrencyStorage>();

        harness.Clear(console.View.CoinsBoxView);
        harness.Type(console.View.CoinsBoxView, "250");
        Assert.Equal(250, coins.Coins);
        harness.Click(console.View.CoinsBoxView.ButtonInc.Node);
        Assert.Equal(251, coins.Coins);

        harness.Clear(console.View.CoinsBoxView);
        // A negative amount becomes a balance of 0, and a step down from 0 stays there, unlike the
        // level box, which does show -1.
        harness.Type(console.View.CoinsBoxView, "-40");
        harness.Press(Key.Enter);
        Assert.Equal(0, coins.Coins);
        harness.Click(console.View.CoinsBoxView.ButtonDec.Node);
        Assert.Equal(0, coins.Coins);
        Assert.Equal("0", console.View.CoinsBoxView.Text);
    }

    [Fact]
    public void Force_win_pays_the_level_when_it_is_the_newest_and_the_console_shows_the_new_balance()
    {
        using var harness = DevelopScene.AtLevel(12);
        var console = harness.Console();
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var before = harness.Get<ICurrencyStorage>().Coins;

        harness.Click(console.View.ButtonGameOver.Node);

        // The prize is one coin for each tile the filled tubes hold: with tubes of 5 and 7 in all,
        // 2 of them empty, it would be 5 * (7 - 2) = 25.
        var prize = level.BarrelSize * (level.BarrelsTotal - level.BarrelsEmpty);
        Assert.Equal(before + prize, harness.Get<ICurrencyStorage>().Coins);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 300), "no level-won window");
        // The box takes up the new balance although nobody typed into it. The invariant culture
        // keeps local number formats out of the expected text.
        Assert.Equal((before + prize).ToString(System.Globalization.CultureInfo.InvariantCulture), console.View.CoinsBoxView.Text);
        // The console is for the play screen: the won-level window shows without it.
        Assert.False(console.View.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Force_win_on_a_balance_at_the_top_of_the_range_keeps_it_there()
    {
        using var harness = DevelopScene.AtLevel(12);
        var console = harness.Console();
        harness.Clear(console.View.CoinsBoxView);
        // This is int.MaxValue, so a prize simply added to it would overflow into a negative
        // balance.
        harness.Type(console.View.CoinsBoxView, "2147483647");
        Assert.Equal(int.MaxValue, harness.Get<ICurrencyStorage>().Coins);

        harness.Click(console.View.ButtonGameOver.Node);

        Assert.Equal(int.MaxValue, harness.Get<ICurrencyStorage>().Coins);
    }

    [Fact]
    public void Reset_skins_gives_back_the_default_lists_and_puts_their_first_skins_on()
    {
        using var harness = DevelopScene.AtLevel(12);
        var game = harness.Get<IGameStorage>();
        var settings = harness.Get<ISettingsStorage>();
        // ToArray copies the lists. The test adds to the same lists next, and plain references
        // would change along with them.
        var defaults = (game.Tiles.ToArray(), game.Tubes.ToArray(), game.Themes.ToArray());
        game.Tiles.Add((ETileSkin)5);
        game.Themes.Add((EThemeType)3);
        // The chosen skins are changed as well as the owned lists, because the reset has to put
        // both back.
        settings.TileSkin = (ETileSkin)5;
        settings.ThemeType = (EThemeType)3;

        harness.Click(harness.Console().View.ButtonReset.Node);

        Assert.Equal(defaults.Item1, game.Tiles);
        Assert.Equal(defaults.Item2, game.Tubes);
        Assert.Equal(defaults.Item3, game.Themes);
        Assert.Equal(defaults.Item1[0], settings.TileSkin);
        Assert.Equal(defaults.Item3[0], settings.ThemeType);
        // The default tube list may be empty, and then the enum's zero value is expected. The tile
        // and theme lists need at least one entry for the checks above.
        Assert.Equal(defaults.Item2.Length > 0 ? defaults.Item2[0] : default, settings.TubeSkin);
    }

    [Fact]
    public void The_switch_and_F1_hide_and_show_the_panel_and_the_table_takes_the_room_it_leaves()
    {
        using var harness = DevelopScene.AtLevel(12);
        var console = harness.Console();
        var band = harness.Get<global::Game.Core.Field.Table.ITableBand>();
        Assert.True(console.IsPanelVisible);
        // A smaller Top means more room for the table, so the value has to fall when the panel
        // goes.
        var withPanel = band.Measure().Top;

        harness.Press(global::Develop.DevelopController.ConsoleKey);
        Assert.False(console.IsPanelVisible);
        Assert.True(band.Measure().Top < withPanel);

        harness.Click(console.View.Toggle.Node);
        Assert.True(console.IsPanelVisible);
        // Showing the panel again must bring back the first measure exactly, so that switching it
        // off and on leaves no shift behind.
        Assert.Equal(withPanel, band.Measure().Top);
    }

    [Fact]
    public void The_chooser_saves_closes_this_scene_and_opens_the_other_with_its_own_console()
    {
        using var harness = DevelopScene.AtLevel(12);
        var first = harness.Console();
        // The button of the scene already open is disabled; in the water scene below the two
        // buttons have swapped roles.
        Assert.False(first.View.ChooseGame.BallsButton.Interactable);
        // An amount to recognise later: finding it in the other scene shows that the switch
        // carried the progress over.
        harness.Get<ICurrencyStorage>().Coins = 321;

        harness.Click(first.View.ChooseGame.WaterButton.Node);

        Assert.True(harness.RunUntil(() => harness.App.Scenes.ActiveScene.Name == "Water", 300), "the water scene did not open");
        // Asked for again, because the earlier variable still holds the console of the closed
        // scene.
        var second = harness.Console();
        Assert.NotSame(first, second);
        // The old panel has to go with its scene, so that it does not linger beside the new one.
        Assert.True(first.View.Node.IsDestroyed);
        Assert.Equal(321, harness.Get<ICurrencyStorage>().Coins);
        Assert.True(harness.RunUntil(() => second.View.Node.ActiveInHierarchy, 300), "the water scene shows no console");
        Assert.False(second.View.ChooseGame.WaterButton.Interactable);
        Assert.True(second.View.ChooseGame.BallsButton.Interactable);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
        Assert.Equal(0, harness.Host.Faults.Count);
    }
}
