/*
 * Passes the start and game-over signals from publisher to subscriber, holding one callback per
 * signal; a signal sent before anyone subscribes is dropped.
 */
namespace Game.Core.Gameplay;

public sealed class GameplayEventChannel : IGameplayEventChannel, IGameplayEventPublisher
{
    private Action<GameStartSignal>? _onGameStart;
    private Action<GameOverSignal>? _onGameOver;

    public void GameStart(GameStartSignal signal) => _onGameStart?.Invoke(signal);
    public void GameOver(GameOverSignal signal) => _onGameOver?.Invoke(signal);

    /// <summary>
    /// Assigns rather than adds, so a later subscriber replaces the earlier one.
    /// </summary>
    public void Subscribe(Action<GameStartSignal> callback) => _onGameStart = callback;
    public void Subscribe(Action<GameOverSignal> callback) => _onGameOver = callback;
}
