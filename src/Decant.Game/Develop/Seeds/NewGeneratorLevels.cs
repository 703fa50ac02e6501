using Game.Core.Levels;
using Game.Core.Solver;

namespace Develop.Seeds;

/// <summary>
/// The levels a new player is dealt by the new generator over a given gradient asset (its seeds table
/// included), and whether the solver wins a table. Safe to share between threads: dealing only reads.
/// </summary>
public sealed class NewGeneratorLevels
{
    private readonly LevelInfoGeneratorNew _generator;
    private readonly LevelBuilder _builder;

    /// <param name="settings">The gradient tables and the seeds table the levels are dealt from.</param>
    /// <param name="builder">Deals a level from its parameters.</param>
    /// <param name="firstGenerated">The first level the generator deals: those below come from the hand-made list.</param>
    public NewGeneratorLevels(LevelsGradientSettings settings, LevelBuilder builder, int firstGenerated)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(builder);
        _generator = new LevelInfoGeneratorNew(settings);
        _builder = builder;
        FirstGenerated = firstGenerated;
    }

    public int FirstGenerated { get; }

    /// <summary>The level as a new player is dealt it: from the seeds table's seed when it has one.</summary>
    public Level Deal(int number) => _builder.Build(number, _generator.Generate(number));

    /// <summary>The level dealt from another seed; its tube count and size stay the gradient's.</summary>
    public Level Deal(int number, int seed)
    {
        var info = _generator.Generate(number);
        info.Seed = seed;
        return _builder.Build(number, info);
    }

    /// <summary>
    /// What the solver makes of a level's table: <see cref="ESolveVerdict.Solved"/> only when the line it found
    /// also wins the table by the game's rules when played out, so a fault of the solver cannot pass a seed.
    /// </summary>
    public static ESolveVerdict Judge(TubeSolver solver, Level level)
    {
        ArgumentNullException.ThrowIfNull(solver);
        ArgumentNullException.ThrowIfNull(level);
        var tubes = SolverTables.Deal(level);
        var result = solver.Solve(tubes, level.BarrelSize);
        if (result.Verdict != ESolveVerdict.Solved) return result.Verdict;
        return SolverTables.Replays(tubes, level.BarrelSize, result.Moves) ? ESolveVerdict.Solved : ESolveVerdict.Unknown;
    }
}
