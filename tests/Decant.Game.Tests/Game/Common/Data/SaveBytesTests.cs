using Game.Common.Data.Storages;
using Game.Common.Modes;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>
/// The save a player has on the disk: written again by this build it is the same file byte for byte, and a save
/// after a move makes next to no garbage (the game saves within seconds of every move, for hours).
/// </summary>
public sealed class SaveBytesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-save-bytes-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Written by the game before saves were made of bytes: nine levels of balls and three of water won by
    /// autoplay from level 688, the water table of level 691 left as it was won, best times on both pages.
    /// </summary>
    private string PlayedSave()
    {
        var path = Path.Combine(_folder, FilePreferenceStore.FileName);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Game", "Common", "Data", "Stores", "PlayedSave.json"), path);
        return path;
    }

    [Fact]
    public void An_older_save_reads_cleanly_and_is_written_back_byte_for_byte()
    {
        var path = PlayedSave();
        var before = File.ReadAllBytes(path);
        using var store = new FilePreferenceStore(path, new Log());
        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(416, scope.Currency.Coins);
        Assert.Equal(10, scope.Progress.LastLevel);
        Assert.Equal(4, scope.Configs.LaunchCount);
        Assert.Equal(7, scope.Progress.LevelSaveData!.Barrels.Count);
        Assert.Equal(11, scope.Times.GetTime(7));

        // The store writes only what changed; without the file every value is written, each as this build makes it.
        File.Delete(path);
        scope.LoseFocus();

        Assert.Equal(System.Text.Encoding.UTF8.GetString(before), File.ReadAllText(path));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_save_after_a_move_writes_the_new_table_and_allocates_next_to_nothing()
    {
        var path = PlayedSave();
        using var store = new FilePreferenceStore(path, new Log());
        using var scope = new StorageScope(store);
        var table = scope.Progress.LevelSaveData!.Barrels;
        var ball = 0;

        long SaveAfterMove()
        {
            // A ball from the first tube to the empty one and back, as the saver stores the table after a move.
            var (from, to) = ball++ % 2 == 0 ? (table[0].Items, table[3].Items) : (table[3].Items, table[0].Items);
            to.Add(from[^1]);
            from.RemoveAt(from.Count - 1);
            scope.Progress.LevelTime++;
            var before = GC.GetAllocatedBytesForCurrentThread();
            scope.LoseFocus();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        SaveAfterMove();
        var bytes = Enumerable.Range(0, 6).Select(_ => SaveAfterMove()).Max();

        // What is left is the file's handle; the save before made every text as a string, the file twice over.
        Assert.True(bytes <= 512, $"a save allocated {bytes} bytes");
        using var reread = new StorageScope(new FilePreferenceStore(path, new Log()));
        Assert.Equal(0, reread.Analytics.ReportCount);
        Assert.Equal(scope.Progress.LevelTime, reread.Progress.LevelTime);
        Assert.Equal(table.Select(t => string.Join(",", t.Items)), reread.Progress.LevelSaveData!.Barrels.Select(t => string.Join(",", t.Items)));
        Assert.Equal(store.GetString(ProgressStorage.KeyOf(EGameMode.Balls)), reread.Store.GetString(ProgressStorage.KeyOf(EGameMode.Balls)));
    }
}
