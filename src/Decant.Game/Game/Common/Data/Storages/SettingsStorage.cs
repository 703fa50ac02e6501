/*
 * Holds the player's switches and chosen looks as one stored record. Most properties map to one
 * field, but music and sound are each kept as a volume and a flag, and only the volume is read
 * back. Setters pass the shared _changes counter to StoredField.Set, so Changes covers the whole
 * record, and WriteJson writes the fields in declaration order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>The player's settings and chosen skins.</summary>
public sealed class SettingsStorage : ISettingsStorage, IStorage, IChangeCounted, IJsonWritable
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private float _musicVolume;
    /// <summary>
    /// Both volumes start at 0, so a new record reports music and sound as off until they are set
    /// or loaded; animation is the one switch that starts on.
    /// </summary>
    [JsonInclude] private float _soundsVolume;
    [JsonInclude] private bool _isMusic;
    [JsonInclude] private bool _isSound;
    [JsonInclude] private bool _isAnimation = true;
    [JsonInclude] private bool _isVibration;
    [JsonInclude] private bool _isTime;
    [JsonInclude] private bool _isAutoMove;
    [JsonInclude] private bool _isOneAtTime;
    /// <summary>
    /// The three looks are stored as enum numbers and start at the value numbered 0.
    /// </summary>
    [JsonInclude] private ETileSkin _tileSkin;
    [JsonInclude] private ETubeSkin _tubeSkin;
    [JsonInclude] private EThemeType _themeType;
    [JsonInclude] private bool _isDeadEndWarning;

    [NonSerialized] private int _changes;

    public int Changes => _changes;
    public int PlayChanges => 0;

    public string Key => "GameSettingsStorage";

    // The volume is what counts; the flag is only written beside it, as older saves expect.
    public bool IsMusic
    {
        // Any volume above 0 reads as on: 0.3 gives true, and a record with the flag true but
        // volume 0 gives false.
        get => _musicVolume > 0;
        set
        {
            StoredField.Set(ref _isMusic, value, ref _changes);
            // Setting true makes the volume exactly 1, so a loaded 0.3 is not kept; setting false
            // makes it 0. Without this line the getter would not follow the switch.
            StoredField.Set(ref _musicVolume, value ? 1 : 0, ref _changes);
        }
    }

    public bool IsSound
    {
        get => _soundsVolume > 0;
        set
        {
            // Flag and volume are set together, as for music, so that the stored pair agrees after
            // each set.
            StoredField.Set(ref _isSound, value, ref _changes);
            StoredField.Set(ref _soundsVolume, value ? 1 : 0, ref _changes);
        }
    }

    public bool IsAnimation { get => _isAnimation; set => StoredField.Set(ref _isAnimation, value, ref _changes); }
    public bool IsVibration { get => _isVibration; set => StoredField.Set(ref _isVibration, value, ref _changes); }
    public bool IsTime { get => _isTime; set => StoredField.Set(ref _isTime, value, ref _changes); }
    public bool IsAutoMove { get => _isAutoMove; set => StoredField.Set(ref _isAutoMove, value, ref _changes); }
    public bool IsOneAtTime { get => _isOneAtTime; set => StoredField.Set(ref _isOneAtTime, value, ref _changes); }
    public ETileSkin TileSkin { get => _tileSkin; set => StoredField.Set(ref _tileSkin, value, ref _changes); }
    public ETubeSkin TubeSkin { get => _tubeSkin; set => StoredField.Set(ref _tubeSkin, value, ref _changes); }
    public EThemeType ThemeType { get => _themeType; set => StoredField.Set(ref _themeType, value, ref _changes); }
    public bool IsDeadEndWarning { get => _isDeadEndWarning; set => StoredField.Set(ref _isDeadEndWarning, value, ref _changes); }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // The volumes are written as numbers beside their flags; leaving them out would lose the
        // values that IsMusic and IsSound read.
        JsonWritableMembers.WriteFloat(writer, "_musicVolume"u8, _musicVolume);
        JsonWritableMembers.WriteFloat(writer, "_soundsVolume"u8, _soundsVolume);
        writer.WriteBoolean("_isMusic"u8, _isMusic);
        writer.WriteBoolean("_isSound"u8, _isSound);
        writer.WriteBoolean("_isAnimation"u8, _isAnimation);
        writer.WriteBoolean("_isVibration"u8, _isVibration);
        writer.WriteBoolean("_isTime"u8, _isTime);
        writer.WriteBoolean("_isAutoMove"u8, _isAutoMove);
        writer.WriteBoolean("_isOneAtTime"u8, _isOneAtTime);
        // The casts write numbers rather than enum names, so new members must not shift the
        // existing ones.
        writer.WriteNumber("_tileSkin"u8, (int)_tileSkin);
        writer.WriteNumber("_tubeSkin"u8, (int)_tubeSkin);
        writer.WriteNumber("_themeType"u8, (int)_themeType);
        writer.WriteBoolean("_isDeadEndWarning"u8, _isDeadEndWarning);
        writer.WriteEndObject();
    }
}
