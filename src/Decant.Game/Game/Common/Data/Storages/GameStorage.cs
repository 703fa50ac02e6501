using System.Text.Json.Serialization;
using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Game.Common.Data.Storages;

/// <summary>What the player owns and has seen: skins, themes, language, hints, prize progress.</summary>
public sealed class GameStorage : IGameStorage, IStorage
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

    public string Key => "GameStorage";

    // A record read from a save that lacks a list has none; callers add to the list they get, so hand
    // them one that belongs to the record (it is stored as an empty array either way).
    public List<ETileSkin> Tiles { get => _skins ??= new(); set => _skins = value; }
    public List<ETubeSkin> Tubes { get => _tubes ??= new(); set => _tubes = value; }
    public List<EThemeType> Themes { get => _themes ??= new(); set => _themes = value; }

    public int Language { get => _language; set => _language = value; }
    public bool HintToolsShowed { get => _hintToolsShowed; set => _hintToolsShowed = value; }
    public bool HintLevelsShowed { get => _hintLevelsShowed; set => _hintLevelsShowed = value; }
    public float PrizeProgress { get => _prizeProgress; set => _prizeProgress = value; }
}
