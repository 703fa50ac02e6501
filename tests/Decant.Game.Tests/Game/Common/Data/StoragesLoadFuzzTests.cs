/*
 * Runs a fixed number of seeded cases, each on its own copy of a played store. Damage breaks one
 * entry, through DamagedText for a storage or DamageDigests for the digests, and works out what
 * the load should give. A StorageScope then loads the store, its storages are compared with that,
 * and LoseFocus saves them. A second scope on the same store must load the same values with no
 * report. The fallbacks, taken from a scope over an empty store, serve as the default values.
 */
using System.Text;
using System.Text.Json.Nodes;
using Platform.Serialization;
using Platform.Storage;

namespace Decant.Game.Tests.Game.Common.Data;

/// <summary>
/// Thousands of damaged saves: whatever the store holds, the load never throws and reports the damage. A save
/// that fails its digests resets every storage that has a default; in a save whose digests hold, only what is
/// damaged takes its default (one member, or one storage whose text is no record) and everything else is kept.
/// The next save leaves a store that loads cleanly.
/// </summary>
public class StoragesLoadFuzzTests
{
    private const int Cases = 3000;
    private static readonly JsonRecordSerializer Serializer = new();

    private static readonly string[] WrongForNumber = { "\"7\"", "true", "[]", "{}", "null" };
    /// <summary>
    /// JSON texts that a member of each kind cannot take: 3000000000 is above the int maximum of
    /// 2147483647, -2147483649 is one below the minimum, and 1e39 is past the float maximum of
    /// about 3.4e38. A value the member could take does not belong here, because the case expects
    /// the default.
    /// </summary>
    private static readonly Dictionary<string, string[]> BadValuesByKind = new()
    {
        ["int"] = WrongForNumber.Concat(new[] { "1e20", "3000000000", "-2147483649", "2.5" }).ToArray(),
        ["enum"] = WrongForNumber.Concat(new[] { "1e20", "-1e19", "2.5" }).ToArray(),
        ["float"] = WrongForNumber.Concat(new[] { "1e39", "-1e39", "1e400" }).ToArray(),
        ["bool"] = new[] { "1", "0", "\"true\"", "null", "[]", "{}" },
        ["string"] = new[] { "5", "true", "null", "[]", "{}" },
        ["list"] = new[] { "5", "\"x\"", "{}", "null", "true", "[\"x\"]", "[1e20]", "[[1]]", "[null]" },
        ["record"] = new[]
        {
            "[]", "5", "null", "\"x\"", "{\"Barrels\":5}", "{\"Barrels\":[5]}", "{\"Barrels\":[null]}",
            "{\"Barrels\":[{\"Items\":[\"a\"]}]}", "{\"Barrels\":[{\"Items\":{}}]}", "{\"UndoLeft\":1e20}",
        },
    };

    /// <summary>
    /// DamagedText looks up the member it has drawn here, so a new stored member without an entry
    /// ends the test with a KeyNotFoundException once it is drawn.
    /// </summary>
    private static readonly Dictionary<string, string> KindOfMember = new()
    {
        ["_coins"] = "int",
        ["_launchCount"] = "int",
        ["_rateAppLastShowLaunch"] = "int",
        ["_rateAppLastShowLevel"] = "int",
        ["_rateAppIndexItem"] = "int",
        ["_level"] = "int",
        ["_currentLevel"] = "int",
        ["_levelSaveNumber"] = "int",
        ["_levelTime"] = "int",
        ["_language"] = "int",
        ["_counter"] = "int",
        ["_showLevel"] = "int",
        ["_generateType"] = "enum",
        ["_tileSkin"] = "enum",
        ["_tubeSkin"] = "enum",
        ["_themeType"] = "enum",
        ["_musicVolume"] = "float",
        ["_soundsVolume"] = "float",
        ["_prizeProgress"] = "float",
        ["_adsEnable"] = "bool",
        ["_gdprShowed"] = "bool",
        ["_gdprConsent"] = "bool",
        ["_rateAppClickRate"] = "bool",
        ["_isMusic"] = "bool",
        ["_isSound"] = "bool",
        ["_isAnimation"] = "bool",
        ["_isVibration"] = "bool",
        ["_isTime"] = "bool",
        ["_isAutoMove"] = "bool",
        ["_isOneAtTime"] = "bool",
        ["_isDeadEndWarning"] = "bool",
        ["_hintToolsShowed"] = "bool",
        ["_hintLevelsShowed"] = "bool",
        ["_clicked"] = "bool",
        ["_avatar"] = "string",
        ["_name"] = "string",
        ["_skins"] = "list",
        ["_tubes"] = "list",
        ["_themes"] = "list",
        ["_levelSaveData"] = "record",
    };

    [Fact]
    public void Every_damaged_store_loses_only_what_is_damaged_reports_it_and_saves_cleanly()
    {
        var played = SavedStores.Played();
        Dictionary<string, JsonObject> fallbacks;
        using (var fresh = new StorageScope(new MemoryPreferenceStore()))
            fallbacks = Texts(fresh);
        // The fixed seed makes a case number in a failure message mean the same damage on the next
        // run. Adding or moving a random draw changes the cases after it.
        var random = new Random(20261223);

        for (var i = 0; i < Cases; i++)
        {
            var store = Copy(played);
            var (damage, expected) = Damage(store, random, fallbacks);

            Dictionary<string, JsonObject> loaded;
            using (var scope = new StorageScope(store))
            {
                Assert.True(scope.Analytics.ReportCount > 0, $"case {i} ({damage}): no report");
                loaded = Texts(scope);
                // Compared as JSON trees, so the order of members does not matter, only their
                // values.
                foreach (var key in SavedStores.Keys)
                    Assert.True(JsonNode.DeepEquals(expected[key], loaded[key]),
                        $"case {i} ({damage}): {key} is {loaded[key].ToJsonString()}, expected {expected[key].ToJsonString()}");
                scope.LoseFocus();
            }

            using var next = new StorageScope(store);
            Assert.True(next.Analytics.ReportCount == 0,
                $"case {i} ({damage}): the save after the repair does not load cleanly: " +
                string.Join("; ", next.Analytics.Failed.Select(f => f.Message).Concat(next.Analytics.Exceptions)));
            // Finds a repair that was right in memory but was not written out by the save.
            var again = Texts(next);
            foreach (var key in SavedStores.Keys)
                Assert.True(JsonNode.DeepEquals(loaded[key], again[key]), $"case {i} ({damage}): {key} changed at the next start");
        }
    }

    /// <summary>Damages the store; returns what was done and what each storage should hold after the load.</summary>
    private static (string What, Dictionary<string, JsonObject> Expected) Damage(MemoryPreferenceStore store, Random random,
        Dictionary<string, JsonObject> fallbacks)
    {
        // Starts from the undamaged content; the steps below replace only what the load should
        // reset.
        var expected = SavedStores.Keys.ToDictionary(k => k, k => JsonNode.Parse(store.GetString(k))!.AsObject());
        // Half of the storage cases get new digests after the damage, so that the load has to find
        // it in the text itself.
        var reseal = random.Next(2) == 0;
        string what;
        if (random.Next(5) == 0)
        {
            // Passed by ref because DamageDigests turns resealing off: new digests would wipe out
            // the damage it has just done.
            what = DamageDigests(store, random, ref reseal);
        }
        else
        {
            var key = SavedStores.Keys[random.Next(SavedStores.Keys.Length)];
            var (text, how, member) = DamagedText(store.GetString(key), random);
            store.SetString(key, text);
            what = $"{key}: {how}";
            // No member means the text as a whole is unreadable, so the storage takes all its
            // defaults. The nodes are cloned because a JsonNode can have only one parent and the
            // fallbacks serve all cases.
            if (member == null)
                expected[key] = (JsonObject)fallbacks[key].DeepClone();
            else
                expected[key][member] = fallbacks[key][member]!.DeepClone();
        }
        // Sealing comes after the damage, so the digests match the damaged text and the other
        // content is kept. Without it they no longer match, and each storage in KeysWithDefaults
        // is expected at its defaults, damaged or not.
        if (reseal)
            SavedStores.Seal(store);
        else
            foreach (var key in SavedStores.KeysWithDefaults)
                expected[key] = (JsonObject)fallbacks[key].DeepClone();
        // The level in play is never past the newest level.
        var progress = expected["GameProgressStorage"];
        // Done last, since either reset above can lower _level: with _level back at 0 and
        // _currentLevel still at 10, the load must give 0 for both.
        if ((int)progress["_currentLevel"]! > (int)progress["_level"]!)
            progress["_currentLevel"] = (int)progress["_level"]!;
        return ((reseal ? "resealed " : "") + what, expected);
    }

    /// <summary>The damaged text, how, and the one member damaged (null when the whole text is no record).</summary>
    private static (string Text, string How, string? Member) DamagedText(string saved, Random random)
    {
        switch (random.Next(5))
        {
            case 0:
                return (RandomBytes(random), "random bytes", null);
            case 1:
                // Keeps at least one character and drops at least the last, so the closing brace
                // is always missing.
                return (saved[..random.Next(1, saved.Length)], "truncated", null);
            case 2:
                // The depth starts at 65, one past the default limit of 64 in System.Text.Json.
                // Nesting inside a single member also costs the whole storage, hence the null
                // member.
                var depth = random.Next(65, 3000);
                return (random.Next(2) == 0
                    ? new string('[', depth) + new string(']', depth)
                    : "{\"_coins\":" + new string('[', depth) + new string(']', depth) + "}", $"nested {depth} deep", null);
            // Cases 3 and 4 both come here, so two draws in five damage a single member.
            default:
                var record = JsonNode.Parse(saved)!.AsObject();
                var members = record.Select(m => m.Key).ToArray();
                var member = members[random.Next(members.Length)];
                var pool = BadValuesByKind[KindOfMember[member]];
                var value = pool[random.Next(pool.Length)];
                // Parsed from its text and not built from a C# number, so a value such as 1e400
                // keeps its written form.
                record[member] = JsonNode.Parse(value);
                return (record.ToJsonString(), $"{member} = {value}", member);
        }
    }

    private static string DamageDigests(MemoryPreferenceStore store, Random random, ref bool reseal)
    {
        var hashes = store.GetString("StoragesHashes");
        switch (random.Next(4))
        {
            case 0:
                reseal = false;
                store.SetString(random.Next(2) == 0 ? "StoragesHashes" : "HashesControl", RandomBytes(random));
                return "digest entry replaced by random bytes";
            case 1:
                reseal = false;
                // May keep nothing at all, and at most all but the last character.
                store.SetString("StoragesHashes", hashes[..random.Next(0, hashes.Length)]);
                // With the control matching the broken map, the damage has to be found in the map
                // itself.
                SavedStores.SealControlOnly(store);
                return "digest map truncated under a matching control";
            case 2:
                reseal = false;
                var depth = random.Next(65, 3000);
                store.SetString("StoragesHashes", new string('{', 1) + "\"a\":" + new string('[', depth) + new string(']', depth) + "}");
                SavedStores.SealControlOnly(store);
                return $"digest map nested {depth} deep under a matching control";
            default:
                reseal = false;
                var map = JsonNode.Parse(hashes)!.AsObject();
                var keys = map.Select(m => m.Key).ToArray();
                var key = keys[random.Next(keys.Length)];
                // Either a well-formed digest of some other text, or a number where a text
                // belongs.
                map[key] = random.Next(2) == 0 ? JsonValue.Create(SavedStores.Md5("other")) : JsonValue.Create(random.Next());
                store.SetString("StoragesHashes", map.ToJsonString());
                SavedStores.SealControlOnly(store);
                return $"wrong digest for {key} under a matching control";
        }
    }

    private static string RandomBytes(Random random)
    {
        var bytes = new byte[random.Next(1, 200)];
        random.NextBytes(bytes);
        // A save that happens to start like a JSON object is not what this case is about.
        if (bytes[0] is (byte)'{' or (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            bytes[0] = (byte)'#';
        // Bytes that are not valid UTF-8 become the replacement character, so the store still
        // receives an ordinary string.
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Gives each case its own store, so damage and saves do not reach the played one or the next
    /// case.
    /// </summary>
    private static MemoryPreferenceStore Copy(MemoryPreferenceStore source)
    {
        var copy = new MemoryPreferenceStore();
        foreach (var (key, value) in source.Values)
            copy.SetString(key, value);
        return copy;
    }

    private static Dictionary<string, JsonObject> Texts(StorageScope scope) =>
        scope.Storages.ToDictionary(s => s.Key, s => JsonNode.Parse(Serializer.ToJson(s))!.AsObject());
}
