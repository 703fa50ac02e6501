namespace Game.Core.Solver;

/// <summary>One position reached by a search; its tubes lie in the solver's tube buffer at its number.</summary>
internal struct SearchNode
{
    public ulong Key;
    public int Parent;

    /// <summary>The move that led here: source index × 256 + target index.</summary>
    public int Move;

    public int Depth;
    public int Estimate;
    public bool Closed;
}
