using Engine.Mediators;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Game.Common.Compatibility;

/// <summary>
/// Repairs a game storage written by an older version of the game, which had no owned tube skins or themes:
/// an empty list gets the default record's. It asks for the storages' loader so that it repairs the loaded
/// record, not the one that loading is about to overwrite.
/// </summary>
public sealed class CompatibilityController : IInitializable
{
    private readonly IGameStorage _gameStorage;
    private readonly IDefaultStoragesDatabase _defaultDatabase;
    private GameStorage? _defaultGameStorage;

    public CompatibilityController(IGameStorage gameStorage, IDefaultStoragesDatabase defaultDatabase, IStoragesLoader loaded)
    {
        if (!loaded.Loaded) throw new InvalidOperationException("The game storage is repaired after the storages are loaded.");
        _gameStorage = gameStorage;
        _defaultDatabase = defaultDatabase;
        if (_gameStorage.Tubes.Count == 0)
            _gameStorage.Tubes = new List<ETubeSkin>(DefaultGameStorage.Tubes);
        if (_gameStorage.Themes.Count == 0)
            _gameStorage.Themes = new List<EThemeType>(DefaultGameStorage.Themes);
    }

    private GameStorage DefaultGameStorage => _defaultGameStorage ??=
        _defaultDatabase.Get(typeof(GameStorage)) as GameStorage
        ?? throw new InvalidOperationException("The default storages have no GameStorage record.");

    public void Initialize()
    {
    }
}
