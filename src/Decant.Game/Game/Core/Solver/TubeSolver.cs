namespace Game.Core.Solver;

/// <summary>
/// Finds how to sort a table of tubes. A move pours the source's top run onto an empty tube or onto the
/// same colour, as much of it as fits: what the whole-run ball mover and a water pour do (a table that can
/// be sorted that way can be sorted ball by ball too, and the other way round). Positions that differ only
/// in which tube holds which stack are one position.
/// <para>
/// The search first runs A* with an estimate that never overrates the moves left, so the first win it
/// reaches is a shortest one; when that takes more than the budget allows, a search weighted towards the
/// estimate heads for any win. One instance keeps its buffers from search to search (use one per thread);
/// a search allocates only when a table is bigger than any before it, and for the moves it returns.
/// </para>
/// </summary>
public sealed class TubeSolver
{
    // The fall-back trades length for speed: a position's priority is its depth plus this many times the estimate.
    private const int GreedyWeight = 3;
    private const int CancelCheckInterval = 256;
    private const int MaxTubes = 64;

    private readonly SolverBudget _budget;
    private readonly StateTable _table = new();
    private readonly BucketQueue _queue = new();
    private readonly int[] _colourCount = new int[PackedTube.MaxColour + 2];
    private readonly int[] _goalTubes = new int[PackedTube.MaxColour + 2];
    private readonly int[] _bottoms = new int[PackedTube.MaxColour + 2];

    private int _tubeCount;
    private int _capacity;
    private int _nodeCount;
    private ulong[] _tubes = new ulong[1 << 14];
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
        Span<ulong> root = stackalloc ulong[_tubeCount];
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
            root[i] = packed;
        }

        // A colour that cannot fill whole tubes can never be sorted, whatever is moved.
        for (var c = 1; c < _colourCount.Length; c++)
        {
            if (_colourCount[c] % capacity != 0) return Unsolvable(0);
            _goalTubes[c] = _colourCount[c] / capacity;
        }

        // The proof first: on most dealt tables its deepest-first order reaches a shortest win within a few
        // thousand positions. Where it does not, a search weighted towards the estimate finds some win.
        var expanded = 0;
        var proof = Search(root, weight: 1, _budget.ProofExpansions, int.MaxValue, cancellation, ref expanded);
        if (proof >= 0) return new SolveResult(ESolveVerdict.Solved, Line(proof), true, expanded);
        if (proof == Exhausted) return Unsolvable(expanded);

        var found = Search(root, GreedyWeight, _budget.SearchExpansions, int.MaxValue, cancellation, ref expanded);
        if (found == Exhausted) return Unsolvable(expanded);
        if (found == OutOfBudget) return new SolveResult(ESolveVerdict.Unknown, [], false, expanded);
        return new SolveResult(ESolveVerdict.Solved, Line(found), _nodes[found].Depth == _nodes[0].Estimate, expanded);
    }

    /// <summary>Solves a table whose tubes are given as colour arrays, bottom first.</summary>
    public SolveResult Solve(int[][] tubes, int capacity, CancellationToken cancellation = default) =>
        Solve((IReadOnlyList<IReadOnlyList<int>>)tubes, capacity, cancellation);

    private const int Exhausted = -1;
    private const int OutOfBudget = -2;

    /// <summary>
    /// One best-first search from <paramref name="root"/>; a position's priority is depth + weight × estimate.
    /// Returns the node of a win, <see cref="Exhausted"/> when every reachable position was seen, or
    /// <see cref="OutOfBudget"/>. With weight 1 the estimate is consistent (a move lowers it by one at most), so
    /// the first win proven from the queue is a shortest one, and lines that cannot end in fewer than
    /// <paramref name="bound"/> moves are not followed: running out of positions then proves the bound.
    /// </summary>
    private int Search(ReadOnlySpan<ulong> root, int weight, int maxExpansions, int bound, CancellationToken cancellation, ref int expanded)
    {
        _table.Clear();
        _queue.Clear();
        _nodeCount = 0;
        var start = NewNode(-1, 0, 0);
        root.CopyTo(_tubes.AsSpan(0, _tubeCount));
        ulong rootKey = 0;
        var runs = 0;
        for (var i = 0; i < _tubeCount; i++)
        {
            rootKey += PackedTube.Mix(root[i]);
            runs += PackedTube.Runs(root[i]);
        }
        _nodes[start].Key = rootKey;
        CountBottoms(root);
        _nodes[start].Estimate = runs - BottomsCovered();
        if (_nodes[start].Estimate == 0) return start;
        _table.Set(rootKey, start);
        _queue.Push(start, Priority(0, weight, _nodes[start].Estimate));

        Span<int> heights = stackalloc int[_tubeCount];
        Span<int> tops = stackalloc int[_tubeCount];
        Span<int> topRuns = stackalloc int[_tubeCount];
        Span<int> tubeRuns = stackalloc int[_tubeCount];
        var searched = 0;
        while (true)
        {
            var node = _queue.Pop(out var priority);
            var bestLength = priority >> TieBits;
            if (node < 0) return Exhausted;
            if (_nodes[node].Closed || _table.Find(_nodes[node].Key) != node) continue;
            _nodes[node].Closed = true;
            if (weight == 1 && _nodes[node].Estimate == 0) return node;
            if (searched >= maxExpansions) return OutOfBudget;
            searched++;
            expanded++;
            if (searched % CancelCheckInterval == 0) cancellation.ThrowIfCancellationRequested();

            var state = _tubes.AsSpan(node * _tubeCount, _tubeCount);
            for (var i = 0; i < _tubeCount; i++)
            {
                var h = PackedTube.Height(state[i]);
                heights[i] = h;
                if (h == 0)
                {
                    tops[i] = 0;
                    topRuns[i] = 0;
                    tubeRuns[i] = 0;
                    continue;
                }
                tops[i] = PackedTube.Top(state[i], h);
                topRuns[i] = PackedTube.TopRun(state[i], h);
                tubeRuns[i] = PackedTube.Runs(state[i]);
            }
            CountBottoms(state);
            var covered = BottomsCovered();
            var depth = _nodes[node].Depth + 1;

            for (var from = 0; from < _tubeCount; from++)
            {
                var fromHeight = heights[from];
                if (fromHeight == 0) continue;
                var run = topRuns[from];
                // A finished tube never needs to move.
                if (run == _capacity) continue;
                var uniform = run == fromHeight;
                var emptyTried = false;
                for (var to = 0; to < _tubeCount; to++)
                {
                    if (to == from) continue;
                    var toHeight = heights[to];
                    if (toHeight == _capacity) continue;
                    int count;
                    if (toHeight == 0)
                    {
                        // Empty tubes are alike, and a one-colour tube poured into one only changes places.
                        if (emptyTried || uniform) continue;
                        emptyTried = true;
                        count = run;
                    }
                    else
                    {
                        if (tops[to] != tops[from]) continue;
                        count = Math.Min(run, _capacity - toHeight);
                    }

                    var source = state[from];
                    var target = state[to];
                    PackedTube.Move(ref source, fromHeight, ref target, toHeight, count);
                    var key = _nodes[node].Key - PackedTube.Mix(state[from]) - PackedTube.Mix(state[to])
                        + PackedTube.Mix(source) + PackedTube.Mix(target);
                    var existing = _table.Find(key);
                    if (existing >= 0 && (_nodes[existing].Closed || _nodes[existing].Depth <= depth)) continue;

                    var coveredAfter = covered;
                    if (source == 0) coveredAfter += BottomChange(PackedTube.Bottom(state[from]), -1);
                    if (toHeight == 0) coveredAfter += BottomChange(tops[from], +1);
                    var estimate = _nodes[node].Estimate - tubeRuns[from] - tubeRuns[to]
                        + PackedTube.Runs(source) + PackedTube.Runs(target) - (coveredAfter - covered);

                    if (weight == 1 && depth + estimate >= bound) continue;

                    var child = NewNode(node, (from << 8) | to, depth);
                    // NewNode may have moved the buffer.
                    state = _tubes.AsSpan(node * _tubeCount, _tubeCount);
                    var childState = _tubes.AsSpan(child * _tubeCount, _tubeCount);
                    state.CopyTo(childState);
                    childState[from] = source;
                    childState[to] = target;
                    _nodes[child].Key = key;
                    _nodes[child].Estimate = estimate;
                    _table.Set(key, child);
                    if (estimate == 0 && (weight > 1 || depth == bestLength)) return child;
                    _queue.Push(child, Priority(depth, weight, estimate));
                }
            }
        }
    }

    // Among positions of one priority the one nearer a win (lower estimate, so deeper) comes first.
    private const int TieBits = 5;

    private static int Priority(int depth, int weight, int estimate) =>
        ((depth + weight * estimate) << TieBits) | Math.Min(estimate, (1 << TieBits) - 1);

    /// <summary>How much the covered bottoms change when one more (or one fewer) tube has colour <paramref name="colour"/> at its bottom.</summary>
    private int BottomChange(int colour, int change)
    {
        var before = Math.Min(_bottoms[colour], _goalTubes[colour]);
        var after = Math.Min(_bottoms[colour] + change, _goalTubes[colour]);
        return after - before;
    }

    private void CountBottoms(ReadOnlySpan<ulong> state)
    {
        Array.Clear(_bottoms);
        foreach (var tube in state)
            if (tube != 0) _bottoms[PackedTube.Bottom(tube)]++;
    }

    // The estimate: every colour must end as whole tubes, each a single run standing on its bottom. A move
    // joins two runs at most, or starts a run at the bottom of an empty tube, never both; so the runs beyond
    // one per final tube, plus the final tubes whose colour no bottom yet holds, are moves still needed.
    private int BottomsCovered()
    {
        var covered = 0;
        for (var c = 1; c < _bottoms.Length; c++) covered += Math.Min(_bottoms[c], _goalTubes[c]);
        return covered;
    }

    private int NewNode(int parent, int move, int depth)
    {
        if (_nodeCount == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
        if ((_nodeCount + 1) * _tubeCount > _tubes.Length) Array.Resize(ref _tubes, Math.Max(_tubes.Length * 2, (_nodeCount + 1) * _tubeCount));
        var node = _nodeCount++;
        _nodes[node].Parent = parent;
        _nodes[node].Move = move;
        _nodes[node].Depth = depth;
        _nodes[node].Closed = false;
        return node;
    }

    private SolverMove[] Line(int node)
    {
        var moves = new SolverMove[_nodes[node].Depth];
        for (var n = node; _nodes[n].Parent >= 0; n = _nodes[n].Parent)
            moves[_nodes[n].Depth - 1] = new SolverMove(_nodes[n].Move >> 8, _nodes[n].Move & 0xFF);
        return moves;
    }

    private static SolveResult Unsolvable(int expanded) => new(ESolveVerdict.Unsolvable, [], false, expanded);
}
