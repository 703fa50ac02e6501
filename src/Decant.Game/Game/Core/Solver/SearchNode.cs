namespace Game.Core.Solver;

/// <summary>
/// One position reached by a search. Only a position that is expanded keeps its tubes (packed, in the
/// solver's blocks at number <see cref="State"/>); one that waits in the queue is its parent's tubes with
/// <see cref="Move"/> played, made again when it comes out. That keeps most positions at this size.
/// </summary>
internal struct SearchNode
{
    /// <summary>A <see cref="State"/> that marks a node a shorter line to the same position replaced.</summary>
    public const int Dropped = -2;

    /// <summary>A <see cref="State"/> that marks a node expanded without children: its tubes were not kept.</summary>
    public const int Spent = -3;

    /// <summary>The position's key: the sum of its tubes' hashes.</summary>
    public ulong Key;

    public int Parent;

    /// <summary>The number of its stored tubes once expanded; −1 while it waits, <see cref="Dropped"/> or <see cref="Spent"/>.</summary>
    public int State;

    /// <summary>The move that led here: source index × 256 + target index.</summary>
    public ushort Move;

    public short Depth;
    public short Estimate;

    public readonly bool Closed => State >= 0 || State == Spent;
}
