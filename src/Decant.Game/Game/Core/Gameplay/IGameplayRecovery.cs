namespace Game.Core.Gameplay;

public interface IGameplayRecovery
{
    /// <summary>Rebuilds level <paramref name="number"/> from the saved table and starts it.</summary>
    void Recovery(int number);
}
