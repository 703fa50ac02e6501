/*
 * Checks how SerializableDictionary passes through JsonRecordSerializer: as two lists, _keys and
 * _values, which are paired by index when read. Reading goes into an existing map, so the tests
 * also fix what becomes of old entries, repeated keys and lists of unequal length.
 */
using Game.Common.Data;
using Platform.Serialization;

namespace Decant.Game.Tests.Game.Common.Data;

public class SerializableDictionaryTests
{
    private static readonly JsonRecordSerializer Serializer = new();

    [Fact]
    public void A_map_is_stored_as_its_keys_and_values_and_read_back()
    {
        var map = new SerializableDictionary<string, int> { ["b"] = 2, ["a"] = 1 };

        var text = Serializer.ToJson(map);
        var read = new SerializableDictionary<string, int>();
        Serializer.FromJsonOverwrite(text, read);

        Assert.Equal("{\"_keys\":[\"b\",\"a\"],\"_values\":[2,1]}", text);
        // Sorted first, so only the pairs count here; the text above already fixes the written
        // order.
        Assert.Equal(new[] { ("a", 1), ("b", 2) }, read.OrderBy(p => p.Key).Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void Reading_replaces_the_whole_map_and_a_repeated_key_ends_with_its_last_value()
    {
        var map = new SerializableDictionary<int, string> { [9] = "old" };

        // Key 1 stands at indexes 0 and 2, so "z" replaces "x", and the old key 9 must be gone.
        Serializer.FromJsonOverwrite("{\"_keys\":[1,2,1],\"_values\":[\"x\",\"y\",\"z\"]}", map);

        Assert.Equal(new[] { (1, "z"), (2, "y") }, map.OrderBy(p => p.Key).Select(p => (p.Key, p.Value)));
    }

    [Theory]
    [InlineData(3, 4, 3)]
    [InlineData(4, 3, 3)]
    [InlineData(0, 2, 0)]
    public void Lists_of_different_lengths_fill_what_pairs_up_and_then_raise_the_mismatch_message(int keys, int values, int filled)
    {
        // For 3 keys and 4 values this gives keys 0,1,2 and values 10,11,12,13, so a correct pair
        // has a value of key + 10.
        var text = $"{{\"_keys\":[{string.Join(",", Enumerable.Range(0, keys))}],\"_values\":[{string.Join(",", Enumerable.Range(10, values))}]}}";
        var map = new SerializableDictionary<int, int>();

        var error = Assert.Throws<InvalidOperationException>(() => Serializer.FromJsonOverwrite(text, map));

        Assert.Equal($"There are {keys} keys and {values} values after deserialization. ", error.Message);
        // The error comes after the filling, so the pairs that match up are still in the map.
        Assert.Equal(filled, map.Count);
        Assert.All(map, pair => Assert.Equal(pair.Key + 10, pair.Value));
    }

    [Fact]
    public void A_map_inside_a_record_passes_through_too()
    {
        var record = new Holder();
        record.Map["x"] = 1.5f;

        var read = new Holder();
        Serializer.FromJsonOverwrite(Serializer.ToJson(record), read);

        Assert.Equal(1.5f, read.Map["x"]);
    }

    private sealed class Holder
    {
        public SerializableDictionary<string, float> Map = new();
    }
}
