using System.Numerics;

namespace Game.Core.Solver;

/// <summary>
/// Finds how to sort a table of tubes. A move pours the source's top run onto an empty tube or onto the
/// same colour, as much of it as fits: what the whole-run ball mover and a water pour do (a table that can
/// be sorted that way can be sorted ball by ball too, and the other way round). Positions that differ only
/// in which tube holds which stack are one position.
/// <para>
/// A search weighted towards an estimate of the moves left first heads for any win; seeing every position
/// the table can reach without one proves it lost. Then A*, with an estimate that never overrates the moves
/// left, looks only at lines shorter than the one found: its first win is a shortest line, and running out
/// of such lines proves the first one shortest. One instance keeps its buffers from search to search (use
/// one per thread); a search allocates only when a table is bigger than any before it, and for the moves it
/// returns.
/// </para>
/// </summary>
public sealed class TubeSolver
{
    // The first search trades length for speed: a position's priority is its depth plus this many times the estimate.
    private const int GreedyWeight = 3;
    private const int CancelCheckInterval = 256;
    private const int MaxTubes = 64;
    private const int Colours = PackedTube.MaxColour + 2;

    private readonly SolverBudget _budget;
    private readonly StateTable _table = new();
    private readonly BucketQueue _queue = new();
    private readonly int[] _colourCount = new int[Colours];
    private readonly int[] _goalTubes = new int[Colours];
    private readonly int[] _bottoms = new int[Colours];
    private readonly ulong[] _receivers = new ulong[Colours];

    private readonly ulong[] _root = new ulong[MaxTubes];
    private readonly ulong[] _scratch = new ulong[MaxTubes];
    private SolverMove[] _firstLine = new SolverMove[128];

    private int _tubeCount;
    private int _capacity;
    private int _nodeCount;
    private int _stateCount;
    private int _nearest;
    // Expanded positions' packed tubes, in blocks: growing adds a block and never copies or drops one.
    private readonly List<ulong[]> _blocks = [];
    private SearchNode[] _nodes = new SearchNode[1 << 10];

    public TubeSolver(SolverBudget? budget = null) => _budget = budget ?? SolverBudget.Default;

    /// <summary>
    /// Solves the table: <paramref name="tubes"/> in table order, each listing its colours (0 to 30) from the
    /// bottom up; every tube holds <paramref name="capacity"/> pieces at most (2 to 12).
    /// </summary>
    /// <exception cref="ArgumentException">A tube is over-full, a colour is out of range, or the sizes are out of range.</exception>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public SolveResult Solve(IReadOnlyList<IReadOnlyList<int>> tubes, int capacity, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(tubes);
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, PackedTube.MaxCapacity);
        if (tubes.Count > MaxTubes)
            throw new ArgumentException($"A table of {tubes.Count} tubes is more than {MaxTubes}.", nameof(tubes));
        _tubeCount = tubes.Count;
        _capacity = capacity;
        Array.Clear(_colourCount);
        for (var i = 0; i < _tubeCount; i++)
        {
            var tube = tubes[i];
            if (tube.Count > capacity)
                throw new ArgumentException($"Tube {i} holds {tube.Count} pieces, more than {capacity}.", nameof(tubes));
            ulong packed = 0;
            for (var k = 0; k < tube.Count; k++)
            {
                var colour = tube[k];
                if ((uint)colour > PackedTube.MaxColour)
                    throw new ArgumentException($"Tube {i} holds colour {colour}, outside 0 to {PackedTube.MaxColour}.", nameof(tubes));
                packed |= (ulong)(colour + 1) << (PackedTube.Bits * k);
                _colourCount[colour + 1]++;
            }
            _root[i] = packed;
        }

        // A colour that cannot fill whole tubes can never be sorted, whatever is moved.
        for (var c = 1; c < Colours; c++)
        {
            if (_colourCount[c] % capacity != 0) return Unsolvable(0);
            _goalTubes[c] = _colourCount[c] / capacity;
        }
        var root = _root.AsSpan(0, _tubeCount);
        var rootEstimate = Estimate(root);
        if (rootEstimate == 0) return new SolveResult(ESolveVerdict.Solved, [], true, 0);

        var expanded = 0;
        var found = Search(weight: GreedyWeight, _budget.SearchExpansions, int.MaxValue, cancellation, ref expanded);
        if (found == Exhausted) return Unsolvable(expanded);
        if (found == OutOfBudget) return new SolveResult(ESolveVerdict.Unknown, [], false, expanded, Line(_nearest));
        // The line is kept aside, and made an array only when it is the answer: the proof often finds a shorter one.
        var length = _nodes[found].Depth;
        if (_firstLine.Length < length) _firstLine = new SolverMove[Math.Max(length, _firstLine.Length * 2)];
        WriteLine(found, _firstLine);
        // The estimate never overrates, so a line as long as it is as short as any.
        if (length == rootEstimate) return new SolveResult(ESolveVerdict.Solved, _firstLine[..length], true, expanded);

        // The queue orders priorities up to a limit; beyond it A* would not take positions in order.
        if (length > MaxPriorityLength) return new SolveResult(ESolveVerdict.Solved, _firstLine[..length], false, expanded);
        var shorter = Search(weight: 1, _budget.ProofExpansions, length, cancellation, ref expanded);
        if (shorter >= 0) return new SolveResult(ESolveVerdict.Solved, Line(shorter), true, expanded);
        return new SolveResult(ESolveVerdict.Solved, _firstLine[..length], shorter == Exhausted, expanded);
    }

    /// <summary>Solves a table whose tubes are given as colour arrays, bottom first.</summary>
    public SolveResult Solve(int[][] tubes, int capacity, CancellationToken cancellation = default) =>
        Solve((IReadOnlyList<IReadOnlyList<int>>)tubes, capacity, cancellation);

    private static readonly ulong EmptyMix = PackedTube.Mix(0);

    private const int Exhausted = -1;
    private const int OutOfBudget = -2;

    /// <summary>
    /// One best-first search from the root; a position's priority is depth + weight × estimate. Returns the
    /// node of a win, <see cref="Exhausted"/> when every position it may look at was seen, or
    /// <see cref="OutOfBudget"/>. With weight 1 the estimate is consistent (a move lowers it by one at most), so
    /// the first win proven from the queue is a shortest one, and lines that cannot end in fewer than
    /// <paramref name="bound"/> moves are not followed: running out of positions then proves the bound.
    /// </summary>
    private int Search(int weight, int maxExpansions, int bound, CancellationToken cancellation, ref int expanded)
    {
        _table.Clear();
        _queue.Clear();
        _nodeCount = 0;
        _stateCount = 0;
        var root = _root.AsSpan(0, _tubeCount);
        var start = NewNode(-1, 0, 0);
        var rootKey = 0UL;
        foreach (var tube in root) rootKey += PackedTube.Mix(tube);
        _nodes[start].Key = rootKey;
        _nodes[start].Estimate = (short)Estimate(root);
        _nearest = start;
        _table.Probe(rootKey).Node = start;
        _queue.Push(start, Priority(0, weight, _nodes[start].Estimate));
        var maxNodes = Math.Max(2, _budget.MaxPositions);
        var maxStates = MaxStates;

        Span<int> heights = stackalloc int[_tubeCount];
        Span<int> tops = stackalloc int[_tubeCount];
        var searched = 0;
        while (true)
        {
            var node = _queue.Pop(out var priority);
            if (node < 0) return Exhausted;
            if (_nodes[node].State != -1) continue;
            if (_nodes[node].Estimate == 0) return node;
            if (searched >= maxExpansions || _stateCount >= maxStates) return OutOfBudget;
            searched++;
            expanded++;
            if (searched % CancelCheckInterval == 0) cancellation.ThrowIfCancellationRequested();
            var state = Materialise(node);
            var children = 0;
            var bestLength = priority >> TieBits;

            var empty = -1;
            var colours = 0UL;
            for (var i = 0; i < _tubeCount; i++)
            {
                var tube = state[i];
                var h = PackedTube.Height(tube);
                heights[i] = h;
                if (h == 0)
                {
                    if (empty < 0) empty = i;
                    continue;
                }
                var top = PackedTube.Top(tube, h);
                tops[i] = top;
                if ((colours & (1UL << top)) == 0)
                {
                    colours |= 1UL << top;
                    _receivers[top] = 0;
                }
                if (h < _capacity) _receivers[top] |= 1UL << i;
            }
            var covered = CountBottoms(state);
            var depth = _nodes[node].Depth + 1;
            var nodeEstimate = _nodes[node].Estimate;
            var nodeKey = _nodes[node].Key;

            for (var from = 0; from < _tubeCount; from++)
            {
                var fromHeight = heights[from];
                if (fromHeight == 0) continue;
                var targets = _receivers[tops[from]] & ~(1UL << from);
                if (targets == 0 && empty < 0) continue;
                var run = PackedTube.TopRun(state[from], fromHeight);
                // A finished tube never needs to move.
                if (run == _capacity) continue;
                // Empty tubes are alike, and a one-colour tube poured into one only changes places.
                if (run != fromHeight && empty >= 0) targets |= 1UL << empty;
                var fromMix = targets == 0 ? 0 : PackedTube.Mix(state[from]);
                while (targets != 0)
                {
                    var to = BitOperations.TrailingZeroCount(targets);
                    targets &= targets - 1;
                    var toHeight = heights[to];
                    var count = toHeight == 0 ? run : Math.Min(run, _capacity - toHeight);

                    // Moving the whole run takes one run off the source; an empty target gains one.
                    var coveredAfter = covered;
                    if (count == fromHeight) coveredAfter += BottomChange(PackedTube.Bottom(state[from]), -1);
                    if (toHeight == 0) coveredAfter += BottomChange(tops[from], +1);
                    var estimate = nodeEstimate + (count == run ? -1 : 0) + (toHeight == 0 ? 1 : 0) - (coveredAfter - covered);
                    if (depth + estimate >= bound) continue;

                    var source = state[from];
                    var target = state[to];
                    PackedTube.Move(ref source, fromHeight, ref target, toHeight, count);
                    var key = nodeKey - fromMix - (toHeight == 0 ? EmptyMix : PackedTube.Mix(state[to]))
                        + PackedTube.Mix(source) + PackedTube.Mix(target);

                    // Nothing else touches the table until the entry is filled or left.
                    ref var seen = ref _table.Probe(key);
                    if (seen.Node >= 0)
                    {
                        if (seen.Depth <= depth) continue;
                        // The weighted search does not open a position again. Under A* a shorter line only
                        // reaches a position still waiting (the estimate is consistent), which then gives way.
                        if (_nodes[seen.Node].Closed) continue;
                        _nodes[seen.Node].State = SearchNode.Dropped;
                    }
                    if (_nodeCount >= maxNodes) return OutOfBudget;

                    var child = NewNode(node, (from << 8) | to, depth);
                    children++;
                    _nodes[child].Key = key;
                    _nodes[child].Estimate = (short)estimate;
                    seen.Node = child;
                    seen.Depth = (short)depth;
                    if (estimate < _nodes[_nearest].Estimate) _nearest = child;
                    if (estimate == 0 && (weight > 1 || depth == bestLength)) return child;
                    _queue.Push(child, Priority(depth, weight, estimate));
                }
            }
            // Its children are made from its tubes when they come out; without children they are not needed.
            if (children > 0) Store(node, state);
            else _nodes[node].State = SearchNode.Spent;
        }
    }

    /// <summary>The node's tubes, made from its parent's, in a scratch buffer that the next call overwrites.</summary>
    private Span<ulong> Materialise(int node)
    {
        ref var n = ref _nodes[node];
        var state = _scratch.AsSpan(0, _tubeCount);
        if (n.Parent < 0)
        {
            _root.AsSpan(0, _tubeCount).CopyTo(state);
            return state;
        }
        Unpack(Stored(_nodes[n.Parent].State, StateWords), state);
        int from = n.Move >> 8, to = n.Move & 0xFF;
        var fromHeight = PackedTube.Height(state[from]);
        var toHeight = PackedTube.Height(state[to]);
        var run = PackedTube.TopRun(state[from], fromHeight);
        PackedTube.Move(ref state[from], fromHeight, ref state[to], toHeight, Math.Min(run, _capacity - toHeight));
        return state;
    }

    /// <summary>
    /// Keeps an expanded node's tubes for its children, packed: each tube in 5 × capacity bits, back to back
    /// (56 bytes for 16 tubes of 5 where whole words would take 128).
    /// </summary>
    private void Store(int node, ReadOnlySpan<ulong> state)
    {
        var words = StateWords;
        var stored = _stateCount++;
        _nodes[node].State = stored;
        if (stored / (BlockWords / words) == _blocks.Count) _blocks.Add(new ulong[BlockWords]);
        Pack(state, Stored(stored, words));
    }

    private const int BlockWords = 1 << 16;

    private Span<ulong> Stored(int state, int words)
    {
        var perBlock = BlockWords / words;
        return _blocks[state / perBlock].AsSpan(state % perBlock * words, words);
    }

    private int TubeBits => PackedTube.Bits * _capacity;

    // The expanded positions' tubes may take 64 bytes for each position the budget allows, about half of it all.
    private int MaxStates => Math.Max(1, (int)Math.Min(_budget.MaxPositions, _budget.MaxPositions * (long)StateBytesPerPosition / (StateWords * 8)));

    private const int StateBytesPerPosition = 64;

    private int StateWords => (_tubeCount * TubeBits + 63) / 64;

    private void Pack(ReadOnlySpan<ulong> tubes, Span<ulong> packed)
    {
        packed.Clear();
        var bits = TubeBits;
        for (int i = 0, at = 0; i < tubes.Length; i++, at += bits)
        {
            var word = at >> 6;
            var shift = at & 63;
            packed[word] |= tubes[i] << shift;
            if (shift + bits > 64) packed[word + 1] |= tubes[i] >> (64 - shift);
        }
    }

    private void Unpack(ReadOnlySpan<ulong> packed, Span<ulong> tubes)
    {
        var bits = TubeBits;
        var mask = (1UL << bits) - 1;
        for (int i = 0, at = 0; i < tubes.Length; i++, at += bits)
        {
            var word = at >> 6;
            var shift = at & 63;
            var tube = packed[word] >> shift;
            if (shift + bits > 64) tube |= packed[word + 1] << (64 - shift);
            tubes[i] = tube & mask;
        }
    }

    // Among positions of one priority the one nearer a win (lower estimate, so deeper) comes first.
    private const int TieBits = 5;
    private const int MaxPriorityLength = BucketQueue.MaxPriority >> TieBits;

    private static int Priority(int depth, int weight, int estimate) =>
        ((depth + weight * estimate) << TieBits) | Math.Min(estimate, (1 << TieBits) - 1);

    /// <summary>How much the covered bottoms change when one more (or one fewer) tube has colour <paramref name="colour"/> at its bottom.</summary>
    private int BottomChange(int colour, int change)
    {
        var before = Math.Min(_bottoms[colour], _goalTubes[colour]);
        var after = Math.Min(_bottoms[colour] + change, _goalTubes[colour]);
        return after - before;
    }

    /// <summary>Counts the tubes standing on each colour and returns how many of them are a colour's final tubes.</summary>
    private int CountBottoms(ReadOnlySpan<ulong> state)
    {
        Array.Clear(_bottoms);
        var covered = 0;
        foreach (var tube in state)
        {
            if (tube == 0) continue;
            var colour = PackedTube.Bottom(tube);
            if (++_bottoms[colour] <= _goalTubes[colour]) covered++;
        }
        return covered;
    }

    // The estimate: every colour must end as whole tubes, each a single run standing on its bottom. A move
    // joins two runs at most, or starts a run at the bottom of an empty tube, never both; so the runs beyond
    // one per final tube, plus the final tubes whose colour no bottom yet holds, are moves still needed.
    private int Estimate(ReadOnlySpan<ulong> state)
    {
        var runs = 0;
        foreach (var tube in state) runs += PackedTube.Runs(tube);
        return runs - CountBottoms(state);
    }

    private int NewNode(int parent, int move, int depth)
    {
        if (_nodeCount == _nodes.Length) Array.Resize(ref _nodes, Math.Min(_nodes.Length * 2, Math.Max(2, _budget.MaxPositions) + 1));
        var node = _nodeCount++;
        ref var n = ref _nodes[node];
        n.Parent = parent;
        n.Move = (ushort)move;
        n.Depth = (short)depth;
        n.State = -1;
        return node;
    }

    private SolverMove[] Line(int node)
    {
        var moves = new SolverMove[_nodes[node].Depth];
        WriteLine(node, moves);
        return moves;
    }

    private void WriteLine(int node, SolverMove[] moves)
    {
        for (var n = node; _nodes[n].Parent >= 0; n = _nodes[n].Parent)
            moves[_nodes[n].Depth - 1] = new SolverMove(_nodes[n].Move >> 8, _nodes[n].Move & 0xFF);
    }

    private static SolveResult Unsolvable(int expanded) => new(ESolveVerdict.Unsolvable, [], false, expanded);
}
