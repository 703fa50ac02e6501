namespace Develop.Autoplay;

/// <summary>Where the autoplay tells what it did.</summary>
public interface IAutoplayReport
{
    /// <summary>The first table is dealt and at rest: the play begins (the start's own work is done).</summary>
    void Begin();

    /// <summary>A level was won (<paramref name="level"/> counts from 0) after so many moves and restarts.</summary>
    void LevelWon(int level, int moves, int restarts);

    /// <summary>No level was won for so long that the play is stuck on <paramref name="level"/>; the run ends.</summary>
    void Stuck(int level);

    /// <summary>Every level asked for is won and the next one is on the table (so the progress has moved on): the run ends.</summary>
    void Complete();

    /// <summary>The autoplay has won every level it was asked for, or is stuck.</summary>
    bool IsDone { get; }
}
