/*
 * Measures the level solver over a run of generated levels and reports through the writer it is
 * given. Run parses the options first, so a bad one costs no solving, then deals, solves and
 * replays the levels in turn with a single solver. Verdicts sort the levels into won, proven
 * unwinnable and undecided, while the times are gathered by level number and sorted only after the
 * loop. The exit code is 0 for a passed run, 1 for a failed one and 2 for bad options.
 */
using System.Diagnostics;
using System.Globalization;
using Develop.Solutions;
using Game.Core.Levels;
using Game.Core.Solver;
using Platform.Assets;

namespace Decant.Benchmarks;

/// <summary>
/// <c>solver-figures [--count N] [--generator new|old]</c>: solves levels 0 to N − 1 one after another on
/// one thread, checks every solution by replaying it, and prints the time per level (median, 99th
/// percentile, worst), the levels left unsolved and the share proven shortest.
/// </summary>
public static class SolverFigures
{
    public const string Name = "solver-figures";

    public static int Run(string[] args, TextWriter output)
    {
        var count = 100_000;
        var generator = EGeneratorType.New;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // NumberStyles.None takes digits only, so a sign, space or separator ends in the
                // usage message. A count above zero keeps the array of times non-empty, which the
                // median and average rely on.
                case "--count" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    count = n;
                    i++;
                    break;
                case "--generator" when i + 1 < args.Length && args[i + 1] is "new" or "old":
                    generator = args[++i] == "old" ? EGeneratorType.Old : EGeneratorType.New;
                    break;
                default:
                    output.WriteLine($"{Name}: unknown or incomplete option '{args[i]}'");
                    output.WriteLine($"Usage: {Name} [--count N] [--generator new|old]");
                    return 2;
            }
        }

        var levels = GeneratedLevels.Provider(new AssetLoader(), generator);
        var solver = new TubeSolver();
        var times = new double[count];
        var unsolved = new List<int>();
        var unwinnable = new List<int>();
        var wrong = new List<int>();
        int shortest = 0, shortestFirst = 0, firstRange = Math.Min(count, 10_000);
        long totalMoves = 0, totalExpanded = 0;
        // Tracked during the loop because sorting the times loses which level each belongs to; on
        // a tie the lower level stays.
        var worst = (Level: -1, Ms: 0.0);
        // A first pass over a few levels lets the JIT settle before anything is timed.
        for (var n = 0; n < Math.Min(count, 200); n++) solver.Solve(SolverTables.Deal(levels.Get(n)), levels.Get(n).BarrelSize);

        var clock = new Stopwatch();
        for (var n = 0; n < count; n++)
        {
            var level = levels.Get(n);
            var tubes = SolverTables.Deal(level);
            // Only the solve is timed: dealing comes before the clock starts, the replay after it
            // stops.
            clock.Restart();
            var result = solver.Solve(tubes, level.BarrelSize);
            clock.Stop();
            times[n] = clock.Elapsed.TotalMilliseconds;
            // Added before the verdict is looked at, so levels without a solution count here, as
            // their times do; moves are summed for won levels only.
            totalExpanded += result.Expanded;
            if (times[n] > worst.Ms) worst = (n, times[n]);
            if (result.Verdict != ESolveVerdict.Solved)
            {
                // Proven unwinnable is an answer too: every position the table can reach was looked at.
                (result.Verdict == ESolveVerdict.Unsolvable ? unwinnable : unsolved).Add(n);
                continue;
            }
            if (!SolverTables.Replays(tubes, level.BarrelSize, result.Moves)) wrong.Add(n);
            totalMoves += result.Moves.Count;
            if (result.IsShortest)
            {
                shortest++;
                if (n < firstRange) shortestFirst++;
            }
        }

        Array.Sort(times);
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(c, $"levels 0-{count - 1}, {(generator == EGeneratorType.Old ? "old" : "new")} generator, one thread"));
        // Picks from the sorted times: with 10 levels the median is times[5], the upper of the two
        // middle values, and p99 is times[9], the largest.
        output.WriteLine(string.Create(c, $"  median {times[count / 2]:F3} ms, p99 {times[(int)(count * 0.99)]:F3} ms, worst {worst.Ms:F1} ms (level {worst.Level}), mean {times.Average():F3} ms"));
        output.WriteLine(string.Create(c, $"  won {count - unsolved.Count - unwinnable.Count}, proven unwinnable {unwinnable.Count}{(unwinnable.Count == 0 ? "" : " (" + string.Join(", ", unwinnable.Take(10)) + ", ...)")}, undecided {unsolved.Count}{(unsolved.Count == 0 ? "" : " (" + string.Join(", ", unsolved.Take(10)) + ")")}"));
        output.WriteLine(string.Create(c, $"  solutions that fail their replay: {(wrong.Count == 0 ? "none" : string.Join(", ", wrong.Take(20)))}"));
        var won = count - unsolved.Count - unwinnable.Count;
        // With no level won the divisor becomes 1, so the share prints as 0.00% rather than NaN.
        output.WriteLine(string.Create(c, $"  proven shortest: {shortest} of {won} won ({100.0 * shortest / Math.Max(1, won):F2}%); of levels 0-{firstRange - 1}: {shortestFirst}"));
        output.WriteLine(string.Create(c, $"  positions expanded: {totalExpanded / 1e6:F2} million, {totalExpanded / (times.Sum() / 1000) / 1e6:F2} million a second"));
        output.WriteLine(string.Create(c, $"  moves per solution: {(double)totalMoves / Math.Max(1, won):F1} on average"));
        // A level proven unwinnable does not fail the run; an undecided one or a failed replay
        // does.
        return unsolved.Count == 0 && wrong.Count == 0 ? 0 : 1;
    }
}
