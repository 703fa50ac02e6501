namespace Develop.Seeds;

/// <summary>What a search over a range of levels found; every list is in rising level order.</summary>
/// <param name="Judged">How many generated levels of the range were dealt and solved.</param>
/// <param name="Added">The seeds picked for levels without an entry.</param>
/// <param name="Unwinnable">Levels whose table, as dealt before the search, the solver proved unwinnable.</param>
/// <param name="Undecided">Levels whose table, as dealt before the search, the solver could not decide within its budget.</param>
/// <param name="Left">Levels without an entry for which no candidate was won: they still cannot be won.</param>
/// <param name="FailingEntries">Levels whose seeds-table entry deals a table the solver does not win (kept as they are).</param>
public sealed record SeedSearch(
    int Judged,
    IReadOnlyList<SeedPick> Added,
    IReadOnlyList<int> Unwinnable,
    IReadOnlyList<int> Undecided,
    IReadOnlyList<int> Left,
    IReadOnlyList<int> FailingEntries);
