namespace Game.Core.Gameplay;

/// <summary>
/// Fans each gameplay event out to every listener of the scene, in registration order. It is made eagerly
/// and connects itself at construction, so no game start can go out before the listeners hear it. A
/// listener that throws ends the walk: the failure reaches whoever sent the event.
/// </summary>
public sealed class GameplayEventSubscriber
{
    private readonly IGameStartListener[] _gameStartListeners;
    private readonly IGameOverListener[] _gameOverListeners;

    public GameplayEventSubscriber(IGameplayEventPublisher publisher, IEnumerable<IGameStartListener> gameStartListeners,
        IEnumerable<IGameOverListener> gameOverListeners)
    {
        _gameStartListeners = gameStartListeners.ToArray();
        _gameOverListeners = gameOverListeners.ToArray();
        publisher.Subscribe(OnGameStart);
        publisher.Subscribe(OnGameOver);
    }

    private void OnGameStart(GameStartSignal signal)
    {
        foreach (var listener in _gameStartListeners)
            listener.OnGameStart(signal);
    }

    private void OnGameOver(GameOverSignal signal)
    {
        foreach (var listener in _gameOverListeners)
            listener.OnGameOver(signal);
    }
}
