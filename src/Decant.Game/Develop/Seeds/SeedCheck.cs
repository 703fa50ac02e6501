using Game.Core.Solver;

namespace Develop.Seeds;

/// <summary>What a check of a seeds table found; the lists are in rising level order.</summary>
/// <param name="Judged">How many generated levels of the range were dealt and solved.</param>
/// <param name="Entries">How many entries the seeds table has.</param>
/// <param name="FailingEntries">Entries whose table the solver does not win, with its verdict.</param>
/// <param name="NotWon">Levels of the range whose table, as dealt with the table, the solver does not win.</param>
public sealed record SeedCheck(
    int Judged,
    int Entries,
    IReadOnlyList<(int Level, ESolveVerdict Verdict)> FailingEntries,
    IReadOnlyList<(int Level, ESolveVerdict Verdict)> NotWon);
