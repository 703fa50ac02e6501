/*
 * Checks how the storages are loaded from and saved to a preference store held in memory, together
 * with the digest map under StoragesHashes and its control under HashesControl. A typical test
 * takes a played save from SavedStores, alters one stored text, and opens a StorageScope, which
 * loads during construction; the assertions then compare the loaded values and the reports given
 * to Analytics. Calling Seal after the alteration makes the digests agree again, so the content
 * itself is judged; leaving it out lets the digest check see the change. Disposing a scope can
 * save into the same store, so the moment at which the store is inspected matters.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Platform.Serialization;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data;

public class StoragesMediatorTests
{
    /// <summary>
    /// Turns whole storages into JSON so that they can be compared as text instead of member by
    /// member.
    /// </summary>
    private static readonly JsonRecordSerializer Serializer = new();

    [Fact]
    public void First_launch_loads_the_authored_defaults_writes_nothing_and_reports_nothing()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Progress.LastLevel);
        Assert.True(scope.Settings.IsSound);
        Assert.Equal(new[] { ETileSkin.Default }, scope.GameStorage.Tiles);
        Assert.Equal(new[] { ETubeSkin.Default }, scope.GameStorage.Tubes);
        Assert.Equal(new[] { EThemeType.Default }, scope.GameStorage.Themes);
        // An int that nobody set would be 0, so the -1 shows that a default was really applied,
        // which LastLevel being 0 cannot show.
        Assert.Equal(-1, scope.Progress.LevelSaveNumber);
        // Checked while the scope is still open, because closing it can save.
        Assert.Empty(store.Values);
        Assert.Equal(0, store.FlushCount);
        Assert.Equal(0, scope.Analytics.ReportCount);
    }

    [Fact]
    public void Gaining_focus_writes_nothing()
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);
        // Leaves an unsaved change behind, so that the empty store below means focus wrote nothing
        // although there was something to write.
        scope.Currency.Coins = 5;

        scope.Mediator.OnApplicationFocus(true);

        Assert.Empty(store.Values);
        Assert.Equal(0, store.FlushCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_or_quitting_writes_every_storage_and_both_digests_then_flushes(bool quit)
    {
        var store = new MemoryPreferenceStore();
        using var scope = new StorageScope(store);
        scope.Currency.Coins = 77;

        if (quit) scope.Mediator.OnApplicationQuit();
        else scope.LoseFocus();

        // Both sides are sorted because the order of the store's keys does not matter here;
        // equality also rules out a missing or an extra key.
        Assert.Equal(SavedStores.Keys.Append("StoragesHashes").Append("HashesControl").Order(),
            store.Values.Keys.Order());
        Assert.Contains("\"_coins\":77", store.GetString("GameCurrencyStorage"));
        // One flush covers the whole batch of keys; a flush per key would raise this count.
        Assert.Equal(1, store.FlushCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_scene_saves_what_changed_even_after_the_quit_and_only_once(bool quitFirst)
    {
        var store = new MemoryPreferenceStore();
        // Declared without using, because disposal is the step under test and has to happen before
        // the assertions.
        var scope = new StorageScope(store);
        if (quitFirst) scope.Mediator.OnApplicationQuit();
        // Set after the optional quit, so that what the quit saved is already out of date and
        // closing has something new to write.
        scope.Currency.Coins = 31;

        scope.Dispose();
        // The scope's disposal has already saved, so this second call must add no flush. With the
        // quit first the count is 2, one for the quit and one for closing; without it the count is
        // 1.
        scope.Mediator.Dispose();

        Assert.Equal(quitFirst ? 2 : 1, store.FlushCount);
        Assert.Contains("\"_coins\":31", store.GetString("GameCurrencyStorage"));
        Assert.Equal(SavedStores.Keys.Append("StoragesHashes").Append("HashesControl").Order(), store.Values.Keys.Order());
    }

    [Fact]
    public void The_digests_are_the_compact_map_of_every_storage_in_list_order_and_its_salted_control()
    {
        var store = SavedStores.Played();
        // Seal writes into this same store, so the earlier texts are copied first; otherwise both
        // sides of the comparisons below would read the same value.
        var written = new Dictionary<string, string>(store.Values);

        SavedStores.Seal(store);

        // The prefix pins two things: the currency storage comes first in the map, and the JSON
        // has no whitespace.
        Assert.StartsWith("{\"GameCurrencyStorage\":\"", written["StoragesHashes"]);
        Assert.Equal(store.GetString("StoragesHashes"), written["StoragesHashes"]);
        Assert.Equal(store.GetString("HashesControl"), written["HashesControl"]);
        // The control is 32 lower-case hexadecimal digits. The 32 returns in the report about an
        // edited map, and the lower case matters to the upper-case test.
        Assert.Matches("^[0-9a-f]{32}$", written["HashesControl"]);
    }

    [Fact]
    public void An_untouched_save_loads_without_reports()
    {
        // The baseline for the damage tests: 1234 coins, level 57, sound off and two tile skins
        // all differ from the defaults, so a reset of any of them is visible.
        var store = SavedStores.Played();
        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(1234, scope.Currency.Coins);
        Assert.Equal(57, scope.Progress.LastLevel);
        Assert.False(scope.Settings.IsSound);
        Assert.Equal(new[] { ETileSkin.Default, ETileSkin.Billiard }, scope.GameStorage.Tiles);
    }

    [Fact]
    public void One_edited_character_of_the_progress_resets_the_five_storages_with_defaults_and_keeps_the_others()
    {
        var store = SavedStores.Played();
        // The digests are not sealed again, so the map still describes level 57 while the text
        // says 58.
        var progress = store.GetString("GameProgressStorage").Replace("\"_level\":57", "\"_level\":58");
        store.SetString("GameProgressStorage", progress);

        using var scope = new StorageScope(store);

        // The report carries the edited text itself, so what failed the check can be read from it.
        Assert.Equal(new[] { ("Keys don't match", progress) }, scope.Analytics.Failed);
        Assert.Empty(scope.Analytics.Exceptions);
        // A scope over an empty store supplies the expected defaults, so the test need not repeat
        // them and follows any change to them.
        using var fresh = new StorageScope(new MemoryPreferenceStore());
        foreach (var key in SavedStores.KeysWithDefaults)
            Assert.Equal(Text(fresh, key), Text(scope, key));
        // The offerwall and the profile have no default record to be reset to, so the values read
        // from the save stay in place even though the check failed.
        Assert.True(scope.Offerwall.Clicked);
        Assert.Equal(2, scope.Offerwall.Counter);
        Assert.Equal(40, scope.Offerwall.ShowLevel);
        Assert.Equal("Ada", scope.Profile.Name);
        Assert.Equal("owl", scope.Profile.Avatar);
    }

    [Fact]
    public void An_edited_digest_map_fails_the_control_with_both_lengths()
    {
        var store = SavedStores.Played();
        var hashes = store.GetString("StoragesHashes");
        // The compact map ends in a digit, a quote and a brace, so the third character from the
        // end is the last digit of the last digest. Swapping it for 'a', or for 'b' if it is 'a'
        // already, guarantees a change while the length and the JSON stay intact.
        var edited = hashes[..^3] + (hashes[^3] == 'a' ? 'b' : 'a') + hashes[^2..];
        store.SetString("StoragesHashes", edited);

        using var scope = new StorageScope(store);

        // The control's length comes first and the map's second; neither changed, so the lengths
        // describe the texts but do not reveal the edit.
        Assert.Equal(new[] { ("The control amount is incorrect", $"32 {edited.Length}") }, scope.Analytics.Failed);
        Assert.Equal(0, scope.Currency.Coins);
        Assert.True(scope.Offerwall.Clicked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_control_digest_that_is_empty_or_in_upper_case_fails(bool empty)
    {
        var store = SavedStores.Played();
        var hashes = store.GetString("StoragesHashes");
        // The upper-case variant has the same digits, so its failure shows that the comparison
        // respects case.
        var control = empty ? "" : store.GetString("HashesControl").ToUpperInvariant();
        store.SetString("HashesControl", control);

        using var scope = new StorageScope(store);

        // An empty control is reported with length 0 and so counts as a failed check, unlike a
        // deleted one, which is treated as no save at all.
        Assert.Equal(new[] { ("The control amount is incorrect", $"{control.Length} {hashes.Length}") }, scope.Analytics.Failed);
        Assert.Equal(0, scope.Currency.Coins);
    }

    [Fact]
    public void A_deleted_control_digest_loads_the_defaults_without_a_report()
    {
        var store = SavedStores.Played();
        // The storage texts are all still there, yet without the control key they are not taken
        // over: the coins are 0, not 1234.
        store.DeleteKey("HashesControl");

        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(0, scope.Currency.Coins);
        Assert.True(scope.Settings.IsSound);
        // Storages without a default keep what their constructors gave them.
        Assert.False(scope.Offerwall.Clicked);
        Assert.Null(scope.Profile.Name);
    }

    [Fact]
    public void A_reset_is_permanent_once_the_next_save_has_run()
    {
        var store = SavedStores.Played();
        store.SetString("GameCurrencyStorage", "{\"_coins\":999999}");
        // The block closes the first scope before the second opens, so its closing save cannot
        // land after the second load.
        using (var tampered = new StorageScope(store))
            tampered.LoseFocus();

        using var next = new StorageScope(store);

        // The save on losing focus wrote the defaults with digests that match them, so this load
        // is clean and the earlier 1234 coins do not come back.
        Assert.Equal(0, next.Analytics.ReportCount);
        Assert.Equal(0, next.Currency.Coins);
        Assert.Equal(0, next.Progress.LastLevel);
    }

    [Fact]
    public void A_stored_text_that_lacks_members_keeps_their_values_from_before_the_read()
    {
        var store = SavedStores.Played();
        // An older game wrote fewer members; the digests match what it wrote.
        store.SetString("GameSettingsStorage", "{\"_soundsVolume\":1,\"_isSound\":true}");
        store.SetString("OfferwallStorage", "{\"_counter\":1}");
        SavedStores.Seal(store);

        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.True(scope.Settings.IsSound);
        // Neither this member nor IsTime is in the shortened text. IsTime was true in the played
        // save and is false here, so a missing member falls back to the default and not to what
        // was stored earlier.
        Assert.True(scope.Settings.IsAnimation);
        Assert.False(scope.Settings.IsTime);
        Assert.Equal(1, scope.Offerwall.Counter);
        Assert.False(scope.Offerwall.Clicked);
    }

    [Fact]
    public void A_missing_stored_text_takes_the_default_record_and_passes_the_check()
    {
        var store = SavedStores.Played();
        // One of the deleted storages has a default record and the other has none. The digests are
        // left as they were, and the absence of a text is still not reported as a mismatch.
        store.DeleteKey("GameProgressStorage");
        store.DeleteKey("PlayerProfileStorage");

        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(0, scope.Progress.LastLevel);
        Assert.Null(scope.Profile.Name);
        Assert.Equal(1234, scope.Currency.Coins);
        Assert.False(scope.Settings.IsSound);
        // A missing text is not damage, so no copy of the save is set aside.
        Assert.Empty(store.RejectedCopies);
    }

    [Fact]
    public void An_empty_stored_text_is_damage_that_costs_only_that_storage()
    {
        var store = SavedStores.Played();
        // The key exists but holds nothing, which is handled differently from a missing key: it is
        // logged, reported and counted as a repair.
        store.SetString("GameProgressStorage", "");
        var log = new Platform.Logging.Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) => { if (level == Platform.Logging.LogLevel.Error) errors.Add(message); };

        using var scope = new StorageScope(store, log: log);

        Assert.Equal(0, scope.Progress.LastLevel);
        Assert.Equal(1234, scope.Currency.Coins);
        Assert.False(scope.Settings.IsSound);
        Assert.Contains(errors, e => e.Contains("GameProgressStorage is empty"));
        Assert.Single(scope.Analytics.Exceptions);
        Assert.Single(store.RejectedCopies);
        // The global:: prefix is needed because this namespace has a Game segment of its own,
        // which a plain Game would find first.
        Assert.Equal(global::Game.Common.Data.EStoredDataDamage.Repaired, scope.Notice.Take().Damage);
    }

    [Fact]
    public void A_storage_the_digest_map_does_not_know_passes_the_check()
    {
        var store = SavedStores.Played();
        store.SetString("StoragesHashes", store.GetString("StoragesHashes").Replace("\"GameCurrencyStorage\"", "\"RenamedStorage\""));
        // Seal would rebuild the map and undo the renaming, so only the control is recomputed
        // here, over the edited map.
        SavedStores.SealControlOnly(store);
        // Changed after sealing without upsetting the control, which covers the map and not the
        // storage texts. The map has no entry under this key to compare with, so the 31 is loaded.
        store.SetString("GameCurrencyStorage", "{\"_coins\":31}");

        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Analytics.ReportCount);
        Assert.Equal(31, scope.Currency.Coins);
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{not json")]
    public void A_digest_map_that_is_no_json_object_ends_in_a_load_exception_and_the_defaults(string hashes)
    {
        var store = SavedStores.Played();
        store.SetString("StoragesHashes", hashes);
        // With a matching control the load gets past the first check and fails on reading the map,
        // which is why the report lands in Exceptions and not in Failed.
        SavedStores.SealControlOnly(store);

        using var scope = new StorageScope(store);

        Assert.Empty(scope.Analytics.Failed);
        Assert.Single(scope.Analytics.Exceptions);
        Assert.Equal(0, scope.Currency.Coins);
    }

    [Fact]
    public void A_member_of_the_wrong_kind_takes_its_default_and_everything_else_is_kept()
    {
        var store = SavedStores.Played();
        // A string takes the place of the list, and sealing afterwards lets it through the digest
        // check to the reading of members.
        store.SetString("GameStorage", store.GetString("GameStorage").Replace("\"_skins\":[0,1]", "\"_skins\":\"Billiard\""));
        SavedStores.Seal(store);

        using var scope = new StorageScope(store);

        var message = Assert.Single(scope.Analytics.Exceptions);
        Assert.Contains("GameStorage._skins", message);
        Assert.Empty(scope.Analytics.Failed);
        // The text "Billiard" is not taken as a one-entry list; the whole member goes back to its
        // default, while PrizeProgress in the same storage keeps 0.5.
        Assert.Equal(new[] { ETileSkin.Default }, scope.GameStorage.Tiles);
        Assert.Equal(0.5f, scope.GameStorage.PrizeProgress);
        Assert.Equal(1234, scope.Currency.Coins);
        Assert.True(scope.Offerwall.Clicked);
        Assert.Equal("Ada", scope.Profile.Name);
    }

    [Fact]
    public void Every_storage_survives_a_save_into_a_fresh_set_of_storages()
    {
        var store = new MemoryPreferenceStore();
        string[] saved;
        using (var first = new StorageScope(store))
        {
            SetEverythingAwayFromItsDefault(first);
            // Captured before the quit, so that it records what was in memory and not what a later
            // load made of it.
            saved = first.Storages.Select(Serializer.ToJson).ToArray();
            first.Mediator.OnApplicationQuit();
        }

        using var second = new StorageScope(store);
        using var fresh = new StorageScope(new MemoryPreferenceStore());

        Assert.Equal(0, second.Analytics.ReportCount);
        Assert.Equal(saved, second.Storages.Select(Serializer.ToJson).ToArray());
        // Guards the comparison above: a storage left at its defaults would look the same whether
        // or not it had been saved, so each one has to differ.
        var defaults = fresh.Storages.Select(Serializer.ToJson).ToArray();
        for (var i = 0; i < saved.Length; i++)
            Assert.NotEqual(defaults[i], saved[i]);
        // Checked on the objects as well, because a member missing from the JSON would be missing
        // on both sides of the text comparison and go unnoticed.
        Assert.Equal(new[] { 3, 3, 5 }, second.Progress.LevelSaveData!.Barrels[0].Items);
        Assert.Equal(global::Game.Core.Levels.EGeneratorType.New, second.Configs.GenerateType);
    }

    [Theory]
    [InlineData("first launch", null)]
    [InlineData("untouched", null)]
    [InlineData("edited progress", "Keys don't match for GameProgressStorage")]
    [InlineData("edited digests", "The control amount is incorrect")]
    [InlineData("unreadable digests", "The stored digests are not a JSON object")]
    public void A_reset_leaves_one_error_in_the_log(string situation, string? logged)
    {
        var store = situation == "first launch" ? new MemoryPreferenceStore() : SavedStores.Played();
        if (situation == "edited progress")
            store.SetString("GameProgressStorage", store.GetString("GameProgressStorage").Replace("57", "56"));
        // A trailing space leaves the JSON valid, so this case fails purely because the control is
        // computed over the exact text.
        if (situation == "edited digests")
            store.SetString("StoragesHashes", store.GetString("StoragesHashes") + " ");
        if (situation == "unreadable digests")
        {
            store.SetString("StoragesHashes", "{");
            SavedStores.SealControlOnly(store);
        }
        var errors = new List<string>();
        var log = new Platform.Logging.Log();
        // Subscribed before the scope is built, since loading happens in its construction and
        // earlier messages would be missed.
        log.MessageLogged += (level, message) =>
        {
            if (level == Platform.Logging.LogLevel.Error) errors.Add(message);
        };

        using var scope = new StorageScope(store, log: log);

        // A null means that no error is expected; otherwise Assert.Single demands exactly one, so
        // a reset that logs twice fails too.
        if (logged == null)
            Assert.Empty(errors);
        else
            Assert.Contains(logged, Assert.Single(errors));
    }

    /// <summary>
    /// The round-trip test fails for a storage that still equals its defaults, so a new storage
    /// needs a value here. That guard works per storage, not per member: a new member left out of
    /// this list goes unnoticed.
    /// </summary>
    private static void SetEverythingAwayFromItsDefault(StorageScope s)
    {
        s.Currency.Coins = 4321;
        s.Configs.AdsEnable = false;
        s.Configs.GdprConsent = true;
        s.Configs.GdprShowed = true;
        s.Configs.LaunchCount = 12;
        s.Configs.RateAppClickRate = true;
        s.Configs.RateAppIndexItem = 2;
        s.Configs.RateAppLastShowLaunch = 7;
        s.Configs.RateAppLastShowLevel = 36;
        s.Configs.GenerateType = global::Game.Core.Levels.EGeneratorType.New;
        s.Progress.LastLevel = 1001;
        s.Progress.CurrentLevel = 1000;
        s.Progress.LevelSaveNumber = 1000;
        s.Progress.LevelTime = 93;
        // The second barrel stays empty on purpose of coverage: nested lists have to survive with
        // entries and without.
        s.Progress.LevelSaveData = new LevelSaveData
        {
            UndoCounter = 2,
            UndoLeft = 3,
            RestartCount = 1,
            AddBarrelCount = 1,
            Barrels = { new() { Items = { 3, 3, 5 } }, new() },
        };
        s.Progress.PrizeProgress = 0.4f;
        // The water mode keeps its progress apart from s.Progress, so it gets values of its own;
        // equal ones could hide a mix-up between the two.
        var water = s.Get<global::Game.Common.Modes.ModeProgressStorages>().Water;
        water.LastLevel = 8;
        water.CurrentLevel = 6;
        water.PrizeProgress = 0.75f;
        s.Settings.IsMusic = false;
        s.Settings.IsSound = false;
        s.Settings.IsAnimation = false;
        s.Settings.IsVibration = true;
        s.Settings.IsTime = true;
        s.Settings.IsAutoMove = true;
        s.Settings.IsOneAtTime = true;
        s.Settings.TileSkin = ETileSkin.Crystal;
        s.Settings.TubeSkin = ETubeSkin.TubeSkin4;
        s.Settings.ThemeType = EThemeType.Theme3;
        s.Offerwall.Clicked = true;
        s.Offerwall.Counter = 3;
        s.Offerwall.ShowLevel = 30;
        // Added to the list, so the default entry stays and the saved list has two entries.
        s.GameStorage.Tiles.Add(ETileSkin.Crystal);
        s.GameStorage.Tubes.Add(ETubeSkin.TubeSkin4);
        s.GameStorage.Themes.Add(EThemeType.Theme3);
        s.GameStorage.Language = 14;
        s.GameStorage.HintToolsShowed = true;
        s.GameStorage.HintLevelsShowed = true;
        s.GameStorage.PrizeProgress = 0.75f;
        // The quotes need escaping in JSON and the check mark lies outside ASCII, so the name also
        // tests the text encoding.
        s.Profile.Name = "Ada \"the\" Sorter ✓";
        s.Profile.Avatar = "owl";
    }

    /// <summary>
    /// Single throws when no storage or more than one has the key, so a wrong key fails the test
    /// instead of comparing nothing.
    /// </summary>
    private static string Text(StorageScope scope, string key) =>
        Serializer.ToJson(scope.Storages.Single(s => s.Key == key));
}
