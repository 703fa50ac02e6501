namespace Game.Core.Solver;

/// <summary>What a search found out about a table.</summary>
public enum ESolveVerdict
{
    /// <summary>A winning line was found.</summary>
    Solved = 0,

    /// <summary>Every position reachable from the table was looked at: it cannot be won.</summary>
    Unsolvable = 1,

    /// <summary>The budget ran out or the search was cancelled before either was known.</summary>
    Unknown = 2,
}
