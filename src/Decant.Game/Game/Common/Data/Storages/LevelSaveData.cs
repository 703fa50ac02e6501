using System.Text.Json;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>
/// The table of a level in progress as it is stored: the booster counters of the level and, per tube in
/// table order, its tile ids from the bottom of the tube to its top. Public fields: they are the stored members.
/// </summary>
public sealed class LevelSaveData : IJsonWritable
{
    public int UndoCounter;
    public int UndoLeft;
    public int RestartCount;
    public int AddBarrelCount;
    public List<Tiles> Barrels = new();

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("UndoCounter"u8, UndoCounter);
        writer.WriteNumber("UndoLeft"u8, UndoLeft);
        writer.WriteNumber("RestartCount"u8, RestartCount);
        writer.WriteNumber("AddBarrelCount"u8, AddBarrelCount);
        writer.WriteStartArray("Barrels"u8);
        if (Barrels != null)
            foreach (var tube in Barrels)
                if (tube != null)
                    tube.WriteJson(writer);
                else
                    WriteNone(writer);
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    /// <summary>A record that is not there is stored as an empty object.</summary>
    internal static void WriteNone(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteEndObject();
    }

    /// <summary>One tube: the numeric tile ids, bottom first. An empty list is an empty tube.</summary>
    public sealed class Tiles : IJsonWritable
    {
        public List<int> Items = new();

        public void WriteJson(Utf8JsonWriter writer)
        {
            writer.WriteStartObject();
            JsonWritableMembers.WriteInts(writer, "Items"u8, Items);
            writer.WriteEndObject();
        }
    }
}
