/*
 * Drives the storages through a booted scene, where saving is triggered by frame steps, focus
 * changes and quitting instead of direct calls to the mediator. Each test boots a SceneHarness,
 * steps it, and looks at the store or at the state after Reopen, which quits and starts again over
 * the same store. Storages are fetched again with Get after a Reopen, because the new start loads
 * its own values.
 */
using Game.Common.Data.Storages;
using Game.Installers;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Themes;
using Platform.Logging;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>The storages inside a real scene: written soon after a change, and whole when the window loses focus or the game quits.</summary>
public class StoragesSceneTests
{
    private static readonly string[] Written = SavedStores.Keys.Append("StoragesHashes").Append("HashesControl").ToArray();

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_change_is_written_soon_a_still_scene_writes_nothing_and_losing_focus_writes_everything(string scene)
    {
        using var game = SceneHarness.Boot(scene);
        game.Step(60);
        game.Get<ICurrencyStorage>().Coins = 321;

        game.Step(30);
        // Flushed is examined, not the live values, so a text that was set but not yet flushed
        // does not count. Every key is expected although only the coins were changed.
        Assert.All(Written, key => Assert.True(game.Store.Flushed.ContainsKey(key), key));
        Assert.Contains("\"_coins\":321", game.Store.Flushed["GameCurrencyStorage"]);

        // Nothing changes on the menu, so nothing is written, however long it stays open.
        game.Click(game.Get<global::Game.Core.Gameplay.GameplayWindowView>().Option.Node);
        // Lets any save still due from play or from the click finish before the flush count is
        // taken; a late one would otherwise be blamed on the still menu.
        game.Step(60);
        var flushes = game.Store.FlushCount;
        game.Step(600);
        game.Host.NotifyFocus(true);
        Assert.Equal(flushes, game.Store.FlushCount);

        game.Host.NotifyFocus(false);
        Assert.True(game.Store.FlushCount > flushes);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void Quitting_saves_and_the_next_start_loads_it_cleanly(string scene)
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
    public void An_edited_save_is_reset_at_the_next_start_and_the_reset_is_what_the_next_quit_saves()
    {
        using var game = SceneHarness.Boot(SceneInstallers.Balls);
        game.Step(5);
        game.Get<ICurrencyStorage>().Coins = 5000;
        game.Get<IOfferwallStorage>().Counter = 2;

        // The edit has to fall between the two runs: made earlier, it would be overwritten by the
        // save on quitting. The digests stay as they were, so 9000 no longer matches them.
        game.Reopen(whileClosed: () =>
            game.Store.SetString("GameCurrencyStorage", game.Store.GetString("GameCurrencyStorage").Replace("5000", "9000")));

        Assert.Contains(game.LogMessages, m => m.Level == LogLevel.Error && m.Message.Contains("Keys don't match for GameCurrencyStorage"));
        Assert.Equal(0, game.Get<ICurrencyStorage>().Coins);
        Assert.Equal(2, game.Get<IOfferwallStorage>().Counter);

        game.Reopen();

        // The first restart logged the mismatch and this one must not: quitting saved the reset
        // values with digests that fit, and the messages seen here are those of the latest start.
        Assert.DoesNotContain(game.LogMessages, m => m.Level == LogLevel.Error);
        Assert.Equal(0, game.Get<ICurrencyStorage>().Coins);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_sealed_save_with_out_of_range_skins_and_level_starts_on_the_defaults_and_draws_its_table(string scene)
    {
        var store = SavedStores.Played();
        store.SetString("GameSettingsStorage", store.GetString("GameSettingsStorage")
            .Replace("\"_tileSkin\":0", "\"_tileSkin\":999").Replace("\"_tubeSkin\":0", "\"_tubeSkin\":-1").Replace("\"_themeType\":0", "\"_themeType\":77"));
        // The progress of the mode that opens: each mode checks its own.
        var progress = global::Game.Common.Data.Storages.ProgressStorage.KeyOf(global::Game.Common.Modes.GameModeScenes.ModeOf(scene)!.Value);
        store.SetString(progress, "{\"_level\":-4,\"_currentLevel\":-4,\"_levelSaveNumber\":-1}");
        // Makes the digests match the altered texts, so the range checks have to catch the values.
        SavedStores.Seal(store);

        using var game = SceneHarness.Boot(scene, store);
        game.Step(30);

        var settings = game.Get<ISettingsStorage>();
        Assert.Equal((ETileSkin.Default, ETubeSkin.Default, EThemeType.Default), (settings.TileSkin, settings.TubeSkin, settings.ThemeType));
        Assert.Equal(0, game.Get<IProgressStorage>().LastLevel);
        // Five values are out of range: tile skin 999, tube skin -1, theme 77, and -4 for both
        // _level and _currentLevel. The -1 in _levelSaveNumber is its ordinary default and adds no
        // error.
        Assert.Equal(5, game.LogMessages.Count(m => m.Level == LogLevel.Error && m.Message.Contains("out of its range")));
        var table = game.Get<ITable>().Container;
        Assert.NotEmpty(table);
        Assert.True(game.Backend.RecordingRenderer.Sprites.Count > table.Count, "the table is drawn");
    }
}
