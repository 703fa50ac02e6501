/*
 * Opens the quit question with the back key and checks its wording, both ways of declining and the
 * confirmed quit. OpenDialog boots level 1, optionally plays on it, and returns once the message
 * window is on top and has had 30 frames. Quitting is observed through the host's QuitRequested
 * flag, and the saved level by reopening the game on the same harness.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.UI.Message;
using Game.Installers;
using Platform.Input;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The back key on the play screen asks before quitting, through the real dialog and its buttons.</summary>
public class QuitDialogTests
{
    /// <summary>
    /// The caller owns the returned harness and must dispose of it, which each test does with its
    /// using line. The optional callback runs before the key press, while the table still takes
    /// taps.
    /// </summary>
    private static (SceneHarness Harness, IWindowsStack Windows, MessageWindowView Dialog) OpenDialog(Action<SceneHarness>? play = null)
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(1);
        play?.Invoke(harness);
        var windows = harness.Get<IWindowsStack>();
        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Message, 5), "the back key asked nothing");
        harness.Step(30);
        return (harness, windows, harness.Get<MessageWindowView>());
    }

    [Fact]
    public void The_question_offers_yes_and_no_with_no_highlighted()
    {
        var (harness, _, dialog) = OpenDialog();
        using var _ = harness;

        Assert.Equal("Quit the game?", dialog.Title.Text);
        Assert.Equal("Your progress is saved, so next time you can pick up right here.", dialog.Message.Text);
        Assert.Equal(("Yes", "No"), (dialog.FirstLabel.Text, dialog.SecondLabel.Text));
        Assert.True(dialog.FirstButton.Node.ActiveSelf && dialog.SecondButton.Node.ActiveSelf);
        Assert.Equal(UiPalette.Unwanted, dialog.FirstColor);
        Assert.Equal(UiPalette.Preferred, dialog.SecondColor);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_and_the_back_key_close_the_dialog_and_the_game_goes_on(bool backKey)
    {
        var (harness, windows, dialog) = OpenDialog();
        using var _ = harness;

        if (backKey) harness.Backend.PressKey(Key.Escape);
        else harness.Click(dialog.SecondButton.Node);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Gameplay, 30), "the dialog stayed");
        harness.Step(5);

        Assert.False(harness.Host.QuitRequested);
        // The play window alone is left, so the back key closed the dialog without stacking a
        // second question.
        Assert.Equal(1, windows.Count);
        // The table takes taps again.
        var table = harness.Get<ITable>();
        harness.Click(table.Container[0].Rect);
        Assert.NotNull(harness.Get<global::Game.Core.Field.Tubes.ITubeSelector>().SelectTube);
    }

    [Fact]
    public void Yes_quits_the_way_closing_the_window_does_and_the_level_in_progress_is_kept()
    {
        // Level 1 is two full tubes and an empty one: one ball over leaves the level in progress.
        var (harness, _, dialog) = OpenDialog(h =>
        {
            // With whole runs the top run of a tube could go over together; this setting keeps the
            // move to a single ball, the count checked after reopening.
            h.Get<ISettingsStorage>().IsOneAtTime = true;
            var table = h.Get<ITable>();
            h.Click(table.Container[0].Rect);
            h.Step(20);
            h.Click(table.Container[2].Rect);
            h.Step(60);
        });
        using var _ = harness;

        harness.Click(dialog.FirstButton.Node);

        // The flag the window's close button raises: the host ends the run with the quit notification, which saves.
        Assert.True(harness.Host.QuitRequested);
        // Confirming only raises the flag, so reopening is what ends this run and loads the level
        // again.
        harness.Reopen();
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        harness.WaitForTableFill();
        // A fresh deal of level 1 has this tube empty, so one ball in it shows that the progress
        // was restored.
        Assert.Equal(1, harness.Get<ITable>().Container[2].Container.Count);
    }
}
