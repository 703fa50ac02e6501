namespace Game.Core.Solver;

/// <summary>
/// How far a search may go. The proof phase looks for a shortest line and gives up after
/// <see cref="ProofExpansions"/> positions; the fall-back phase then heads straight for any win and gives
/// up after <see cref="SearchExpansions"/>.
/// </summary>
public sealed record SolverBudget(int ProofExpansions, int SearchExpansions)
{
    /// <summary>What the game and the solution table use: quick on every dealt level, shortest on nearly all.</summary>
    public static SolverBudget Default { get; } = new(ProofExpansions: 8_000, SearchExpansions: 400_000);
}
