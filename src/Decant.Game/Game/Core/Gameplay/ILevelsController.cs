namespace Game.Core.Gameplay;

/// <summary>Moves the progress counters after a win or a skip.</summary>
public interface ILevelsController
{
    void Increment();
    void Decrement();
}
