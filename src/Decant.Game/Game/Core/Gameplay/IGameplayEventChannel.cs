/*
 * The sending side of the gameplay events; IGameplayEventPublisher takes the callbacks.
 */
namespace Game.Core.Gameplay;

public interface IGameplayEventChannel
{
    void GameStart(GameStartSignal signal);
    void GameOver(GameOverSignal signal);
}
