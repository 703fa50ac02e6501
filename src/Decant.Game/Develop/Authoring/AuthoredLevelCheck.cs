using Game.Core.Levels;

namespace Develop.Authoring;

/// <summary>What keeps an authored level from being dealt, said before it is dealt rather than found half-way.</summary>
public static class AuthoredLevelCheck
{
    /// <summary>Why <paramref name="level"/> cannot be dealt with <paramref name="tilesCount"/> colours, or null when it can.</summary>
    public static string? Problem(LevelInfo level, int tilesCount)
    {
        if (level.Total < 1) return $"Total is {level.Total}; a table needs a tube";
        if (level.Empty < 0 || level.Empty > level.Total) return $"Empty is {level.Empty}; it must be from 0 to Total ({level.Total})";
        if (level.Total - level.Empty > tilesCount)
            return $"Total - Empty is {level.Total - level.Empty}, more than the {tilesCount} colours there are";
        if (level.Size < 2) return $"Size is {level.Size}; a tube holds at least 2 pieces";
        return null;
    }

    /// <summary>The first level of <paramref name="levels"/> that cannot be dealt, with the reason, or null.</summary>
    public static string? FirstProblem(IReadOnlyList<LevelInfo> levels, int tilesCount)
    {
        for (var i = 0; i < levels.Count; i++)
            if (Problem(levels[i], tilesCount) is { } problem)
                return $"level {i}: {problem}";
        return null;
    }
}
