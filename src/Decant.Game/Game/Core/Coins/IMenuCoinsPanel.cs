namespace Game.Core.Coins;

/// <summary>The shared coin counter of the menu: every listening view shows the value it is given.</summary>
public interface IMenuCoinsPanel
{
    event Action<int>? OnUpdate;

    /// <summary>Shows <paramref name="coins"/> at once.</summary>
    void Set(int coins);

    /// <summary>Adds to the balance (stored at once) and counts the shown value up to it.</summary>
    void Add(int coins);
}
