using System.Text.Json.Serialization;
using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Game.Common.Data.Storages;

/// <summary>The player's settings and chosen skins.</summary>
public sealed class SettingsStorage : ISettingsStorage, IStorage
{
    // The field names and their order are the stored form: renaming or reordering breaks existing saves.
    [JsonInclude] private float _musicVolume;
    [JsonInclude] private float _soundsVolume;
    [JsonInclude] private bool _isMusic;
    [JsonInclude] private bool _isSound;
    [JsonInclude] private bool _isAnimation = true;
    [JsonInclude] private bool _isVibration;
    [JsonInclude] private bool _isTime;
    [JsonInclude] private bool _isAutoMove;
    [JsonInclude] private bool _isOneAtTime;
    [JsonInclude] private ETileSkin _tileSkin;
    [JsonInclude] private ETubeSkin _tubeSkin;
    [JsonInclude] private EThemeType _themeType;

    public string Key => "GameSettingsStorage";

    // The volume is what counts; the flag is only written beside it, as older saves expect.
    public bool IsMusic
    {
        get => _musicVolume > 0;
        set
        {
            _isMusic = value;
            _musicVolume = value ? 1 : 0;
        }
    }

    public bool IsSound
    {
        get => _soundsVolume > 0;
        set
        {
            _isSound = value;
            _soundsVolume = value ? 1 : 0;
        }
    }

    public bool IsAnimation { get => _isAnimation; set => _isAnimation = value; }
    public bool IsVibration { get => _isVibration; set => _isVibration = value; }
    public bool IsTime { get => _isTime; set => _isTime = value; }
    public bool IsAutoMove { get => _isAutoMove; set => _isAutoMove = value; }
    public bool IsOneAtTime { get => _isOneAtTime; set => _isOneAtTime = value; }
    public ETileSkin TileSkin { get => _tileSkin; set => _tileSkin = value; }
    public ETubeSkin TubeSkin { get => _tubeSkin; set => _tubeSkin = value; }
    public EThemeType ThemeType { get => _themeType; set => _themeType = value; }
}
