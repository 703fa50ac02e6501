namespace Game.Core.Solver;

/// <summary>One move of a solution: pour the top run of tube <see cref="From"/> onto tube <see cref="To"/> (table indices).</summary>
public readonly record struct SolverMove(int From, int To);
