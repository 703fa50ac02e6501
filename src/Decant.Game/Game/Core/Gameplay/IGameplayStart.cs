namespace Game.Core.Gameplay;

public interface IGameplayStart
{
    /// <summary>Starts the level the player is on (<c>CurrentLevel</c>).</summary>
    void Start();

    /// <summary>Builds level <paramref name="number"/> from scratch and starts it.</summary>
    void Start(int number);

    /// <summary>Deals the running level again exactly as it was first dealt.</summary>
    void Restart();
}
