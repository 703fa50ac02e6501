using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>How far the player got, and the level in progress.</summary>
public sealed class ProgressStorage : IProgressStorage, IStorage, IChangeCounted
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private int _level;
    [JsonInclude] private int _currentLevel;
    [JsonInclude] private int _levelSaveNumber;
    [JsonInclude] private int _levelTime;
    [JsonInclude] private LevelSaveData? _levelSaveData;

    [NonSerialized] private int _changes;
    [NonSerialized] private int _playChanges;
    [NonSerialized] private int _clockChanges;

    // A won level and the level chosen count at once; the table after each move can wait a little, the clock longer.
    public int Changes => _changes;
    public int PlayChanges => _playChanges;
    public int ClockChanges => _clockChanges;

    public string Key => "GameProgressStorage";

    public int LastLevel { get => _level; set => StoredField.Set(ref _level, value, ref _changes); }
    public int CurrentLevel { get => _currentLevel; set => StoredField.Set(ref _currentLevel, value, ref _changes); }
    public int LevelSaveNumber { get => _levelSaveNumber; set => StoredField.Set(ref _levelSaveNumber, value, ref _changes); }
    public int LevelTime { get => _levelTime; set => StoredField.Set(ref _levelTime, value, ref _clockChanges); }
    public LevelSaveData? LevelSaveData { get => _levelSaveData; set => StoredField.Set(ref _levelSaveData, value, ref _playChanges); }
}
