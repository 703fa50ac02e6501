/*
 * Receives the game-over signal, passed on by GameplayEventSubscriber in registration order.
 */
namespace Game.Core.Gameplay;

public interface IGameOverListener
{
    void OnGameOver(GameOverSignal signal);
}
