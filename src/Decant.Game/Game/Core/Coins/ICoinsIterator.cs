namespace Game.Core.Coins;

/// <summary>Counts a shown number from one value to another, a step every tenth of a second, with a sound per step.</summary>
public interface ICoinsIterator
{
    void Play(int from, int to, Action<int> onStep);

    /// <summary>Stops the count started last, if it still runs.</summary>
    void Stop();
}
