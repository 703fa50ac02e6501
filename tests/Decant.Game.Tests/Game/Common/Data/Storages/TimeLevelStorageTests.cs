/*
 * Checks TimeLevelStorage, which keeps one time per level in pages of 200, each page a JSON entry
 * of the preference store. Most tests work on a Balls-mode storage over a MemoryPreferenceStore,
 * with logged errors gathered in _errors; xUnit builds the class anew for each test, so nothing
 * carries over. The tests of damaged pages put their text into the store before the first read.
 * Two others go through StorageScope, to see how the times live beside the other storages.
 */
using System.Globalization;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data.Storages;

public class TimeLevelStorageTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly List<string> _errors = new();
    private readonly TimeLevelStorage _times;

    public TimeLevelStorageTests()
    {
        var log = new Log();
        // Subscribed before the storage is built, so an error logged during its construction would
        // be caught too.
        log.MessageLogged += (level, message) =>
        {
            if (level == LogLevel.Error) _errors.Add(message);
        };
        _times = new TimeLevelStorage(_store, new JsonRecordSerializer(), log, new CurrentModeInfo(EGameMode.Balls));
    }

    /// <summary>
    /// For level 123456, 123456 / 200 is 617 and 617 * 200 is 123400, which leaves index 56.
    /// </summary>
    [Theory]
    [InlineData(0, "LevelPage 0", 0)]
    [InlineData(199, "LevelPage 0", 199)]
    [InlineData(200, "LevelPage 1", 0)]
    [InlineData(401, "LevelPage 2", 1)]
    [InlineData(123456, "LevelPage 617", 56)]
    public void A_level_lies_on_page_level_div_200_at_index_level_mod_200(int level, string key, int index)
    {
        _times.SetTime(level, 42);

        var page = new LevelPage();
        new JsonRecordSerializer().FromJsonOverwrite(_store.GetString(key), page);
        // Compares all 200 entries, so the page must be written at full length with 0 for each
        // level that has no time.
        Assert.Equal(Enumerable.Range(0, 200).Select(i => i == index ? 42 : 0), page.Array);
        Assert.Equal(42, _times.GetTime(level));
        Assert.Single(_store.Values);
    }

    [Fact]
    public void Levels_of_one_page_keep_each_others_times_and_neighbouring_pages_stay_apart()
    {
        // Levels 199 and 0 share page 0, so the second call must keep the 30 already there; level
        // 200 begins page 1.
        _times.SetTime(199, 30);
        _times.SetTime(0, 10);
        _times.SetTime(200, 20);

        Assert.Equal(new[] { 10, 30, 20, 0 }, new[] { 0, 199, 200, 1 }.Select(_times.GetTime));
    }

    [Fact]
    public void A_level_whose_page_was_never_written_has_no_time()
    {
        Assert.Equal(0, _times.GetTime(5000));
        // Reading a missing page must not create it in the store.
        Assert.Empty(_store.Values);
    }

    [Fact]
    public void Setting_a_time_flushes_at_once()
    {
        _times.SetTime(3, 17);
        Assert.Equal(1, _store.FlushCount);
        _times.SetTime(3, 15);
        Assert.Equal(2, _store.FlushCount);
    }

    [Fact]
    public void A_time_is_on_disk_at_once_without_a_save_of_the_other_storages()
    {
        var folder = Directory.CreateTempSubdirectory("decant-times-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            using var scope = new StorageScope(new FilePreferenceStore(path, new Log()));
            scope.Times.SetTime(321, 75);

            // Read while the scene still runs, as after a kill: the storages have not been saved.
            var reopened = new FilePreferenceStore(path, new Log());
            using var next = new StorageScope(reopened);

            Assert.Equal(75, next.Times.GetTime(321));
            // The missing control entry shows that the storages were not saved, so the time
            // reached the disk by the flush in SetTime alone.
            Assert.False(reopened.HasKey("HashesControl"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_negative_level_is_out_of_range()
    {
        // In C# -1 / 200 is 0 and -1 % 200 is -1, so a negative level would name page 0 with an
        // index before its start.
        Assert.Throws<ArgumentOutOfRangeException>(() => _times.GetTime(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => _times.SetTime(-1, 5));
    }

    /// <summary>
    /// Each row gives the stored text and the times expected for levels 0 to 5. An unreadable
    /// element becomes 0 but keeps its place, so [7,"x",9] gives 7 0 9 and the later times stay
    /// with their levels.
    /// </summary>
    [Theory]
    [InlineData("{\"Array\":[", "0 0 0 0 0 0")]
    [InlineData("{\"Array\":\"fast\"}", "0 0 0 0 0 0")]
    [InlineData("[]", "0 0 0 0 0 0")]
    [InlineData("{\"Array\":[7,8,9]}", "7 8 9 0 0 0")]
    [InlineData("{\"Array\":[]}", "0 0 0 0 0 0")]
    [InlineData("{\"Array\":[7,\"x\",9,10,11,12]}", "7 0 9 10 11 12")]
    [InlineData("{\"Array\":[7,1.5,9,{\"a\":[1]},[2,3],12]}", "7 0 9 0 0 12")]
    [InlineData("{\"Array\":[7,99999999999,9,null,true,12]}", "7 0 9 0 0 12")]
    // Where the text breaks off the number may be cut short ("9" of "95"): it is not trusted.
    [InlineData("{\"Array\":[7,8,9", "7 8 0 0 0 0")]
    [InlineData("{\"Other\":[1,2],\"Array\":[4,5,6],\"x\":", "4 5 6 0 0 0")]
    public void ADamagedPageIsReportedAndKeepsEveryReadableTimeEvenThroughTheNextWrite(string stored, string firstTimes)
    {
        _store.SetString("LevelPage 0", stored);
        var expected = firstTimes.Split(' ').Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();

        Assert.Equal(expected, Enumerable.Range(0, 6).Select(_times.GetTime));
        Assert.Equal(0, _times.GetTime(150));
        // A page that is only too short is reported too, though its times are kept.
        Assert.NotEmpty(_errors);

        // Setting one time writes the whole page again, so any time that was not recovered on
        // reading would be lost for good here.
        _times.SetTime(150, 60);
        var page = new LevelPage();
        new JsonRecordSerializer().FromJsonOverwrite(_store.GetString("LevelPage 0"), page);
        Assert.Equal(200, page.Array.Length);
        Assert.Equal(expected, page.Array.Take(6));
        Assert.Equal(60, page.Array[150]);
    }

    [Theory]
    [InlineData("{\"Array\":[7,-3,9]}")]
    [InlineData("{\"Array\":[7,-3,\"x\"]}")]
    public void A_negative_best_time_counts_as_no_time_so_the_level_keeps_records_again(string stored)
    {
        _store.SetString("LevelPage 0", stored);

        Assert.Equal(0, _times.GetTime(1));
        Assert.Equal(7, _times.GetTime(0));
        // In the second row the page also holds a text, and the negative time must still be
        // reported as such.
        Assert.Contains(_errors, e => e.Contains("negative"));
    }

    [Fact]
    public void The_times_are_not_part_of_the_save_digests()
    {
        var store = SavedStores.Played();
        // The first scope is closed before the next one loads the same store.
        using (var scope = new StorageScope(store))
            scope.Times.SetTime(12, 45);

        using var next = new StorageScope(store);

        Assert.Equal(0, next.Analytics.ReportCount);
        Assert.Equal(45, next.Times.GetTime(12));
        // The digest map does not cover the pages, so a time written by itself does not make the
        // next load report a mismatch.
        Assert.DoesNotContain("LevelPage", store.GetString("StoragesHashes"));
    }
}
