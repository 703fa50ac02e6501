/*
 * Presses the cheat keys in a development scene and checks what they do to the level, the coins,
 * the windows and the on-screen key list. The manager and its list exist only when the scene is
 * booted with cheats; the digit keys then click tubes by their index in the table. A probe records
 * the clicks. Moves and windows need frames after the key press, so the tests step the scene with
 * RunUntil before they look at the outcome.
 */
using Develop.Cheats;
using Engine.HierarchyParents;
using Game.Common.Data.Storages;
using Game.Common.Offerwall;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Microsoft.Extensions.DependencyInjection;
using Platform.Input;
using Decant.Game.Tests.Develop.Console;

namespace Decant.Game.Tests.Develop.Cheats;

/// <summary>The cheat keys of --develop --cheats, pressed as a developer would, and their on-screen list.</summary>
public class CheatCodeManagerTests
{
    [Fact]
    public void The_plain_development_build_has_no_cheats_and_with_cheats_the_list_shows_its_six_lines()
    {
        using (var plain = DevelopScene.AtLevel(12))
        {
            // GetService answers null for a type that was not registered, so this shows that the
            // manager is absent and not merely hidden.
            Assert.Null(plain.Services.GetService<CheatCodeManager>());
            Assert.Null(plain.World.SceneRoot.Find(CheatCodeManager.LogName));
        }

        using var harness = DevelopScene.AtLevel(12, cheats: true);
        var log = harness.Get<CheatCodeManager>().Log;
        Assert.Same(harness.Get<IParentsProvider>().Get("Develop"), log.Node.Parent);
        Assert.Equal(
            "Press 'W' for win this level\nPress 'O' for open offer\nPress 'S' for show/hide this text\n"
            + "Press '1', '2',..., '9' for click on tube\nPress 'Backspace' to Undo\nPress 'Delete' to Restart\n",
            log.Text);
        // The text holds six line breaks, the last one at its very end; the empty rest after it
        // does not count as a line.
        Assert.Equal(6, log.Lines);
        Assert.True(log.IsShow);
        Assert.True(log.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Key_3_on_a_table_of_two_tubes_clicks_the_second_tube()
    {
        using var harness = DevelopScene.AtLevel(12, cheats: true);
        // Level 0 has a table of just two tubes, which puts the digit 3 out of range.
        harness.Get<IGameplayStart>().Start(0);
        harness.WaitForTableFill();
        var table = harness.Get<ITable>();
        Assert.Equal(2, table.Container.Count);
        var clicks = harness.Get<TubeClickProbe>().Tubes;
        // Drops whatever was recorded up to now, so that the list holds the click of the key
        // alone.
        clicks.Clear();

        harness.Press(Key.Digit3);

        // Digits are table indexes from 0. With two tubes the last index is 1, so 3 is brought
        // down to 1.
        Assert.Equal(new[] { table.Container[1] }, clicks);
    }

    [Fact]
    public void A_digit_is_the_cheats_own_and_w_wins_instead_of_tapping_a_tube()
    {
        using var harness = DevelopScene.AtLevel(12, cheats: true);
        var table = harness.Get<ITable>();
        var clicks = harness.Get<TubeClickProbe>().Tubes;
        var coins = harness.Get<ICurrencyStorage>().Coins;

        // Digit 1 names table tube 1 for the cheats, where the tube keys would take the first tube on screen.
        harness.Press(Key.Digit1);
        Assert.Equal(new[] { table.Container[1] }, clicks);

        harness.Press(Key.W);

        // Still the one click made by digit 1: W adds no tap on a tube.
        Assert.Single(clicks);
        // The coins are paid by the key press itself, before the wait for the won-level window.
        // The difference is checked because the starting balance is not fixed here.
        Assert.InRange(harness.Get<ICurrencyStorage>().Coins - coins, 5, 9);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 300), "W won nothing");
        // Over the won-level window the list goes, and the keys rest.
        Assert.False(harness.Get<CheatCodeManager>().Log.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Backspace_undoes_delete_restarts_o_shows_and_hides_the_offer_and_s_the_list()
    {
        using var harness = DevelopScene.AtLevel(12, cheats: true);
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var restarts = level.RestartCount;
        var cheats = harness.Get<CheatCodeManager>();
        var offer = harness.Get<IOfferwall>();
        var band = harness.Get<ITableBand>();

        var tubes = harness.Get<ITable>().Container;
        // The test needs the last tube of level 12 to be empty and to have a digit key of its own;
        // the two checks below stop it early if the level no longer fits.
        var empty = tubes.Count - 1;
        Assert.InRange(empty, 1, 9);
        Assert.Equal(0, tubes[empty].Container.Count);
        // A move takes two clicks: the first picks tube 0, the second names the target. Adding the
        // index to Digit0 gives the target's key, so with 4 it is Digit4.
        harness.Press(Key.Digit0);
        harness.Press(Key.Digit0 + empty);
        // Waits for the tile to arrive and for the animator to run empty, so that Backspace comes
        // after the move and not in the middle of it.
        Assert.True(harness.RunUntil(() => tubes[empty].Container.Count > 0 && harness.Get<global::Game.Common.Animations.IMoveAnimator>() is global::Game.Common.Animations.MoveAnimator { Count: 0 }, 300), "no move");
        harness.Press(Key.Backspace);
        Assert.True(harness.RunUntil(() => tubes[empty].Container.Count == 0, 300), "Backspace undid nothing");

        harness.Press(Key.Delete);
        // The level is asked for again, because a restart may put another Level object in play.
        Assert.Equal(restarts + 1, harness.Get<ICurrentGameInfo>().Level!.RestartCount);

        harness.Press(Key.O);
        Assert.True(offer.IsShow);
        // The console does not stand over the offer.
        harness.Step();
        Assert.False(harness.Get<global::Develop.Console.DevelopConsoleView>().Node.ActiveInHierarchy);
        harness.Press(Key.O);
        Assert.False(offer.IsShow);

        var withList = band.Measure().Bottom;
        harness.Press(Key.S);
        Assert.False(cheats.Log.IsShow);
        // The table takes the room the list leaves above the boosters.
        Assert.True(band.Measure().Bottom < withList);
        harness.Press(Key.S);
        Assert.True(cheats.Log.IsShow);
    }

    [Fact]
    public void The_keys_help_tells_how_the_cheat_keys_play_and_tab_labels_no_tube()
    {
        using var harness = DevelopScene.AtLevel(12, cheats: true);
        harness.Backend.HoldKey(Key.Tab);
        harness.Step(2);
        // The digits follow the table order while cheats are on, so labels for the ordinary tube
        // keys would name the wrong tubes.
        Assert.False(harness.Get<global::Game.Core.Keyboard.PlayKeyboard>().Labels.IsShown);
        harness.Backend.ReleaseKey(Key.Tab);

        harness.Get<IUiController>().Show(EWindowType.Help);
        harness.Step(2);

        var lines = harness.Get<global::Game.Menu.Help.HelpWindowView>().Lines.Select(l => l.Text).ToList();
        Assert.StartsWith("Cheat keys are on: 0 to 9 click the tubes in table order", lines[0]);
        Assert.Contains("Backspace: undo; Delete: restart the level", lines);
        Assert.Contains("Ctrl+Z: undo", lines);
        // Ctrl+Z stays beside Backspace, while the line for R gives way to the one for Delete.
        Assert.DoesNotContain("R: restart the level", lines);
    }
}
