/*
 * Checks the JSON text that JsonRecordSerializer writes for a record and how it reads such text
 * back over an existing one. The nested classes are sample records whose starting values matter: a
 * member that was not read keeps its start value and so shows up in the asserts. Reading has two
 * modes: FromJsonOverwrite throws JsonRecordException on a member it can't read, while
 * FromJsonOverwriteSalvaging reads what it can and returns a list of problems. Both throw when the
 * text as a whole is not a JSON object.
 */
using Platform.Serialization;

namespace Decant.Platform.Tests.Serialization;

public class JsonRecordSerializerTests
{
    private enum EKind { None, Some, Many }

    private class BaseRecord
    {
        public int _baseValue = 1;
    }

    private sealed class Inner
    {
        public string _name = "inner";
        public int _count = 2;
    }

    private sealed class Record : BaseRecord
    {
        /// <summary>
        /// Private, yet written and read like the public fields; the tests reach it through Coins
        /// and SetCoins.
        /// </summary>
        private int _coins = 10;
        public string _title = "title";
        // Spelled out: only the serializer writes this member, so the compiler would call it never assigned.
#pragma warning disable CA1805
        public bool _flag = false;
#pragma warning restore CA1805
        public float _ratio = 0.5f;
        /// <summary>
        /// Enums are written as their number, so Some appears as 1 in the expected text.
        /// </summary>
        public EKind _kind = EKind.Some;
        public List<int> _levels = new() { 1, 2 };
        public Inner _inner = new();
        public List<Inner> _items = new();
        public int[] _array = [7];
        /// <summary>
        /// Left out of the JSON by its attribute, so a read must leave 99 in place.
        /// </summary>
        [NonSerialized] public int _skipped = 99;

        public int Coins => _coins;
        public void SetCoins(int value) => _coins = value;
    }

    /// <summary>
    /// The start values differ from those the round-trip test puts into its source, so a member
    /// that is not carried over shows in the copy.
    /// </summary>
    private sealed class Numbers
    {
        public byte _b = 200;
        public sbyte _sb = -5;
        public short _s = -300;
        public ushort _us = 60000;
        public uint _ui = 4000000000;
        public long _l = -9000000000;
        public ulong _ul = 18000000000000000000;
        public double _d = 0.1;
        public decimal _m = 12.345m;
        public int? _maybe;
        public int? _some = 3;
    }

    private readonly JsonRecordSerializer _serializer = new();

    [Fact]
    public void Members_are_written_under_their_field_names_in_declared_order_base_first()
    {
        var json = _serializer.ToJson(new Record());

        Assert.Equal(
            "{\"_baseValue\":1,\"_coins\":10,\"_title\":\"title\",\"_flag\":false,\"_ratio\":0.5,\"_kind\":1," +
            "\"_levels\":[1,2],\"_inner\":{\"_name\":\"inner\",\"_count\":2},\"_items\":[],\"_array\":[7]}",
            json);
    }

    [Fact]
    public void Only_present_members_are_overwritten_including_inside_nested_records()
    {
        var record = new Record { _title = "kept", _inner = { _name = "kept inner" } };
        record.SetCoins(55);

        // Unknown members are skipped without an error, and _inner is merged member by member:
        // _count becomes 9 while _name stays as it was.
        _serializer.FromJsonOverwrite("{\"_coins\":7,\"_inner\":{\"_count\":9},\"_unknown\":true}", record);

        Assert.Equal(7, record.Coins);
        Assert.Equal("kept", record._title);
        Assert.Equal("kept inner", record._inner._name);
        Assert.Equal(9, record._inner._count);
        Assert.Equal([1, 2], record._levels);
        Assert.Equal(99, record._skipped);
    }

    [Fact]
    public void Lists_of_records_and_arrays_round_trip()
    {
        var record = new Record();
        record._items.Add(new Inner { _name = "a", _count = 1 });
        record._items.Add(new Inner { _name = "b", _count = 2 });
        record._array = [3, 4, 5];
        // The copy starts with levels 1 and 2, so an empty result proves that a list is replaced,
        // not added to.
        record._levels.Clear();

        var copy = new Record();
        _serializer.FromJsonOverwrite(_serializer.ToJson(record), copy);

        Assert.Equal(["a", "b"], copy._items.Select(i => i._name));
        Assert.Equal([1, 2], copy._items.Select(i => i._count));
        Assert.Equal([3, 4, 5], copy._array);
        Assert.Empty(copy._levels);
    }

    [Fact]
    public void Every_number_type_and_nullable_round_trips()
    {
        var source = new Numbers
        {
            _b = 1,
            _sb = -128,
            _s = short.MinValue,
            _us = ushort.MaxValue,
            _ui = uint.MaxValue,
            _l = long.MinValue,
            _ul = ulong.MaxValue,
            _d = double.Epsilon,
            _m = -0.0001m,
            _maybe = null,
            _some = -1
        };
        // Starts at 5 because a null left by default would not show that the JSON null was read.
        var copy = new Numbers { _maybe = 5 };

        var json = _serializer.ToJson(source);
        _serializer.FromJsonOverwrite(json, copy);

        // Comparing the two texts covers the members that have no assert of their own.
        Assert.Equal(json, _serializer.ToJson(copy));
        Assert.Null(copy._maybe);
        Assert.Equal(-1, copy._some);
        Assert.Equal(ulong.MaxValue, copy._ul);
        Assert.Equal(-0.0001m, copy._m);
    }

    /// <summary>
    /// Strings are not turned into numbers or flags, 99999999999 is beyond int, 1e300 is beyond
    /// float, and a null is refused for a number. The last cases are a text that is no object, one
    /// cut short and an empty one.
    /// </summary>
    [Theory]
    [InlineData("{\"_coins\":\"ten\"}")]
    [InlineData("{\"_coins\":1.5}")]
    [InlineData("{\"_coins\":99999999999}")]
    [InlineData("{\"_title\":5}")]
    [InlineData("{\"_flag\":\"true\"}")]
    [InlineData("{\"_levels\":{}}")]
    [InlineData("{\"_levels\":[1,\"x\"]}")]
    [InlineData("{\"_inner\":[]}")]
    [InlineData("{\"_inner\":{\"_count\":null}}")]
    [InlineData("{\"_ratio\":1e300}")]
    [InlineData("[1,2]")]
    [InlineData("{\"_coins\":")]
    [InlineData("")]
    public void Wrong_member_types_and_broken_text_give_a_record_exception(string json)
    {
        // Assert.Throws wants this exact type, so an exception from the JSON parser must not come
        // out as it is.
        var e = Assert.Throws<JsonRecordException>(() => _serializer.FromJsonOverwrite(json, new Record()));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Fact]
    public void The_error_names_the_member_path()
    {
        var e = Assert.Throws<JsonRecordException>(() => _serializer.FromJsonOverwrite("{\"_items\":[{\"_count\":\"x\"}]}", new Record()));
        // The path starts at the record's type name and counts list items from zero.
        Assert.Contains("Record._items[0]._count", e.Message);
    }

    [Fact]
    public void Null_text_members_are_written_as_empty_and_non_finite_numbers_as_zero()
    {
        // JSON has no NaN, so it is written as 0. The copy starts with "title" and 0.5, so the
        // asserts hold only if both members were written and read back.
        var record = new Record { _title = null!, _ratio = float.NaN, _inner = null! };

        var copy = new Record();
        _serializer.FromJsonOverwrite(_serializer.ToJson(record), copy);

        Assert.Equal("", copy._title);
        Assert.Equal(0f, copy._ratio);
        Assert.NotNull(copy._inner);
    }

    [Fact]
    public void Salvaging_reads_every_member_it_can_and_names_the_others()
    {
        var record = new Record();

        // 2147483648 is one more than int.MaxValue, so _coins can't take it.
        var problems = _serializer.FromJsonOverwriteSalvaging(
            "{\"_baseValue\":5,\"_coins\":2147483648,\"_title\":null,\"_flag\":true,\"_ratio\":\"x\"," +
            "\"_levels\":[4,\"five\",6],\"_inner\":{\"_count\":1.5},\"_array\":[\"x\"]}", record);

        Assert.Equal(5, record._baseValue);
        Assert.True(record._flag);
        // Left as the record held them.
        Assert.Equal(10, record.Coins);
        Assert.Equal("title", record._title);
        Assert.Equal(0.5f, record._ratio);
        // The one member given for _inner is unreadable, so the count keeps its start value of 2.
        Assert.Equal(2, record._inner._count);
        Assert.Equal([7], record._array);
        // A list of plain values keeps what it can read.
        Assert.Equal([4, 6], record._levels);
        // Salvaged is true where part of the member was read: _levels kept 4 and 6. _array had no
        // readable item, so it keeps its old content and reports false. Members that were read in
        // full, such as _flag, are not listed.
        Assert.Equal(
            [("_coins", false), ("_title", false), ("_ratio", false), ("_levels", true), ("_inner", false), ("_array", false)],
            problems.Select(p => (p.Member, p.Salvaged)));
        // The reason points at the item that was dropped, "five" at index 1.
        Assert.Contains("Record._levels[1]", problems.Single(p => p.Member == "_levels").Reason);
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("{not json")]
    [InlineData("\"text\"")]
    public void Salvaging_a_text_that_is_no_object_throws_and_changes_nothing(string json)
    {
        var record = new Record();
        Assert.Throws<JsonRecordException>(() => _serializer.FromJsonOverwriteSalvaging(json, record));
        // The text is refused before any member is touched, so the start value is still there.
        Assert.Equal(10, record.Coins);
    }
}
