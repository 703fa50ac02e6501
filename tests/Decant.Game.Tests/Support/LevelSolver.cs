using Game.Core.Levels;

namespace Decant.Game.Tests.Support;

/// <summary>
/// A depth-first search over colour stacks that proves a dealt table can be sorted. A move carries the
/// source's whole top run, or as much of it as the target has room for: that is what the whole-run ball
/// mover and a water pour do, and a one-at-a-time player repeats the tap pair until the run has moved.
/// </summary>
public static class LevelSolver
{
    /// <summary>
    /// Moves (source → target, by tube index) that sort the tubes, or null when the search finds none
    /// within <paramref name="maxStates"/> distinct positions. A returned solution has been replayed and checked.
    /// </summary>
    public static IReadOnlyList<(int From, int To)>? Solve(IEnumerable<IEnumerable<int>> tubes, int capacity,
        int maxStates = 2_000_000)
    {
        var stacks = tubes.Select(t => (IReadOnlyList<int>)t.ToList()).ToList();
        var moves = new Search(stacks, capacity, maxStates).Run();
        if (moves != null && !IsSolvedBy(stacks, capacity, moves))
            throw new InvalidOperationException("The solver produced a sequence that does not sort the table.");
        return moves;
    }

    /// <summary>Solves a level as the table deals it.</summary>
    public static IReadOnlyList<(int From, int To)>? Solve(Level level, int maxStates = 2_000_000) =>
        Solve(Deal(level), level.BarrelSize, maxStates);

    /// <summary>The tubes of a level as the table deals them: tube b gets the pieces b × size onwards, bottom first.</summary>
    public static List<List<int>> Deal(Level level)
    {
        var tubes = new List<List<int>>();
        for (var b = 0; b < level.BarrelsTotal; b++)
        {
            var tube = new List<int>();
            for (var k = b * level.BarrelSize; k < (b + 1) * level.BarrelSize && k < level.Collection.Count; k++)
                tube.Add(level.Collection[k]);
            tubes.Add(tube);
        }
        return tubes;
    }

    /// <summary>Replays the moves with the game's rules; false on an illegal move or an unsorted end.</summary>
    public static bool IsSolvedBy(IEnumerable<IEnumerable<int>> tubes, int capacity, IEnumerable<(int From, int To)> moves)
    {
        var stacks = tubes.Select(t => t.ToList()).ToList();
        foreach (var (from, to) in moves)
        {
            var source = stacks[from];
            var target = stacks[to];
            if (from == to || source.Count == 0 || target.Count >= capacity) return false;
            if (target.Count > 0 && target[^1] != source[^1]) return false;
            var colour = source[^1];
            while (source.Count > 0 && source[^1] == colour && target.Count < capacity)
            {
                target.Add(colour);
                source.RemoveAt(source.Count - 1);
            }
        }
        return stacks.All(t => t.Count == 0 || (t.Count == capacity && t.All(p => p == t[0])));
    }

    private sealed class Search
    {
        private readonly int[][] _tubes;
        private readonly int[] _heights;
        private readonly int _capacity;
        private readonly int _maxStates;
        private readonly HashSet<ulong> _seen = new();
        private readonly List<(int From, int To)> _path = new();

        // Keeps the recursion well inside a test thread's stack; a deeper solution is not worth proving.
        private const int MaxDepth = 1500;

        public Search(IReadOnlyList<IReadOnlyList<int>> tubes, int capacity, int maxStates)
        {
            _capacity = capacity;
            _maxStates = maxStates;
            _tubes = new int[tubes.Count][];
            _heights = new int[tubes.Count];
            for (var i = 0; i < tubes.Count; i++)
            {
                if (tubes[i].Count > capacity)
                    throw new ArgumentException($"Tube {i} holds {tubes[i].Count} pieces, more than {capacity}.", nameof(tubes));
                _tubes[i] = new int[capacity];
                for (var k = 0; k < tubes[i].Count; k++) _tubes[i][k] = tubes[i][k];
                _heights[i] = tubes[i].Count;
            }
        }

        public List<(int From, int To)>? Run() => Visit() ? new List<(int, int)>(_path) : null;

        private bool Visit()
        {
            if (IsSolved()) return true;
            if (_path.Count >= MaxDepth || _seen.Count >= _maxStates || !_seen.Add(Key())) return false;

            var candidates = new List<(int From, int To, int Score)>();
            for (var from = 0; from < _tubes.Length; from++)
            {
                var h = _heights[from];
                if (h == 0) continue;
                var run = Run(from);
                if (run == _capacity) continue; // a finished tube never needs to move
                var firstEmptyTried = false;
                for (var to = 0; to < _tubes.Length; to++)
                {
                    if (to == from || _heights[to] == _capacity) continue;
                    if (_heights[to] == 0)
                    {
                        // All empty tubes are alike, and moving a whole single-colour tube into one changes nothing.
                        if (firstEmptyTried || run == h) continue;
                        firstEmptyTried = true;
                        candidates.Add((from, to, 0));
                        continue;
                    }
                    if (_tubes[to][_heights[to] - 1] != _tubes[from][h - 1]) continue;
                    var free = _capacity - _heights[to];
                    var score = 2 + (run <= free ? 1 : 0) + (run == h ? 1 : 0);
                    candidates.Add((from, to, score));
                }
            }
            candidates.Sort((a, b) => b.Score.CompareTo(a.Score));

            foreach (var (from, to, _) in candidates)
            {
                var moved = Move(from, to);
                _path.Add((from, to));
                if (Visit()) return true;
                _path.RemoveAt(_path.Count - 1);
                for (var k = 0; k < moved; k++) Shift(to, from);
            }
            return false;
        }

        private int Run(int tube)
        {
            var h = _heights[tube];
            var colour = _tubes[tube][h - 1];
            var run = 1;
            while (run < h && _tubes[tube][h - 1 - run] == colour) run++;
            return run;
        }

        private int Move(int from, int to)
        {
            var colour = _tubes[from][_heights[from] - 1];
            var moved = 0;
            while (_heights[from] > 0 && _tubes[from][_heights[from] - 1] == colour && _heights[to] < _capacity)
            {
                Shift(from, to);
                moved++;
            }
            return moved;
        }

        private void Shift(int from, int to)
        {
            _tubes[to][_heights[to]++] = _tubes[from][--_heights[from]];
        }

        private bool IsSolved()
        {
            for (var i = 0; i < _tubes.Length; i++)
            {
                var h = _heights[i];
                if (h == 0) continue;
                if (h != _capacity) return false;
                for (var k = 1; k < h; k++)
                    if (_tubes[i][k] != _tubes[i][0]) return false;
            }
            return true;
        }

        // Order-independent: two positions that differ only by which tube holds which stack are one position.
        private ulong Key()
        {
            ulong key = 0;
            for (var i = 0; i < _tubes.Length; i++)
            {
                var h = 1469598103934665603UL;
                for (var k = 0; k < _heights[i]; k++)
                    h = (h ^ (ulong)(_tubes[i][k] + 1)) * 1099511628211UL;
                h ^= h >> 33;
                h *= 0xff51afd7ed558ccdUL;
                h ^= h >> 33;
                key += h;
            }
            return key;
        }
    }
}
