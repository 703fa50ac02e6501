/*
 * Plays both modes through real taps, with ModePlay supplying what differs between the ball and
 * water scenes. One test wins level 0 and a generated level; the other turns auto move on and
 * compares the table after each tap with a result computed beforehand. Every step waits for the
 * moves to finish before the table is read.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>Both modes played as a player would: levels tapped to the win, and auto move. One case per scene.</summary>
[SideBySide]
public class PlayTests
{
    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void Level_0_and_a_generated_level_are_won_by_tapping_tubes(string scene)
    {
        var play = ModePlay.For(scene);
        using var harness = SceneHarness.Boot(scene);
        play.StartedOn(harness, 0);
        // Level 0 opens with the tutorial's move made: one piece already stands in the second tube.
        var table = harness.Get<ITable>();
        Assert.Equal([3, 1], table.Container.Select(t => t.Container.Count));
        play.PlayToWin(harness, 0);

        // Next on the level-won window goes on to the next level.
        harness.PressNext();
        play.StartedOn(harness, 1);

        play.Start(harness, play.GeneratedLevel);
        // Checked only for a mode that names a barrel size for its generated level.
        if (play.GeneratedBarrelSize is { } size) Assert.Equal(size, harness.Get<ICurrentGameInfo>().Level!.BarrelSize);
        play.PlayToWin(harness, play.GeneratedLevel);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void With_auto_move_one_tap_sends_the_top_run_to_the_target_the_game_finds(string scene)
    {
        var play = ModePlay.For(scene);
        using var harness = SceneHarness.Boot(scene);
        play.StartedOn(harness, 0);
        harness.Get<ISettingsStorage>().IsAutoMove = true;
        play.Start(harness, 40);
        var table = harness.Get<ITable>();
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var auto = harness.Get<TubeAutoSelectHandler>();

        var taps = 0;
        for (var i = 0; i < table.Container.Count && taps < 4; i++)
        {
            var tube = table.Container[i];
            // Passes over tubes that are empty, shut or without a target, since a tap on them
            // would start no automatic move.
            if (tube.Container.IsEmpty || !tube.GetEnable() || auto.FindTarget(tube) is not { } target) continue;
            // Worked out before the tap, while the table still holds the old contents and the
            // game's chosen target is known.
            var expected = ModePlay.AfterMove(ModePlay.Contents(table), i, table.Container.ToList().IndexOf(target), size);

            harness.Click(tube.Rect);
            // The tap must send the run off directly, leaving no tube selected for a second tap.
            Assert.Null(harness.Get<ITubeSelector>().SelectTube);
            play.WaitForMoves(harness);

            Assert.Equal(expected, ModePlay.Contents(table));
            play.AssertAtRest(table);
            taps++;
        }
        // Without this the test would pass even if the loop had skipped every tube.
        Assert.True(taps > 0, "no tube of the level had a target to go to");
    }
}
