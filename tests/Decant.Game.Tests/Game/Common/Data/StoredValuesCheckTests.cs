/*
 * Edits one value in a played save, seals the save again so its digests match, opens the storages
 * on it and checks what the load made of the value. Each row of the table swaps one text fragment
 * under one key and names the field and the value expected after the load. The order matters:
 * edit, seal, attach the recording log, then open the scope, since the checks look at what opening
 * it logged, reported and kept. Two further tests cover a number too large for an enumeration and
 * an edit left unsealed, which ends in a reset and not in a repair.
 */
using Game.Core.Field.Skins;
using Game.Core.Levels;
using Game.Core.Themes;
using Platform.Logging;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>A save whose digests are right but whose values are not: each value goes back into its range.</summary>
public class StoredValuesCheckTests
{
    /// <summary>
    /// Columns are the storage key, the fragment the played save holds, its replacement, the field
    /// the log line must name, and the value read back. The expected value is boxed, so its type
    /// has to match what Read returns: 1f, not 1. The "_level" row also sets "_currentLevel" to 0,
    /// because 57 would lie past the mended level 0 and could add a second error where the test
    /// allows one.
    /// </summary>
    public static TheoryData<string, string, string, string, object> OutOfRange => new()
    {
        { "GameSettingsStorage", "\"_tileSkin\":0", "\"_tileSkin\":-1", "_tileSkin", ETileSkin.Default },
        { "GameSettingsStorage", "\"_tubeSkin\":0", "\"_tubeSkin\":999", "_tubeSkin", ETubeSkin.Default },
        { "GameSettingsStorage", "\"_themeType\":0", "\"_themeType\":2147483647", "_themeType", EThemeType.Default },
        // A known skin the player does not own is not selected either.
        { "GameSettingsStorage", "\"_tileSkin\":0", "\"_tileSkin\":5", "_tileSkin", ETileSkin.Default },
        { "GameStorage", "\"_skins\":[0,1]", "\"_skins\":[0,1,999,1]", "_skins", "Default,Billiard" },
        { "GameStorage", "\"_language\":43", "\"_language\":-7", "_language", 43 },
        { "GameStorage", "\"_prizeProgress\":0.5", "\"_prizeProgress\":7", "_prizeProgress", 1f },
        { "GameProgressStorage", "\"_level\":57,\"_currentLevel\":57", "\"_level\":-3,\"_currentLevel\":0", "_level", 0 },
        // The level in play is never past the newest one: a win there would have no next level.
        { "GameProgressStorage", "\"_currentLevel\":57", "\"_currentLevel\":90", "_currentLevel", 57 },
        { "GameProgressStorage", "\"_levelSaveNumber\":-1", "\"_levelSaveNumber\":-9", "_levelSaveNumber", -1 },
        { "GameConfigsStorage", "\"_generateType\":0", "\"_generateType\":7", "_generateType", EGeneratorType.None },
        { "GameCurrencyStorage", "\"_coins\":1234", "\"_coins\":-5", "_coins", 0 },
        { "OfferwallStorage", "\"_counter\":2", "\"_counter\":-1", "_counter", 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void An_out_of_range_value_goes_back_to_its_default_with_one_line_naming_the_field(
        string key, string stored, string edited, string field, object expected)
    {
        var store = SavedStores.Played();
        var text = store.GetString(key);
        // Guards the row itself: if the played save no longer holds the fragment, the test stops
        // here and does not go on with an unedited save.
        Assert.Contains(stored, text);
        store.SetString(key, ReplaceFirst(text, stored, edited));
        // Without new digests the load would treat the edit as damage and reset the storage, as
        // the last test shows, and the range rules would not be what is tested.
        SavedStores.Seal(store);
        var (log, errors) = RecordingLog();

        using var scope = new StorageScope(store, log: log);

        Assert.Equal(expected, Read(scope, field));
        var line = Assert.Single(errors);
        Assert.Contains($"{key}.{field}", line);
        Assert.Equal(0, scope.Analytics.ReportCount);
        // The rest of the save is kept.
        Assert.Equal(key == "GameCurrencyStorage" ? 0 : 1234, scope.Currency.Coins);
        // The save as it was found is kept beside it, and the player is told once.
        Assert.Single(store.RejectedCopies);
        // Take hands the notice over once: the first call returns the damage, the second finds
        // none left.
        Assert.Equal(global::Game.Common.Data.EStoredDataDamage.Repaired, scope.Notice.Take().Damage);
        Assert.Equal(global::Game.Common.Data.EStoredDataDamage.None, scope.Notice.Take().Damage);
    }

    [Fact]
    public void An_enumeration_value_its_type_cannot_hold_is_refused_not_wrapped()
    {
        var store = SavedStores.Played();
        // 2147483648 is one more than int.MaxValue, so a plain cast to int would wrap to
        // -2147483648. The table's 2147483647 row covers the largest number that still fits.
        store.SetString("GameSettingsStorage", store.GetString("GameSettingsStorage").Replace("\"_themeType\":0", "\"_themeType\":2147483648"));
        SavedStores.Seal(store);

        using var scope = new StorageScope(store);

        Assert.Equal(EThemeType.Default, scope.Settings.ThemeType);
        Assert.Contains("_themeType", Assert.Single(scope.Analytics.Exceptions));
        Assert.Single(store.RejectedCopies);
    }

    [Fact]
    public void A_save_that_fails_its_digest_is_kept_as_it_was_before_the_reset()
    {
        var store = SavedStores.Played();
        // Left unsealed on purpose. Level 58 is a plausible value, so only the digest can give the
        // edit away.
        store.SetString("GameProgressStorage", store.GetString("GameProgressStorage").Replace("\"_level\":57", "\"_level\":58"));
        // Copied before the scope opens, because the reset and the save on losing focus may write
        // to the same store.
        var found = new Dictionary<string, string>(store.Values);

        using var scope = new StorageScope(store);
        scope.LoseFocus();

        Assert.Equal(0, scope.Progress.LastLevel);
        var (reason, kept) = Assert.Single(store.RejectedCopies);
        Assert.Contains("failed their check", reason);
        Assert.Equal(found, kept);
    }

    /// <summary>
    /// Maps a field name of the table to the property that exposes it; a row with a new field needs
    /// an arm here or it throws. The skins are joined into one string so they compare by content
    /// and order.
    /// </summary>
    private static object Read(StorageScope scope, string field) => field switch
    {
        "_tileSkin" => scope.Settings.TileSkin,
        "_tubeSkin" => scope.Settings.TubeSkin,
        "_themeType" => scope.Settings.ThemeType,
        "_skins" => string.Join(",", scope.GameStorage.Tiles),
        "_language" => scope.GameStorage.Language,
        "_prizeProgress" => scope.GameStorage.PrizeProgress,
        "_level" => scope.Progress.LastLevel,
        "_currentLevel" => scope.Progress.CurrentLevel,
        "_levelSaveNumber" => scope.Progress.LevelSaveNumber,
        "_generateType" => scope.Configs.GenerateType,
        "_coins" => scope.Currency.Coins,
        "_counter" => scope.Offerwall.Counter,
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, null),
    };

    /// <summary>
    /// Replaces only the first occurrence, so a fragment that appears twice is edited once. The
    /// fragment has to be present: IndexOf would otherwise give -1 and the slice would throw.
    /// </summary>
    private static string ReplaceFirst(string text, string from, string to)
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        return text[..at] + to + text[(at + from.Length)..];
    }

    /// <summary>
    /// The returned list is the one the handler appends to, so it goes on filling after this method
    /// returns. Messages below or above Error are left out.
    /// </summary>
    private static (Log Log, List<string> Errors) RecordingLog()
    {
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };
        return (log, errors);
    }
}
