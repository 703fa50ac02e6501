namespace Develop.Seeds;

/// <summary>A seed the rule picked for a level: which draw of the level's candidates it was (0 for the first).</summary>
public sealed record SeedPick(int Number, int Seed, int Draw);
