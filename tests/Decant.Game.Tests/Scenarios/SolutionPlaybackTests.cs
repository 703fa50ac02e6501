/*
 * Boots a scene with the develop and solutions options on and lets the game play itself, without a
 * tap from the tests. Each test starts a level by number, steps the harness frame by frame, then
 * reads the outcome from the top window, the host's fault count or the log.
 */
using Develop.Solutions;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Installers;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary><c>--develop --solutions</c>: the stored solution of each level plays itself on the real table.</summary>
[SideBySide]
public class SolutionPlaybackTests
{
    private static SceneHarness Boot(string scene) =>
        SceneHarness.BootWith(scene, new GameOptions { Develop = true, Solutions = true });

    /// <summary>
    /// A null from Peek counts as not won, so this can be polled before a window is up.
    /// </summary>
    private static bool Won(SceneHarness harness) => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver;

    [Theory]
    [InlineData("Balls", false)]
    [InlineData("Balls", true)]
    [InlineData("Water", false)]
    public void The_stored_solution_wins_the_level(string scene, bool oneAtATime)
    {
        using var harness = Boot(scene);
        harness.Get<ISettingsStorage>().IsOneAtTime = oneAtATime;
        harness.StartLevel(6);

        // Five seconds of looking, then about a second a move.
        Assert.False(harness.RunUntil(() => Won(harness), 4 * 60));
        Assert.True(harness.RunUntil(() => Won(harness), 120 * 60), "the playback did not win the level");
        Assert.Equal(0, harness.Host.Faults.Count);
    }

    [Fact]
    public void A_new_level_start_replaces_the_playback_of_the_old_one()
    {
        using var harness = Boot("Balls");
        harness.StartLevel(6);
        // Seven seconds is past the five of looking, so level 6 is already being played when level
        // 7 starts.
        harness.Step(7 * 60);

        harness.StartLevel(7);

        Assert.True(harness.RunUntil(() => Won(harness), 120 * 60), "the playback of the new level did not win it");
        // A win by itself could still be level 6's; the id ties it to level 7.
        Assert.Equal(7, harness.Get<ICurrentGameInfo>().Level!.Id);
        Assert.Equal(0, harness.Host.Faults.Count);
    }

    [Fact]
    public void A_level_without_a_stored_solution_ends_the_playback_with_an_error()
    {
        using var harness = Boot("Balls");
        // Must come before the start, so that the playback finds nothing to play.
        harness.Get<ISolutionDatabase>().Remove(8);

        harness.StartLevel(8);
        harness.Step(10);

        Assert.Equal(1, harness.Host.Faults.Count);
        Assert.Contains(harness.LogMessages, m => m.Message.Contains("No solution is stored for level 8", StringComparison.Ordinal));
    }
}
