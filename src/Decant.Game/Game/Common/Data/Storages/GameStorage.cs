using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Core.Field.Skins;
using Game.Core.Themes;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>What the player owns and has seen: skins, themes, language, hints, prize progress.</summary>
public sealed class GameStorage : IGameStorage, IStorage, IChangeCounted, IJsonWritable
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    // The tile skins are stored as "_skins" although the property is called Tiles.
    [JsonInclude] private List<ETileSkin>? _skins;
    [JsonInclude] private List<ETubeSkin>? _tubes;
    [JsonInclude] private List<EThemeType>? _themes;
    [JsonInclude] private int _language;
    [JsonInclude] private bool _hintToolsShowed;
    [JsonInclude] private bool _hintLevelsShowed;
    [JsonInclude] private float _prizeProgress;

    [NonSerialized] private int _changes;

    // Callers add to the owned lists in place, so what they hold counts too.
    public int Changes => HashCode.Combine(_changes, Owned(_skins), Owned(_tubes), Owned(_themes));
    public int PlayChanges => 0;

    public string Key => "GameStorage";

    // A record read from a save that lacks a list has none; callers add to the list they get, so hand
    // them one that belongs to the record (it is stored as an empty array either way).
    public List<ETileSkin> Tiles { get => _skins ??= new(); set => StoredField.Set(ref _skins, value, ref _changes); }
    public List<ETubeSkin> Tubes { get => _tubes ??= new(); set => StoredField.Set(ref _tubes, value, ref _changes); }
    public List<EThemeType> Themes { get => _themes ??= new(); set => StoredField.Set(ref _themes, value, ref _changes); }

    public int Language { get => _language; set => StoredField.Set(ref _language, value, ref _changes); }
    public bool HintToolsShowed { get => _hintToolsShowed; set => StoredField.Set(ref _hintToolsShowed, value, ref _changes); }
    public bool HintLevelsShowed { get => _hintLevelsShowed; set => StoredField.Set(ref _hintLevelsShowed, value, ref _changes); }
    public float PrizeProgress { get => _prizeProgress; set => StoredField.Set(ref _prizeProgress, value, ref _changes); }

    private static int Owned<T>(List<T>? owned) where T : struct, Enum
    {
        if (owned == null) return 0;
        var hash = new HashCode();
        hash.Add(owned.Count);
        foreach (var item in owned)
            hash.Add(item);
        return hash.ToHashCode();
    }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartArray("_skins"u8);
        if (_skins != null)
            foreach (var skin in _skins)
                writer.WriteNumberValue((int)skin);
        writer.WriteEndArray();
        writer.WriteStartArray("_tubes"u8);
        if (_tubes != null)
            foreach (var tube in _tubes)
                writer.WriteNumberValue((int)tube);
        writer.WriteEndArray();
        writer.WriteStartArray("_themes"u8);
        if (_themes != null)
            foreach (var theme in _themes)
                writer.WriteNumberValue((int)theme);
        writer.WriteEndArray();
        writer.WriteNumber("_language"u8, _language);
        writer.WriteBoolean("_hintToolsShowed"u8, _hintToolsShowed);
        writer.WriteBoolean("_hintLevelsShowed"u8, _hintLevelsShowed);
        JsonWritableMembers.WriteFloat(writer, "_prizeProgress"u8, _prizeProgress);
        writer.WriteEndObject();
    }
}
