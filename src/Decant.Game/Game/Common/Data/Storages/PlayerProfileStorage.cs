/*
 * Holds an optional name and avatar as one stored record, with setters that pass the shared change
 * counter to StoredField.Set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>A player name and avatar, kept and saved although nothing in the game shows them yet.</summary>
public sealed class PlayerProfileStorage : IStorage, IPlayerProfile, IChangeCounted, IJsonWritable
{
    /// <summary>
    /// Both stay null until set or loaded, so readers must expect null.
    /// </summary>
    [JsonInclude] private string? _avatar;
    [JsonInclude] private string? _name;

    [NonSerialized] private int _changes;

    public int Changes => _changes;
    public int PlayChanges => 0;

    public string Key => "PlayerProfileStorage";

    public string? Avatar { get => _avatar; set => StoredField.Set(ref _avatar, value, ref _changes); }
    public string? Name { get => _name; set => StoredField.Set(ref _name, value, ref _changes); }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // Null is passed on as it is: the helper, not this method, decides how a missing text is
        // written.
        JsonWritableMembers.WriteString(writer, "_avatar"u8, _avatar);
        JsonWritableMembers.WriteString(writer, "_name"u8, _name);
        writer.WriteEndObject();
    }
}
