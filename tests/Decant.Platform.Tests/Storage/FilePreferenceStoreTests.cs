/*
 * Checks that FilePreferenceStore keeps its values safe on disk: what a flush writes, what happens
 * to a file that can't be read, and what survives a failed or interrupted flush. Changes stay in
 * memory until Flush, which writes a temporary file and moves it into place; most tests then open
 * a second store on the same path to see what really reached the disk. An unreadable file is moved
 * aside under a new name, never overwritten, and the store starts empty. The constructor collects
 * log messages in a list, so tests can also demand silence. The last test kills a separate writer
 * program over and over.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Platform.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-store-").FullName;
    private readonly List<(LogLevel Level, string Message)> _logged = new();
    private readonly Log _log = new();

    public FilePreferenceStoreTests() => _log.MessageLogged += (level, message) => _logged.Add((level, message));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string StorePath => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void Values_survive_a_flush_and_a_new_store_and_nothing_is_written_before_the_flush()
    {
        var store = new FilePreferenceStore(StorePath, _log);
        store.SetString("a", "1");
        store.SetString("quote", "\"ünïcödé\"\n★");
        store.SetString("gone", "x");
        store.DeleteKey("gone");
        // The changes above must still be in memory alone.
        Assert.False(File.Exists(StorePath));

        store.Flush();
        var again = new FilePreferenceStore(StorePath, _log);

        Assert.Equal("1", again.GetString("a"));
        Assert.Equal("\"ünïcödé\"\n★", again.GetString("quote"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal("fallback", again.GetString("gone", "fallback"));
        Assert.Empty(_logged);
        // The temporary file has been renamed into place, so a finished flush leaves none behind.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void The_file_has_the_layout_and_escapes_the_store_always_wrote_whichever_way_a_value_came()
    {
        // The way the store wrote its file before it kept bytes: its saves and their repair rely on it.
        var expected = new Dictionary<string, string>(StringComparer.Ordinal);
        var store = new FilePreferenceStore(StorePath, _log);
        var values = new[]
        {
            ("GameCurrencyStorage", "{\"_coins\":416}"), ("quote", "\"ünïcödé\"\n★ \\ <&'+>`"), ("emoji", "🎲 名前"),
            ("control", "\u0001\u001f\t"), ("empty", ""), ("GameMode", "Water"), ("again", "x"),
        };
        for (var i = 0; i < values.Length; i++)
        {
            // Even positions go in as strings and odd ones as UTF-8 bytes, so both ways in are
            // held to the same output.
            var (key, value) = values[i];
            if (i % 2 == 0) store.SetString(key, value);
            else store.SetUtf8(key, System.Text.Encoding.UTF8.GetBytes(value));
            expected[key] = value;
        }
        // A key removed and added again goes where a dictionary puts it; a value replaced keeps its place.
        store.DeleteKey("empty");
        // The dictionary goes through the same steps in the same order as the store, because its
        // own order after a removal and a new add is the order the file must have.
        expected.Remove("empty");
        store.SetUtf8("empty", "back"u8);
        expected["empty"] = "back";
        store.SetUtf8("GameCurrencyStorage", "{\"_coins\":417}"u8);
        expected["GameCurrencyStorage"] = "{\"_coins\":417}";
        Assert.True(store.Flush());

        var old = JsonSerializer.SerializeToUtf8Bytes(expected, PreferenceJson.Default.DictionaryStringString);
        // Compares as text first, because a failure is easier to read that way. The byte
        // comparison below is the strict one: ReadAllText would hide a byte order mark.
        Assert.Equal(System.Text.Encoding.UTF8.GetString(old), File.ReadAllText(StorePath));
        Assert.Equal(old, File.ReadAllBytes(StorePath));
        Assert.Equal("\"ünïcödé\"\n★ \\ <&'+>`", new FilePreferenceStore(StorePath, _log).GetString("quote"));
        Assert.Equal("{\"_coins\":417}", store.GetString("GameCurrencyStorage"));
    }

    [Fact]
    public void The_same_bytes_again_write_nothing_and_a_save_after_a_change_allocates_next_to_nothing()
    {
        var store = new FilePreferenceStore(StorePath, _log);
        var table = "{\"Barrels\":[{\"Items\":[5,5,5,5]},{\"Items\":[0,0,0,0,0]},{\"Items\":[]}]}"u8.ToArray();
        store.SetUtf8("GameProgressStorage", table);
        store.SetString("LevelPage 0", "{\"Array\":[" + string.Join(",", Enumerable.Repeat(0, 200)) + "]}");
        Assert.True(store.Flush());
        var written = File.GetLastWriteTimeUtc(StorePath);
        // Sets the file's time back five minutes, so that any write would show, however coarse the
        // file system's clock is.
        File.SetLastWriteTimeUtc(StorePath, written.AddMinutes(-5));
        store.SetUtf8("GameProgressStorage", table);
        Assert.True(store.Flush());
        Assert.Equal(written.AddMinutes(-5), File.GetLastWriteTimeUtc(StorePath));

        long Allocated()
        {
            // Changes one byte, to 5 and then between 6 and 5, so the value differs from the
            // stored one on each call. Unchanged bytes would make the flush write nothing and the
            // measurement worthless. The length stays the same, so no buffer has to grow.
            table[^5] = table[^5] == (byte)'5' ? (byte)'6' : (byte)'5';
            // This counter covers the current thread alone, so work that the store moved to
            // another thread would not be counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.SetUtf8("GameProgressStorage", table);
            Assert.True(store.Flush());
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first call is not measured, since it can include one-time costs such as compiling
        // methods and growing buffers.
        Allocated();
        // The file's handle is all a flush makes; the old store made the whole file as a string, twice over.
        var bytes = Enumerable.Range(0, 5).Select(_ => Allocated()).Max();
        // The limit applies to the largest of the five calls, so a single costly flush is enough
        // to fail.
        Assert.True(bytes <= 512, $"a flush allocated {bytes} bytes");
        Assert.Contains(System.Text.Encoding.UTF8.GetString(table), File.ReadAllText(StorePath).Replace("\\u0022", "\""));
    }

    [Fact]
    public void Delete_all_is_durable_after_a_flush()
    {
        var store = new FilePreferenceStore(StorePath, _log);
        store.SetString("a", "1");
        store.Flush();
        // Like any other change, this stays in memory until the next flush; without that, the file
        // would still hold "a".
        store.DeleteAll();
        store.Flush();

        Assert.False(new FilePreferenceStore(StorePath, _log).HasKey("a"));
    }

    /// <summary>
    /// Some of these are valid JSON, but the store accepts nothing except an object whose values
    /// are all strings.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"a\": \"1\"")]
    [InlineData("[\"a\", \"b\"]")]
    [InlineData("{\"a\": 5}")]
    [InlineData("{\"a\": null}")]
    [InlineData("null")]
    public void A_corrupt_file_is_moved_aside_reported_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(StorePath, content);

        var store = new FilePreferenceStore(StorePath, _log);

        Assert.False(store.HasKey("a"));
        // Moved, not copied: the path is free for the next flush, and the bytes survive unchanged
        // under the new name.
        Assert.False(File.Exists(StorePath));
        var aside = Assert.Single(Directory.GetFiles(_folder, "preferences.json.corrupt-*"));
        Assert.Equal(aside, store.MovedAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
        var (level, message) = Assert.Single(_logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains(StorePath, message);

        // The store must stay usable after the move, so a new value has to reach a fresh file.
        store.SetString("b", "2");
        store.Flush();
        Assert.Equal("2", new FilePreferenceStore(StorePath, _log).GetString("b"));
    }

    [Fact]
    public void Two_corrupt_files_in_a_row_keep_both_copies()
    {
        File.WriteAllText(StorePath, "bad one");
        _ = new FilePreferenceStore(StorePath, _log);
        File.WriteAllText(StorePath, "bad two");
        _ = new FilePreferenceStore(StorePath, _log);

        // The second bad file needs a name of its own even when it comes right after the first.
        // The contents are sorted because GetFiles promises no order.
        var copies = Directory.GetFiles(_folder, "preferences.json.corrupt-*").Select(File.ReadAllText).Order().ToList();
        Assert.Equal(["bad one", "bad two"], copies);
    }

    public static TheoryData<string> NotRegularFiles => new() { "fifo", "device link", "oversized" };

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public async Task Only_a_regular_file_of_sensible_size_is_read_anything_else_is_moved_aside_unread(string kind)
    {
        // Reading the pipe would wait for a writer, and reading /dev/zero would never reach an
        // end. The oversized file is one byte over the limit, and SetLength gives it that size
        // without writing any content.
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [StorePath]))
                    await mkfifo.WaitForExitAsync();
                break;
            case "device link":
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
            default:
                using (var big = File.Create(StorePath))
                    big.SetLength(FilePreferenceStore.MaxFileBytes + 1);
                break;
        }

        // A pipe would block the start until a writer came.
        var store = await Task.Run(() => new FilePreferenceStore(StorePath, _log)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.False(store.HasKey("a"));
        Assert.NotNull(store.MovedAsidePath);
        Assert.False(File.Exists(StorePath));
        // One message per file, and it names the original path.
        Assert.Contains(StorePath, Assert.Single(_logged).Message);
        store.SetString("a", "1");
        store.Flush();
        Assert.Equal("1", new FilePreferenceStore(StorePath, _log).GetString("a"));
    }

    [Fact]
    public void A_flush_that_fails_is_logged_once_and_a_later_one_writes_the_changes()
    {
        var store = new FilePreferenceStore(StorePath, _log);
        store.SetString("a", "1");
        // A folder at the store's path makes the final rename fail. It is created after the store,
        // whose constructor would otherwise have met it.
        Directory.CreateDirectory(StorePath);

        Assert.False(store.Flush());
        // The second failure must return false again but add no message, so a flush that is
        // repeated often doesn't fill the log.
        Assert.False(store.Flush());

        var (level, message) = Assert.Single(_logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("keeps the changes and tries again", message);
        Assert.NotNull(store.FlushProblem);
        Directory.Delete(StorePath);
        // With the obstacle gone, the change kept through both failures is written, and success
        // clears FlushProblem.
        Assert.True(store.Flush());
        Assert.Null(store.FlushProblem);
        Assert.Equal("1", new FilePreferenceStore(StorePath, _log).GetString("a"));
    }

    [Fact]
    public void A_rejected_copy_keeps_the_store_as_it_was_found()
    {
        File.WriteAllText(StorePath, "{\"a\":\"as found\"}");
        var store = new FilePreferenceStore(StorePath, _log);
        // Changed in memory and not flushed: the copies below must hold the content found at the
        // start, not this value.
        store.SetString("a", "changed");

        store.KeepRejectedCopy("the check failed");
        store.KeepRejectedCopy("again");
        store.Flush();

        var copies = Directory.GetFiles(_folder, "preferences.json.rejected-*");
        // Both calls keep their own copy, so the second must not replace the first.
        Assert.Equal(2, copies.Length);
        Assert.All(copies, c => Assert.Equal("{\"a\":\"as found\"}", File.ReadAllText(c)));
        Assert.Contains("the check failed", _logged[0].Message);
        // Keeping a copy doesn't undo the pending change, which the flush still writes.
        Assert.Equal("changed", new FilePreferenceStore(StorePath, _log).GetString("a"));
    }

    /// <summary>
    /// Calls FolderSync.Flush directly on an ordinary folder and needs true back; no store takes
    /// part.
    /// </summary>
    [Fact]
    public void The_folder_is_flushed_after_the_rename() => Assert.True(FolderSync.Flush(_folder));

    [Fact]
    public void A_flush_killed_at_random_moments_leaves_the_old_or_the_new_store_never_a_torn_one()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Decant.StoreWriter.dll");
        Assert.True(File.Exists(writer), $"the writer program is built next to the tests: {writer}");
        // The fixed seed repeats the same delays on each run, though where a kill lands still
        // depends on the machine.
        var random = new Random(20261223);
        var lastGeneration = 0;
        var kills = 0;
        var cutShort = 0;
        // Keep killing until several kills have landed inside a flush (each leaves its temporary file).
        while (kills < 25 || (cutShort < 3 && kills < 400))
        {
            using var child = StartWriter(writer);
            // Waits for the writer's signal, so start-up time doesn't use up the short delay
            // before the kill. If the writer ends early, ReadLine returns null and the test fails
            // here.
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(0, 40));
            child.Kill(entireProcessTree: true);
            // The process must be gone before its files are read, or they could still change.
            child.WaitForExit();
            kills++;
            // A running total over all kills, not a count for this one: it relies on the temporary
            // files of earlier kills staying in the folder.
            cutShort = Directory.GetFiles(_folder, ".preferences.json.*.tmp").Length;

            var generation = ReadWholeStore();
            // An equal number is fine, since a kill can come before the next flush ends. A lower
            // one would mean that a finished flush was lost.
            Assert.True(generation >= lastGeneration, $"kill {kills}: generation went back from {lastGeneration} to {generation}");
            lastGeneration = generation;
        }
        Console.WriteLine($"generations {lastGeneration}, flushes cut short {cutShort} of {kills}");
        // Without at least one finished flush and three interrupted ones, the loop could pass
        // without testing anything.
        Assert.True(lastGeneration > 0, "the writer never completed a flush; the test proved nothing");
        Assert.True(cutShort >= 3, $"only {cutShort} of {kills} kills landed inside a flush");
    }

    private Process StartWriter(string writer)
    {
        // The dotnet command sets this variable to its own path, so the writer runs on the same
        // host as the tests; otherwise "dotnet" is looked up on the search path.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = false,
        };
        info.ArgumentList.Add(writer);
        info.ArgumentList.Add(StorePath);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the writer");
    }

    /// <summary>Checks the file is one whole generation and returns it (0 before the first flush).</summary>
    private int ReadWholeStore()
    {
        if (!File.Exists(StorePath)) return 0;
        // A torn file is not valid JSON, so this line would throw and fail the test.
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StorePath))!;
        var generation = int.Parse(values["generation"], CultureInfo.InvariantCulture);
        // Each entry is worked out again from the generation number, so a file that mixes two
        // generations fails even when it is valid JSON.
        for (var i = 0; i < Decant.StoreWriter.Program.Entries; i++)
            Assert.Equal(Decant.StoreWriter.Program.Payload(generation, i), values["entry" + i]);
        // Opens the file with the real store as well, which would move it aside and log an error
        // if it found it damaged.
        var store = new FilePreferenceStore(StorePath, _log);
        Assert.Null(store.MovedAsidePath);
        Assert.Empty(_logged);
        return generation;
    }
}
