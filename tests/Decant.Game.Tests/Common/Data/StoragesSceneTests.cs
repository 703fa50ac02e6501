/*
 * Boots whole scenes and follows the saved values across a loss of focus, a quit and a new start.
 * Each test changes storages through their interfaces, triggers a host notification or a
 * reopening, and then looks at the raw store or at the storages of the next start. Hashes are
 * saved beside the storages, which lets the next start notice a value that was changed outside the
 * game.
 */
using Game.Common.Data.Storages;
using Game.Installers;
using Game.Tests.Scenarios;
using Platform.Logging;

namespace Common.Data;

/// <summary>The storages inside a real scene: written only when the window loses focus or the game quits.</summary>
public class StoragesSceneTests
{
    /// <summary>
    /// A complete save holds the two hash entries as well as the storage keys.
    /// </summary>
    private static readonly string[] Written = SavedStores.Keys.Append("StoragesHashes").Append("HashesControl").ToArray();

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void PlayingAndRegainingFocusWriteNothingAndLosingFocusWritesEverything(string scene)
    {
        using var game = SceneHarness.Boot(scene);
        game.Get<ICurrencyStorage>().Coins = 321;

        game.Step(30);
        game.Host.NotifyFocus(true);
        Assert.DoesNotContain(game.Store.Values.Keys, Written.Contains);

        // The store may have been flushed before this point, so only a growing count proves that
        // losing focus flushed it.
        var flushes = game.Store.FlushCount;
        game.Host.NotifyFocus(false);

        Assert.All(Written, key => Assert.True(game.Store.HasKey(key), key));
        Assert.Contains("\"_coins\":321", game.Store.GetString("GameCurrencyStorage"));
        Assert.True(game.Store.FlushCount > flushes);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void QuittingSavesAndTheNextStartLoadsItCleanly(string scene)
    {
        using var game = SceneHarness.Boot(scene);
        game.Step(5);
        game.Get<ICurrencyStorage>().Coins = 808;
        game.Get<IOfferwallStorage>().Clicked = true;

        game.Reopen();

        Assert.Equal(808, game.Get<ICurrencyStorage>().Coins);
        Assert.True(game.Get<IOfferwallStorage>().Clicked);
        Assert.DoesNotContain(game.LogMessages, m => m.Level == LogLevel.Error);
    }

    [Fact]
    public void AnEditedSaveIsResetAtTheNextStartAndTheResetIsWhatTheNextQuitSaves()
    {
        using var game = SceneHarness.Boot(SceneInstallers.Balls);
        game.Step(5);
        game.Get<ICurrencyStorage>().Coins = 5000;
        game.Get<IOfferwallStorage>().Counter = 2;
        game.Host.NotifyQuit();
        // The saved text changes while its stored hash stays as it was, so the two disagree at the
        // next start.
        game.Store.SetString("GameCurrencyStorage", game.Store.GetString("GameCurrencyStorage").Replace("5000", "9000"));

        game.Reopen();

        Assert.Contains(game.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("Keys don't match for GameCurrencyStorage"));
        Assert.Equal(0, game.Get<ICurrencyStorage>().Coins);
        // The reset is limited to the storage that failed its check; the counter in the other one
        // keeps its 2.
        Assert.Equal(2, game.Get<IOfferwallStorage>().Counter);

        game.Reopen();

        Assert.DoesNotContain(game.LogMessages, m => m.Level == LogLevel.Error);
        Assert.Equal(0, game.Get<ICurrencyStorage>().Coins);
    }
}
