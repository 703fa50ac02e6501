using Engine.Mediators;
using Game.Core.Gameplay;

namespace Game.Core.Levels;

/// <summary>In development builds, replays the level being edited in the level asset as soon as it is edited.</summary>
public sealed class LevelDebugSubscriber : IInitializable, IDisposable
{
    private readonly LevelsInfoDatabaseAssets _assets;
    private readonly IGameplayStart _gameplayStart;

    public LevelDebugSubscriber(LevelsInfoDatabaseAssets assets, IGameplayStart gameplayStart)
    {
        _assets = assets;
        _gameplayStart = gameplayStart;
    }

    public void Initialize() => _assets.onReload = OnReload;

    public void Dispose() => _assets.onReload = null;

    private void OnReload() => _gameplayStart.Start(_assets.CurrentLevel);
}
