namespace Game.Core.Solver;

/// <summary>The answer of one search.</summary>
public sealed class SolveResult
{
    internal SolveResult(ESolveVerdict verdict, IReadOnlyList<SolverMove> moves, bool isShortest, int expanded)
    {
        Verdict = verdict;
        Moves = moves;
        IsShortest = isShortest;
        Expanded = expanded;
    }

    public ESolveVerdict Verdict { get; }

    /// <summary>The winning line when <see cref="Verdict"/> is <see cref="ESolveVerdict.Solved"/>, else empty.</summary>
    public IReadOnlyList<SolverMove> Moves { get; }

    /// <summary>True when no shorter winning line exists (proven, not guessed).</summary>
    public bool IsShortest { get; }

    /// <summary>How many positions the search expanded, both phases together.</summary>
    public int Expanded { get; }
}
