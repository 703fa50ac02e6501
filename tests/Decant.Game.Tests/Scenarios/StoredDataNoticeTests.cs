/*
 * Boots scenes on prepared preference stores and checks which notice, if any, appears on top of
 * the window stack. The stores differ in one point each: a bad value under a valid seal, a value
 * changed after sealing, a path of a file moved aside, or nothing wrong. The wording of the dialog
 * tells the cases apart.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.UI.Message;
using Game.Installers;
using Platform.Storage;
using Decant.Game.Tests.Game.Common;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A save that had to be repaired or reset is told once, in the game's own dialog, over the play screen.</summary>
public class StoredDataNoticeTests
{
    private static MessageWindowView WaitForNotice(SceneHarness harness)
    {
        var windows = harness.Get<IWindowsStack>();
        // Polls for up to 300 steps, since the notice need not be up right after the boot.
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Message, 300), "no notice");
        return harness.Get<MessageWindowView>();
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_repaired_save_is_told_once_and_keeps_the_rest(string scene)
    {
        var store = SavedStores.Played();
        // The number is int.MaxValue plus one, so it does not fit an int. Sealing after this edit
        // leaves the coins as the only fault in the save.
        store.SetString("GameCurrencyStorage", "{\"_coins\":2147483648}");
        SavedStores.Seal(store);

        using var harness = SceneHarness.Boot(scene, store);
        var dialog = WaitForNotice(harness);

        Assert.Equal("Saved progress", dialog.Title.Text);
        Assert.StartsWith("Some saved values could not be read and were reset.", dialog.Message.Text);
        // Sound being off is the played save's own setting, and shows that the repair spared the
        // other values.
        Assert.False(harness.Get<ISettingsStorage>().IsSound);
        harness.Click(dialog.FirstButton.Node);
        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Gameplay, 120), "the notice did not close");

        // Told once: neither the next start nor a scene opened later says it again.
        harness.Reopen();
        harness.Step(240);
        // The stack is fetched again because the scene was reopened since the last lookup.
        Assert.NotEqual(EWindowType.Message, harness.Get<IWindowsStack>().Peek()?.Type);
    }

    [Fact]
    public void A_save_that_fails_its_check_is_told_as_a_reset()
    {
        var store = SavedStores.Played();
        // Changed without sealing again, so the stored check no longer matches and the whole save
        // is refused.
        store.SetString("GameProgressStorage", store.GetString("GameProgressStorage").Replace("57", "58"));

        using var harness = SceneHarness.Boot(SceneInstallers.Balls, store);
        var dialog = WaitForNotice(harness);

        Assert.Equal("Your saved progress could not be read, so the game starts afresh.", dialog.Message.Text);
    }

    [Fact]
    public void A_store_file_that_could_not_be_read_is_told_with_where_it_was_moved()
    {
        var store = new MemoryPreferenceStore { MovedAsidePath = "/data/decant/preferences.json.corrupt-20270103T2300Z" };

        using var harness = SceneHarness.Boot(SceneInstallers.Balls, store);
        var dialog = WaitForNotice(harness);

        Assert.Contains("starts afresh", dialog.Message.Text);
        // Only the folder is expected at the end of the message; the moved file's name is not
        // shown.
        Assert.EndsWith("The old save is kept in:\n/data/decant", dialog.Message.Text);
    }

    [Fact]
    public void A_sound_save_tells_nothing()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls, SavedStores.Played());
        // As many steps as WaitForNotice allows, so a notice would have had its time to appear.
        harness.Step(300);
        Assert.NotEqual(EWindowType.Message, harness.Get<IWindowsStack>().Peek()?.Type);
    }
}
