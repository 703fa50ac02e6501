using Game.Core.Solver;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// How far the hint's and the dead-end warning's searches go: a short one inside the frame, a longer one
/// on a worker. The game runs on the defaults; a test registers its own to see what an undecided search does.
/// </summary>
public sealed class HintSearchSettings
{
    /// <summary>About half a millisecond of search: most tables are settled within it.</summary>
    public SolverBudget Inline { get; set; } = new(ProofExpansions: 600, SearchExpansions: 600);

    /// <summary>A few tenths of a second at most, in half the solution tool's memory (under 30 MB): it runs inside the game.</summary>
    public SolverBudget Worker { get; set; } = new(ProofExpansions: 120_000, SearchExpansions: 200_000, MaxPositions: 250_000);
}
