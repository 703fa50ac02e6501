/*
 * Fixes the JSON text of the stored records in two ways. Records lists new storages by hand with
 * their key and exact text. OwnWriters finds the classes that implement IJsonWritable by
 * reflection, and the last test compares the text each one writes with the text made from its
 * fields. For that, Fill and Value call each other to put random values into a record and the
 * records nested in it.
 */
using System.Collections;
using Game.Common.Data.Storages;
using Platform.Serialization;

namespace Decant.Game.Tests.Game.Common.Data.Storages;

/// <summary>
/// The stored member names, their order and the values before loading: saves of every earlier version
/// depend on them, so a rename or a reorder must fail here.
/// </summary>
public class StoredFormTests
{
    /// <summary>
    /// A new storage has to be added here by hand. The two ProgressStorage rows show that the game
    /// mode changes only the key, while the members stay the same.
    /// </summary>
    public static TheoryData<object, string, string> Records => new()
    {
        { new CurrencyStorage(), "GameCurrencyStorage", "{\"_coins\":0}" },
        {
            new ConfigsStorage(), "GameConfigsStorage",
            "{\"_adsEnable\":true,\"_gdprShowed\":false,\"_gdprConsent\":false,\"_rateAppClickRate\":false,\"_launchCount\":0," +
            "\"_rateAppLastShowLaunch\":0,\"_rateAppLastShowLevel\":0,\"_rateAppIndexItem\":0,\"_generateType\":0}"
        },
        {
            new ProgressStorage(), "GameProgressStorage",
            "{\"_level\":0,\"_currentLevel\":0,\"_levelSaveNumber\":0,\"_levelTime\":0,\"_levelSaveData\":{},\"_prizeProgress\":0}"
        },
        {
            new ProgressStorage(global::Game.Common.Modes.EGameMode.Water), "WaterProgressStorage",
            "{\"_level\":0,\"_currentLevel\":0,\"_levelSaveNumber\":0,\"_levelTime\":0,\"_levelSaveData\":{},\"_prizeProgress\":0}"
        },
        {
            new SettingsStorage(), "GameSettingsStorage",
            "{\"_musicVolume\":0,\"_soundsVolume\":0,\"_isMusic\":false,\"_isSound\":false,\"_isAnimation\":true,\"_isVibration\":false," +
            "\"_isTime\":false,\"_isAutoMove\":false,\"_isOneAtTime\":false,\"_tileSkin\":0,\"_tubeSkin\":0,\"_themeType\":0,\"_isDeadEndWarning\":false}"
        },
        { new OfferwallStorage(), "OfferwallStorage", "{\"_clicked\":false,\"_counter\":0,\"_showLevel\":0}" },
        {
            new GameStorage(), "GameStorage",
            "{\"_skins\":[],\"_tubes\":[],\"_themes\":[],\"_language\":0,\"_hintToolsShowed\":false,\"_hintLevelsShowed\":false,\"_prizeProgress\":0}"
        },
        { new PlayerProfileStorage(), "PlayerProfileStorage", "{\"_avatar\":\"\",\"_name\":\"\"}" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_before_loading_is_stored_under_its_key_in_this_form(object record, string key, string json)
    {
        Assert.Equal(key, ((global::Game.Common.Data.IStorage)record).Key);
        Assert.Equal(json, new JsonRecordSerializer().ToJson(record));
    }

    [Fact]
    public void The_owned_tile_skins_are_stored_as_skins()
    {
        var storage = new GameStorage();
        storage.Tiles.Add(global::Game.Core.Field.Skins.ETileSkin.Money);

        // Tiles is stored under the name _skins, and the enum as its number, 13 for Money.
        // StartsWith also holds it in first place.
        Assert.StartsWith("{\"_skins\":[13],", new JsonRecordSerializer().ToJson(storage));
    }

    /// <summary>Every record that writes itself (the saves go that way), found in the game's assembly.</summary>
    public static TheoryData<Type> OwnWriters
    {
        get
        {
            // Abstract classes and interfaces are left out because the test has to create an
            // instance of each type.
            var types = typeof(ProgressStorage).Assembly.GetTypes()
                .Where(t => typeof(IJsonWritable).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
                .ToList();
            var data = new TheoryData<Type>();
            foreach (var type in types) data.Add(type);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(OwnWriters))]
    public void A_record_that_writes_itself_writes_what_its_fields_hold_byte_for_byte(Type type)
    {
        // Odd values on purpose: texts that need escapes, floats that are no number, missing lists and records.
        var random = new Random(type.Name.Length * 7919);
        // The seed comes from the length of the type's name, so a failing round comes back with
        // the same values on the next run.
        for (var round = 0; round < 60; round++)
        {
            // nonPublic lets a record with a private parameterless constructor take part; a type
            // with no parameterless constructor at all would throw here.
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            Fill(record, random, depth: 0);
            // The text built from the fields is the reference: a member that the record's own
            // writer leaves out, moves or formats differently makes the two texts differ.
            var byFields = JsonRecordSerializer.ToJsonByFields(record);
            Assert.Equal(byFields, new JsonRecordSerializer().ToJson(record));
        }
    }

    private static readonly string[] Texts = ["", "Ann", "\"quoted\" \\ back", "<&'+>`", "Zoë Łukasz", "名前", "🎲 dice", "line\nbreak\t", "\u0001"];
    /// <summary>
    /// NaN and the infinities have no number form in JSON, so both ways of writing must agree on
    /// what stands in their place.
    /// </summary>
    private static readonly float[] Floats = [0f, 1f, 0.36708963f, -2.5e-7f, 1e30f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon];

    private static void Fill(object record, Random random, int depth)
    {
        // The fields come from the serializer's own MembersOf, so a field added to a record gets
        // random values without a change here.
        foreach (var field in JsonRecordSerializer.MembersOf(record.GetType()))
            field.SetValue(record, Value(field.FieldType, random, depth));
    }

    /// <summary>
    /// The types are tried in order, and one that matches no branch is taken for a nested record. A
    /// field of a new simple kind, such as long or double, therefore needs its own branch before
    /// the end.
    /// </summary>
    private static object? Value(Type type, Random random, int depth)
    {
        if (type == typeof(bool)) return random.Next(2) == 1;
        // One int in four comes from nearly the whole range, the rest from -3 to 39, so signs and
        // long numbers both occur.
        if (type == typeof(int)) return random.Next(4) == 0 ? random.Next(int.MinValue, int.MaxValue) : random.Next(-3, 40);
        if (type == typeof(float)) return Floats[random.Next(Floats.Length)];
        // Numbers from 0 to 29 may have no named member in the enum, which must not change how
        // they are written.
        if (type.IsEnum) return Enum.ToObject(type, random.Next(0, 30));
        if (type == typeof(string)) return random.Next(5) == 0 ? null : Texts[random.Next(Texts.Length)];
        if (Nullable.GetUnderlyingType(type) is { } underlying) return random.Next(3) == 0 ? null : Value(underlying, random, depth);
        if (type.IsArray)
        {
            if (random.Next(6) == 0) return null;
            var array = Array.CreateInstance(type.GetElementType()!, random.Next(0, 201));
            for (var i = 0; i < array.Length; i++) array.SetValue(Value(type.GetElementType()!, random, depth + 1), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (random.Next(6) == 0) return null;
            var list = (IList)Activator.CreateInstance(type)!;
            // Lists deeper than level 2 stay empty. Without this limit, records that hold lists of
            // records would multiply by up to 16 at each level.
            var count = depth > 2 ? 0 : random.Next(0, 17);
            for (var i = 0; i < count; i++) list.Add(Value(type.GetGenericArguments()[0], random, depth + 1));
            return list;
        }
        // A nested record, or none.
        if (random.Next(5) == 0) return null;
        var nested = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(nested, random, depth + 1);
        return nested;
    }
}
