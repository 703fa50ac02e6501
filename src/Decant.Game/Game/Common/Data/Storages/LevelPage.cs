using System.Text.Json;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>The best times of one page of consecutive levels, as stored.</summary>
public sealed class LevelPage : IJsonWritable
{
    public int[] Array = new int[TimeLevelStorage.Capacity];

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonWritableMembers.WriteInts(writer, "Array"u8, Array);
        writer.WriteEndObject();
    }
}
