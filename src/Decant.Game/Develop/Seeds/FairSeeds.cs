using Engine.Helpers;
using Game.Core.Levels;
using Game.Core.Solver;

namespace Develop.Seeds;

/// <summary>
/// Gives the new generator's levels whose dealt table cannot be won a seed that deals one that can, and checks
/// a seeds table. The rule, fixed so that anyone who runs it gets the same table:
/// <list type="number">
/// <item>A level needs a seed when the solver does not win its table as dealt now (proven unwinnable, or not
/// decided within the solver's budget) and the seeds table has no entry for it. An entry is never changed:
/// players part-way through a level and the stored solutions rely on its table.</item>
/// <item>Its candidates are the draws, in order, of a random source seeded with the level's own drawn seed
/// (<see cref="LevelInfoGeneratorNew.DrawnSeed"/>); it takes the first whose table the solver wins.</item>
/// </list>
/// The solver's budget counts positions, not time, so the pick does not depend on the machine, its load or
/// how many cores share the work. The authored entries below level 10,000 follow the same rule.
/// </summary>
public static class FairSeeds
{
    /// <summary>How many candidates a level is given before it is reported as left without a winnable table.</summary>
    public const int MaxCandidates = 100;

    /// <summary>The first <paramref name="count"/> candidate seeds of a level, in the order the rule tries them.</summary>
    public static int[] Candidates(int level, int count = MaxCandidates)
    {
        var source = new SeededRandom(LevelInfoGeneratorNew.DrawnSeed(level));
        var seeds = new int[count];
        for (var k = 0; k < count; k++) seeds[k] = source.Next();
        return seeds;
    }

    /// <summary>
    /// Judges every generated level from <paramref name="from"/> to <paramref name="from"/> + <paramref name="count"/> − 1
    /// as dealt now, and picks a seed by the rule for each that needs one; in parallel over every core.
    /// </summary>
    /// <param name="done">Told, from any worker, how many levels are judged so far.</param>
    public static SeedSearch Find(NewGeneratorLevels levels, IReadOnlySet<int> entries, int from, int count,
        Action<int>? done = null, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(entries);
        var numbers = Generated(levels, from, count);
        var verdicts = new ESolveVerdict[numbers.Length];
        var picks = new (int Seed, int Draw)?[numbers.Length];
        var judged = 0;
        Parallel.For(0, numbers.Length, new ParallelOptions { CancellationToken = cancellation }, () => new TubeSolver(),
            (i, _, solver) =>
            {
                var n = numbers[i];
                verdicts[i] = NewGeneratorLevels.Judge(solver, levels.Deal(n));
                if (verdicts[i] != ESolveVerdict.Solved && !entries.Contains(n))
                    picks[i] = Pick(levels, solver, n);
                done?.Invoke(Interlocked.Increment(ref judged));
                return solver;
            }, _ => { });

        var added = new List<SeedPick>();
        var unwinnable = new List<int>();
        var undecided = new List<int>();
        var left = new List<int>();
        var failing = new List<int>();
        for (var i = 0; i < numbers.Length; i++)
        {
            var n = numbers[i];
            if (verdicts[i] == ESolveVerdict.Solved) continue;
            (verdicts[i] == ESolveVerdict.Unsolvable ? unwinnable : undecided).Add(n);
            if (entries.Contains(n)) failing.Add(n);
            else if (picks[i] is { } pick) added.Add(new SeedPick(n, pick.Seed, pick.Draw));
            else left.Add(n);
        }
        return new SeedSearch(numbers.Length, added, unwinnable, undecided, left, failing);
    }

    /// <summary>
    /// The seeds-table entries whose table the solver does not win, and the generated levels from
    /// <paramref name="from"/> on (<paramref name="count"/> of them) whose table as dealt now it does not win.
    /// </summary>
    public static SeedCheck Check(NewGeneratorLevels levels, IReadOnlyCollection<int> entries, int from, int count,
        Action<int>? done = null, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(entries);
        var range = Generated(levels, from, count);
        // An entry inside the range is judged once, for both lists.
        var outside = entries.Where(n => n < levels.FirstGenerated || n < from || n - from >= count).Order().ToArray();
        var numbers = range.Concat(outside).ToArray();
        var verdicts = new ESolveVerdict[numbers.Length];
        var judged = 0;
        Parallel.For(0, numbers.Length, new ParallelOptions { CancellationToken = cancellation }, () => new TubeSolver(),
            (i, _, solver) =>
            {
                verdicts[i] = NewGeneratorLevels.Judge(solver, levels.Deal(numbers[i]));
                done?.Invoke(Interlocked.Increment(ref judged));
                return solver;
            }, _ => { });

        var set = entries as IReadOnlySet<int> ?? entries.ToHashSet();
        var failing = new List<(int, ESolveVerdict)>();
        var notWon = new List<(int, ESolveVerdict)>();
        for (var i = 0; i < numbers.Length; i++)
        {
            if (verdicts[i] == ESolveVerdict.Solved) continue;
            if (set.Contains(numbers[i])) failing.Add((numbers[i], verdicts[i]));
            if (i < range.Length) notWon.Add((numbers[i], verdicts[i]));
        }
        failing.Sort();
        return new SeedCheck(range.Length, entries.Count, failing, notWon);
    }

    /// <summary>The first candidate the solver wins and which draw it was, or null when none of them is won.</summary>
    private static (int Seed, int Draw)? Pick(NewGeneratorLevels levels, TubeSolver solver, int level)
    {
        var candidates = Candidates(level);
        for (var k = 0; k < candidates.Length; k++)
            if (NewGeneratorLevels.Judge(solver, levels.Deal(level, candidates[k])) == ESolveVerdict.Solved)
                return (candidates[k], k);
        return null;
    }

    /// <summary>The levels of the range the generator deals (the hand-made ones below it have no seed to change).</summary>
    private static int[] Generated(NewGeneratorLevels levels, int from, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(from);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var first = Math.Max(from, levels.FirstGenerated);
        var end = (int)Math.Min((long)from + count, int.MaxValue);
        return first >= end ? [] : Enumerable.Range(first, end - first).ToArray();
    }
}
