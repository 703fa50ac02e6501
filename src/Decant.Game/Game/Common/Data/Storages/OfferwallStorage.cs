/*
 * Records how the player has met the offer panel, as three stored values under one key. Setters go
 * through StoredField.Set with the shared _changes counter, and WriteJson writes the values out by
 * hand.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>How often and when the offer panel was shown, and whether it was tapped.</summary>
public sealed class OfferwallStorage : IStorage, IOfferwallStorage, IChangeCounted, IJsonWritable
{
    [JsonInclude] private bool _clicked;
    [JsonInclude] private int _counter;
    [JsonInclude] private int _showLevel;

    [NonSerialized] private int _changes;

    public int Changes => _changes;
    public int PlayChanges => 0;

    public string Key => "OfferwallStorage";

    public bool Clicked { get => _clicked; set => StoredField.Set(ref _clicked, value, ref _changes); }
    public int Counter { get => _counter; set => StoredField.Set(ref _counter, value, ref _changes); }
    public int ShowLevel { get => _showLevel; set => StoredField.Set(ref _showLevel, value, ref _changes); }

    public void WriteJson(Utf8JsonWriter writer)
    {
        // The literals must stay equal to the field names, which are the names marked for reading
        // the record back.
        writer.WriteStartObject();
        writer.WriteBoolean("_clicked"u8, _clicked);
        writer.WriteNumber("_counter"u8, _counter);
        writer.WriteNumber("_showLevel"u8, _showLevel);
        writer.WriteEndObject();
    }
}
