/*
 * Checks TubeSolver, which searches for a line of moves that sorts coloured pieces into tubes.
 * Solve returns a verdict, the moves, whether their number is proven shortest, and in Nearest a
 * hint for when the budget runs out. Winning lines are replayed by SolverTables.Replays, and
 * lengths are compared with hand-counted numbers or a breadth-first search. A tube is an array
 * with its bottom piece first, so its last element is the top.
 */
using Game.Core.Solver;

namespace Decant.Game.Tests.Game.Core.Solver;

public class TubeSolverTests
{
    /// <summary>
    /// The swap takes three moves: the 1 goes from the first tube to the empty one, the 0 from the
    /// second onto the first, and the last 1 onto the other 1. In the row with a colour that cannot
    /// fill a tube, there are two 0s for a capacity of 3, so no order of moves can win.
    /// </summary>
    public static TheoryData<string, int[][], int, ESolveVerdict, int> Tables() => new()
    {
        // name, tubes bottom first, capacity, verdict, shortest length (−1: not checked)
        { "already sorted", [[0, 0, 0], [1, 1, 1], []], 3, ESolveVerdict.Solved, 0 },
        { "only empty tubes", [[], []], 4, ESolveVerdict.Solved, 0 },
        { "one move", [[0, 0, 0], [1, 1], [1]], 3, ESolveVerdict.Solved, 1 },
        { "two moves", [[0, 0, 1], [1, 1], [0]], 3, ESolveVerdict.Solved, 2 },
        { "swap through an empty tube", [[0, 1], [1, 0], []], 2, ESolveVerdict.Solved, 3 },
        { "locked with no room", [[0, 1], [1, 0]], 2, ESolveVerdict.Unsolvable, -1 },
        { "a colour that cannot fill a tube", [[0, 0, 1], [1, 1], []], 3, ESolveVerdict.Unsolvable, -1 },
        { "a part of the run fits", [[1, 0, 0, 0], [2, 1, 1, 0], [2, 2, 2, 1], []], 4, ESolveVerdict.Solved, -1 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Solves_hand_made_tables(string name, int[][] tubes, int capacity, ESolveVerdict verdict, int shortest)
    {
        var result = new TubeSolver().Solve(tubes, capacity);

        // Assert.True carries a message, so a failing row is reported by its table name and the
        // verdict it got.
        Assert.True(verdict == result.Verdict, $"{name}: {result.Verdict}");
        // Any verdict but Solved must come without moves, which leaves nothing to replay.
        if (verdict != ESolveVerdict.Solved)
        {
            Assert.Empty(result.Moves);
            return;
        }
        Assert.True(SolverTables.Replays(tubes, capacity, result.Moves), name);
        if (shortest >= 0)
        {
            Assert.True(result.IsShortest, name);
            Assert.Equal(shortest, result.Moves.Count);
        }
    }

    [Fact]
    public void Proven_lines_are_as_short_as_a_breadth_first_search_finds()
    {
        // Small random tables where every position can be listed: the moves of a breadth-first search over
        // plain lists are the honest length to compare with.
        var random = new Random(7);
        // The same solver is used in all rounds, so anything left over from an earlier table would
        // show as a wrong length.
        var solver = new TubeSolver();
        for (var round = 0; round < 60; round++)
        {
            // The upper bound of Next is exclusive: 2 to 4 colours, capacity 2 to 4, and 1 or 2
            // empty tubes. The fixed seed and the order of these draws decide the tables, so
            // another draw in between changes all that follow.
            var colours = random.Next(2, 5);
            var capacity = random.Next(2, 5);
            var tubes = Deal(random, colours, capacity, empty: random.Next(1, 3));

            var result = solver.Solve(tubes, capacity);
            var shortest = Support.BreadthFirst.Distance(tubes, capacity);

            // A negative distance stands for a table that cannot be won, and the solver must prove
            // that too, not answer Unknown.
            if (shortest < 0)
            {
                Assert.Equal(ESolveVerdict.Unsolvable, result.Verdict);
                continue;
            }
            Assert.Equal(ESolveVerdict.Solved, result.Verdict);
            Assert.True(result.IsShortest);
            Assert.Equal(shortest, result.Moves.Count);
            Assert.True(SolverTables.Replays(tubes, capacity, result.Moves));
        }
    }

    [Fact]
    public void A_fall_back_line_is_not_called_shortest()
    {
        var level = Levels.LevelFixtures.Provider(global::Game.Core.Levels.EGeneratorType.New).Get(1910);
        var tubes = SolverTables.Deal(level);

        // One proof expansion is too few to prove a length for this deal, so the line has to come
        // from the search budget. The capacity of 5 must match the tube size of the dealt level.
        var result = new TubeSolver(new SolverBudget(ProofExpansions: 1, SearchExpansions: 1_000_000)).Solve(tubes, 5);

        Assert.Equal(ESolveVerdict.Solved, result.Verdict);
        Assert.True(SolverTables.Replays(tubes, 5, result.Moves));
        Assert.False(result.IsShortest);
    }

    [Theory]
    [InlineData(0, 0)] // not even the table itself looked at
    [InlineData(1, 1)] // one position expanded: its best move is the line
    public void A_budget_too_small_for_any_win_answers_unknown_with_the_way_it_looked_best(int searchExpansions, int nearest)
    {
        var tubes = SolverTables.Deal(Levels.LevelFixtures.Provider(global::Game.Core.Levels.EGeneratorType.New).Get(1910));

        var result = new TubeSolver(new SolverBudget(ProofExpansions: 0, searchExpansions)).Solve(tubes, 5);

        Assert.Equal(ESolveVerdict.Unknown, result.Verdict);
        Assert.Empty(result.Moves);
        Assert.Equal(nearest, result.Nearest.Count);
        foreach (var (from, to) in result.Nearest)
        {
            // A legal move that joins a run to its colour or starts a colour's missing tube.
            Assert.NotEmpty(tubes[from]);
            // The target must be empty, or have room and the same colour on top. The tubes are not
            // updated between moves, which works because Nearest holds at most one move here; a
            // longer line would have to be replayed step by step.
            Assert.True(tubes[to].Length == 0 || (tubes[to].Length < 5 && tubes[to][^1] == tubes[from][^1]), $"{from} → {to}");
        }
    }

    [Fact]
    public void A_cancelled_search_stops()
    {
        var tubes = Deal(new Random(11), colours: 16, capacity: 7, empty: 2);
        using var cancel = new CancellationTokenSource();
        // Cancelling before Solve starts keeps the test free of timing.
        cancel.Cancel();

        Assert.Throws<OperationCanceledException>(() => new TubeSolver().Solve(tubes, 7, cancel.Token));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 3)] // over-full
    [InlineData(new[] { 31 }, 3)] // colour out of range
    [InlineData(new[] { -1 }, 3)]
    public void Refuses_tables_it_cannot_hold(int[] tube, int capacity)
    {
        // The first row puts four pieces into a capacity of 3; the others hold a single piece
        // whose colour is too high or negative.
        Assert.Throws<ArgumentException>(() => new TubeSolver().Solve([tube, []], capacity));
    }

    [Fact]
    public void One_solver_serves_many_tables_of_different_sizes()
    {
        var solver = new TubeSolver();
        var big = Deal(new Random(1), colours: 9, capacity: 4, empty: 2);
        var small = new[] { new[] { 0, 1 }, new[] { 1, 0 }, Array.Empty<int>() };

        Assert.True(SolverTables.Replays(big, 4, solver.Solve(big, 4).Moves));
        Assert.Equal(3, solver.Solve(small, 2).Moves.Count);
        // The big table is solved again after the small one, so state sized or filled for the
        // small table would spoil this line.
        Assert.True(SolverTables.Replays(big, 4, solver.Solve(big, 4).Moves));
    }

    private static int[][] Deal(Random random, int colours, int capacity, int empty)
    {
        // Each colour appears exactly capacity times, so it can fill one tube. OrderBy computes
        // each piece's random key once, so the shuffle depends only on the state of random.
        var pieces = Enumerable.Range(0, colours).SelectMany(c => Enumerable.Repeat(c, capacity)).OrderBy(_ => random.Next()).ToArray();
        // Cuts the shuffled pieces into full tubes: with capacity 4, tube 2 takes pieces 8 to 11.
        // The empty tubes follow the full ones.
        return Enumerable.Range(0, colours).Select(t => pieces.Skip(t * capacity).Take(capacity).ToArray())
            .Concat(Enumerable.Range(0, empty).Select(_ => Array.Empty<int>())).ToArray();
    }
}
