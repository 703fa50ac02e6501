/*
 * Checks that JsonUtilitySerializer, built over a JsonRecordSerializer, writes a record as one
 * exact text, reads it into a new object of the type passed in, and lets a JsonRecordException out
 * when a member holds the wrong kind of value.
 */
using Game.Common.Data;
using Game.Common.Data.Storages;
using Platform.Serialization;

namespace Decant.Game.Tests.Game.Common.Data;

public class JsonUtilitySerializerTests
{
    [Fact]
    public void A_record_comes_back_as_a_new_object_of_the_asked_type()
    {
        var serializer = new JsonUtilitySerializer(new JsonRecordSerializer());
        var saved = new LevelSaveData { UndoLeft = 4, Barrels = { new() { Items = { 1, 2 } } } };

        var text = serializer.ToString(saved);
        var read = Assert.IsType<LevelSaveData>(serializer.ToObject(text, typeof(LevelSaveData)));

        // The whole text is compared, so the member order counts and counters left at 0 must still
        // be written.
        Assert.Equal("{\"UndoCounter\":0,\"UndoLeft\":4,\"RestartCount\":0,\"AddBarrelCount\":0,\"Barrels\":[{\"Items\":[1,2]}]}", text);
        Assert.NotSame(saved, read);
        Assert.Equal(new[] { 1, 2 }, read.Barrels.Single().Items);
    }

    [Fact]
    public void Bad_text_is_an_error() =>
        Assert.Throws<JsonRecordException>(() =>
            new JsonUtilitySerializer(new JsonRecordSerializer()).ToObject("{\"UndoLeft\":\"many\"}", typeof(LevelSaveData)));
}
