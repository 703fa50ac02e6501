/*
 * Checks the solver from both sides: a table with no way out must give null, and a list of moves
 * must replay to a sorted table through IsSolvedBy, which must itself refuse illegal moves.
 */
namespace Decant.Game.Tests.Support;

public class LevelSolverTests
{
    [Fact]
    public void A_dead_position_has_no_solution()
    {
        // Both tubes are full at capacity 2, so no pour is possible.
        int[][] tubes = [[0, 1], [1, 0]];

        Assert.Null(LevelSolver.Solve(tubes, 2));
    }

    [Fact]
    public void A_solution_replays_to_a_sorted_table()
    {
        int[][] tubes = [[0, 1, 0, 1], [1, 0, 1, 0], [], []];

        var moves = LevelSolver.Solve(tubes, 4);

        Assert.NotNull(moves);
        Assert.True(LevelSolver.IsSolvedBy(tubes, 4, moves!));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void Replay_rejects_illegal_moves(int from, int to)
    {
        // 0 → 0 is no move, 0 → 2 lands blue on red, 1 → 0 fills a full tube.
        int[][] tubes = [[0, 0, 1], [1, 1], [0]];

        Assert.False(LevelSolver.IsSolvedBy(tubes, 3, [(from, to)]));
    }
}
