/*
 * Checks the authored opening levels for fairness and a gentle start. Levels come from the
 * provider, LevelSolver.Deal turns them into tubes listed bottom to top, and LevelSolver.Solve
 * returns null when no solution is found. Levels 0 and 2 are also tested from the position left by
 * their scripted first move, which AfterQuickMove plays on the dealt tubes.
 */
using Game.Core.Installers;
using Game.Core.Levels;
using Decant.Game.Tests.Support;

namespace Decant.Game.Tests.Game.Core.Levels;

public class AuthoredLevelsTests
{
    private static readonly LevelsInfoDatabaseAssets Authored = LevelFixtures.AuthoredLevels();

    public static TheoryData<int> OpeningLevels() => LevelsFrom(0);

    // The tutorial level is one finished tube until its quick move; every later level starts unsorted.
    public static TheoryData<int> LevelsAfterTheTutorial() => LevelsFrom(1);

    /// <summary>
    /// The numbers come from the loaded asset, so a level added to it gets its own test case
    /// without a change here.
    /// </summary>
    private static TheoryData<int> LevelsFrom(int first)
    {
        var data = new TheoryData<int>();
        for (var n = first; n < Authored.Levels.Count; n++) data.Add(n);
        return data;
    }

    private static Level Get(int n) => LevelFixtures.Provider().Get(n);

    // What the tutorial's quick move does: the top piece goes over, whatever the rules say.
    private static List<List<int>> AfterQuickMove(Level level, int from, int to)
    {
        var tubes = LevelSolver.Deal(level);
        Assert.NotEmpty(tubes[from]);
        // Checked before the move because adding to a list would succeed on a full tube too and
        // hand the solver a table that cannot occur.
        Assert.True(tubes[to].Count < level.BarrelSize, $"Tube {to} of level {level.Id} has no room for the quick move.");
        tubes[to].Add(tubes[from][^1]);
        tubes[from].RemoveAt(tubes[from].Count - 1);
        return tubes;
    }

    [Theory]
    [MemberData(nameof(OpeningLevels))]
    public void Every_opening_level_can_be_solved_moving_whole_runs(int n)
    {
        var level = Get(n);

        Assert.NotNull(LevelSolver.Solve(level));
    }

    [Theory]
    [MemberData(nameof(LevelsAfterTheTutorial))]
    public void No_level_after_the_tutorial_starts_with_a_finished_tube(int n)
    {
        var level = Get(n);

        // The count test lets empty tubes and partly filled tubes of one colour pass; only a full
        // tube of one colour counts as finished.
        Assert.DoesNotContain(LevelSolver.Deal(level), t => t.Count == level.BarrelSize && t.All(p => p == t[0]));
    }

    [Fact]
    public void The_opening_is_about_twenty_levels_that_start_small_and_never_get_fewer_colours()
    {
        Assert.InRange(Authored.Levels.Count, 15, 30);
        Assert.True(Authored.Levels[0].Total <= 3);
        // The number of colours is the total of tubes less the empty ones, since each colour fills
        // exactly one tube. Equal neighbours are allowed, a drop is not.
        for (var n = 1; n < Authored.Levels.Count; n++)
            Assert.True(Authored.Levels[n].Total - Authored.Levels[n].Empty >= Authored.Levels[n - 1].Total - Authored.Levels[n - 1].Empty,
                $"Level {n} has fewer colours than level {n - 1}.");
        var tiles = LevelFixtures.Assets.Load<TileConfigs>().TilesCount;
        Assert.All(Authored.Levels, info => Assert.InRange(info.Total - info.Empty, 1, tiles));
    }

    [Fact]
    public void After_the_tutorial_move_one_tube_holds_one_tile_that_can_go_onto_another_and_the_level_is_quickly_solved()
    {
        var level = Get(0);
        var tubes = AfterQuickMove(level, 0, 1);

        var single = tubes.FindIndex(t => t.Count == 1);
        Assert.True(single >= 0, "No tube holds exactly one tile after the quick move.");
        var colour = tubes[single][0];
        // The lone tile cannot match itself here, as the target needs at least two pieces, room
        // for one more and the same colour on top.
        Assert.Contains(tubes, t => t.Count >= 2 && t.Count < level.BarrelSize && t[^1] == colour);
        var solution = LevelSolver.Solve(tubes, level.BarrelSize);
        Assert.NotNull(solution);
        // The lower bound of 1 rules out a table that the quick move has already solved.
        Assert.InRange(solution!.Count, 1, 3);
    }

    [Fact]
    public void Level_two_is_still_fair_after_its_quick_move()
    {
        var level = Get(2);
        var tubes = AfterQuickMove(level, 1, 2);

        Assert.NotNull(LevelSolver.Solve(tubes, level.BarrelSize));
    }
}
