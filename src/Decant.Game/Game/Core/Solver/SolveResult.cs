namespace Game.Core.Solver;

/// <summary>The answer of one search.</summary>
public sealed class SolveResult
{
    internal SolveResult(ESolveVerdict verdict, IReadOnlyList<SolverMove> moves, bool isShortest, int expanded,
        IReadOnlyList<SolverMove>? nearest = null)
    {
        Verdict = verdict;
        Moves = moves;
        IsShortest = isShortest;
        Expanded = expanded;
        Nearest = nearest ?? moves;
    }

    public ESolveVerdict Verdict { get; }

    /// <summary>The winning line when <see cref="Verdict"/> is <see cref="ESolveVerdict.Solved"/>, else empty.</summary>
    public IReadOnlyList<SolverMove> Moves { get; }

    /// <summary>True when no shorter winning line exists (proven, not guessed).</summary>
    public bool IsShortest { get; }

    /// <summary>How many positions the search expanded, both phases together.</summary>
    public int Expanded { get; }

    /// <summary>
    /// The best line the search has: the winning line when there is one; when the search ran out of budget
    /// (<see cref="ESolveVerdict.Unknown"/>), the moves to the position it reached that looked nearest a win
    /// (empty when no move looked better than the table as it stands); empty for a lost table.
    /// </summary>
    public IReadOnlyList<SolverMove> Nearest { get; }
}
