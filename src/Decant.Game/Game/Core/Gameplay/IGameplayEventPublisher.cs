namespace Game.Core.Gameplay;

/// <summary>Each event has one slot: subscribing again replaces the callback.</summary>
public interface IGameplayEventPublisher
{
    void Subscribe(Action<GameStartSignal> callback);
    void Subscribe(Action<GameOverSignal> callback);
}
