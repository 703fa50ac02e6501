using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Common.Modes;
using Platform.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>
/// How far the player got in one mode, the level in progress there and the mode's prize bar. Each mode keeps
/// a record of its own: the ball mode's under the key every save had before the modes, the water mode's under
/// a key of its own.
/// </summary>
public sealed class ProgressStorage : IProgressStorage, IStorage, IChangeCounted, IJsonWritable
{
    public const string BallsKey = "GameProgressStorage";
    public const string WaterKey = "WaterProgressStorage";

    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private int _level;
    [JsonInclude] private int _currentLevel;
    [JsonInclude] private int _levelSaveNumber;
    [JsonInclude] private int _levelTime;
    [JsonInclude] private LevelSaveData? _levelSaveData;
    // Added with the modes, after the older members: a save without it starts the bar empty.
    [JsonInclude] private float _prizeProgress;

    [NonSerialized] private readonly string _key;

    [NonSerialized] private int _changes;
    [NonSerialized] private int _playChanges;

    // A won level and the level chosen count at once; the table after each move can wait a little.
    public int Changes => _changes;
    public int PlayChanges => _playChanges;

    /// <summary>The ball mode's record (the form of the authored default record).</summary>
    public ProgressStorage() : this(EGameMode.Balls)
    {
    }

    public ProgressStorage(EGameMode mode)
    {
        Mode = mode;
        _key = KeyOf(mode);
    }

    public EGameMode Mode { get; }

    public string Key => _key;

    public static string KeyOf(EGameMode mode) => mode == EGameMode.Water ? WaterKey : BallsKey;

    public int LastLevel { get => _level; set => StoredField.Set(ref _level, value, ref _changes); }
    public int CurrentLevel { get => _currentLevel; set => StoredField.Set(ref _currentLevel, value, ref _changes); }
    public int LevelSaveNumber { get => _levelSaveNumber; set => StoredField.Set(ref _levelSaveNumber, value, ref _changes); }
    // The clock ticks every second a level is in view: it goes to the disk with the next other save, so that a
    // player who only looks at a level writes nothing (a crash costs the seconds since the last move).
    public int LevelTime { get => _levelTime; set => _levelTime = value; }
    // The saver fills the same record again after each move and sets it again: every set is a new table to save.
    public LevelSaveData? LevelSaveData
    {
        get => _levelSaveData;
        set
        {
            _levelSaveData = value;
            _playChanges++;
        }
    }
    public float PrizeProgress { get => _prizeProgress; set => StoredField.Set(ref _prizeProgress, value, ref _changes); }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("_level"u8, _level);
        writer.WriteNumber("_currentLevel"u8, _currentLevel);
        writer.WriteNumber("_levelSaveNumber"u8, _levelSaveNumber);
        writer.WriteNumber("_levelTime"u8, _levelTime);
        writer.WritePropertyName("_levelSaveData"u8);
        if (_levelSaveData != null)
            _levelSaveData.WriteJson(writer);
        else
            LevelSaveData.WriteNone(writer);
        JsonWritableMembers.WriteFloat(writer, "_prizeProgress"u8, _prizeProgress);
        writer.WriteEndObject();
    }
}
