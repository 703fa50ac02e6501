using Platform.Storage;

namespace Game.Common.Modes;

/// <summary>
/// Keeps the last mode under a preference key of its own, outside the digested storages: the start reads it
/// before any scene (and so before any storage) exists, and a damaged value only opens the default mode.
/// </summary>
public sealed class LastModeStorage : ILastModeStorage
{
    public const string Key = "GameMode";

    private readonly IPreferenceStore _preferences;

    public LastModeStorage(IPreferenceStore preferences) => _preferences = preferences;

    public EGameMode? Read() => GameModeScenes.ModeOf(_preferences.GetString(Key));

    public void Write(EGameMode mode)
    {
        var name = GameModeScenes.SceneName(mode);
        if (_preferences.GetString(Key) != name) _preferences.SetString(Key, name);
    }
}
