using Engine.CoroutineManager;
using Engine.Mediators;
using Game.Common.Data.Storages;

namespace Game.Core.Themes;

/// <summary>
/// Announces themes. The stored theme is announced on the first frame after start, once every listener
/// is ready; the caller stores a newly chosen theme before asking for it.
/// </summary>
public sealed class ThemesReskiner : IThemesReskiner, IInitializable
{
    private readonly IThemesDatabase _database;
    private readonly IThemesEventChannel _channel;
    private readonly ISettingsStorage _settingsStorage;
    private readonly ICoroutineManager _coroutineManager;

    public ThemesReskiner(IThemesDatabase database, IThemesEventChannel channel, ISettingsStorage settingsStorage,
        ICoroutineManager coroutineManager)
    {
        _database = database;
        _channel = channel;
        _settingsStorage = settingsStorage;
        _coroutineManager = coroutineManager;
    }

    public void Initialize() => _coroutineManager.StartOnNextFrame(() => Reskin(_settingsStorage.ThemeType));

    public void Reskin(EThemeType theme) => _channel.OnThemeChange(new ThemeSignal(_database.Get(theme)));
}
