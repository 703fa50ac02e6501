/*
 * Boots the ball scene as a new player and checks what the tutorial puts on screen at a level
 * start: the tooltip and top panel of the play screen, and the pointer window of level 0. Each
 * test begins with NewPlayer, which returns after a level has started and the tubes are filled, so
 * later reads see a settled table. Tests then step the harness with an upper bound on each wait,
 * so a window that never opens fails the test instead of hanging it.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Tutorial;
using Game.Installers;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Tutorial;

/// <summary>The tutorial at each level start, in the real scene.</summary>
public class TutorialControllerTests
{
    private static int[] Counts(SceneHarness harness) => harness.Get<ITable>().Container.Select(t => t.Container.Count).ToArray();

    private static EWindowType? Top(SceneHarness harness) => harness.Get<IWindowsStack>().Peek()?.Type;

    private static SceneHarness NewPlayer()
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 60), "no level started");
        harness.WaitForTableFill();
        return harness;
    }

    [Theory]
    [InlineData(1, "Tutorial.Tooltip.1", "A colour can only go on the same colour")]
    [InlineData(2, "Tutorial.Tooltip.2", "Sort every colour into its own tube")]
    [InlineData(3, null, "")]
    [InlineData(12, null, "")]
    public void Each_level_has_its_tooltip_again_after_a_language_switch_and_the_buttons_show_from_level_1_on(int level, string? key, string tooltip)
    {
        using var harness = NewPlayer();
        var play = harness.Get<GameplayWindowView>();
        // This is the state level 0 leaves behind, so the values checked after StartLevel come
        // from the new level.
        Assert.Equal(("", false), (play.Tooltip.Text, play.TopPanel.ActiveSelf));

        harness.StartLevel(level);
        Assert.Equal((tooltip, true), (play.Tooltip.Text, play.TopPanel.ActiveSelf));

        var translator = harness.Get<global::Game.Common.Translate.ITranslator>();
        translator.SwitchLanguage(30); // Russian
        Assert.Equal(key == null ? "" : translator.Get(key), play.Tooltip.Text);
        // The inequality rules out a translation that merely repeats the English text, which the
        // check against the same key would let through.
        if (tooltip.Length > 0) Assert.NotEqual(tooltip, play.Tooltip.Text);
    }

    [Fact]
    public void Level_0_opens_one_move_in_and_shows_the_pointer_a_second_later()
    {
        using var harness = NewPlayer();
        // The level deals four balls into one tube, so [3, 1] means one move is already made; a
        // plain restart gives [4, 0].
        Assert.Equal([3, 1], Counts(harness));
        var window = harness.GetAll<IWindow>().OfType<TutorialWindow>().Single();
        Assert.True(harness.RunUntil(() => Top(harness) == EWindowType.Tutorial, 90), "no pointer");
        Assert.Equal(0, window.Step);
        var view = harness.Get<TutorialWindowView>();
        Assert.Equal("Tap this tube to pick up the top colour", view.Text.Text);
        Assert.True(view.ArrowAnimation.IsPlaying);
    }

    [Fact]
    public void A_restart_after_a_saved_move_makes_no_move_of_its_own_and_shows_no_pointer()
    {
        using var harness = NewPlayer();
        // With this set, the two clicks carry a single ball and take the table from [3, 1] to [2,
        // 2].
        harness.Get<ISettingsStorage>().IsOneAtTime = true;
        var table = harness.Get<ITable>();
        harness.Click(table.Container[0].Rect);
        harness.Step(20);
        harness.Click(table.Container[1].Rect);
        var progress = harness.Get<IProgressStorage>();
        // The restart must find a save that belongs to the current level, so the test waits until
        // the two numbers agree.
        Assert.True(harness.RunUntil(() => progress.LevelSaveNumber == progress.CurrentLevel, 120), "the move was not saved");
        Assert.Equal([2, 2], Counts(harness));

        harness.Get<IGameplayStart>().Restart();
        harness.WaitForTableFill();
        Assert.Equal([4, 0], Counts(harness));
        // The wait is longer than the 90 the pointer is given in the test above, so its absence
        // here means it is not coming.
        harness.Step(120);
        Assert.Equal(EWindowType.Gameplay, Top(harness));
        Assert.False(harness.Get<GameplayWindowView>().TopPanel.ActiveSelf);
    }
}
