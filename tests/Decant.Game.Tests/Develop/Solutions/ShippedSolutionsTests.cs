/*
 * Replays stored level solutions against freshly dealt tables and checks that the checker itself
 * notices bad ones. The first test decodes a sample of the shipped asset, the second spoils a
 * small set that it has just solved.
 */
using Game.Core.Solver;
using Decant.Game.Tests.Game.Core.Levels;
using Develop.Solutions;

namespace Decant.Game.Tests.Develop.Solutions;

public class ShippedSolutionsTests
{
    [Fact]
    public void A_sample_of_the_shipped_solutions_wins_a_new_players_dealt_tables()
    {
        // All of them: decant solve-levels --check --out assets/SolutionDatabaseAssets.json
        var stored = LevelFixtures.Assets.Load<SolutionDatabaseAssets>();
        var levels = LevelFixtures.Provider();
        var failures = new List<int>();

        Assert.Equal(SolveLevelsCommand.DefaultCount, stored.Solutions.Length);
        // A step of 41 takes levels 0, 41, 82 and so on, which keeps the test short.
        for (var n = 0; n < stored.Solutions.Length; n += 41)
        {
            var level = levels.Get(n);
            var moves = SolutionCode.Decode(stored.Solutions[n], out _);
            if (moves == null || !SolverTables.Replays(SolverTables.Deal(level), level.BarrelSize, moves))
                failures.Add(n);
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void The_check_finds_a_solution_that_does_not_fit_its_level()
    {
        var levels = LevelFixtures.Provider();
        var (solutions, unsolved) = LevelSolutions.Solve(levels, 30);
        (solutions[25], solutions[26]) = (solutions[26], solutions[25]);

        // Solving 30 levels covers 0 to 29. The swap spoils 25 and 26, and asking for 31 levels
        // adds number 30, which has no solution stored.
        var failures = LevelSolutions.Check(levels, new SolutionDatabaseAssets { Solutions = solutions }, 31);

        Assert.Empty(unsolved);
        Assert.Equal([25, 26, 30], failures.Select(f => f.Level));
    }
}
