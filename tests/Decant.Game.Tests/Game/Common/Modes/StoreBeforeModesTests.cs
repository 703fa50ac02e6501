/*
 * Opens old saves, written when there was a single progress, and checks which mode receives it.
 * The taker is checked for the level, table, clock, best times and prize bar of the save, and the
 * other mode for a fresh start with the same coins. The harness is then reopened on the same store
 * to show that the division is done once. Checks go through the services of the current scene, so
 * a test must switch to a mode before it reads that mode's progress.
 */
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Logging;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Common.Modes;

/// <summary>
/// A save from before the modes holds one progress: it goes whole to one mode (ball, unless only the water mode
/// was ever played), the other mode starts at its first level, and the shared things stay as they were.
/// </summary>
public class StoreBeforeModesTests
{
    /// <summary>
    /// With the Billiard balls owned, the ball mode takes the progress whichever scene opens first.
    /// Without them the save gives no sign of the ball mode, and the scene opened first decides.
    /// </summary>
    [Theory]
    [InlineData("BeforeModesBallSkins", SceneInstallers.Balls, EGameMode.Balls)]
    [InlineData("BeforeModesBallSkins", SceneInstallers.Water, EGameMode.Balls)]
    [InlineData("BeforeModesNoBallSkins", SceneInstallers.Balls, EGameMode.Balls)]
    [InlineData("BeforeModesNoBallSkins", SceneInstallers.Water, EGameMode.Water)]
    public void The_old_progress_goes_whole_to_one_mode_and_the_other_starts_at_its_first_level(string save, string firstScene, EGameMode taker)
    {
        var store = ModeStores.Load(save);
        using var harness = SceneHarness.Boot(firstScene, store);
        var other = taker == EGameMode.Balls ? EGameMode.Water : EGameMode.Balls;
        var modes = harness.Get<IModeSwitchController>();
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == LogLevel.Error);

        // Only when needed: Switch returns false for the mode already open, and SwitchTo would
        // fail on that.
        if (modes.Current != taker) SwitchTo(harness, taker);
        AssertTookTheSave(harness);

        SwitchTo(harness, other);
        var progress = harness.Get<IProgressStorage>();
        Assert.Equal((0, 0, 0f), (progress.LastLevel, harness.Get<ICurrentGameInfo>().Level!.Id, progress.PrizeProgress));
        Assert.Equal((0, 0), (harness.Get<ITimeLevelStorage>().GetTime(3), harness.Get<ITimeLevelStorage>().GetTime(56)));
        Assert.Equal(1234, harness.Get<ICurrencyStorage>().Coins);

        // Once saved in the form of the modes, the save is not shared out a second time.
        harness.Reopen();
        if (harness.Get<IModeSwitchController>().Current != taker) SwitchTo(harness, taker);
        AssertTookTheSave(harness);
        Assert.True(store.HasKey(ProgressStorage.WaterKey));
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void A_value_out_of_its_range_in_the_old_progress_is_mended_in_the_mode_that_takes_it()
    {
        var store = ModeStores.Load("BeforeModesNoBallSkins");
        // The edit is made under the ball key, yet the expected log line names
        // WaterProgressStorage: the bad value travels with the progress to the water mode and is
        // mended there. Sealing again keeps the digest check from rejecting the save first.
        store.SetString(ProgressStorage.BallsKey, store.GetString(ProgressStorage.BallsKey).Replace("\"_level\":57", "\"_level\":-5"));
        Decant.Game.Tests.Game.Common.SavedStores.Seal(store);

        using var harness = SceneHarness.Boot(SceneInstallers.Water, store);

        Assert.Equal(0, harness.Get<IProgressStorage>().LastLevel);
        Assert.Contains(harness.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("WaterProgressStorage._level was -5"));
    }

    /// <summary>
    /// Expects the scene of the taking mode to be current. It waits for a level first, since right
    /// after a boot or a reopen none may have started.
    /// </summary>
    private static void AssertTookTheSave(SceneHarness harness)
    {
        var progress = harness.Get<IProgressStorage>();
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 60), "no level started");
        Assert.Equal((57, 57), (progress.LastLevel, harness.Get<ICurrentGameInfo>().Level!.Id));
        Assert.Equal(ModeStores.SavedTable, ModeStores.Table(harness));
        // The save holds 40 seconds, and the level clock may have run on during the frames stepped
        // so far, hence the margin of two.
        Assert.InRange(progress.LevelTime, 40, 42);
        Assert.Equal(0.5f, progress.PrizeProgress);
        var times = harness.Get<ITimeLevelStorage>();
        Assert.Equal((21, 95), (times.GetTime(3), times.GetTime(56)));
        Assert.Equal(1234, harness.Get<ICurrencyStorage>().Coins);
    }

    /// <summary>
    /// Waits twice because the end of the switch and the start of a level are separate conditions.
    /// The mode has to differ from the current one, or the first assertion fails.
    /// </summary>
    private static void SwitchTo(SceneHarness harness, EGameMode mode)
    {
        var modes = harness.Get<IModeSwitchController>();
        Assert.True(modes.Switch(mode));
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120), "the mode did not change");
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 60), "no level started");
    }
}
