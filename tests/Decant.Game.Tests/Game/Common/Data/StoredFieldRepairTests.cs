/*
 * Feeds saves with correct digests but unreadable content to a StorageScope, and checks that the
 * loss stays as small as possible. The table names one bad value per row; the theory plants it,
 * seals the store, loads it, and then saves and loads again to show that the repair lasts. Two
 * further tests mark the limits: a text that is no record costs its whole storage, and a digest
 * mismatch is a Reset instead of a Repaired.
 */
using Game.Common.Data;
using Platform.Logging;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>
/// A save whose digests hold but one of whose values this build cannot read: that value takes its default,
/// with one line naming it, and the rest of the save is kept; the save as found is kept beside it.
/// </summary>
public class StoredFieldRepairTests
{
    /// <summary>
    /// Each row gives the storage key, the fragment to find, its replacement, the field, and the
    /// expected value as Read prints it. The numbers sit just past what fits: 2147483648 is one
    /// more than the largest int, and 1e39 is beyond a float's limit of about 3.4e38. A quoted "2"
    /// is not converted to a number, nor a 1 to a bool.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Unreadable => new()
    {
        // Past the field's range: the balance used to throw the whole save away.
        { "GameCurrencyStorage", "\"_coins\":1234", "\"_coins\":2147483648", "_coins", "0" },
        { "GameSettingsStorage", "\"_isTime\":true", "\"_isTime\":1", "_isTime", "False" },
        { "GameProgressStorage", "\"_levelTime\":0", "\"_levelTime\":2.5", "_levelTime", "0" },
        { "GameProgressStorage", "\"_levelSaveNumber\":-1", "\"_levelSaveNumber\":null", "_levelSaveNumber", "-1" },
        { "OfferwallStorage", "\"_counter\":2", "\"_counter\":\"2\"", "_counter", "0" },
        { "PlayerProfileStorage", "\"_name\":\"Ada\"", "\"_name\":5", "_name", "" },
        // A list keeps the entries it can read.
        { "GameStorage", "\"_skins\":[0,1]", "\"_skins\":[0,\"x\",1]", "_skins", "Default,Billiard" },
        { "GameStorage", "\"_prizeProgress\":0.5", "\"_prizeProgress\":1e39", "_prizeProgress", "0" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_value_takes_its_default_and_the_rest_is_kept(string key, string stored, string edited, string field, string expected)
    {
        var store = SavedStores.Played();
        // Replace does nothing when the fragment is absent, so this check makes a changed sample
        // save fail here with a clear cause.
        Assert.Contains(stored, store.GetString(key));
        store.SetString(key, store.GetString(key).Replace(stored, edited));
        SavedStores.Seal(store);
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        using var scope = new StorageScope(store, log: log);

        Assert.Equal(expected, Read(scope, field));
        // The message about the kept copy is filtered out; exactly one error must remain, and it
        // has to name both storage and field.
        Assert.Contains($"{key}.{field}", Assert.Single(errors, e => !e.Contains("A copy of")));
        Assert.Equal(field == "_coins" ? 0 : 1234, scope.Currency.Coins);
        Assert.Equal(57, scope.Progress.LastLevel);
        // An unreadable name becomes an empty string, not the null of a profile that was never
        // stored. Read turns null into "" as well, so this line is what tells the two apart.
        Assert.Equal(field == "_name" ? "" : "Ada", scope.Profile.Name);
        Assert.Equal("owl", scope.Profile.Avatar);
        Assert.False(scope.Settings.IsSound);
        Assert.Single(store.RejectedCopies);
        Assert.Equal(EStoredDataDamage.Repaired, scope.Notice.Take().Damage);

        // What was repaired is saved, and the next start finds nothing more to repair.
        scope.LoseFocus();
        using var next = new StorageScope(store);
        Assert.Equal(0, next.Analytics.ReportCount);
        Assert.Equal(EStoredDataDamage.None, next.Notice.Take().Damage);
    }

    [Fact]
    public void A_storage_whose_text_is_no_record_takes_its_defaults_alone()
    {
        var store = SavedStores.Played();
        // Valid JSON, but an array where an object is needed, so there are no members to rescue
        // one by one.
        store.SetString("GameSettingsStorage", "[\"not\", \"a record\"]");
        SavedStores.Seal(store);

        using var scope = new StorageScope(store);

        Assert.True(scope.Settings.IsSound);
        Assert.Equal(1234, scope.Currency.Coins);
        Assert.Equal(57, scope.Progress.LastLevel);
        Assert.Contains("GameSettingsStorage cannot be read", Assert.Single(scope.Analytics.Exceptions));
        Assert.Single(store.RejectedCopies);
    }

    [Fact]
    public void A_save_that_fails_its_digests_is_a_reset_and_the_notice_says_so_once()
    {
        var store = SavedStores.Played();
        // Not sealed afterwards, so the digest check fails before single values matter.
        store.SetString("GameProgressStorage", store.GetString("GameProgressStorage").Replace("57", "58"));

        using var scope = new StorageScope(store);

        Assert.Equal(0, scope.Progress.LastLevel);
        Assert.Equal(EStoredDataDamage.Reset, scope.Notice.Take().Damage);
        // Taking the notice clears it, so the first caller gets the Reset and a second one gets
        // None.
        Assert.Equal(EStoredDataDamage.None, scope.Notice.Take().Damage);
    }

    /// <summary>
    /// Numbers are printed with the invariant culture so that the expected texts hold on any
    /// machine. An unknown field throws, so a new row without a case here fails at once.
    /// </summary>
    private static string Read(StorageScope scope, string field) => field switch
    {
        "_coins" => scope.Currency.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "_isTime" => scope.Settings.IsTime.ToString(),
        "_levelTime" => scope.Progress.LevelTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "_levelSaveNumber" => scope.Progress.LevelSaveNumber.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "_counter" => scope.Offerwall.Counter.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "_name" => scope.Profile.Name ?? "",
        "_skins" => string.Join(",", scope.GameStorage.Tiles),
        "_prizeProgress" => scope.GameStorage.PrizeProgress.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, null),
    };
}
