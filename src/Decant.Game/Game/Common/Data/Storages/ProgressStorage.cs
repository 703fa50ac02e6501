using System.Text.Json.Serialization;

namespace Game.Common.Data.Storages;

/// <summary>How far the player got, and the level in progress.</summary>
public sealed class ProgressStorage : IProgressStorage, IStorage
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private int _level;
    [JsonInclude] private int _currentLevel;
    [JsonInclude] private int _levelSaveNumber;
    [JsonInclude] private int _levelTime;
    [JsonInclude] private LevelSaveData? _levelSaveData;

    public string Key => "GameProgressStorage";

    public int LastLevel { get => _level; set => _level = value; }
    public int CurrentLevel { get => _currentLevel; set => _currentLevel = value; }
    public int LevelSaveNumber { get => _levelSaveNumber; set => _levelSaveNumber = value; }
    public int LevelTime { get => _levelTime; set => _levelTime = value; }
    public LevelSaveData? LevelSaveData { get => _levelSaveData; set => _levelSaveData = value; }
}
