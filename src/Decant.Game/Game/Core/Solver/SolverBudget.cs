namespace Game.Core.Solver;

/// <summary>
/// How far a search may go. A first search heads for any win and gives up after
/// <see cref="SearchExpansions"/> positions; the proof that no shorter line exists then gives up after
/// <see cref="ProofExpansions"/>. <see cref="MaxPositions"/> caps the positions one search keeps, and with it
/// the memory the search holds: about 120 bytes a position, some 60 MB at the default.
/// </summary>
public sealed record SolverBudget(int ProofExpansions, int SearchExpansions, int MaxPositions = SolverBudget.DefaultMaxPositions)
{
    public const int DefaultMaxPositions = 500_000;

    /// <summary>What the game and the solution table use: quick on every dealt level, shortest on nearly all.</summary>
    public static SolverBudget Default { get; } = new(ProofExpansions: 250_000, SearchExpansions: 400_000);
}
