/*
 * Checks the outbox that stores analytics lines in numbered files under a data folder. Each test
 * works in its own temporary directory, which Dispose removes with its contents. The tests append
 * lines and then compare the file names on disk with what ReadAll, ReadBatch and ReadyBatches give
 * back. They cover rotation, a second run over the same folder, entries that are not regular
 * files, and a folder that cannot be made.
 */
using Platform.Analytics;
using Platform.Logging;

namespace Decant.Platform.Tests.Analytics;

public sealed class FileAnalyticsOutboxTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-outbox-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Sorted, because the file system promises no order. GetFiles throws on a missing folder, so
    /// call this after an outbox has written.
    /// </summary>
    private string[] Files() =>
        Directory.GetFiles(Path.Combine(_data, FileAnalyticsOutbox.FolderName)).Select(Path.GetFileName).Order().ToArray()!;

    [Fact]
    public void Full_files_rotate_and_only_the_newest_files_stay_with_their_lines_in_order()
    {
        var outbox = new FileAnalyticsOutbox(_data, new Log(), maxFileBytes: 40, maxFiles: 3);

        for (var i = 0; i < 20; i++) outbox.Append($"{{\"n\":{i:D2}}}");

        // Each file holds four 9-byte lines; 20 lines make 5 files, of which the 3 newest stay.
        Assert.Equal(["outbox-000003.jsonl", "outbox-000004.jsonl", "outbox-000005.jsonl"], Files());
        // Files 1 and 2 held the numbers 0 to 7 and are gone, so what remains runs from 8 to 19.
        Assert.Equal(Enumerable.Range(8, 12).Select(i => $"{{\"n\":{i:D2}}}"), outbox.ReadAll());
    }

    [Fact]
    public void A_new_run_writes_a_new_file_and_reads_the_earlier_ones_first()
    {
        // This outbox is not closed, so its line has to be on disk by the time Append returns.
        new FileAnalyticsOutbox(_data, new Log()).Append("first run");
        var second = new FileAnalyticsOutbox(_data, new Log());
        second.Append("second run");

        Assert.Equal(["outbox-000001.jsonl", "outbox-000002.jsonl"], Files());
        Assert.Equal(["first run", "second run"], second.ReadAll());
        // File 2 is left out because the second outbox is still writing to it.
        Assert.Equal([Path.Combine(second.Folder, "outbox-000001.jsonl")], second.ReadyBatches());
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("device link")]
    public async Task A_batch_that_is_no_file_of_ours_reads_as_empty_at_once_and_the_lines_beside_it_stay(string kind)
    {
        var outbox = new FileAnalyticsOutbox(_data, new Log());
        outbox.Append("kept");
        // Number 0 sorts before the outbox's own first file, so a reader going in order meets the
        // planted entry before the kept line.
        var planted = Path.Combine(outbox.Folder, "outbox-000000.jsonl");
        if (kind == "fifo")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [planted]);
            await mkfifo.WaitForExitAsync();
        }
        else
        {
            File.CreateSymbolicLink(planted, "/dev/zero");
        }

        // A pipe would block the reader, and with it every event of the game waiting on the outbox.
        var body = await Task.Run(() => outbox.ReadBatch(planted)).WaitAsync(TimeSpan.FromSeconds(10));
        var all = await Task.Run(outbox.ReadAll).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("", body);
        Assert.Equal(["kept"], all);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_loses_the_line_with_a_log_message_not_the_game()
    {
        // A regular file stands where the data directory should be, so no folder can be created
        // beneath it.
        var blocker = Path.Combine(_data, "not-a-folder");
        File.WriteAllText(blocker, "");
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        new FileAnalyticsOutbox(blocker, log).Append("lost");

        Assert.Single(errors);
    }
}
