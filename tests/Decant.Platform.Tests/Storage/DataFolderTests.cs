/*
 * Checks the storage that lives in the data folder: how the folder is chosen and tested, the lock
 * that keeps a second holder out, the writer for named text files and the crash report store. Each
 * test works in a temporary folder of its own, since xUnit makes a new instance of the class per
 * test, and Dispose deletes it. Failures are provoked with real file system objects, such as a
 * file where a folder should be, a link to /dev/full or a named pipe, so the tests need a Unix
 * system.
 */
using Platform.Logging;
using Platform.Services;
using Platform.Storage;
using Decant.Platform.Tests.Support;

namespace Decant.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("decant-data-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    // Names are folders under a temporary root; "relative/xdg" stays relative, as a misconfigured variable would be.
    [Theory]
    [InlineData("override", "xdg", "home", "override")]
    [InlineData(null, "xdg", "home", "xdg/decant")]
    [InlineData("", "xdg", "home", "xdg/decant")]
    [InlineData(null, null, "home", "home/.local/share/decant")]
    [InlineData(null, "relative/xdg", "home", "home/.local/share/decant")]
    public void The_data_folder_is_the_override_else_xdg_else_home_and_is_created(string? over, string? xdg, string? home, string expected)
    {
        // Null and empty pass through unchanged, because both must count as not set. A "relative"
        // value is not rooted either, so Resolve sees a relative path and falls back to the home
        // folder.
        string? Rooted(string? p) => string.IsNullOrEmpty(p) || p.StartsWith("relative", StringComparison.Ordinal) ? p : Path.Combine(_root, p);
        // The home folder has to exist first: Resolve refuses a missing one, as the next test
        // shows.
        Directory.CreateDirectory(Rooted(home)!);

        var path = DataFolder.Resolve(Rooted(over), Rooted(xdg), Rooted(home));

        // The override is used as it is, while the xdg folder gets "decant" added and the home
        // folder ".local/share/decant".
        Assert.Equal(Path.Combine(_root, expected), path);
        Assert.True(Directory.Exists(path));
    }

    [Theory]
    [InlineData("a-file", null, "a-file is a file, not a folder")]
    [InlineData("a-file/below", null, "cannot be made")]
    [InlineData(null, "no-such-home", "the home folder")]
    public void A_data_folder_that_cannot_be_had_names_the_real_cause(string? over, string? home, string cause)
    {
        // With a file of this name in place, "a-file" can't serve as a folder and "a-file/below"
        // can't be created.
        File.WriteAllText(Path.Combine(_root, "a-file"), "");
        string? Rooted(string? p) => p is null ? null : Path.Combine(_root, p);

        var error = Assert.Throws<DataFolderException>(() => DataFolder.Resolve(Rooted(over), null, Rooted(home)));

        Assert.Contains(cause, error.Message);
        // The refusal must come before any folder is created, or a mistyped home would come into
        // being.
        Assert.False(Directory.Exists(Path.Combine(_root, "no-such-home")), "nothing is made under a missing home");
    }

    [Fact]
    public void A_folder_whose_store_is_a_folder_or_that_cannot_be_written_is_refused_at_once()
    {
        // A folder under the store's file name blocks the store even though the data folder itself
        // can be written.
        Directory.CreateDirectory(Path.Combine(_root, FilePreferenceStore.FileName));
        var storeIsFolder = Assert.Throws<DataFolderException>(() => DataFolder.EnsureWritable(_root, FilePreferenceStore.FileName));
        Assert.Contains($"{FilePreferenceStore.FileName} is a folder", storeIsFolder.Message);

        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.EnsureWritable(UnwritableFolder.Get(_root), FilePreferenceStore.FileName));
        Assert.Contains("is not writable", unwritable.Message);

        var fresh = Directory.CreateDirectory(Path.Combine(_root, "fresh")).FullName;
        DataFolder.EnsureWritable(fresh, FilePreferenceStore.FileName);
        // The check must clean up after itself: a folder that passes is as empty as before.
        Assert.Empty(Directory.GetFileSystemEntries(fresh));
    }

    [Fact]
    public void One_lock_per_folder_until_its_holder_lets_go()
    {
        using (DataFolderLock.Acquire(_root))
        {
            // The lock also holds within one process, so a second Acquire fails here without
            // another program.
            var second = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(_root));
            Assert.Contains("already running", second.Message);
            Assert.Contains(_root, second.Message);
        }

        // This line is the check itself: Acquire would throw if the first holder's Dispose had not
        // released the lock.
        using var again = DataFolderLock.Acquire(_root);
    }

    [Fact]
    public void A_lock_the_disk_cannot_take_refuses_the_start_in_one_line()
    {
        // /dev/full answers every write as a full disk does.
        File.CreateSymbolicLink(Path.Combine(_root, DataFolderLock.FileName), "/dev/full");

        var full = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(_root));

        Assert.Contains($"the lock file {Path.Combine(_root, DataFolderLock.FileName)} cannot be written", full.Message);
        Assert.DoesNotContain("\n", full.Message);
    }

    /// <summary>
    /// The backslash is refused although Linux allows it in a file name, and so is the zero
    /// character, which no path can hold.
    /// </summary>
    [Theory]
    [InlineData("Levels.txt", true)]
    [InlineData("levels export.txt", true)]
    [InlineData("../escape.txt", false)]
    [InlineData("..", false)]
    [InlineData("sub/file.txt", false)]
    [InlineData("sub\\file.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    [InlineData("a\0b", false)]
    public void The_writer_refuses_names_that_leave_the_folder(string name, bool allowed)
    {
        var writer = new DataFolderWriter(_root);

        if (allowed)
        {
            var path = writer.WriteText(name, "line 1\nline 2");
            Assert.Equal(Path.Combine(_root, name), path);
            Assert.Equal("line 1\nline 2", File.ReadAllText(path));
        }
        else
        {
            Assert.Throws<ArgumentException>(() => writer.WriteText(name, "x"));
            // "../escape.txt" would land in the parent of the temporary folder, so that is where
            // the test looks for it.
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_root)!, "escape.txt"));
        }
        // The in-memory writer has to accept and refuse the same names as the real one, or code
        // tested against it could fail on disk.
        Assert.Equal(allowed, Throws(() => new MemoryDataFolderWriter().WriteText(name, "x")) == null);
    }

    /// <summary>
    /// Returns null when the action succeeds, so one expression can cover both the allowed and the
    /// refused names.
    /// </summary>
    private static Exception? Throws(Action a)
    {
        try { a(); return null; } catch (Exception e) { return e; }
    }

    [Fact]
    public void Crash_reports_are_kept_across_stores_and_taken_once_in_order()
    {
        var log = new Log();
        var first = new FileCrashReportStore(_root, log);
        first.Record(new InvalidOperationException("first failure"));
        first.Record(new ArgumentException("second failure"));

        // A second store over the same folder shares no memory with the first, so the reports can
        // reach it only through the file.
        var next = new FileCrashReportStore(_root, log);
        var reports = next.TakePending();

        Assert.Equal(2, reports.Count);
        Assert.Contains("first failure", reports[0].Text);
        Assert.Contains("second failure", reports[1].Text);
        Assert.True(reports[0].Time <= reports[1].Time);
        Assert.True(DateTime.UtcNow - reports[1].Time < TimeSpan.FromMinutes(5));
        // Taking the reports also removes them from disk, so a third store finds none.
        Assert.Empty(new FileCrashReportStore(_root, log).TakePending());
    }

    [Fact]
    public void A_damaged_crash_file_is_dropped_with_an_error_and_recording_goes_on()
    {
        File.WriteAllText(Path.Combine(_root, FileCrashReportStore.FileName), "{{{ not json");
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (_, m) => errors.Add(m);
        var store = new FileCrashReportStore(_root, log);

        store.Record(new Exception("after the damage"));
        var taken = store.TakePending();

        // The damaged content is lost but must not block the new report, which is the single one
        // returned.
        Assert.Contains("after the damage", Assert.Single(taken).Text);
        Assert.NotEmpty(errors);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_crash_file_is_dropped_not_waited_on()
    {
        // The pipe exists only once mkfifo has exited, hence the wait before the store is made.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(_root, FileCrashReportStore.FileName)]))
            await mkfifo.WaitForExitAsync();
        var store = new FileCrashReportStore(_root, new Log());

        // Opening a pipe for reading blocks until a writer comes. Running the call on another
        // thread with a time limit turns such a hang into a failed test.
        var taken = await Task.Run(store.TakePending).WaitAsync(TimeSpan.FromSeconds(10));
        store.Record(new Exception("after the pipe"));

        Assert.Empty(taken);
        Assert.Contains("after the pipe", Assert.Single(new FileCrashReportStore(_root, new Log()).TakePending()).Text);
    }

    [Fact]
    public void A_crash_loop_keeps_only_the_latest_reports()
    {
        var store = new FileCrashReportStore(_root, new Log());
        // Records five more than the limit, so crashes 0 to 4 are dropped and the oldest one kept
        // is "crash 5".
        for (var i = 0; i < FileCrashReportStore.MaxReports + 5; i++)
            store.Record(new Exception($"crash {i}"));

        var taken = store.TakePending();

        Assert.Equal(FileCrashReportStore.MaxReports, taken.Count);
        Assert.Contains($"crash {FileCrashReportStore.MaxReports + 4}", taken[^1].Text);
        Assert.Contains("crash 5", taken[0].Text);
    }
}
