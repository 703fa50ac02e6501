/*
 * Told of a started, restarted or recovered level once its table is dealt.
 */
namespace Game.Core.Gameplay;

public interface IGameStartListener
{
    void OnGameStart(GameStartSignal signal);
}
