/*
 * Follows three hints through a booted scene: the rules hint depends on progress, while the tools
 * and levels hints leave a flag in game storage that keeps them from coming back. Tests start
 * levels, step frames to let delays and fades run out, and look for the overlay among the children
 * of the gameplay window.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.Levels.Hints;
using Game.Installers;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Levels.Hints;

/// <summary>When each hint comes, and that the tools and levels hints come once per installation.</summary>
public class HintsShownTests
{
    /// <summary>
    /// Returns null when the overlay is absent, and throws when two of the same kind exist, so a
    /// doubled hint cannot pass unnoticed.
    /// </summary>
    private static T? Overlay<T>(SceneHarness harness) where T : class =>
        harness.Get<GameplayWindowView>().ParentContent.Children.Select(c => c.GetComponent<T>()).SingleOrDefault(v => v != null);

    /// <summary>
    /// LastLevel is set after the level has started, so the level is restarted to make its start
    /// run again with that progress.
    /// </summary>
    private static void Start(SceneHarness harness, int level, int lastLevel)
    {
        harness.StartLevel(level);
        harness.Get<IProgressStorage>().LastLevel = lastLevel;
        harness.Get<IGameplayStart>().Restart();
        harness.Step(60);
    }

    [Theory]
    [InlineData(2, 2, true)]   // the newest level, again after a restart
    [InlineData(2, 3, false)]  // replayed from the levels window once level 3 was reached
    [InlineData(3, 3, false)]
    public void The_rules_hint_shows_only_while_level_2_is_the_newest(int level, int lastLevel, bool shown)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        Start(harness, level, lastLevel);
        Assert.Equal(shown, Overlay<HintRulesView>(harness) != null);

        // Moving on hides it and, once faded, destroys it.
        harness.StartLevel(4);
        harness.Step(30);
        Assert.Null(Overlay<HintRulesView>(harness));
    }

    [Fact]
    public void The_tools_hint_shows_once_even_if_level_3_was_never_won()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(3);
        var hint = Overlay<HintToolsView>(harness);
        Assert.NotNull(hint);
        Assert.Equal(("Start the level over", "Take back your last move", "Add an empty tube"), (hint.Restart.Text, hint.Undo.Text, hint.AddTube.Text));
        Assert.True(harness.Get<IGameStorage>().HintToolsShowed);

        // Reopening must keep the stored flag, so starting level 3 again brings no hint although
        // the level was never finished.
        harness.Reopen();
        harness.StartLevel(3);
        Assert.Null(Overlay<HintToolsView>(harness));
    }

    [Fact]
    public void The_levels_hint_comes_a_second_into_a_later_level_once_and_its_close_button_takes_it_away()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(5);
        // The same 90 steps are enough to bring the hint on level 6, so its absence here comes
        // from the level and not from too short a wait.
        harness.Step(90);
        Assert.Null(Overlay<HintLevelsView>(harness));

        harness.StartLevel(6);
        harness.Step(90);
        var hint = Overlay<HintLevelsView>(harness);
        Assert.NotNull(hint);
        Assert.Equal("Replay any level you have finished here", hint.Text.Text);
        Assert.True(hint.Jumping.IsPlaying);
        Assert.True(harness.Get<IGameStorage>().HintLevelsShowed);

        // A language switch while it shows rewrites it, as every other open screen is rewritten.
        harness.Get<global::Game.Common.Translate.ITranslator>().SwitchLanguage(15);
        // Read from the view found earlier, so the open hint must change its own text in place.
        Assert.Equal("Hier kannst du jedes geschaffte Level erneut spielen", hint.Text.Text);
        harness.Get<global::Game.Common.Translate.ITranslator>().SwitchLanguage(10);

        harness.Click(hint.Close.Node);
        harness.Step(30);
        Assert.Null(Overlay<HintLevelsView>(harness));
        // The flag was set when the hint first appeared, so a later level with the same wait shows
        // nothing.
        harness.StartLevel(7);
        harness.Step(90);
        Assert.Null(Overlay<HintLevelsView>(harness));
    }

    [Fact]
    public void Opening_the_levels_window_before_the_check_prevents_the_levels_hint_for_good()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(6);
        // Clicked right after the start, before the hint's delay has run. Opening the window sets
        // the flag itself, so the check that follows finds the hint already dealt with.
        harness.Click(harness.Get<GameplayWindowView>().Levels.Node);
        Assert.True(harness.Get<IGameStorage>().HintLevelsShowed);
        harness.Step(120);
        Assert.Null(Overlay<HintLevelsView>(harness));
        // The levels window must still be on top after the wait, undisturbed by the hint's timer.
        Assert.Equal(EWindowType.Levels, harness.Get<IWindowsStack>().Peek()?.Type);
    }
}
