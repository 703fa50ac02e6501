using Game.Core.Levels;
using Game.Core.Solver;

namespace Develop.Solutions;

/// <summary>Solves dealt levels on every core, and checks stored solutions on the tables they are for.</summary>
public static class LevelSolutions
{
    /// <summary>
    /// The solution text of levels 0 to <paramref name="count"/> − 1, and the levels no win was found for
    /// (their entry is empty). Levels are dealt on the calling thread, then solved in parallel, one solver per worker.
    /// </summary>
    public static (string[] Solutions, IReadOnlyList<int> Unsolved) Solve(ILevelProvider levels, int count, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var tables = new (int[][] Tubes, int Size)[count];
        for (var n = 0; n < count; n++)
        {
            var level = levels.Get(n);
            tables[n] = (SolverTables.Deal(level), level.BarrelSize);
        }
        var solutions = new string[count];
        var unsolved = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(0, count, new ParallelOptions { CancellationToken = cancellation }, () => new TubeSolver(),
            (n, _, solver) =>
            {
                var result = solver.Solve(tables[n].Tubes, tables[n].Size, cancellation);
                if (result.Verdict == ESolveVerdict.Solved && SolverTables.Replays(tables[n].Tubes, tables[n].Size, result.Moves))
                    solutions[n] = SolutionCode.Encode(result.Moves);
                else
                {
                    solutions[n] = "";
                    unsolved.Add(n);
                }
                return solver;
            }, _ => { });
        return (solutions, unsolved.Order().ToArray());
    }

    /// <summary>The levels among 0 to <paramref name="count"/> − 1 whose stored solution does not win the dealt table, each with the reason.</summary>
    public static IReadOnlyList<(int Level, string Reason)> Check(ILevelProvider levels, SolutionDatabaseAssets stored, int count)
    {
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(stored);
        var failures = new List<(int, string)>();
        for (var n = 0; n < count; n++)
        {
            if (n >= stored.Solutions.Length)
            {
                failures.Add((n, "no solution is stored"));
                continue;
            }
            var moves = SolutionCode.Decode(stored.Solutions[n], out var error);
            if (moves == null)
            {
                failures.Add((n, $"the stored text is no solution: {error}"));
                continue;
            }
            var level = levels.Get(n);
            if (!SolverTables.Replays(SolverTables.Deal(level), level.BarrelSize, moves))
                failures.Add((n, "the moves do not win the dealt table"));
        }
        return failures;
    }

    /// <summary>Writes the asset's JSON, one solution a line so that a changed level shows as a changed line.</summary>
    public static void Write(Stream stream, IReadOnlyList<string> solutions)
    {
        ArgumentNullException.ThrowIfNull(solutions);
        using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false), 64 * 1024, leaveOpen: true);
        writer.Write("{\n  \"Solutions\": [");
        for (var n = 0; n < solutions.Count; n++)
        {
            // Base64 and the wide mark need no escaping in JSON.
            writer.Write(n == 0 ? "\n    \"" : ",\n    \"");
            writer.Write(solutions[n]);
            writer.Write('"');
        }
        writer.Write("\n  ]\n}\n");
    }
}
